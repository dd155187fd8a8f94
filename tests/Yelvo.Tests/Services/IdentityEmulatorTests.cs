/*
 * Takes one account through its whole life with the game's own client, talking to a real emulator
 * over HTTP. The local functions turn the client's callbacks into results by letting the game run
 * until `done` is called. The order of the calls is the test: the same sign-in gives a different
 * answer depending on what has happened to the account. Without an emulator host in the
 * environment the test is skipped.
 */
using Yelvo.Harness.StandIn;
using Yelvo.Services.Accounts;

namespace Yelvo.Tests.Services;

/// <summary>The account client against the identity service's own emulator, which <c>.ci/run</c> starts.</summary>
public class IdentityEmulatorTests
{
    /// <summary>
    /// Null when no emulator has been announced, which is what `EmulatorFactAttribute` looks at.
    /// </summary>
    static string? EmulatorHost => Environment.GetEnvironmentVariable("FIREBASE_AUTH_EMULATOR_HOST");

    [EmulatorFact]
    public void An_account_is_made_used_changed_and_deleted()
    {
        // A new address for each run, so that accounts left in a running emulator can't upset the
        // first check, which needs an unknown one.
        var email = $"{Guid.NewGuid():N}@example.org";
        // The emulator serves several services at one host and tells them apart by the real host
        // name at the start of the path.
        using var game = new TestGame
        {
            Settings =
            {
                ["IdentityAddress"] = $"http://{EmulatorHost}/identitytoolkit.googleapis.com",
                ["TokenAddress"] = $"http://{EmulatorHost}/securetoken.googleapis.com",
                ["ApiKey"] = "any",
            },
        }.Boot();

        Assert.Equal(LoginResponseType.EmailNotFound, SignIn("first secret"));
        // A refused password must leave no account behind, or the next sign-up would report that
        // the address exists.
        Assert.Equal(CreateAccountResponseType.WeakPassword, SignUp("short"));
        Assert.Equal(CreateAccountResponseType.Success, SignUp("first secret"));
        Assert.Equal(CreateAccountResponseType.EmailExists, SignUp("first secret"));

        FirebaseAuth.SignOut();
        Assert.Equal(LoginResponseType.InvalidPassword, SignIn("wrong secret"));
        Assert.Equal(LoginResponseType.Success, SignIn("first secret"));

        // Nobody signs in after this restart, so the user checked below has to come from the
        // stored login. The address was never confirmed and must still count as unverified.
        game.Restart().FinishRequests();
        Assert.Equal((email, false), (FirebaseAuth.CurrentUser?.email, FirebaseAuth.CurrentUser?.emailIsVerified));

        // The restored user makes this change, so the stored login must be good for requests and
        // not only for display.
        Assert.Equal(
            ChangePasswordResponseType.Success,
            game.Await<ChangePasswordResponseType>(
                done => FirebaseAuth.ChangePassword("next secret", "next secret", done)));
        // The old password has to stop working as well as the new one starting to.
        Assert.Equal(LoginResponseType.InvalidPassword, SignIn("first secret"));
        Assert.Equal(LoginResponseType.Success, SignIn("next secret"));

        Assert.Equal(
            DeleteAccountResponseType.Success, game.Await<DeleteAccountResponseType>(FirebaseAuth.DeleteAccount));
        Assert.Equal(LoginResponseType.EmailNotFound, SignIn("next secret"));

        // The password goes in twice because the client also takes the repetition typed in the
        // form.
        CreateAccountResponseType SignUp(string password) =>
            game.Await<CreateAccountResponseType>(done => FirebaseAuth.CreateAccount(email, password, password, done));

        LoginResponseType SignIn(string password) =>
            game.Await<LoginResponseType>(done => FirebaseAuth.SignIn(email, password, done));
    }

    sealed class EmulatorFactAttribute : FactAttribute
    {
        /// <summary>
        /// xUnit skips a test whose `Skip` holds a reason and runs it when that is null.
        /// </summary>
        public EmulatorFactAttribute() => Skip = EmulatorHost is null ? "The identity emulator is not running." : null;
    }
}
