/*
 * Offers buttons that call the referral system and show each answer in one label, while a second
 * label follows the user record. Calls take a callback that ends in Report, so the latest answer
 * to arrive replaces the one before. The record label is driven by the container's Updated event,
 * from creation until destruction.
 */
using Yelvo.Core.Settings.Pickers;
using Yelvo.Platform.Text;
using Yelvo.Services.Referrals;
using Yelvo.Services.UserRecord;

namespace Yelvo.DevTools;

/// <summary>A bench for the referral endpoints. Each test makes one call and shows its result by name.</summary>
public sealed class ReferralTester : Node
{
    const int MostUnits = 5;

    /// <summary>
    /// The dropdown is filled from this array in the same order, so its selected index is also the
    /// index of the reward here. Sorting or filtering one without the other would cash in the wrong
    /// reward.
    /// </summary>
    static readonly ReferralRewardIndex[] Rewards = Enum.GetValues<ReferralRewardIndex>();

    readonly FirebaseDbPayloadContainer payload = FirebasePayloadPopulator.PayloadContainer;
    readonly Label readoutMessage = DebugRows.Readout(), firebasePayloadReadout = DebugRows.Readout();
    readonly TextField referralCode = Ui.Field("Friend code");
    readonly Dropdown rewardKey = new(Rewards.Select(static reward => reward.ToString()));
    readonly ValuePicker amount = new();

    public ReferralTester()
    {
        amount.SetList(MostUnits, interval: 1);
        this.FillWidth().Add(DebugRows.Section("gift", "Referrals",
        [
            Ui.Panel([readoutMessage, firebasePayloadReadout]),
            referralCode,
            DebugRows.Buttons(
                ("Code Exists?", Test_ReferralCodeExists), ("Redeem Code", Test_RedeemCode),
                ("Get My Code", Test_GetReferralCode), ("Clear Read-out", Test_ClearReadout)),
            Ui.Row([amount, Ui.Column([rewardKey, Ui.QuietButton("Cash In", Test_CashInReferralRewards)]).FillWidth()])
                .FillWidth(),
        ]));
    }

    /// <summary>
    /// The record may have been loaded before this node existed, so it is shown once at once
    /// instead of waiting for the next update.
    /// </summary>
    protected override void OnCreate()
    {
        payload.Updated += ShowPayload;
        ShowPayload();
    }

    /// <summary>
    /// The container is held by a static property and can outlive this node; a handler left behind
    /// would keep the node alive and go on writing to its label.
    /// </summary>
    protected override void OnDestroy() => payload.Updated -= ShowPayload;

    /// <summary>
    /// One "key: value" line for each entry; a missing record gives an empty label.
    /// </summary>
    void ShowPayload() => firebasePayloadReadout.Text =
        string.Join('\n', payload.Payload?.Select(static pair => $"{pair.Key}: {pair.Value}") ?? []);

    void Report(string result) => readoutMessage.Text = result;

    void Test_ClearReadout() => Report("");

    void Test_ReferralCodeExists()
    {
        // Kept in a local so that the answer names the code that was asked about, even if the
        // field is edited meanwhile.
        var code = referralCode.Text;
        ReferralSystem.UserWithReferralCodeExists(code, result => Report($"Code: {code}\nExists: {result}"));
    }

    void Test_GetReferralCode() => ReferralSystem.GetReferralCode(code => Report("Fetched Code: " + code));

    void Test_RedeemCode() =>
        ReferralSystem.RedeemFriendsCode(referralCode.Text, result => Report($"Redeem Referral Code Result: {result}"));

    /// <summary>
    /// Sends a single reward with its count: picking the third reward and an amount of 2 gives a
    /// dictionary of one entry, Rewards[2] mapped to 2.
    /// </summary>
    void Test_CashInReferralRewards() => ReferralSystem.CashInFriendRewards(
        new Dictionary<ReferralRewardIndex, int> { [Rewards[rewardKey.Value]] = (int)amount.SelectedValue },
        result => Report($"Cash-In Result: {result}"));
}
