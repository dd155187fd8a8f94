using Yelvo.Core;
using Yelvo.World.BeadShop;

namespace Yelvo.Services.Referrals;

/// <summary>Stands for a referral reward on the shop's counter, and leads to the popup where coins are spent.</summary>
public sealed class ReferralRewardDummyPurchase : ATransaction
{
    public required ReferralRewardIndex RewardIndex { get; init; }

    public ReferralReward Reward => ReferralSystem.GetRewardFor(RewardIndex)
        ?? throw new InvalidOperationException($"{RewardIndex} is not on offer.");

    public override string Name => Reward.Desc.Name;
    public override Sprite Icon => Reward.Desc.Icon;
    public override string Description => Reward.Desc.Description;

    /// <summary>In friend coins.</summary>
    public override int Beads => Reward.Desc.TokensCost;

    public override bool ShowInShop => ServiceSettings.HasFriendCodes;
    public override bool IsAvailable => ReferralSystem.UserFriendCoins > 0;
    public override bool IsSoldOut => false;
    public override ShopUI.Tab ShopTab => ShopUI.Tab.Items;

    public override bool DoTransaction() => throw new NotSupportedException("Only the service can spend friend coins.");
}
