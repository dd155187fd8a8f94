/*
 * Builds the service addresses and declares the bodies that are sent and read. Identity and token
 * addresses go through WithKey, which adds the API key as a query parameter, while the sign-up
 * function's address carries none. Renaming a member of a request or reply changes the JSON field
 * it stands for.
 */
using Yelvo.Core;
using Yelvo.Platform.Net;

namespace Yelvo.Services.Accounts;

// What goes to and from the services. Members are spelled as they are on the wire.
public static partial class FirebaseAuth
{
    /// <summary>
    /// Applied by SendSignUp; Post sets no timeout of its own.
    /// </summary>
    const int REQUEST_TIMEOUT_TIME = 7;

    static string API_KEY => ServiceSettings.ApiKey;

    static string SIGN_IN_URL => Identity("signInWithPassword");
    static string CHANGE_PW_URL => Identity("update");
    static string FORGOT_PW_URL => Identity("sendOobCode");
    /// <summary>
    /// Password resets and verification emails go to the same operation, and the requestType in the
    /// body tells them apart.
    /// </summary>
    static string REQUEST_VERIFICATION_URL => FORGOT_PW_URL;
    static string GET_USERDATA_URL => Identity("lookup");
    static string CREATE_ACCOUNT_URL => Identity("signUp");
    static string DELETE_ACCOUNT_URL => Identity("delete");
    static string REFRESH_URL => WithKey(ServiceSettings.TokenAddress, "v1/token");
    static string CREATE_ACCT_FUNCTION_ENDPOINT => ServiceSettings.Function("createNewUser");

    static string Identity(string operation) => WithKey(ServiceSettings.IdentityAddress, $"v1/accounts:{operation}");

    /// <summary>
    /// The key is escaped and follows the "?", so SendSignUp can keep it out of the log by cutting
    /// the address there.
    /// </summary>
    static string WithKey(string service, string path) =>
        Http.Join(service, $"{path}?key={Uri.EscapeDataString(API_KEY)}");

    static void Post<T>(string address, T body, Action<HttpResult> onReply) =>
        Http.Send(HttpRequest.Post(address, body), onReply);

    /// <summary>The signed-in user. A class, not a record, so that printing it can never show a token.</summary>
    public sealed class UserLoginData
    {
        public required string idToken { get; init; }
        public required string refreshToken { get; init; }
        public required string uid { get; init; }
        public required string email { get; init; }
        public bool emailIsVerified { get; init; }
    }

    /// <summary>
    /// returnSecureToken asks the identity service to include the ID and refresh tokens in its
    /// reply.
    /// </summary>
    sealed record LoginRequest(string email, string password, bool returnSecureToken = true);

    sealed record CreateAccountRequest(string email, string password, bool returnSecureToken = true);

    sealed record ChangePasswordRequest(string idToken, string password, bool returnSecureToken = true);

    /// <summary>What is read of the replies to a sign-in, a sign-up and a password change.</summary>
    sealed record LoginResponse(string? idToken, string? refreshToken);

    sealed record RefreshRequest(string grant_type, string refresh_token);

    sealed record RefreshResponse(string? id_token, string? refresh_token);

    sealed record GetUserDataRequest(string idToken);

    /// <summary>
    /// The list and its entries may be null, so both need a check before a user is read.
    /// </summary>
    sealed record GetUserDataResponse(GetUserDataResponse.User?[]? users)
    {
        public sealed record User(string? localId, string? email, bool emailVerified);
    }

    sealed record ForgotPasswordRequest(string requestType, string email);

    sealed record VerificationRequest(string requestType, string idToken);

    sealed record DeleteAccountRequest(string idToken);

    sealed record CreateAccountFunction_Request(string email, string password, string? refcode);

    /// <summary>
    /// The code is read when success is not true, and ParseCreateAcctFunctionError turns it into a
    /// result.
    /// </summary>
    sealed record CreateAccountFunction_Response(bool success, string? code);
}
