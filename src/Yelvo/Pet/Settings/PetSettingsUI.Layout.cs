/*
 * Builds the contents of the pet screen's settings popup: the gold aura switch, a grid of tiles,
 * and the account, friend code and policy parts. The constructor adds the result of Layout, which
 * calls Menu for the grid and wires the controls to the handlers of this class. Parts that depend
 * on a service are shown or left out by ServiceSettings.
 */
using Yelvo.Core;
using Yelvo.Core.Popups;
using Yelvo.Core.Widgets;
using Yelvo.Services.Accounts.Screens;
using Yelvo.Services.Consent;
using Yelvo.Services.Referrals.Screens;

namespace Yelvo.Pet.Settings;

public sealed partial class PetSettingsUI
{
    /// <summary>
    /// Assigned inside Layout, so Layout has to run before On_View_Shown sets the switch.
    /// </summary>
    ToggleWrapper founderAuraTog = null!;

    /// <summary>
    /// The landscape and the account column test HasAccounts in opposite ways, so one of them takes
    /// its place in the dialog whatever the setting.
    /// </summary>
    Node Layout() => Ui.Dialog(
    [
        Ui.Landscape("settings/playtime").ShownIf(!ServiceSettings.HasAccounts),
        Ui.Heading("Settings"),
        Ui.Scroll(Ui.Column(
        [
            Ui.Row(
            [
                Ui.Picture("levels/emblem-3-gold", Sizes.LargeIcon),
                founderAuraTog = Ui.Switch("Gold aura", On_Founder_Aura_Toggled),
            ]).Padded(Space.Medium, 0).FillWidth(),
            Menu(),
            Ui.Column(
            [
                Ui.MenuButton("person", "Account", On_AccountButton_Pressed, Palette.Warmth),
                new AccountLine(),
            ], Space.Tight).FillWidth().ShownIf(ServiceSettings.HasAccounts),
            new FriendCodeSettingsUI().ShownIf(ServiceSettings.HasFriendCodes),
            new PolicyLinks(On_ToSButton_Pressed, On_PriPolButton_Pressed, On_DataPrivacyButton_Pressed),
        ], Space.Small)),
    ], close: Ui.CloseButton());

    /// <summary>
    /// The first tile opens SettingsUI by its popup name; the last one asks before it leaves for
    /// the title screen.
    /// </summary>
    Grid Menu() => Ui.Grid(3,
    [
        Ui.MenuTile(
            "speaker", "Sound, Day and Backups", new OpenNamedPopup(SettingsUI.POPUP_NAME).Open, Palette.Primary),
        Ui.MenuTile("bell", "Notifications", On_NotificationsBtn_Pressed, Palette.Warmth),
        Ui.MenuTile("download", "Meditation Downloads", On_Downloads_Pressed, Palette.Play),
        Ui.MenuTile("help", "FAQ", On_FAQs_Button_Clicked, Palette.Sky),
        Ui.MenuTile("leaf", "Patch Notes", On_PatchNotesButton_Pressed, Palette.Leaf),
        Ui.MenuTile("home", "More Settings", On_TitleSceneOnlyButton_Pressed, Palette.SoftInk),
    ], Space.Tight);
}
