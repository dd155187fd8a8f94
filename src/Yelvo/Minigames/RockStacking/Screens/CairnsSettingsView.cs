/*
 * Lets the player set the volume, choose what is shown, and reset the records. Saved values reach
 * the switches without notifying, on DataLoad and on each enable, while a switch the player flips
 * writes its value back through the manager. Those changes go to disk when the view starts to
 * hide.
 */
using Yelvo.Core.Layouts;
using Yelvo.Core.Saving;
using Yelvo.Core.Widgets;
using Yelvo.Minigames.Screens;
using Yelvo.Platform.Text;

namespace Yelvo.Minigames.RockStacking.Screens;

/// <summary>The settings of a round. Closing them writes the save.</summary>
public sealed class CairnsSettingsView : View
{
    readonly RockMinigameManager manager;
    readonly ToggleWrapper showScoreToggle, hideExhaustionTimerToggle;
    readonly MaskedDropdownController scoreDisplayDropdown, recordKeepingDropdown;
    readonly Label records = Ui.Body();

    public CairnsSettingsView(RockMinigameManager manager, Action close)
    {
        this.manager = manager;
        Add(Ui.Dialog(
        [
            Ui.Heading("Settings"),
            new MinigameVolumePanel(manager),
            Ui.Column(
            [
                hideExhaustionTimerToggle = Ui.Switch("Hide the play-time timer", On_Toggle_HideExhaustionTimer),
                showScoreToggle = Ui.Switch("Show heights and records", On_ShowScore_Toggled),
                scoreDisplayDropdown = new(Ui.Panel([records])),
                recordKeepingDropdown = new(Ui.LinkButton("Reset Records", AskToResetRecords)),
            ], 0).FillWidth(),
        ], Ui.CloseButton(close)));
        // Setting it without notifying keeps the load from running On_Toggle_HideExhaustionTimer
        // and storing the value it has just read.
        manager.DataLoad += () =>
            hideExhaustionTimerToggle.SetIsOnWithoutNotify(SaveDataManager.Save.hideExhaustionTimer);
    }

    /// <summary>
    /// RockMinigameUI calls this too when the stone counts change, so the text does not depend on
    /// the view being reopened.
    /// </summary>
    public void UpdateRecords() => records.Text =
        $"Tallest cairn <b>{PlayFieldUnits.MetresText(manager.SaveData.TallestCairn, "f1")}m</b>, "
        + $"most stones <b>{manager.SaveData.MostStones:0}</b>";

    protected override void OnEnable()
    {
        // Only Goalless leaves the display to the player. Other modes hide both switches and show
        // the records whatever ShowScore says.
        var isGoalless = manager.Gamemode == CairnsGameMode.Goalless;
        showScoreToggle.Active = hideExhaustionTimerToggle.Active = isGoalless;
        showScoreToggle.SetIsOnWithoutNotify(manager.SharedSaveData.ShowScore);
        ShowRecords(!isGoalless || manager.SharedSaveData.ShowScore, instant: true);
        UpdateRecords();
    }

    protected override void OnHideStarted() => SaveDataManager.SaveDataToDisk();

    void AskToResetRecords() => manager.OpenResetHighscoresConfirmation("base");

    void ShowRecords(bool show, bool instant)
    {
        scoreDisplayDropdown.SetShown(show, instant);
        recordKeepingDropdown.SetShown(show, instant);
    }

    void On_Toggle_HideExhaustionTimer(bool isOn) => manager.SetHideExhaustionTimerSetting(isOn);

    /// <summary>
    /// The score display itself does not change yet: RockMinigameUI reads ShowScore again in
    /// CloseSettings.
    /// </summary>
    void On_ShowScore_Toggled(bool isOn)
    {
        manager.SharedSaveData.ShowScore = isOn;
        ShowRecords(isOn, instant: false);
    }
}
