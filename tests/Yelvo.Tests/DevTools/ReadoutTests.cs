/*
 * Checks the debug features that touch accounts, notifications and referrals. Account cases run
 * against a StandInService, which creates the player and starts a game signed in as that player.
 * Secret codes are put into the game's settings, picked up by a restart and then entered through
 * Whisper.
 */
using Yelvo.DevTools;
using Yelvo.Harness.StandIn;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Device;
using Yelvo.Services.Accounts;

namespace Yelvo.Tests.DevTools;

public sealed class ReadoutTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_staff_code_brings_the_debug_toggle_only_to_an_account_with_access(bool hasAccess)
    {
        using var service = new StandInService();
        var account = service.AddPlayer();
        account.HasDebugAccess = hasAccess;
        using var game = service.StartGame(account);
        // The code is stored in lower case and entered with capitals, so this also checks that
        // case is ignored.
        game.Settings["StaffCode"] = "open sesame";
        game.Restart().FinishRequests().Play();

        Whisper(game, "Open Sesame");
        Assert.Equal(hasAccess, game.Shows("One of the creators!"));
        // Closes whatever is stacked over the title screen until Play can be reached.
        while (!game.CanTap("Play"))
            game.Tap("Close");

        Assert.Equal(hasAccess, game.Play().Wait(1).CanTap("Debug"));
        // Access only makes the toggle available; debug mode itself stays off until it is used.
        Assert.False(DebugMenuUI.DebugModeEnabled);
    }

    [Fact]
    public void The_player_readout_names_the_account_and_holds_no_token()
    {
        using var service = new StandInService();
        using var game = service.StartGame(service.AddPlayer());
        game.Settings["ReadoutCode"] = "who am i";

        Whisper(game.Restart().FinishRequests().Play(), "who am i");

        Assert.True(game.Shows($"Firebase Email: {StandInService.Email}") && game.Shows("ABCD1234"));
        Assert.False(game.Shows(FirebaseAuth.CurrentUser!.idToken));
        Assert.False(game.Shows(FirebaseAuth.CurrentUser.refreshToken));

        FirebaseAuth.SignOut();
        // Signed out, the readout shrinks to this fixed text with an empty payload.
        Assert.Equal("Debug Info\n\nFirebase Logged In: False\n\nFB Payload:\n{}", PlayerDebugReadout.GetReadoutText());
    }

    [Fact]
    public void Waiting_notifications_are_listed_and_cancelled_one_by_one_or_all_at_once()
    {
        using var game = TestGame.OnPetScreen();
        foreach (var title in new[] { "First", "Second" })
            LocalNotifications.Schedule(new(title, "Hello", game.Clock.GetUtcNow().AddHours(1)));
        var first = LocalNotifications.Pending.Single(each => each.Title == "First");
        NotificationDebugScreen.Show(onComplete: null);

        // The id is typed with a space on either side, which must not keep it from matching.
        game.Tap("Notification id").Type($" {first.Id} ").Tap("Cancel This One");
        Assert.Equal((false, true), (game.Shows("\"First\""), game.Shows("\"Second\"")));

        Assert.False(game.Tap("Cancel All").Shows("\"Second\""));
        Assert.Empty(LocalNotifications.Pending);
    }

    [Fact]
    public void The_referral_bench_reports_what_the_service_answers()
    {
        using var service = new StandInService();
        using var game = service.StartGame(service.AddPlayer(coins: 1));
        // Grants access directly, without going through the staff code, so that OpenDebugUI works
        // in an ordinary build.
        DebugMenuUI.DebugModeAllowedByAccount = true;
        game.Find<PetSceneUISpawner>().OpenDebugUI();

        // Each answer is waited for before the next request, so a reply cannot be taken for that
        // of another button.
        game.Tap("App").Tap("Get My Code").WaitFor("Fetched Code: ABCD1234");
        game.Enter("Friend code", "ZZZZ9999").Tap("Code Exists?").WaitFor("Code: ZZZZ9999\nExists: DoesntExist");
        game.Tap("Cash In").WaitFor("Cash-In Result: Success");
    }

    /// <summary>
    /// Goes back to the title first, where the settings lead to the secrets, and leaves the game
    /// there with any popups open.
    /// </summary>
    static void Whisper(TestGame game, string code)
    {
        VirtualPetState.Instance.ReturnToLoginState();
        game.Tap("Settings").Tap("Secrets").Type(code).Tap("Submit");
    }
}
