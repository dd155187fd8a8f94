namespace Yelvo.Services.Referrals;

public enum ReferralRewardIndex { Beads2500, SpaTokens10 }

/// <summary>One thing that friend coins buy. The service knows it by its database key.</summary>
public sealed record ReferralRewardData(
    string Name,
    string DatabaseKey,
    int TokensCost,
    Sprite Icon,
    ReferralRewardIndex RewardType,
    string Description,
    bool IsEnabled = true);
