/*
 * Lists the outcomes of the account operations, with one enum for each, which FirebaseAuth's
 * sign-up methods pass to their callbacks. The first member of each is a success, so a default
 * value reads as one; keep that in mind when adding or reordering members.
 */
namespace Yelvo.Services.Accounts;

// Players see these members' names in messages, so their spelling is fixed.

public enum LoginResponseType
{
    Success, NoEmail, NoPassword, NoConnection, InvalidEmail, EmailNotFound, InvalidPassword, UserDisabled,
    UnknownError, TooManyAttempts,
}

public enum RefreshResponseType { Success, TokenExpired, UserDisabled, UserNotFound, InvalidToken, UnknownError }

public enum ChangePasswordResponseType
{
    Success, NoNewPassword, NoReNewPassword, NewPasswordsDontMatch, NotLoggedIn, InvalidOldPassword, WeakPassword,
    InvalidToken, UnknownError,
}

public enum PasswordResetResponseType { Success, NoEmail, EmailNotFound, UnknownError }

public enum CreateAccountResponseType
{
    Success, NoEmail, NoPassword, NoRePassword, PasswordsDontMatch, InvalidEmail, InvalidPassword, WeakPassword,
    EmailExists, UnknownError,
}

public enum VerificationResponseType
{
    Success, NotLoggedIn, InvalidIdToken, TooManyAttempts, UserNotFound, UnknownError,
}

public enum DeleteAccountResponseType
{
    Success, NotLoggedIn, InvalidIdToken, CredentialTooOldLoginAgain, UserNotFound, UnknownError,
}

/// <summary>
/// Here success has two members, with and without a friend's code. SuccessButBadSignIn means that
/// the account exists but the sign-in after it failed.
/// </summary>
public enum CreateAcctFunctionResponseType
{
    SuccessNoRefCode, SuccessWithRefCode, NoEmail, NoPassword, InvalidReferralCode, InvalidEmail, EmailExists,
    SuccessButBadSignIn, InvalidPassword, ServerError, NetworkError, UnknownError,
}
