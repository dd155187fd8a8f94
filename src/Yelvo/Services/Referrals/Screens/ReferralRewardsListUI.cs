/*
 * Lists rewards with one RewardButtonUI each, from where RewardRedeemPop is opened. Show gets the
 * popup from PopupFactory and has Format fill the rows and choose the wording by context before
 * the caller's onComplete sees it.
 */
using Yelvo.Core.Popups;
using Yelvo.Platform.Text;

namespace Yelvo.Services.Referrals.Screens;

/// <summary>What friend coins can buy, a row for each.</summary>
public sealed class ReferralRewardsListUI : Popup
{
    public const string POPUP_LABEL = "ReferralRewardsList";

    readonly Label titleText = Ui.Heading("Friend Rewards");
    readonly Label descriptionText = Ui.Body("Trade your Friend Coins for any of these, as often as you like.");
    readonly Column rows = Ui.Column([], Space.Small).FillWidth();

    public ReferralRewardsListUI() => Add(Ui.Dialog(
    [
        Ui.Picture("currency/friend-coin", Sizes.Thumbnail),
        titleText,
        descriptionText,
        rows,
    ], close: Ui.CloseButton()));

    /// <summary>Why the list is shown.</summary>
    public enum Context { Normal, ReferredFriend, AccountCreated }

    /// <param name="rewards">None for all of them.</param>
    public static void Show(
        IEnumerable<ReferralReward>? rewards, Context context, Action<ReferralRewardsListUI>? onComplete = null) =>
        PopupFactory.Show<ReferralRewardsListUI>(POPUP_LABEL, popup =>
        {
            // Null is replaced by all enabled rewards, but an empty sequence stays empty and gives
            // a list without rows.
            popup.Format(context, rewards ?? ReferralSystem.GetAllRewards());
            onComplete?.Invoke(popup);
        });

    void Format(Context context, IEnumerable<ReferralReward> rewards)
    {
        rows.ReplaceChildren(rewards.Select(reward => new RewardButtonUI(reward)));
        // Normal keeps the title and description set by the field initialisers; the other two
        // contexts replace both.
        if (context == Context.Normal)
            return;

        titleText.Text = "Select a Reward!";
        descriptionText.Text = context == Context.AccountCreated
            ? "Invite friends using your Friend Code to earn Friend Coins and unlock rewards!"
            : "Thanks for inviting a friend! Keep using your Friend Code to Unlock more Rewards!";
    }
}
