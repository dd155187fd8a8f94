/*
 * Loads the reward table and passes on only its enabled rows, so a disabled reward counts as not
 * on offer.
 */
using Yelvo.Platform.Assets;

namespace Yelvo.Services.Referrals;

public sealed record ReferralRewardsContainer(IReadOnlyList<ReferralRewardData> Rewards)
{
    public static ReferralRewardsContainer Instance =>
        Content.Load<ReferralRewardsContainer>("services/referral-rewards");

    public IEnumerable<ReferralRewardData> GetRewards() => Rewards.Where(reward => reward.IsEnabled);
}
