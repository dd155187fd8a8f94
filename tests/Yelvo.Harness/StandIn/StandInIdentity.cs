/*
 * Keeps accounts and sessions in memory and answers the identity requests by operation name.
 * Signing up, signing in, refreshing and changing a password all end in Issue, which records a
 * session with a new pair of tokens. Operations on an existing user find that session again by its
 * ID token. Time comes from Clock, so a test can age tokens by moving it. The lists have no lock
 * of their own; StandInService holds one while it routes a request here.
 */
using System.Security.Cryptography;

namespace Yelvo.Harness.StandIn;

/// <summary>Accounts and their tokens. An ID token lasts an hour, and a deletion needs a recent sign-in.</summary>
public sealed class StandInIdentity
{
    const int ShortestPassword = 6;

    static readonly TimeSpan TokenLife = TimeSpan.FromHours(1);
    static readonly TimeSpan RecentLogin = TimeSpan.FromMinutes(5);

    readonly List<Session> sessions = [];

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    public List<Account> Accounts { get; } = [];

    /// <summary>
    /// Checks nothing itself: a caller that needs a valid, unused address asks RefusalOf first.
    /// </summary>
    public Account Add(string email, string password)
    {
        Accounts.Add(new(email, password));
        return Accounts[^1];
    }

    internal Account? OwnerOf(string idToken) => SessionOf(idToken)?.Account;

    /// <summary>Why there can be no such new account; null if there can.</summary>
    internal string? RefusalOf(string email, string password) =>
        !IsAddress(email) ? "INVALID_EMAIL"
        : Find(email) is not null ? "EMAIL_EXISTS"
        : password.Length < ShortestPassword ? "WEAK_PASSWORD"
        : null;

    /// <summary>
    /// A password reset is matched before the token check, since that user cannot sign in. Other
    /// sendOobCode requests fall through to the last arm and need a valid ID token.
    /// </summary>
    internal Reply Answer(string operation, Request request) => operation switch
    {
        "token" => Refresh(request["refresh_token"]),
        "accounts:signUp" => RefusalOf(request["email"], request["password"]) is { } refusal
            ? Error(refusal)
            : LogIn(Add(request["email"], request["password"])),
        "accounts:signInWithPassword" => SignIn(request["email"], request["password"]),
        "accounts:sendOobCode" when request["requestType"] == "PASSWORD_RESET" =>
            Find(request["email"]) is null ? Error("EMAIL_NOT_FOUND") : Reply.Json(new { email = request["email"] }),
        _ => SessionOf(request["idToken"]) is { } session
            ? AnswerUser(operation, request, session)
            : Error("INVALID_ID_TOKEN"),
    };

    static bool IsAddress(string email) =>
        email.Split('@') is [{ Length: > 0 }, { Length: > 0 }] && !email.Contains(' ');

    static Reply Error(string message) => Reply.Json(new { error = new { code = 400, message } }, 400);

    Account? Find(string email) =>
        Accounts.Find(account => account.Email.Equals(email, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A token is refused from the very moment of expiry, and as soon as its account is deleted.
    /// </summary>
    Session? SessionOf(string idToken) => sessions.Find(session =>
        session.IdToken == idToken && Clock.GetUtcNow() < session.Expiry && Accounts.Contains(session.Account));

    /// <summary>
    /// The order matters: a disabled account is reported as such even when the password is wrong.
    /// </summary>
    Reply SignIn(string email, string password) => Find(email) switch
    {
        null => Error(IsAddress(email) ? "EMAIL_NOT_FOUND" : "INVALID_EMAIL"),
        { IsDisabled: true } => Error("USER_DISABLED"),
        var account => account.Password == password ? LogIn(account) : Error("INVALID_PASSWORD"),
    };

    Reply LogIn(Account account)
    {
        var session = Issue(account, Clock.GetUtcNow());
        return Reply.Json(new { idToken = session.IdToken, refreshToken = session.RefreshToken });
    }

    Reply Refresh(string refreshToken)
    {
        // Expiry is not checked here, as it limits only the ID token; a refresh token outlasts the
        // hour.
        if (sessions.Find(session => session.RefreshToken == refreshToken) is not { } old)
            return Error("INVALID_REFRESH_TOKEN");
        if (old.Account.IsDisabled || !Accounts.Contains(old.Account))
            return Error(old.Account.IsDisabled ? "USER_DISABLED" : "USER_NOT_FOUND");
        // The session remembers the password it was issued under, so changing the password
        // invalidates earlier refresh tokens.
        if (old.Password != old.Account.Password)
            return Error("TOKEN_EXPIRED");

        // Carries over the original sign-in time, so refreshing does not count as a recent login.
        // After a sign-in at 10:00 and a refresh at 10:30, a deletion at 10:31 is still refused.
        var fresh = Issue(old.Account, old.SignedInAt);
        return Reply.Json(new { id_token = fresh.IdToken, refresh_token = fresh.RefreshToken });
    }

    Reply AnswerUser(string operation, Request request, Session session)
    {
        var user = session.Account;
        switch (operation)
        {
            case "accounts:lookup":
                var found = new { localId = user.Uid, email = user.Email, emailVerified = user.IsVerified };
                return Reply.Json(new { users = new[] { found } });
            case "accounts:sendOobCode":
                return Reply.Json(new { email = user.Email });
            case "accounts:update" when request["password"].Length < ShortestPassword:
                return Error("WEAK_PASSWORD");
            case "accounts:update":
                user.Password = request["password"];
                // The change makes the caller's own refresh token stale, so the reply brings a new
                // pair, which also counts as a fresh sign-in.
                return LogIn(user);
            // Exactly five minutes still counts as recent; anything longer is refused.
            case "accounts:delete" when Clock.GetUtcNow() - session.SignedInAt > RecentLogin:
                return Error("CREDENTIAL_TOO_OLD_LOGIN_AGAIN");
            case "accounts:delete":
                Accounts.Remove(user);
                return Reply.Json(new { });
            default:
                return Error("OPERATION_NOT_ALLOWED");
        }
    }

    Session Issue(Account account, DateTimeOffset signedInAt)
    {
        // Sessions are only ever added, so a refresh leaves the earlier tokens usable until
        // another check rejects them.
        sessions.Add(new(account, account.Password, signedInAt, Clock.GetUtcNow() + TokenLife));
        return sessions[^1];
    }

    sealed record Session(Account Account, string Password, DateTimeOffset SignedInAt, DateTimeOffset Expiry)
    {
        public string IdToken { get; } = $"id-token-{RandomNumberGenerator.GetHexString(24)}";
        public string RefreshToken { get; } = $"refresh-token-{RandomNumberGenerator.GetHexString(24)}";
    }
}
