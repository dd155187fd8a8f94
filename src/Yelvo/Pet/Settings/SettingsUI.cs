/*
 * Stacks the volume, time and backup sections in a scrolling dialog, with buttons below for the
 * tutorial and the title screen. The sections look after their own settings, so this popup holds
 * no values and has nothing to save.
 */
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.Settings;
using Yelvo.Core.States;
using Yelvo.Guidance.Tutorial;
using Yelvo.Pet.Screen;

namespace Yelvo.Pet.Settings;

/// <summary>Sound, the player's day and backups, opened from the pet screen's settings.</summary>
public sealed class SettingsUI : Popup
{
    public const string POPUP_NAME = "Settings";

    public SettingsUI()
    {
        Add(Ui.Dialog(
        [
            Ui.Heading("Game Settings"),
            Ui.Scroll(Ui.Column(
            [
                new VolumeSectionUI(),
                new TimeSettingsSectionUI(),
                new BackupSectionUI(),
            ], Space.Large)),
            Ui.Divider(),
            Ui.Row(
            [
                Ui.QuietButton("Tutorial", On_TutorialButton_Pressed, "help").With(new TutorialButton("Tutorial")),
                Ui.QuietButton("Title Screen", On_TitleScreenBtn_Pressed, "home"),
            ], Space.Small).Padded(Space.Small, 0).FillWidth(),
        ], close: Ui.CloseButton()));
        // The title button only switches the state and does not hide the popup; this event is what
        // takes it away.
        this.HiddenOn(GameFlow.TitleScreenEvent);
    }

    static void On_TutorialButton_Pressed() => PopupFactory.Show<IntroPopup>(IntroPopup.POPUP_NAME);

    /// <summary>
    /// Goes through the pet screen's state, so VirtualPetState.Instance must be set.
    /// </summary>
    static void On_TitleScreenBtn_Pressed() => VirtualPetState.Instance.ReturnToLoginState();
}
