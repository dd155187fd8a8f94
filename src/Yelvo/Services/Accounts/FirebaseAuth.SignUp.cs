/*
 * Creates accounts by two routes that share SendSignUp. CreateAccountWithFunction posts to the
 * cloud function and then signs in with the same details, while CreateAccount posts to the
 * identity service and loads the user's data from the tokens in the reply. Both check the input
 * first and report a refusal through the callback without sending anything. On success both ask
 * for a verification email, whose outcome does not change the result reported.
 */
using Yelvo.Platform.Net;

namespace Yelvo.Services.Accounts;

// A password is trimmed wherever it is set, because the screens trim it at login.
public static partial class FirebaseAuth
{
    /// <summary>Raised by the direct sign-up only.</summary>
    public static event Action? NewAccountCreated;

    /// <summary>Signs up through the cloud function, which also credits a friend's code, and then signs in.</summary>
    public static void CreateAccountWithFunction(
        string? email, string? password, string? refCode, Action<CreateAcctFunctionResponseType>? onComplete = null)
    {
        if (string.IsNullOrWhiteSpace(email) || string.IsNullOrWhiteSpace(password))
        {
            // The email is judged first, so when both are blank the result is NoEmail.
            onComplete?.Invoke(string.IsNullOrWhiteSpace(email)
                ? CreateAcctFunctionResponseType.NoEmail
                : CreateAcctFunctionResponseType.NoPassword);
            return;
        }

        // A blank code becomes null, which SignInToNewAccount later reads to choose its result: a
        // code of two spaces ends as SuccessNoRefCode.
        var request = new CreateAccountFunction_Request(
            email, password.Trim(), string.IsNullOrWhiteSpace(refCode) ? null : refCode);
        SendSignUp(CREATE_ACCT_FUNCTION_ENDPOINT, request, reply =>
        {
            // Null means that the account was made, so only then does the sign-in follow.
            if (ParseCreateAcctFunctionError(reply) is { } error)
                onComplete?.Invoke(error);
            else
                SignInToNewAccount(request, onComplete);
        });
    }

    /// <summary>Signs up with the identity service itself, where there are no friend codes.</summary>
    public static void CreateAccount(
        string? email, string? password, string? rePassword, Action<CreateAccountResponseType>? onComplete = null)
    {
        Log.Info("Acct Creation: Starting local info check");
        (password, rePassword) = (password?.Trim(), rePassword?.Trim());
        // The first matching arm wins, so the fields are reported in the order email, password,
        // repeat. Both passwords are trimmed by now: one of only spaces counts as missing, and
        // "abc " matches "abc".
        CreateAccountResponseType? refusal = (email, password, rePassword) switch
        {
            (null or "", _, _) => CreateAccountResponseType.NoEmail,
            (_, null or "", _) => CreateAccountResponseType.NoPassword,
            (_, _, null or "") => CreateAccountResponseType.NoRePassword,
            _ => password == rePassword ? null : CreateAccountResponseType.PasswordsDontMatch,
        };
        if (refusal is not null)
        {
            onComplete?.Invoke(refusal.Value);
            return;
        }

        // The refusals above have ruled out a null email or password, which is why both can be
        // used here without a check.
        SendSignUp(CREATE_ACCOUNT_URL, new CreateAccountRequest(email!, password!), reply =>
        {
            if (reply.IsSuccess)
            {
                Log.Info("Acct Creation: Request returned successfully. starting user data update");
                // An accepted sign-up is not yet reported as a success; that waits for
                // FinishDirectSignUp to learn whether the user's data was found.
                UpdateUserData(reply.ReadJson<LoginResponse>(), found => FinishDirectSignUp(found, onComplete));
                return;
            }

            var result = ParseCreateAccountError(reply);
            onComplete?.Invoke(result);
        });
    }

    static void SendSignUp<T>(string address, T request, Action<HttpResult> onReply)
    {
        // Only the part before the "?" is logged, because the API key is in the query.
        Log.Info($"Acct Creation: local check complete. Sending request:\n{address.Split('?')[0]}");
        Http.Send(HttpRequest.Post(address, request).WithTimeout(REQUEST_TIMEOUT_TIME), onReply);
    }

