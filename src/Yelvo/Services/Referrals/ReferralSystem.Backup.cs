using Yelvo.Core.Saving;

namespace Yelvo.Services.Referrals;

public partial class ReferralSystem
{
    /// <summary>The account's friend coins and code as last seen, for when the service cannot be reached.</summary>
    public sealed class Backup
    {
        [Saved] public long FriendCoins { get; set; }
        [Saved] public long CoinsAtLastPopupShown { get; set; }
        [Saved] public string? ReferralCode { get; set; }
    }
}
