using Yelvo.Platform.Net;

namespace Yelvo.Services.Accounts;

// Looking after an account that exists: its e-mails, its password and its end.
public static partial class FirebaseAuth
{
    public static void RequestVerificationEmail(Action<VerificationResponseType>? onComplete = null)
    {
        if (!LoggedIn)
        {
            onComplete?.Invoke(VerificationResponseType.NotLoggedIn);
            return;
        }

        PostAsUser(REQUEST_VERIFICATION_URL, idToken => new VerificationRequest("VERIFY_EMAIL", idToken), reply =>
        {
            var result = reply.IsSuccess ? VerificationResponseType.Success : reply.Map(
                VerificationResponseType.UnknownError,
                ("INVALID_ID_TOKEN", VerificationResponseType.InvalidIdToken),
                ("USER_NOT_FOUND", VerificationResponseType.UserNotFound),
                ("TOO_MANY_ATTEMPTS_TRY_LATER", VerificationResponseType.TooManyAttempts));
            if (result == VerificationResponseType.UnknownError)
                Log.Warning($"Unknown request verification error found:\n{reply.ForLog}");
            onComplete?.Invoke(result);
        });
    }

    public static void SendPasswordResetEmail(string email, Action<PasswordResetResponseType>? onComplete = null)
    {
        if (email == "")
        {
            onComplete?.Invoke(PasswordResetResponseType.NoEmail);
            return;
        }

        Post(FORGOT_PW_URL, new ForgotPasswordRequest("PASSWORD_RESET", email), reply =>
        {
            var result = reply.IsSuccess ? PasswordResetResponseType.Success : reply.Map(
                PasswordResetResponseType.UnknownError, ("EMAIL_NOT_FOUND", PasswordResetResponseType.EmailNotFound));
            if (result == PasswordResetResponseType.UnknownError)
                Log.Warning($"Unknown password reset error found:\n{reply.ForLog}");
            onComplete?.Invoke(result);
        });
    }

    public static void ChangePassword(
        string newPass, string reNewPass, Action<ChangePasswordResponseType>? onComplete = null)
    {
        if (CheckNewPassword(newPass.Trim(), reNewPass.Trim()) is { } refusal)
        {
            onComplete?.Invoke(refusal);
            return;
        }

        var askedIn = session;
        Post(CHANGE_PW_URL, new ChangePasswordRequest(CurrentUser!.idToken, newPass.Trim()), reply =>
        {
            if (reply.IsSuccess && session == askedIn)
            {
                UpdateUserData(reply.ReadJson<LoginResponse>(), On_LookedUp);
                return;
            }

            var result = reply.IsSuccess ? ChangePasswordResponseType.Success : reply.Map(
                ChangePasswordResponseType.UnknownError,
                ("INVALID_ID_TOKEN", ChangePasswordResponseType.InvalidToken),
                ("WEAK_PASSWORD", ChangePasswordResponseType.WeakPassword));
            if (result == ChangePasswordResponseType.UnknownError)
                Log.Warning($"Unknown password change error found:\n{reply.ForLog}");
            onComplete?.Invoke(result);
        });

        void On_LookedUp(bool found)
        {
            if (!found)
            {
                Log.Warning(
                    "Failed to update user data after changing password, though the PW was changed successfully");
            }

            onComplete?.Invoke(found ? ChangePasswordResponseType.Success : ChangePasswordResponseType.UnknownError);
        }
    }

    public static void DeleteAccount(Action<DeleteAccountResponseType>? onComplete = null)
    {
        if (!LoggedIn)
        {
            onComplete?.Invoke(DeleteAccountResponseType.NotLoggedIn);
            return;
        }

        PostAsUser(DELETE_ACCOUNT_URL, idToken => new DeleteAccountRequest(idToken), reply =>
        {
            var result = reply.IsSuccess ? DeleteAccountResponseType.Success : reply.Map(
                DeleteAccountResponseType.UnknownError,
                ("INVALID_ID_TOKEN", DeleteAccountResponseType.InvalidIdToken),
                ("USER_NOT_FOUND", DeleteAccountResponseType.UserNotFound),
                ("CREDENTIAL_TOO_OLD_LOGIN_AGAIN", DeleteAccountResponseType.CredentialTooOldLoginAgain));
            if (result == DeleteAccountResponseType.Success)
                SignOut();
            else if (result == DeleteAccountResponseType.UnknownError)
                Log.Error(reply.ForLog);
            onComplete?.Invoke(result);
        });
    }

    static ChangePasswordResponseType? CheckNewPassword(string newPass, string reNewPass)
    {
        if (newPass == "")
            return ChangePasswordResponseType.NoNewPassword;
        if (reNewPass == "")
            return ChangePasswordResponseType.NoReNewPassword;
        if (newPass != reNewPass)
            return ChangePasswordResponseType.NewPasswordsDontMatch;
        if (LoggedIn)
            return null;

        Log.Error("trying to reset password while not logged in!");
        return ChangePasswordResponseType.NotLoggedIn;
    }

    /// <summary>If the ID token is refused, it is refreshed and the request sent once more.</summary>
    static void PostAsUser<T>(string address, Func<string, T> bodyFor, Action<HttpResult> onReply)
    {
        var askedIn = session;
        Post(address, bodyFor(CurrentUser!.idToken), reply =>
        {
            if (reply.IsSuccess || !reply.Body.Contains("INVALID_ID_TOKEN") || !LoggedIn || session != askedIn)
            {
                onReply(reply);
                return;
            }

            RefreshCurrentLogin(refresh =>
            {
                if (refresh == RefreshResponseType.Success)
                    Post(address, bodyFor(CurrentUser.idToken), onReply);
                else
                    onReply(reply);
            });
        });
    }
}
