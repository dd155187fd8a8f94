/*
 * Shows how many coins were earned and offers a way to spend them. Show fills in the number and
 * the context once PopupFactory hands over the popup, and the button passes that same context on
 * to the rewards list.
 */
using Yelvo.Core.Effects;
using Yelvo.Core.Popups;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Referrals.Screens;

/// <summary>Announces freshly earned friend coins.</summary>
public sealed class NewFriendCoinsPopup : Popup
{
    public const string POPUP_INDEX = "NewFriendCoins";

    readonly Label quantityText = Ui.Display();
    /// <summary>
    /// Kept from Show until the button is pressed, because it decides which title and text the
    /// rewards list has.
    /// </summary>
    ReferralRewardsListUI.Context context = ReferralRewardsListUI.Context.ReferredFriend;

    public NewFriendCoinsPopup() => Add(Ui.Dialog(
    [
        Ui.Heading("New Friend Coins!"),
        Ui.Stack(
        [
            Ui.Picture("world/reward-glow", Sizes.LargePicture).With(new TransformRotation { FullRotationTime = 24 }),
            Ui.Picture("currency/friend-coin"),
        ]),
        quantityText,
        Ui.Body("A little thank-you for sharing Yelvo with a friend."),
        Ui.PrimaryButton("Choose a Reward", On_RedeemButton_Clicked, "gift"),
    ], close: Ui.CloseButton()));

    public static void Show(
        int newCoins, ReferralRewardsListUI.Context context, Action<NewFriendCoinsPopup>? onShown = null) =>
        PopupFactory.Show<NewFriendCoinsPopup>(POPUP_INDEX, popup =>
        {
            (popup.quantityText.Text, popup.context) = ($"+{newCoins}", context);
            // Runs last, so the caller gets a popup that is already filled in.
            onShown?.Invoke(popup);
        });

    void On_RedeemButton_Clicked()
    {
        Hide();
        ReferralRewardsListUI.Show(null, context);
    }
}
