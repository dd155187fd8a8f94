/*
 * Explains in three steps how inviting friends earns coins, and leads on to the rewards list. The
 * constructor builds the whole fixed content, so Show has nothing to fill in and only passes
 * onComplete to PopupFactory.
 */
using Yelvo.Core.Popups;

namespace Yelvo.Services.Referrals.Screens;

public sealed class FriendCoinsHowToPop : Popup
{
    public const string POPUP_INDEX = "FriendCodeHowTo";

    public FriendCoinsHowToPop() => Add(Ui.Dialog(
    [
        Ui.Heading("Better with friends"),
        Step("services/letter", "Share your code", "Copy it from the settings and send it to a friend."),
        Step("services/key", "They join", "Your friend enters the code as they create their account."),
        Step("currency/friend-coin", "You earn a Friend Coin", "Spend your coins on rewards whenever you like."),
        Ui.PrimaryButton("See Rewards", On_RewardsBtn_Pressed, "gift"),
    ], close: Ui.CloseButton()));

    public static void Show(Action<FriendCoinsHowToPop>? onComplete) => PopupFactory.Show(POPUP_INDEX, onComplete);

    static Box Step(string picture, string title, string text) => Ui.Panel(
    [
        Ui.Row(
        [
            Ui.Picture(picture, Sizes.Thumbnail),
            Ui.Column([Ui.Strong(title).LeftAligned(), Ui.Caption(text).LeftAligned()], 0).FillWidth(),
        ]).FillWidth(),
    ]);

    void On_RewardsBtn_Pressed()
    {
        // Null asks for all rewards on offer, and Normal keeps the list's own title and text.
        ReferralRewardsListUI.Show(null, ReferralRewardsListUI.Context.Normal);
        Hide();
    }
}
