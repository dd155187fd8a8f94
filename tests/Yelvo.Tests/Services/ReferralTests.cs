using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.Guidance.Tutorial;
using Yelvo.Harness.StandIn;
using Yelvo.Services.Accounts;
using Yelvo.Services.Referrals;
using Yelvo.Services.Referrals.Screens;
using Yelvo.Services.UserRecord;

namespace Yelvo.Tests.Services;

public class ReferralTests : AOnlineTests
{
    /// <summary>
    /// The coins held at the sign-in are the starting point, and just the rise above the last known
    /// number is announced.
    /// </summary>
    [Fact]
    public void Only_coins_earned_since_the_sign_in_are_announced_and_only_once()
    {
        Assert.False(SignedIn().Wait(0.5f).Has<NewFriendCoinsPopup>());

        Player.Coins += 2;
        ComeBack().WaitFor("+2").Tap("Close");
        Assert.False(ComeBack().Has<NewFriendCoinsPopup>());

        // The refresh must take note of the fall from 5 to 1. If 5 stayed the mark, the rise to 2
        // would go unannounced.
        Player.Coins = 1;
        Game.Await<bool>(FirebasePayloadPopulator.RefreshFirebaseUnlocks);
        Player.Coins = 2;
        Game.Restart().FinishRequests().Play().WaitFor("+1");
    }

    [Fact]
    public void A_new_coin_waits_until_nothing_else_is_open()
    {
        SignedIn().Tap("Settings");
        Player.Coins++;

        // The settings are still open, so the game knows of the coin but holds the popup back
        // until they are closed.
        Assert.False(ComeBack().Has<NewFriendCoinsPopup>());
        Game.Tap("Close").WaitFor("+1");
    }

    [Fact]
    public void A_cash_in_refused_for_an_expired_token_works_the_second_time()
    {
        SignedIn().Tap("Settings").Tap("Rewards").SkipTo("12:00");

        // By noon the token has run out and the first try is refused. Finishing the requests lets
        // the renewal arrive, so that the second try goes out with a new token.
        Game.Tap("Spa Tokens").Tap("Redeem").Tap("CONFIRM").WaitFor("There was an issue").FinishRequests();
        Game.Tap("Spa Tokens").Tap("Redeem").Tap("CONFIRM").WaitFor("Your reward is now available!");
    }

    [Fact]
    public void A_reward_bought_in_the_shop_is_on_disk_at_once()
    {
        // The first unit and two more make 3, one for each coin, so `More` has to be gone after
        // that.
        SignedIn().Tap("Bag").Tap("Shop").Tap("Items").Tap("Pouch of Beads").Tap("More").Tap("More");
        Assert.False(Game.CanTap("More"));
        Game.Tap("Redeem").Tap("CONFIRM").WaitFor("Your reward is now available!");

        Game.Restart(kill: true).FinishRequests();

        // Three units of 2500 beads make 7500, and all 3 coins are spent. Both must hold after a
        // kill, with no orderly end to save them.
        Assert.Equal((7500, 0), (PlayerStatsManager.Stats.Beads, ReferralSystem.UserFriendCoins));
        Assert.EndsWith("\"newRewards\":{\"beads2500\":3}}", Service.RequestsTo("cashIn").Single().Body);
    }

    /// <summary>
    /// Leaving the tutorial sets the beads to a fixed number, which would wipe out a reward
    /// redeemed earlier if it were not added again.
    /// </summary>
    [Fact]
    public void Beads_redeemed_before_the_tutorial_outlast_it()
    {
        var order = new Dictionary<ReferralRewardIndex, int> { [ReferralRewardIndex.Beads2500] = 1 };
        AtTitle();
        SignIn();
        Game.Await<CashInResult>(done => ReferralSystem.CashInFriendRewards(order, done));
        (GameManager.TutorialCompletion, GameManager.IsInTutorial) = (3, true);

        Game.Restart().FinishRequests().Play();
        Game.Tap("Skip the tutorial").Tap("I'm very sure").Tap("OKAY");

        Assert.Equal(TutorialManager.TutorialPoints[^1].SaveOverrides.Beads + 2500, PlayerStatsManager.Stats.Beads);
    }

    /// <summary>
    /// One unit takes the tokens from 20 to 50, so it is worth 30. Four units are more than 3 coins
    /// can pay for, and an order of none is refused as malformed; both leave the 20 alone.
    /// </summary>
    [Theory]
    [InlineData(1, CashInResult.Success, 50)]
    [InlineData(4, CashInResult.NotEnoughAvailableRewards, 20)]
    [InlineData(0, CashInResult.BadFormat, 20)]
    public void Tokens_are_credited_only_when_the_service_agrees(int units, CashInResult expected, int tokens)
    {
        var order = new Dictionary<ReferralRewardIndex, int> { [ReferralRewardIndex.SpaTokens10] = units };

        var result = SignedIn().Await<CashInResult>(done => ReferralSystem.CashInFriendRewards(order, done));

        Assert.Equal((expected, tokens), (result, PlayerStatsManager.Stats.SpaTokens));
    }

    [Fact]
    public void An_offline_start_keeps_the_saved_code_and_coins_and_a_sign_out_drops_them()
    {
        SignedIn();
        Service.Answers = StandInService.Manner.Failing;

        // The second restart shows that the first failed start did not save empty values over the
        // good ones.
        Game.Restart().FinishRequests().Restart().FinishRequests();
        Assert.False(FirebaseAuth.LoggedIn);
        Assert.Equal(("ABCD1234", 3), (ReferralSystem.UserReferralCode, ReferralSystem.UserFriendCoins));

        // Being logged out by a failing service keeps the code and coins, but a sign-out that was
        // asked for clears them from the save.
        FirebaseAuth.SignOut();
        Game.Restart();
        Assert.Equal((null, 0), (Game.Save.RefSystemSave!.ReferralCode, Game.Save.RefSystemSave.FriendCoins));
    }

    [Fact]
    public void A_code_is_issued_copied_with_its_hyphen_and_redeemed_by_a_friend()
    {
        Player.Code = null;
        SignedIn().Tap("Settings").Tap("Get My Code").Tap("Copy Code");
        var code = Game.Device.Clipboard;
        // The service keeps the code without a hyphen and the clipboard has it after the fourth
        // character, as in `ABCD-1234`.
        Assert.Equal(Player.Code!.Insert(4, "-"), code);

        Service.Identity.Add("friend@example.org", Password);
        SignIn("friend@example.org");

        Assert.Equal(
            UserExistsReponseType.Exists,
            Game.Await<UserExistsReponseType>(done => ReferralSystem.UserWithReferralCodeExists(code, done)));
        // The pair is evaluated from left to right, so the unknown code is tried first and must
        // not use up the friend's chance to redeem the real one.
        Assert.Equal((RedeemCodeResult.ReferralCodeNotFound, RedeemCodeResult.Success), (Redeem("NONE"), Redeem(code)));
        Assert.Equal(4, Player.Coins);

        RedeemCodeResult Redeem(string typed) =>
            Game.Await<RedeemCodeResult>(done => ReferralSystem.RedeemFriendsCode(typed, done));
    }

    /// <summary>
    /// Leaves the window and returns to it, which makes the game ask for news. The requests are
    /// finished and half a second passes, so a popup that is due has had time to open.
    /// </summary>
    TestGame ComeBack()
    {
        Game.Engine.SetFocus(false);
        Game.Engine.SetFocus(true);
        return Game.FinishRequests().Wait(0.5f);
    }
}