    /// <summary>
    /// Takes the request that was sent, so the sign-in uses the very password, already trimmed,
    /// that the account was made with.
    /// </summary>
    static void SignInToNewAccount(
        CreateAccountFunction_Request account, Action<CreateAcctFunctionResponseType>? onComplete) =>
        SignIn(account.email, account.password, login =>
        {
            if (login != LoginResponseType.Success)
            {
                onComplete?.Invoke(CreateAcctFunctionResponseType.SuccessButBadSignIn);
                return;
            }

            // The caller hears of the success before the verification email is requested, so a
            // failure there is only logged.
            onComplete?.Invoke(account.refcode is null
                ? CreateAcctFunctionResponseType.SuccessNoRefCode
                : CreateAcctFunctionResponseType.SuccessWithRefCode);
            RequestVerificationEmail(static result =>
            {
                if (result != VerificationResponseType.Success)
                    Log.Error($"Error requesting email verification: ${result}");
            });
            Log.Info("New Account Created Successfully");
        });

    static void FinishDirectSignUp(bool found, Action<CreateAccountResponseType>? onComplete)
    {
        Log.Info($"Acct Creation: user data update called back with status: {found}");
        // The account exists even when this is false, but the caller is told UnknownError, no
        // email is requested and NewAccountCreated is not raised.
        if (!found)
        {
            Log.Warning("User Data was not updated, even though the account was created successfully.");
            onComplete?.Invoke(CreateAccountResponseType.UnknownError);
            return;
        }

        RequestVerificationEmail();
        onComplete?.Invoke(CreateAccountResponseType.Success);
        // Raised last, so the caller's own callback has already run when the subscribers hear of
        // the account.
        NewAccountCreated?.Invoke();
    }

    /// <summary>Null when the account was made, which even a reply with an error status may say.</summary>
    static CreateAcctFunctionResponseType? ParseCreateAcctFunctionError(HttpResult reply)
    {
        // A success status is enough and its body is not read. A network error is settled here
        // too, so the body is read only when a reply came with an error status.
        if (reply.IsSuccess || reply.IsNetworkError)
            return reply.IsSuccess ? null : CreateAcctFunctionResponseType.NetworkError;

        var body = reply.ReadJson<CreateAccountFunction_Response>();
        if (body is { success: true })
        {
            Log.Error("Calling ParseCreateAcctFunctionError on a successful response.");
            return null;
        }

        // A missing body or code falls through to UnknownError. Server errors are matched by a
        // part of the text, since more may follow the colon: "SERVER_ERROR: busy" gives
        // ServerError.
        var result = body?.code switch
        {
            "NO_EMAIL" => CreateAcctFunctionResponseType.NoEmail,
            "NO_PASSWORD" => CreateAcctFunctionResponseType.NoPassword,
            "NO_USER_WITH_REF_CODE" => CreateAcctFunctionResponseType.InvalidReferralCode,
            "INVALID_EMAIL" => CreateAcctFunctionResponseType.InvalidEmail,
            "EMAIL_EXISTS" => CreateAcctFunctionResponseType.EmailExists,
            "INVALID_PASSWORD" => CreateAcctFunctionResponseType.InvalidPassword,
            { } code when code.Contains("SERVER_ERROR:") => CreateAcctFunctionResponseType.ServerError,
            _ => CreateAcctFunctionResponseType.UnknownError,
        };
        // Only results that name no mistake in the input are logged as errors; a taken email or a
        // wrong friend's code is an ordinary answer.
        if (result is CreateAcctFunctionResponseType.ServerError or CreateAcctFunctionResponseType.UnknownError)
            Log.Error($"Unhandled account creation error encountered:\n{reply.ForLog}");
        return result;
    }

    static CreateAccountResponseType ParseCreateAccountError(HttpResult reply)
    {
        Log.Info($"Acct Creation: Request returned with exeption:\n{reply.ForLog}");
        // UnknownError is the fallback for a reply that matches none of the listed codes, and it
        // alone is logged as an error below.
        var result = reply.Map(
            CreateAccountResponseType.UnknownError,
            ("WEAK_PASSWORD", CreateAccountResponseType.WeakPassword),
            ("INVALID_EMAIL", CreateAccountResponseType.InvalidEmail),
            ("EMAIL_EXISTS", CreateAccountResponseType.EmailExists),
            ("INVALID_PASSWORD", CreateAccountResponseType.InvalidPassword));
        if (result == CreateAccountResponseType.UnknownError)
            Log.Error($"Error creating account.\nMessage: {reply.Error}\nServer response:\n{reply.ForLog}");
        else
            Log.Info($"Accout creation response type: {result}\nResponse:\n{reply.ForLog}");
        return result;
    }
}
