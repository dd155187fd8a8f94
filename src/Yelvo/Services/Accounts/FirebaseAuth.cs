using Yelvo.Platform.Net;

namespace Yelvo.Services.Accounts;

/// <summary>
/// The one client of the identity service. It holds the signed-in user and keeps them across runs. Every operation
/// reports exactly once: later, on the main thread, or at once when a local check fails. Nothing is thrown.
/// </summary>
public static partial class FirebaseAuth
{
    const string NULL_UID = "n/a";

    static readonly Queue<Action> WaitingForRefresh = new();
    static bool isRefreshing;

    // Counts sign-ins and sign-outs. A reply that arrives in a later session than it was asked in changes nothing.
    static int session;

    /// <summary>Whether a user is signed in now.</summary>
    public static event Action<bool>? StatusChanged;

    public static event Action? SignedOut;

    /// <summary>None while signed out, and for as long as a token refresh runs.</summary>
    public static UserLoginData? CurrentUser { get; private set; }

    public static bool LoggedIn => CurrentUser is not null;

    /// <summary>Also true after an offline start, which reads as signed out but keeps the login.</summary>
    public static bool HasStoredLogin => LoginFile.Exists;

    static string CurrentUid => CurrentUser?.uid ?? NULL_UID;

    /// <summary>Picks up the stored login, if there is one and the service still honours it.</summary>
    public static void Initialize(Action<bool>? onInitialized = null)
    {
        CurrentUser = LoginFile.Read();
        if (LoggedIn)
            RefreshCurrentLogin(Finish);
        else
            Finish(RefreshResponseType.UserNotFound);

        void Finish(RefreshResponseType result)
        {
            Log.Info($"Firebase Login Initialized. Logged in: {result == RefreshResponseType.Success}");
            if (!LoggedIn && result is RefreshResponseType.InvalidToken or RefreshResponseType.TokenExpired)
                LoginFile.Delete();
            onInitialized?.Invoke(result == RefreshResponseType.Success);
        }
    }

    public static void SignIn(string email, string password, Action<LoginResponseType>? onComplete = null)
    {
        if (email == "" || password == "")
        {
            onComplete?.Invoke(email == "" ? LoginResponseType.NoEmail : LoginResponseType.NoPassword);
            return;
        }

        var wasLoggedIn = LoggedIn;
        Post(SIGN_IN_URL, new LoginRequest(email, password), reply =>
        {
            if (reply.IsSuccess)
            {
                session++;
                UpdateUserData(reply.ReadJson<LoginResponse>(), On_LookedUp);
                return;
            }

            if (wasLoggedIn)
                StatusChanged?.Invoke(false);
            var result = ParseLoginError(reply);
            onComplete?.Invoke(result);
        });

        void On_LookedUp(bool found)
        {
            if (!found)
                Log.Warning("Failed to update user data after logging in, though the user was logged in successfully");
            else if (!wasLoggedIn)
                StatusChanged?.Invoke(true);
            onComplete?.Invoke(found ? LoginResponseType.Success : LoginResponseType.UnknownError);
        }
    }

    public static void SignOut()
    {
        session++;
        CurrentUser = null;
        LoginFile.Delete();
        SignedOut?.Invoke();
        StatusChanged?.Invoke(false);
    }

    /// <summary>Exchanges the tokens. After a failure the player is signed out for this run.</summary>
    public static void RefreshCurrentLogin(Action<RefreshResponseType>? onComplete = null)
    {
        if (CurrentUser is not { } previous)
        {
            Log.Error("Can't refresh null token!");
            onComplete?.Invoke(RefreshResponseType.UserNotFound);
            return;
        }

        var askedIn = session;
        (CurrentUser, isRefreshing) = (null, true);
        Post(REFRESH_URL, new RefreshRequest("refresh_token", previous.refreshToken), reply =>
        {
            var tokens = reply.ReadJson<RefreshResponse>();
            if (session != askedIn)
                Finish(RefreshResponseType.UserNotFound);
            else if (reply.IsSuccess)
                UpdateUserData(new(tokens?.id_token, tokens?.refresh_token), On_LookedUp);
            else
                Finish(ParseRefreshError(reply));
        });

        void On_LookedUp(bool found)
        {
            if (!found)
            {
                Log.Warning("Failed to update user data after refreshing the login, " +
                    "though the login was refreshed successfully");
            }

            Finish(found ? RefreshResponseType.Success : RefreshResponseType.UnknownError);
        }

        void Finish(RefreshResponseType result)
        {
            isRefreshing = false;
            if (previous.uid != CurrentUid)
                StatusChanged?.Invoke(LoggedIn);
            Log.Guard(() => onComplete?.Invoke(result));
            while (!isRefreshing && WaitingForRefresh.TryDequeue(out var action))
                Log.Guard(action);
        }
    }

