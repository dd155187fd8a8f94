using Yelvo.Harness.StandIn;
using Yelvo.Services.Accounts;
using Yelvo.Services.Referrals;
using Yelvo.Services.UserRecord;

namespace Yelvo.Tests.Services;

public class AccountClientTests : AOnlineTests
{
    string LoginPath => Path.Join(Game.DataFolder, "user");

    [Fact]
    public void A_login_is_stored_enciphered_and_comes_back_with_its_record_and_no_emptying_between()
    {
        AtTitle();
        Assert.Equal(LoginResponseType.Success, SignIn());
        Assert.Equal(
            $$"""{"email":"{{Email}}","password":"{{Password}}","returnSecureToken":true}""",
            Service.RequestsTo("signInWithPassword").Single().Body);
        // The stored login has tokens in it, so finding that word in the file would mean it was
        // written as plain text.
        Assert.DoesNotContain("token", File.ReadAllText(LoginPath));

        // Cleared so that the last assertion sees only what the restarted game logs.
        Game.Messages.Clear();
        Game.Restart(kill: true).FinishRequests();

        Assert.Equal((Email, 3), (FirebaseAuth.CurrentUser?.email, ReferralSystem.UserFriendCoins));
        Assert.False(Game.HasLogged("setting empty payload"));
    }

    /// <summary>
    /// An expired or invalid refresh token can never work again, so its file goes. A disabled user
    /// or a garbled reply says nothing final about the login, so the file stays for a later start.
    /// </summary>
    [Theory]
    [InlineData("TOKEN_EXPIRED", false)]
    [InlineData("INVALID_REFRESH_TOKEN", false)]
    [InlineData("USER_DISABLED", true)]
    [InlineData("a bad gateway", true)]
    public void A_refused_start_is_signed_out_and_forgets_only_a_dead_login(string refusal, bool keepsFile)
    {
        AtTitle();
        SignIn();
        Service.AnswerOnce("/v1/token", 400, refusal);

        Game.Restart().FinishRequests();

        Assert.Equal((false, keepsFile), (FirebaseAuth.LoggedIn, File.Exists(LoginPath)));
    }

    [Fact]
    public void A_login_file_from_another_installation_is_deleted()
    {
        AtTitle().ExpectError("Error decrypting User Login Data");
        SignIn();
        // Without its installation ID the game can no longer decipher the login file, just as if
        // the file had come from elsewhere.
        File.Delete(Path.Join(Game.DataFolder, "installation-id"));

        Game.Restart().FinishRequests();

        Assert.False(FirebaseAuth.LoggedIn || File.Exists(LoginPath));
    }

    [Fact]
    public void A_refused_sign_in_says_why()
    {
        AtTitle().ExpectError("Invalid user data");
        // An empty address and a blank one give different answers: nothing entered, and not a
        // valid address.
        Assert.Equal(LoginResponseType.NoEmail, SignIn(email: ""));
        Assert.Equal(LoginResponseType.InvalidEmail, SignIn(email: " "));
        Assert.Equal(LoginResponseType.EmailNotFound, SignIn(email: "nobody@example.org"));
        Assert.Equal(LoginResponseType.InvalidPassword, SignIn(password: "wrong"));

        // The password is accepted here but the lookup finds no user, so the sign-in as a whole
        // must fail and store nothing.
        Service.AnswerOnce("lookup", 200, """{"users":[]}""");
        Assert.Equal(LoginResponseType.UnknownError, SignIn());
        Assert.False(FirebaseAuth.LoggedIn || File.Exists(LoginPath));

        // With the service gone the request cannot connect. The base class disposes of it once
        // more at the end of the test.
        Service.Dispose();
        Assert.Equal(LoginResponseType.NoConnection, SignIn());
    }

