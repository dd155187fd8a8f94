using Yelvo.Core.Saving;
using Yelvo.Platform.Storage;
using Yelvo.Services.Accounts;
using Yelvo.Services.Referrals.Screens;
using Yelvo.Services.UserRecord;

namespace Yelvo.Services.Referrals;

/// <summary>
/// Friend codes and friend coins. The service's record is the truth and the game never deducts a coin itself; the save
/// keeps a copy for the time before a record has arrived.
/// </summary>
public sealed partial class ReferralSystem : Component
{
    const string REFCODE_KEY = "referralCode";
    const string PENDING_REWARDS_KEY = "pendingReferralRewards";
    const string LAST_COINS_INITIALIZED_KEY = "LastCoinsValueInitialized";

    static ReferralSystem? instance;
    static bool holdsOwnRecord;
    static bool hasJustSignedIn;

    /// <summary>An offline start empties the record too, but that says nothing of the stored login's coins.</summary>
    public static bool DataIsAvailable => Payload.PayloadSet && (holdsOwnRecord || !FirebaseAuth.HasStoredLogin);

    public static long UserFriendCoins =>
        DataIsAvailable ? Payload.GetInteger(PENDING_REWARDS_KEY) ?? 0 : Bak.FriendCoins;

    public static string? UserReferralCode => DataIsAvailable ? Payload.GetString(REFCODE_KEY) : Bak.ReferralCode;

    /// <summary>Only coins above this are news.</summary>
    public static long CoinsAtLastPopupShown { get; private set; }

    static FirebaseDbPayloadContainer Payload => FirebasePayloadPopulator.PayloadContainer;

    static Backup Bak { get => field ??= new(); set; }

    public static List<ReferralReward> GetAllRewards() =>
        [.. ReferralRewardsContainer.Instance.GetRewards().Select(row => new ReferralReward(row))];

    public static ReferralReward? GetRewardFor(ReferralRewardIndex kind) =>
        GetAllRewards().Find(reward => reward.Desc.RewardType == kind);

    /// <summary>Announces the coins earned since the last time, and says whether there were any.</summary>
    public static bool CheckAndShowNewCoinsPopup(
        ReferralRewardsListUI.Context context = ReferralRewardsListUI.Context.ReferredFriend)
    {
        if (Payload.GetInteger(PENDING_REWARDS_KEY) is not { } coins)
            return false;

        var earned = coins - CoinsAtLastPopupShown;
        CoinsAtLastPopupShown = coins;
        if (earned > 0)
            NewFriendCoinsPopup.Show(int.CreateSaturating(earned), context);
        return earned > 0;
    }

    public static void ShowNewAccountCoinsPopup()
    {
        NewFriendCoinsPopup.Show(1, ReferralRewardsListUI.Context.ReferredFriend);
        CoinsAtLastPopupShown = UserFriendCoins;
    }

    protected override void OnCreate()
    {
        if ((instance ??= this) != this)
        {
            Log.Error("Multiple instances of ReferralSystem");
            Destroy();
            return;
        }

        // The title scene stays for the whole run, and so do these.
        SaveDataManager.BeforeDataSaved += SaveBackup;
        SaveDataManager.OnSaveDataLoaded += LoadBackup;
        Payload.Updated += On_Payload_Updated;
        FirebaseAuth.SignedOut += On_Signed_Out;
        FirebaseAuth.StatusChanged += static loggedIn => hasJustSignedIn |= loggedIn;
        if (SaveDataManager.SaveDataLoaded)
            LoadBackup();
    }

    static void SaveBackup() => SaveDataManager.Save.RefSystemSave = Snapshot();

    static Backup Snapshot() => new()
    {
        FriendCoins = UserFriendCoins,
        CoinsAtLastPopupShown = CoinsAtLastPopupShown,
        ReferralCode = UserReferralCode,
    };

    static void LoadBackup()
    {
        Bak = SaveDataManager.Save.RefSystemSave ?? new();
        if (FirebaseAuth.LoggedIn && Preferences.GetInt(LAST_COINS_INITIALIZED_KEY) < 1)
        {
            Log.Info($"Initializing coins at last popup show to new friend coin value: {UserFriendCoins}");
            Bak.CoinsAtLastPopupShown = UserFriendCoins;
            Preferences.SetInt(LAST_COINS_INITIALIZED_KEY, 1);
        }

        CoinsAtLastPopupShown = Bak.CoinsAtLastPopupShown;
    }

    static void On_Payload_Updated()
    {
        holdsOwnRecord = FirebaseAuth.LoggedIn;
        if (!holdsOwnRecord)
            return;

        // The coins that an account already holds when it signs in are no news.
        if (hasJustSignedIn)
            LoadBackup();

        // Coins that were spent must not hide the next ones earned.
        CoinsAtLastPopupShown = Math.Min(CoinsAtLastPopupShown, UserFriendCoins);
        (hasJustSignedIn, Bak) = (false, Snapshot());
    }

    static void On_Signed_Out()
    {
        (Bak, CoinsAtLastPopupShown) = (new(), 0);
        Preferences.SetInt(LAST_COINS_INITIALIZED_KEY, 0);
    }
}