    /// <summary>Runs the action once it is known who is signed in: at once, or when the running refresh ends.</summary>
    public static void AfterRefresh(Action action)
    {
        if (isRefreshing)
            WaitingForRefresh.Enqueue(action);
        else
            action();
    }

    /// <summary>Looks up whose tokens these are, and makes that user the current one.</summary>
    static void UpdateUserData(LoginResponse? tokens, Action<bool> onComplete)
    {
        if (tokens is not { idToken: { Length: > 0 } idToken, refreshToken: { Length: > 0 } refreshToken })
        {
            Log.Error("The identity service's reply could not be read.");
            onComplete(false);
            return;
        }

        var askedIn = session;
        Post(GET_USERDATA_URL, new GetUserDataRequest(idToken), reply =>
        {
            if (session != askedIn)
            {
                onComplete(false);
                return;
            }

            var users = reply.IsSuccess ? reply.ReadJson<GetUserDataResponse>()?.users : null;
            CurrentUser = users is [{ localId: { } uid } user, ..]
                ? new()
                {
                    idToken = idToken,
                    refreshToken = refreshToken,
                    uid = uid,
                    email = user.email ?? "",
                    emailIsVerified = user.emailVerified,
                }
                : null;
            KeepOrDropLogin(reply);
            onComplete(LoggedIn);
        });
    }

    static void KeepOrDropLogin(HttpResult lookup)
    {
        if (CurrentUser is { } user)
        {
            LoginFile.Write(user);
            return;
        }

        Log.Error($"{(lookup.IsSuccess ? "Invalid user data" : "Error getting user data")}:\n{lookup.ForLog}");
        StatusChanged?.Invoke(false);
    }

    static LoginResponseType ParseLoginError(HttpResult reply)
    {
        var result = reply.Map(
            reply.IsNetworkError ? LoginResponseType.NoConnection : LoginResponseType.UnknownError,
            ("EMAIL_NOT_FOUND", LoginResponseType.EmailNotFound),
            ("INVALID_EMAIL", LoginResponseType.InvalidEmail),
            ("INVALID_PASSWORD", LoginResponseType.InvalidPassword),
            ("USER_DISABLED", LoginResponseType.UserDisabled),
            ("TOO_MANY_ATTEMPTS_TRY_LATER", LoginResponseType.TooManyAttempts));
        if (result != LoginResponseType.UnknownError)
        {
            Log.Info($"Login response type: {result}\nResponse:\n{reply.ForLog}");
            return result;
        }

        // Never with the e-mail: it is whatever was typed, and a password lands in that field easily enough.
        Log.Warning($"Unknown login error found:\n{reply.ForLog}");
        Log.Error($"Unknown Error encountered while logging in:\nMessage: {reply.Error}\nResponse: {reply.ForLog}");
        return result;
    }

    static RefreshResponseType ParseRefreshError(HttpResult reply)
    {
        var result = reply.Map(
            RefreshResponseType.UnknownError,
            ("TOKEN_EXPIRED", RefreshResponseType.TokenExpired),
            ("USER_DISABLED", RefreshResponseType.UserDisabled),
            ("USER_NOT_FOUND", RefreshResponseType.UserNotFound),
            ("INVALID_REFRESH_TOKEN", RefreshResponseType.InvalidToken));
        if (result != RefreshResponseType.UnknownError)
            return result;

        Log.Warning($"Unknown refresh error found:\n{reply.ForLog}");
        Log.Info($"Unknown refresh error:\n{reply.Error}");
        return result;
    }
}