    /// <summary>
    /// The first case succeeds despite status 500, because the body decides. In the last one the
    /// account is created but the sign-in after it fails, which has a result of its own and leaves
    /// nobody signed in.
    /// </summary>
    [Theory]
    [InlineData("createNewUser", """{"success":true}""", CreateAcctFunctionResponseType.SuccessNoRefCode)]
    [InlineData("createNewUser", """{"code":"SERVER_ERROR: x"}""", CreateAcctFunctionResponseType.ServerError)]
    [InlineData("createNewUser", "<html>", CreateAcctFunctionResponseType.UnknownError)]
    [InlineData("signInWithPassword", "USER_DISABLED", CreateAcctFunctionResponseType.SuccessButBadSignIn)]
    public void A_sign_up_is_a_success_only_with_somebody_signed_in(
        string step, string errorBody, CreateAcctFunctionResponseType expected)
    {
        AtTitle().ExpectError("ParseCreateAcctFunctionError");
        Game.ExpectError("Unhandled account creation error");
        Service.AnswerOnce(step, 500, errorBody);

        var result = Game.Await<CreateAcctFunctionResponseType>(
            done => FirebaseAuth.CreateAccountWithFunction("new@example.org", Password, "  ", done));

        Assert.Equal(expected, result);
        Assert.Equal(result == CreateAcctFunctionResponseType.SuccessNoRefCode, FirebaseAuth.LoggedIn);
        // The verification mail is requested exactly when the sign-up ends with somebody signed
        // in.
        Assert.Equal(FirebaseAuth.LoggedIn, Service.RequestsTo("sendOobCode").Any());
        // The referral code given was two spaces, and a blank code is sent as null.
        Assert.EndsWith("\"refcode\":null}", Service.RequestsTo("createNewUser").Single().Body);
    }

    [Fact]
    public void An_expired_token_is_refreshed_once_and_without_a_change_of_status()
    {
        AtTitle();
        SignIn();
        // Attached after the sign-in, so that only a change caused by a refresh can fail the test.
        FirebaseAuth.StatusChanged += _ => Assert.Fail("The same user is still signed in.");

        // The jump outlasts the token, so the mail request has to refresh it first.
        Game.SkipTo("12:00");
        Assert.Equal(
            VerificationResponseType.Success,
            Game.Await<VerificationResponseType>(FirebaseAuth.RequestVerificationEmail));

        Game.SkipTo("14:00");
        // This call is not awaited, so the next one overlaps it. Both need a fresh token and must
        // share one refresh, which makes two in all: one at 12:00 and one at 14:00.
        FirebasePayloadPopulator.RefreshFirebaseUnlocks();
        Assert.True(Game.Await<bool>(FirebasePayloadPopulator.RefreshFirebaseUnlocks));
        Assert.Equal(2, Service.RequestsTo("/v1/token").Count());
    }

    [Fact]
    public void A_slow_refresh_does_not_replace_somebody_who_has_signed_in_meanwhile()
    {
        AtTitle();
        SignIn();
        var friend = Service.Identity.Add("friend@example.org", Password);
        Service.Answers = StandInService.Manner.PausedHalfway;
        FirebaseAuth.RefreshCurrentLogin();
        // The refresh must have reached the service before the manner of answering changes, or it
        // might be answered in full and not be held.
        Game.WaitUntil(() => Service.RequestsTo("/v1/token").Any());

        Service.Answers = StandInService.Manner.Whole;
        FirebaseAuth.SignIn(friend.Email, Password);
        Game.WaitUntil(() => FirebaseAuth.LoggedIn);
        // The held refresh of the first user arrives only now, when the friend is already signed
        // in.
        Service.Resume();
        Game.FinishRequests();

        Assert.Equal(friend.Email, FirebaseAuth.CurrentUser?.email);
    }

    [Fact]
    public void Late_replies_do_not_undo_a_sign_out()
    {
        AtTitle();
        SignIn();
        // All three replies are held, so each of them arrives after the sign-out and could bring
        // back the user, the login file or the payload.
        Service.Answers = StandInService.Manner.PausedHalfway;
        FirebasePayloadPopulator.RefreshFirebaseUnlocks();
        FirebaseAuth.ChangePassword("another one", "another one");
        FirebaseAuth.RefreshCurrentLogin();

        FirebaseAuth.SignOut();
        Service.Resume();
        Game.FinishRequests();

        Assert.False(FirebaseAuth.LoggedIn || File.Exists(LoginPath));
        // The payload is emptied, not null, after a sign-out.
        Assert.Empty(FirebasePayloadPopulator.PayloadContainer.Payload!);
    }
}
