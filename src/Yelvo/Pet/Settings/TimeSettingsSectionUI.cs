using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Core.Loading;
using Yelvo.Core.Modals;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Core.Settings;
using Yelvo.Core.States;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Text;

namespace Yelvo.Pet.Settings;

/// <summary>Shows the player's wake time, bed time and play time, and leads to where they are changed.</summary>
public sealed class TimeSettingsSectionUI : ASettingsSection
{
    readonly Label wakeText = Ui.Strong().OneLine(), bedText = Ui.Strong().OneLine(), playText = Ui.Strong().OneLine();

    public TimeSettingsSectionUI() : base("Your day") => Add(
    [
        Ui.Row(
        [
            Tile("sun", Palette.Aura, wakeText, "Sign-on"),
            Tile("moon", Palette.Play, bedText, "Sign-off"),
            Tile("star", Palette.Warmth, playText, "Play time"),
        ], Space.Small).FillWidth(),
        Ui.QuietButton("Edit Times", On_Edit_Time_Clicked, "pencil"),
    ]);

    public static void ShowTimePopup(bool isInitialTimeSettings) => TimePopupUI.ShowPopup(isInitialTimeSettings);

    /// <summary>The day can only be changed from the title screen, while the pet is not living it.</summary>
    public static void ReturnToTitleTimeSettings(bool isInitialTimeSettings = false)
    {
        VirtualPetState.Instance.ReturnToLoginState();
        ShowTimePopup(isInitialTimeSettings);
    }

    /// <summary>Reloads the pet scene behind the fade. Run it on a host that outlives that scene.</summary>
    public static IEnumerator PetSceneRefresh()
    {
        ScreenEffectsUI.FadeIn();
        yield return Wait.Until(static () => ScreenEffectsUI.FadeVisibility == Visibility.Visible);
        yield return SceneCatalog.Unload(SceneIndex.VirtualPetScene);

        LoadingState.LoadScene(SceneIndex.VirtualPetScene, nameof(VirtualPetState));
        ScreenEffectsUI.FadeOut();
    }

    protected override void SubToEvents(bool subscribe)
    {
        TimeUtilities.TimeSettingsChanged -= FormatText;
        if (subscribe)
            TimeUtilities.TimeSettingsChanged += FormatText;
    }

    protected override void OnEnable() => On_SettingsMenu_Open();

    static Box Tile(string icon, Color color, Label value, string name) =>
        Ui.Panel([Ui.Medallion(icon, color, Sizes.LargeIcon), Ui.Column([value, Ui.Caption(name)], 0)], Space.Tight)
            .Padded(Space.Small);

    static int PlayMinutes(PetEnergy.TimeMode mode)
    {
        if (!Enum.IsDefined(mode))
            Log.Error($"Unknown Energy Time Mode: {mode}");
        return mode switch { PetEnergy.TimeMode.Five => 5, PetEnergy.TimeMode.Ten => 10, _ => 15 };
    }

    void On_SettingsMenu_Open() => FormatText();

    void On_Edit_Time_Clicked()
    {
        if (GameManager.Instance.TopState is not VirtualPetState)
        {
            // The play time is stored after the schedule's own event, so the texts are read once more at the end.
            TimePopupUI.ShowPopup(isInitialTimeSettings: false, popup => popup.PopupClosed += FormatText);
            return;
        }

        ChoiceModal.Open(
            "Time Settings",
            "This will take you back to the Title-Screen settings menu to change your time settings. Go there now?",
            "No", "Yes", null, static () => ReturnToTitleTimeSettings());
    }

    void FormatText()
    {
        wakeText.Text = Utilities.TimeOfDayString(TimeUtilities.LastWakeTime);
        bedText.Text = Utilities.TimeOfDayString(TimeUtilities.TodaysBedTime);
        playText.Text = $"{PlayMinutes(SaveDataManager.Save.PetData.MinigameTimeSetting)} min";
    }
}
