/*
 * Lays out the title settings as a scrolling column of cards and ties the buttons to the handlers
 * of this class. The constructor calls Layout once. The two buttons whose presence can change
 * between showings are kept in fields, for FormatSettingsScreen to switch.
 */
using Yelvo.Core;
using Yelvo.Core.Layouts;
using Yelvo.Core.Settings;
using Yelvo.Core.Widgets;
using Yelvo.Pet.Settings;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Services.Consent;
using Yelvo.Services.Referrals.Screens;

namespace Yelvo.Composition.Settings;

public sealed partial class TitleSettingsUI
{
    /// <summary>
    /// Assigned in the middle of Layout's expression, which the constructor runs, so they are set
    /// before the view can be shown.
    /// </summary>
    ButtonWrapper secretsButton = null!, clearGoalsButton = null!;

    /// <summary>
    /// The account and friend code cards depend on ServiceSettings through ShownIf, and a whole
    /// card goes with its condition, not just the button in it.
    /// </summary>
    Node Layout() => Ui.Screen(Ui.Scrim().Faded(0.5f), Ui.Heading("Settings"),
    [
        Ui.Scroll(Ui.Column(
        [
            Section([new VolumeSectionUI()]),
            Section([new TimeSettingsSectionUI()]),
            Section([new BackupSectionUI()]),
            Section([Ui.MenuButton("person", "Account", On_AccountBtn_Clicked, Palette.Warmth), new AccountLine()])
                .ShownIf(ServiceSettings.HasAccounts),
            Section([new FriendCodeSettingsUI()]).ShownIf(ServiceSettings.HasFriendCodes),
            Section(
            [
                Ui.MenuButton("bell", "Notifications", On_Notifications_Pressed, Palette.Sky),
                Ui.MenuButton("stones", "Downloads", On_Downloads_Pressed),
                Ui.MenuButton("help", "FAQ", On_FAQs_Button_Clicked, Palette.Sky),
                Ui.MenuButton("leaf", "Patch Notes", On_PatchNotesBtn_Pressed, Palette.Leaf),
                secretsButton = Ui.MenuButton("sparkle", "Secrets", On_Secrets_Pressed, Palette.Play),
                clearGoalsButton = Ui.MenuButton("bug", "Clear Goals", On_ClearGoalsButton_Pressed, Palette.Danger),
            ]),
            Section([new PolicyLinks(On_ToS_Pressed, On_PrivacyPolicy_Pressed, On_AnalyticsConsent_Pressed)]),
        ])).With(new ScrollRectAutoReset()).Set(static list => list.BarColor = Palette.Paper),
    ], close: Ui.CloseButton(ReturnToTitle));

    static Box Section(IEnumerable<Node> children) => Ui.Card(children, Space.Small).Padded(Space.Medium);
}
