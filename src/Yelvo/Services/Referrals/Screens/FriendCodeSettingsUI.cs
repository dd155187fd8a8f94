/*
 * Shows the player's friend code and coin balance, and leads to the how-to and rewards popups.
 * FormatSection redraws the texts and buttons from FirebaseAuth and ReferralSystem when the
 * section is enabled, the login changes, coins are spent or the record is updated. The section
 * keeps no code or balance of its own, so a handler has only to call FormatSection.
 */
using Yelvo.Core.Settings;
using Yelvo.Core.Toasts;
using Yelvo.Core.Widgets;
using Yelvo.Platform.Device;
using Yelvo.Platform.Text;
using Yelvo.Services.Accounts;
using Yelvo.Services.UserRecord;

namespace Yelvo.Services.Referrals.Screens;

/// <summary>The player's friend code and coins, in both settings screens.</summary>
public sealed class FriendCodeSettingsUI : ASettingsSection
{
    readonly Label codeText = Ui.Body().LeftAligned();
    readonly Label balanceText = Ui.Strong().LeftAligned();
    readonly ButtonWrapper getCodeBtn, copyCodeBtn;

    public FriendCodeSettingsUI() : base("Friends") => Add(
    [
        Ui.Row(
        [
            Ui.Picture("currency/friend-coin", Sizes.Button),
            Ui.Column([codeText, balanceText], 0).FillWidth(),
        ]).FillWidth(),
        getCodeBtn = Ui.PrimaryButton("Get My Code", On_GetCodeBtn_Pressed),
        copyCodeBtn = Ui.QuietButton("Copy Code", On_CopyCodeBtn_Pressed, "copy"),
        Ui.Row(
        [
            Ui.QuietButton("How It Works", On_HowItWorksBtn_Pressed, "help"),
            Ui.QuietButton("Rewards", On_RedeemBtn_Pressed, "gift"),
        ], Space.Small).FillWidth(),
    ]);

    public static string? GetFormattedReferralCode() =>
        ReferralSystem.UserReferralCode is { } code ? FriendCode.Format(code) : null;

    public void FormatSection()
    {
        var code = GetFormattedReferralCode();
        // Being logged out wins over any code, so the first arm ignores it. Escape keeps
        // characters in the code from being read as markup beside the bold tag.
        codeText.Text = (FirebaseAuth.LoggedIn, code) switch
        {
            (false, _) => "Log in to an Yelvo account to get a Referral Code and start earning Friend Coins!",
            (_, null) => "Unlock Rewards by inviting friends!",
            _ => $"Your Referral Code is: <b>{RichText.Escape(code)}</b>",
        };
        getCodeBtn.Active = FirebaseAuth.LoggedIn && code is null;
        copyCodeBtn.Active = FirebaseAuth.LoggedIn && code is not null;
        balanceText.Text = $"Friend Coins: {ReferralSystem.UserFriendCoins}";
    }

    protected override void SubToEvents(bool subscribe)
    {
        // Unsubscribing first means that subscribing twice still leaves one handler on each event;
        // removing one that is absent does nothing.
        FirebaseAuth.StatusChanged -= FormatAfter;
        ReferralSystem.FriendCoinsRedeemed -= FormatAfter;
        FirebasePayloadPopulator.PayloadContainer.Updated -= FormatSection;
        if (!subscribe)
            return;

        FirebaseAuth.StatusChanged += FormatAfter;
        ReferralSystem.FriendCoinsRedeemed += FormatAfter;
        // Brings the new balance after a purchase, since FriendCoinsRedeemed is raised before the
        // record is fetched again.
        FirebasePayloadPopulator.PayloadContainer.Updated += FormatSection;
    }

    protected override void OnEnable() => FormatSection();

    static void On_HowItWorksBtn_Pressed() => FriendCoinsHowToPop.Show(null);

    static void On_RedeemBtn_Pressed() => ReferralRewardsListUI.Show(null, ReferralRewardsListUI.Context.Normal);

    static void On_CopyCodeBtn_Pressed()
    {
        if (GetFormattedReferralCode() is not { } code)
            return;

        ThisDevice.Clipboard = code;
        PopupNotifier.ShowAnswer("Referral code copied to clipboard");
    }

    /// <summary>
    /// Drops the event's argument, so one method fits both the bool of StatusChanged and the int of
    /// FriendCoinsRedeemed.
    /// </summary>
    void FormatAfter<T>(T change) => FormatSection();

    void On_GetCodeBtn_Pressed()
    {
        // Disabled until the answer comes, so a second press cannot send a second request. The
        // answer itself is ignored because FormatSection reads the code from ReferralSystem.
        getCodeBtn.SetEnabled(false);
        ReferralSystem.GetReferralCode(_ =>
        {
            getCodeBtn.SetEnabled(true);
            FormatSection();
        });
    }
}
