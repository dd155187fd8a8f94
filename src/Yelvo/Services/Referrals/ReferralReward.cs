using Yelvo.Core.Stats;

namespace Yelvo.Services.Referrals;

/// <summary>A reward on offer, and how it is paid out. It can be redeemed any number of times.</summary>
public sealed record ReferralReward(ReferralRewardData Desc)
{
    /// <summary>The beads or tokens in one unit. The token bundle has grown since it was named.</summary>
    public int Amount => Desc.RewardType == ReferralRewardIndex.Beads2500 ? 2500 : 30;

    public void OnFulfilled(int units)
    {
        if (Desc.RewardType == ReferralRewardIndex.Beads2500)
            PlayerStatsManager.Stats.Beads += Amount * units;
        else
            PlayerStatsManager.Stats.SpaTokens += Amount * units;
    }
}
