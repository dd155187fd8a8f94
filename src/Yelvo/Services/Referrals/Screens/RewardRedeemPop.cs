/*
 * Lets the player choose a number of units of one reward and pay for them in friend coins. Show
 * fills the popup through Format, which must set desc before Cost is read, and every change of the
 * amount goes through SetAmount, which keeps buttons and texts in step. Redeeming checks the
 * balance, asks for confirmation and then has CashIn pass the order to ReferralSystem, which
 * credits the reward.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.Toasts;

namespace Yelvo.Services.Referrals.Screens;

/// <summary>Picks how many of a reward to take, and spends the coins.</summary>
public sealed partial class RewardRedeemPop : Popup
{
    public const string POPUP_INDEX = "RewardRedeem";

    const string BusyName = "rewardRedeem";

    ReferralRewardData desc = null!;
    int amountRequested = 1;

    public RewardRedeemPop() => Add(Layout());

    /// <summary>
    /// Widened before multiplying, so a large amount cannot overflow an int.
    /// </summary>
    long Cost => (long)amountRequested * desc.TokensCost;

    public static void Show(ReferralReward reward, Action<RewardRedeemPop>? onComplete = null) =>
        PopupFactory.Show<RewardRedeemPop>(POPUP_INDEX, popup =>
        {
            popup.Format(reward);
            onComplete?.Invoke(popup);
        });

    void Format(ReferralReward reward)
    {
        desc = reward.Desc;
        balanceText.Text = $"You have {InlineSprites.FriendCoin} x{ReferralSystem.UserFriendCoins}";
        (nameText.Text, descriptionText.Text, icon.Sprite) = (desc.Name, desc.Description, desc.Icon);
        SetAmount(amountRequested);
    }

    void SetAmount(int amount)
    {
        var coins = int.CreateSaturating(ReferralSystem.UserFriendCoins);
        // With coins the amount stays from 1 up to the balance: at 3 coins, 4 becomes 3 and 0
        // becomes 1. With none it is 0, which disables all three buttons.
        amountRequested = coins > 0 ? Math.Clamp(amount, 1, coins) : 0;
        plusBtn.SetEnabled(amountRequested < coins);
        minusBtn.SetEnabled(amountRequested > 1);
        redeemBtn.SetEnabled(amountRequested > 0);
        amountText.Text = $"{amountRequested}";
        // With an amount of 0 the cost would read 0, so the price of one unit is shown instead.
        costText.Text = $"Cost: {InlineSprites.FriendCoin} x{Math.Max(Cost, desc.TokensCost)}";
    }

    void On_PlusBtn_Pressed() => SetAmount(amountRequested + 1);

    void On_MinusBtn_Pressed() => SetAmount(amountRequested - 1);

    void On_RedeemBtn_Pressed()
    {
        // The limit in SetAmount counts units, not their price, so the full cost is compared here:
        // 2 units at 3 coins cost 6 and are refused at a balance of 5.
        if (ReferralSystem.UserFriendCoins < Cost || amountRequested <= 0)
        {
            Log.Error("Trying to request bad amount of referral rewards.\n" +
                $"Amount Requested: {amountRequested}\nAvailable Friend Coins: {ReferralSystem.UserFriendCoins}");
            PopupNotifier.ShowAnswer(
                $"Bad request amount: {amountRequested}. Please change this amount and try again.");
            return;
        }

        ChoiceModal.Open(
            "Confirm Purchase", $"Purchase {amountRequested}x {desc.Name} for {InlineSprites.FriendCoin} x{Cost}?",
            "CANCEL", "CONFIRM", null, CashIn);
    }

    void CashIn()
    {
        ShortLoader.StartShortLoad(BusyName);
        var order = new Dictionary<ReferralRewardIndex, int> { [desc.RewardType] = amountRequested };
        ReferralSystem.CashInFriendRewards(order, result =>
        {
            // The callback comes on refusal and failure as well as on success, so the loader is
            // ended under the name that started it either way.
            ShortLoader.EndShortLoad(BusyName);
            Hide();
            PopupNotifier.ShowAnswer(result == CashInResult.Success
                ? "Thanks! Your reward is now available!"
                : $"There was an issue redeeming your Friend Coin:\n{result}");
        });
    }
}
