/*
 * Builds the controls of the redeem popup and keeps those that change later in fields. Format and
 * SetAmount write to these fields, and the buttons call back into the handlers that change the
 * amount or start the purchase.
 */
using Yelvo.Core.Widgets;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Referrals.Screens;

public sealed partial class RewardRedeemPop
{
    /// <summary>
    /// Null until Layout assigns them, which the constructor sees to before Show can reach Format.
    /// </summary>
    Label nameText = null!, descriptionText = null!, amountText = null!, costText = null!, balanceText = null!;
    ButtonWrapper minusBtn = null!, plusBtn = null!, redeemBtn = null!;
    Image icon = null!;

    Node Layout() => Ui.Dialog(
    [
        nameText = Ui.Heading(),
        Ui.Stack([Ui.Picture("world/reward-glow", Sizes.LargePicture), icon = Ui.Picture()]),
        descriptionText = Ui.Body(),
        Ui.Panel(
        [
            Ui.Row(
            [
                minusBtn = Ui.ArrowButton("minus", "Fewer", On_MinusBtn_Pressed),
                amountText = Ui.Display().Wide(Sizes.Picture),
                plusBtn = Ui.ArrowButton("plus", "More", On_PlusBtn_Pressed),
            ]),
            costText = Ui.Strong(),
        ]),
        balanceText = Ui.Caption(),
        redeemBtn = Ui.PrimaryButton("Redeem", On_RedeemBtn_Pressed),
    ], close: Ui.CloseButton());
}
