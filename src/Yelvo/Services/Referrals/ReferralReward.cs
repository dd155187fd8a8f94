using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.Platform.Storage;

namespace Yelvo.Services.Referrals;

/// <summary>A reward on offer, and how it is paid out. It can be redeemed any number of times.</summary>
public sealed record ReferralReward(ReferralRewardData Desc)
{
    /// <summary>The beads redeemed before the tutorial's end, which it adds to every balance that it sets.</summary>
    public static int NewPlayersBeads
    {
        get => Preferences.GetInt(nameof(NewPlayersBeads));
        set => Preferences.SetInt(nameof(NewPlayersBeads), value);
    }

    /// <summary>The beads or tokens in one unit. The token bundle has grown since it was named.</summary>
    public int Amount => Desc.RewardType == ReferralRewardIndex.Beads2500 ? 2500 : 30;

    public void OnFulfilled(int units)
    {
        if (Desc.RewardType == ReferralRewardIndex.SpaTokens10)
        {
            PlayerStatsManager.Stats.SpaTokens += Amount * units;
            return;
        }

        PlayerStatsManager.Stats.Beads += Amount * units;
        if (GameManager.IsInTutorial || GameManager.TutorialCompletion == 0)
            NewPlayersBeads += Amount * units;
    }
}
