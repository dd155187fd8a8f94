using Yelvo.Core.Modals;
using Yelvo.Core.States;
using Yelvo.Harness.StandIn;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;
using Yelvo.Services.Accounts;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Services.Referrals;
using Yelvo.Services.Referrals.Screens;
using Yelvo.World.BeadShop;
using static Yelvo.Harness.StandIn.StandInService;

namespace Yelvo.Tests.Services;

public class AccountScreenTests : AOnlineTests
{
    /// <summary>
    /// One account goes through creation, restart, log-out, log-in, a new password and deletion.
    /// Each step needs the state left by the one before, so the steps can't be reordered.
    /// </summary>
    [Fact]
    public void An_account_lives_from_a_friends_code_to_its_deletion()
    {
        const string email = "new@example.org";
        var game = SignedOut().Tap("Settings").Tap("Account").Tap("Create an Account");
        // The spaces around the password are typed here and again at the log-in below, so both
        // forms must treat them alike. The friend's code is given in small letters with a hyphen,
        // and still has to find the stored `ABCD1234`.
        game.FillInNewAccount(email, $" {Password} ", "abcd-1234").Tap("Create Account").WaitFor("Success!");
        game.Tap("Close").WaitFor("New Friend Coins!");
        // The friend who gave the code starts with 3 coins and earns one for the new account.
        Assert.Equal(4, Player.Coins);

        // The half second gives the popup time to appear. Without it the next check would pass
        // even if the coins were announced again.
        game.Restart().FinishRequests().Play().FinishRequests().Wait(0.5f);
        Assert.False(game.Has<NewFriendCoinsPopup>());
        game.Tap("Settings").Tap("Account").Tap("Log Out").Tap("LOGOUT").WaitFor("You are not logged in.");

        game.Tap("Account").Enter("Email", email).Enter("Password", $" {Password} ").Press(Key.Enter);
        game.WaitFor("Please Verify your Email!").Settle().Press(Key.Escape).WaitFor($"You are logged in as {email}");

        // The clock moves to noon after the password change, so the deletion is made with an old
        // sign-in and has to go through the password question.
        game.Tap("Change Password").Enter("New password", "another one").Enter("New password again", "another one");
        game.Tap("Submit").WaitFor("Password Successfully Changed.").SkipTo("12:00");

        // `delete it` is refused and `DELETE ` is accepted below: capitals and outer spaces don't
        // matter, but further words do.
        game.Tap("Delete Account").Enter("Type delete", "delete it").Tap("Delete Forever");
        game.WaitFor("Please enter 'delete'");
        game.Enter("Type delete", "DELETE ").Tap("Delete Forever").WaitFor("Is it really you?");
        game.Enter("Password", "another one").Tap("Confirm").WaitFor("successfully deleted").Settle();

        // The service must have lost the new account and kept the friend's.
        Assert.Equal([Player], Service.Identity.Accounts);
        Assert.False(FirebaseAuth.HasStoredLogin || game.Has<LoggedInScreen>());
        // The second password is known to this test alone, so it has to be handed to the leak
        // check.
        AssertNothingLeaked("another one");
    }

    [Fact]
    public void A_new_player_must_answer_the_account_prompt_but_can_escape_from_its_dialogs()
    {
        // Logging in with both fields empty brings up a message on top of the login dialog, which
        // gives the two Escapes below something to close one after the other.
        var game = AtTitle().Tap("Play").Tap("Log In").WaitFor("Invalid Login Information").Settle();

        // After both dialogs are gone the account prompt must still be there, because the way on
        // leads through its own refusal and the confirmation of it.
        game.Press(Key.Escape).Settle().Press(Key.Escape).Tap("I prefer not to have an account").Tap("PROCEED ANYWAY");
        game.Tap("Play").Tap("Next Page").Tap("Next Page").Wait(0.5f).Tap("Begin");

        Assert.Equal(("SpiritGuideState", false), (game.State, BackKey.Enabled));
    }

    [Fact]
    public void A_login_that_was_given_up_on_opens_nothing_when_it_succeeds()
    {
        var game = SignedOut().Tap("Settings").Tap("Account").Enter("Email", Email).Enter("Password", Password);
        // Set once the form is filled in, so that the login is the request left hanging when its
        // dialog is closed.
        Service.Answers = Manner.PausedHalfway;

        game.Tap("Log In").Tap("Close");
        Service.Resume();

        // Waiting for the logged-in text first proves that the login did succeed. Only then does
        // the missing screen mean that it was held back.
        Assert.False(game.WaitFor($"You are logged in as {Email}").Settle().Has<LoggedInScreen>());
    }

