namespace Yelvo.Services.Referrals;

public enum UserExistsReponseType { Exists, DoesntExist, Error }

public enum RedeemCodeResult { Success, BadRequest, ReferralCodeNotFound, ServerError, UnknownError }

/// <summary>Players see these names when a cash-in is refused.</summary>
public enum CashInResult
{
    Success, BadFormat, ServerError, NoAvailableRewards, NotEnoughAvailableRewards, RequestingNonRepeatable,
    RewardAlreadyRedeemed, NotLoggedIn, RewardNotFound, UnknownError,
}
