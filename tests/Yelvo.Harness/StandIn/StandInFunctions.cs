/*
 * Answers a named function by checking the caller, then reading or changing the accounts that
 * StandInIdentity owns, so both see the same coins and codes. Refusals are decided before anything
 * is changed. There is no locking here; StandInService calls it while holding its own lock.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Yelvo.Harness.StandIn;

/// <summary>The five cloud functions. A referral earns both friends a coin.</summary>
sealed class StandInFunctions(StandInIdentity identity, IReadOnlyDictionary<string, int> rewardCosts)
{
    const string CodeLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    public Reply Answer(string function, Request request)
    {
        // These two are answered before the token check, so they work without a sign-in.
        if (function == "createNewUser")
            return CreateNewUser(request["email"], request["password"], request["refcode"]);
        if (function == "userWithCodeExists")
            return Reply.Json(new { userExists = OwnerOf(request["refcode"]) is not null });

        // The token must belong to a live session, and the body must name that same account's uid.
        var user = identity.OwnerOf(request.Authorization.Replace("Bearer ", ""));
        if (user is null || user.Uid != request["uid"])
            return Refusal(401, "NOT_AUTHORIZED");

        return function switch
        {
            "getReferralCode" => Reply.Json(
                new { success = true, referralCode = user.Code ??= RandomNumberGenerator.GetString(CodeLetters, 8) }),
            "redeemReferralCode" => Redeem(user, OwnerOf(request["refcode"])),
            "cashInReferralRewards" => CashIn(user, request.Json["newRewards"].Deserialize<Dictionary<string, int>>()),
            _ => Refusal(404, "NO_SUCH_FUNCTION"),
        };
    }

    static Reply Success() => Reply.Json(new { success = true });

    static Reply Refusal(int status, string code) => Reply.Json(new { success = false, code, msg = code }, status);

    static Reply Redeem(Account user, Account? friend)
    {
        if (friend is null)
            return Refusal(404, "NO_USER_WITH_REF_CODE");
        // A player can be referred once, and never by their own code.
        if (friend == user || user.WasReferred)
            return Refusal(400, "CODE_NOT_ALLOWED");

        (user.WasReferred, user.Coins, friend.Coins) = (true, user.Coins + 1, friend.Coins + 1);
        return Success();
    }

    /// <summary>
    /// Dashes are dropped, so ABCD-1234 finds the stored ABCD1234. An account without a code
    /// matches nothing.
    /// </summary>
    Account? OwnerOf(string code) => identity.Accounts.Find(account => account.Code == code.Replace("-", ""));

    Reply CreateNewUser(string email, string password, string code)
    {
        if (email == "" || password == "")
            return Refusal(400, email == "" ? "NO_EMAIL" : "NO_PASSWORD");
        if (code != "" && OwnerOf(code) is null)
            return Refusal(400, "NO_USER_WITH_REF_CODE");
        if (identity.RefusalOf(email, password) is { } refusal)
            return Refusal(400, refusal == "WEAK_PASSWORD" ? "INVALID_PASSWORD" : refusal);

        // Every check has passed by now, so a refused call leaves no account behind.
        var user = identity.Add(email, password);
        return code == "" ? Success() : Redeem(user, OwnerOf(code));
    }

    Reply CashIn(Account user, Dictionary<string, int>? order)
    {
        // Counts below one are refused, as a negative count would lower the cost.
        if (order is not { Count: > 0 } || order.Values.Any(count => count <= 0))
            return Refusal(400, "BAD_FORMAT");
        if (!order.Keys.All(rewardCosts.ContainsKey))
            return Refusal(404, "REWARD_NOT_FOUND");

        // Widened to long before multiplying, so a large count cannot overflow int. Two rewards at
        // 3 coins and one at 5 cost 11.
        var cost = order.Sum(line => (long)rewardCosts[line.Key] * line.Value);
        // The status tells an empty balance (401) from one that is merely too small (403).
        if (cost > user.Coins)
            return Refusal(user.Coins == 0 ? 401 : 403, "NOT_ENOUGH_COINS");

        user.Coins -= cost;
        return Success();
    }
}