    [Fact]
    public void A_friend_code_is_formatted_as_it_is_typed_or_pasted()
    {
        AtTitle();
        AccountCreationPopup.ShowPopup("Go Back", "Create Account", null);
        var field = (TextField)Game.Reach("Friend Code (optional)");

        // The hyphen comes with the fourth character: `ab12` turns into `AB12-`.
        Game.Tap(field).Type("a").Type("b").Type("1").Type("2");
        Assert.Equal("AB12-", field.Text);
        // Backspace takes away the hyphen alone, and it must not come straight back, or the player
        // could never delete past it.
        Game.Press(Key.Backspace);
        Assert.Equal("AB12", field.Text);
        // From `AB1` the `2` brings the hyphen back, the typed `-` adds no second one, and `c`
        // follows it as `C`.
        Game.Press(Key.Backspace).Type("2").Type("-").Type("c");
        Assert.Equal("AB12-C", field.Text);

        // A pasted code arrives in one piece with a hyphen of its own, and must end up with
        // capitals and a single hyphen.
        Game.Device.Clipboard = "ab12-cd34";
        Game.Enter(field.Name, "").Press(Key.V, KeyModifiers.Control);
        Assert.Equal("AB12-CD34", field.Text);
    }

    /// <summary>
    /// Takes each flow in turn through one kind of bad answer. A flow passes if its message appears
    /// and can be closed, leaving the next one reachable.
    /// </summary>
    [Theory]
    [InlineData(Manner.PausedHalfway)]
    [InlineData(Manner.CutHalfway)]
    [InlineData(Manner.Failing)]
    [InlineData(Manner.Nonsense)]
    public void With_a_bad_service_every_flow_ends_with_its_message_even_for_a_new_player(Manner manner)
    {
        // Without a code the settings offer `Get My Code`, which is the first request to go wrong.
        Player.Code = null;
        var game = SignedIn().Tap("Settings");
        game.ExpectError("");
        (Service.Answers, GameManager.IsInTutorial) = (manner, true);

        game.Tap("Get My Code");
        // While the reply hangs, the button must not take a second tap. Disposing of the service
        // then breaks off the request, and from there on this case runs without any service.
        if (manner == Manner.PausedHalfway)
        {
            Assert.False(game.Wait(1).CanTap("Get My Code"));
            Service.Dispose();
        }

        game.WaitFor("There was an issue fetching your referral code.").Tap("Account").Tap("Change Password");
        game.Enter("New password", "another one").Enter("New password again", "another one").Tap("Submit");
        game.WaitFor("Password was not changed.").Tap("Close");

        // These read only the status of a reply, so nonsense passes for a yes.
        if (manner != Manner.Nonsense)
        {
            game.Tap("Delete Account").Enter("Type delete", "delete").Tap("Delete Forever");
            game.WaitFor("Account Deletion Failed: UnknownError").Tap("Close").Tap("Close");
            game.Tap("Rewards").Tap("Pouch of Beads").Tap("Redeem").Tap("CONFIRM");
            game.WaitFor("There was an issue redeeming").Tap("Close").Tap("Account");
        }

        game.Tap("Log Out").Tap("LOGOUT").Tap("Account");
        game.Enter("Email", Email).Enter("Password", Password).Tap("Log In");
        // An answer that arrives but is of no use gives the unknown error. A connection that was
        // cut or is gone gives the other message.
        game.WaitFor(manner is Manner.Failing or Manner.Nonsense ? "Unknown Login Error" : "No Connection");
        game.Tap("Close").Tap("Create an Account").FillInNewAccount("new@example.org", Password).Tap("Create Account");
        game.WaitFor("Oops!").Tap("Close");

        // No loader may be left over from a flow that failed.
        Assert.False(game.Has<ShortLoader>());
        AssertNothingLeaked("another one");
    }

    [Fact]
    public void Without_addresses_nothing_that_could_only_fail_is_offered()
    {
        using var game = TestGame.OnPetScreen().Tap("Settings");

        // Finding the privacy policy shows that the settings are open, so the buttons missing
        // below are really not offered.
        Assert.True(AccountLoginPopup.AccountCreationOptedOut && game.CanTap("Privacy Policy"));
        Assert.False(game.CanTap("Account") || game.CanTap("Rewards"));
        Assert.DoesNotContain(game.Find<Shop>().GetAllPurchases(), offer => offer is ReferralRewardDummyPurchase);
    }
}
