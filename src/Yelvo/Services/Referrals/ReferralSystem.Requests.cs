/*
 * Sends the requests that issue, check and redeem friend codes and that spend friend coins. Each
 * public method first answers whatever it can settle without the network, then posts a request and
 * turns the reply into one value for onComplete. Issuing, redeeming and spending act for the
 * logged-in user through AsUser, while the code check works without a login. Spending credits the
 * rewards and saves them before anyone is told, and refetches the record last, because that record
 * is where the coin balance comes from.
 */
using Yelvo.Core;
using Yelvo.Core.Saving;
using Yelvo.Core.Toasts;
using Yelvo.Platform.Net;
using Yelvo.Services.Accounts;
using Yelvo.Services.UserRecord;

namespace Yelvo.Services.Referrals;

// The four cloud functions of friend codes. Nothing is retried.
public sealed partial class ReferralSystem
{
    /// <summary>
    /// Set only for checking and redeeming a friend's code; the other two requests set no timeout
    /// of their own.
    /// </summary>
    const int REQUEST_TIMEOUT_TIME = 7;

    public static event Action? FriendCodeRedeemed;

    /// <summary>The number of coins that were spent.</summary>
    public static event Action<int>? FriendCoinsRedeemed;

    /// <summary>The player's own code, which the service issues when first asked. Null on a failure.</summary>
    public static void GetReferralCode(Action<string?> onComplete)
    {
        // No request goes out without a user or when a code is already known; an empty code does
        // not count as known.
        if (FirebaseAuth.CurrentUser is not { } user || UserReferralCode is { Length: > 0 })
        {
            onComplete(FirebaseAuth.LoggedIn ? UserReferralCode : null);
            return;
        }

        Http.Send(AsUser(user, "getReferralCode", new GetCode_Request(user.uid)), reply =>
        {
            var answer = reply.IsSuccess ? reply.ReadJson<GetCode_Response>() : null;
            if (answer is { success: true })
            {
                // The record is fetched again first, so that UserReferralCode can already give the
                // new code when onComplete runs. The code passed on comes from the answer itself
                // and does not depend on how the refresh went.
                FirebasePayloadPopulator.RefreshFirebaseUnlocks(_ => onComplete(answer.referralCode));
                return;
            }

            var error = reply.IsSuccess ? "The reply could not be read." : reply.Error;
            PopupNotifier.ShowQuote(answer?.msg ?? $"There was an issue fetching your referral code.\nError: {error}");
            onComplete(null);
        });
    }

    public static void UserWithReferralCodeExists(string? code, Action<UserExistsReponseType> onComplete)
    {
        if (string.IsNullOrEmpty(code))
        {
            onComplete(UserExistsReponseType.DoesntExist);
            return;
        }

        var request = HttpRequest.Post(ServiceSettings.Function("userWithCodeExists"), new CodeExists_Request(code));
        // A failed or unreadable reply makes the lookup null rather than false, so a network fault
        // gives Error and is not taken for a code that does not exist.
        Http.Send(request.WithTimeout(REQUEST_TIMEOUT_TIME), reply => onComplete(
            (reply.IsSuccess ? reply.ReadJson<CodeExists_Response>() : null)?.userExists switch
            {
                true => UserExistsReponseType.Exists,
                false => UserExistsReponseType.DoesntExist,
                null => UserExistsReponseType.Error,
            }));
    }

    public static void RedeemFriendsCode(string? code, Action<RedeemCodeResult> onComplete)
    {
        if (string.IsNullOrEmpty(code) || FirebaseAuth.CurrentUser is not { } user)
        {
            Log.Error(string.IsNullOrEmpty(code)
                ? "Passing a null or empty code to RedeemFriendsCode"
                : "Trying to redeem a friend code without being logged in.");
            onComplete(RedeemCodeResult.BadRequest);
            return;
        }

        Log.Info($"Sending Redeem Code Request with UID: {user.uid}");
        var request = AsUser(user, "redeemReferralCode", new RedeemCode_Request(user.uid, code));
        Http.Send(request.WithTimeout(REQUEST_TIMEOUT_TIME), reply =>
        {
            if (!reply.IsSuccess)
            {
                Log.Warning(reply.ForLog);
                onComplete(RedeemErrorOf(reply.Status));
                return;
            }

            Log.Info("Code Redeemed successfully.");
            FriendCodeRedeemed?.Invoke();
            onComplete(RedeemCodeResult.Success);
        });
    }

    /// <summary>Spends coins on so many units of each kind, which are credited only once the service agrees.</summary>
    public static void CashInFriendRewards(
        IReadOnlyDictionary<ReferralRewardIndex, int>? units, Action<CashInResult> onComplete)
    {
        // The order of the tests matters: units is known to hold something before its values are
        // read, and each kind is known to be on offer before it is looked up for CashIn. A
        // disabled reward gives RewardNotFound.
        if (FirebaseAuth.CurrentUser is not { } user)
            onComplete(CashInResult.NotLoggedIn);
        else if (units is not { Count: > 0 } || units.Values.Any(count => count <= 0))
            onComplete(CashInResult.BadFormat);
        else if (units.Keys.Any(kind => GetRewardFor(kind) is null))
            onComplete(CashInResult.RewardNotFound);
        else
            CashIn(user, units.ToDictionary(unit => GetRewardFor(unit.Key)!, unit => unit.Value), onComplete);
    }

    static void CashIn(
        FirebaseAuth.UserLoginData user, Dictionary<ReferralReward, int> order, Action<CashInResult> onComplete)
    {
        // Keyed by what the service calls each reward, so two lines with one DatabaseKey would
        // throw here. An order of two Beads2500 units sends a count of 2, and on success
        // OnFulfilled(2) adds 5000 beads.
        var newRewards = order.ToDictionary(line => line.Key.Desc.DatabaseKey, line => line.Value);
        Http.Send(AsUser(user, "cashInReferralRewards", new CashIn_Request(user.uid, newRewards)), reply =>
        {
            if (!reply.IsSuccess)
            {
                onComplete(CashInErrorOf(reply.Status));

                // An ID token that has expired is refused like this too, and fetching the record renews it.
                if (reply.Status == 401)
                    FirebasePayloadPopulator.RefreshFirebaseUnlocks();
                return;
            }

            foreach (var (reward, count) in order)
                reward.OnFulfilled(count);

            // The coins are gone from the account, so a crash must not take what they bought.
            SaveDataManager.SaveDataToDisk();
            // Sums price times count over the order: two units at 3 coins each and one at 1 coin
            // give 7. The record has not been fetched again yet, so listeners still read the
            // balance from before.
            FriendCoinsRedeemed?.Invoke(order.Sum(line => line.Key.Desc.TokensCost * line.Value));
            onComplete(CashInResult.Success);
            FirebasePayloadPopulator.RefreshFirebaseUnlocks();
        });
    }

    static HttpRequest AsUser<T>(FirebaseAuth.UserLoginData user, string function, T body) =>
        HttpRequest.Post(ServiceSettings.Function(function), body)
            .WithHeader("Authorization", $"Bearer {user.idToken}");

    static RedeemCodeResult RedeemErrorOf(int status) => status switch
    {
        400 => RedeemCodeResult.BadRequest,
        404 => RedeemCodeResult.ReferralCodeNotFound,
        500 => RedeemCodeResult.ServerError,
        _ => RedeemCodeResult.UnknownError,
    };

    /// <summary>
    /// Kept apart from RedeemErrorOf because a status means different things to the two functions:
    /// 404 is a missing code there and a missing reward here.
    /// </summary>
    static CashInResult CashInErrorOf(int status) => status switch
    {
        400 => CashInResult.BadFormat,
        401 => CashInResult.NoAvailableRewards,
        403 => CashInResult.NotEnoughAvailableRewards,
        404 => CashInResult.RewardNotFound,
        405 => CashInResult.RequestingNonRepeatable,
        406 => CashInResult.RewardAlreadyRedeemed,
        500 => CashInResult.ServerError,
        _ => CashInResult.UnknownError,
    };

    sealed record GetCode_Request(string uid);

    sealed record GetCode_Response(bool success, string? msg, string? referralCode);

    sealed record CodeExists_Request(string refcode);

    sealed record CodeExists_Response(bool userExists);

    sealed record RedeemCode_Request(string uid, string refcode);

    sealed record CashIn_Request(string uid, Dictionary<string, int> newRewards);
}
