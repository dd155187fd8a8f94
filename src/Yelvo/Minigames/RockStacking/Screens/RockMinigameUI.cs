/*
 * Runs the screen of a round on behalf of the manager, which supplies the mode, the clock, the
 * save and the rocks. SetupInitialUI prepares the strip and read-outs for a mode, the Update
 * methods refresh the figures during play, and ResetUI clears away what a round leaves behind.
 * Tool changes come back as an event from the rocks controller. Opening the settings pauses the
 * game, and closing them resumes it and applies what was changed.
 */
using System.Collections;
using Yelvo.Core;
using Yelvo.Minigames.RockStacking.Rocks;
using Yelvo.Minigames.Screens;

namespace Yelvo.Minigames.RockStacking.Screens;

/// <summary>The screen of a round: the mode's strip of rocks, its clock or count, the tools, and the records.</summary>
public sealed partial class RockMinigameUI : Node
{
    readonly RockMinigameManager manager;
    readonly GameWarnings warnings;
    /// <summary>
    /// UpdateTimer never yields a negative number, so -1 makes its first call write the text, even
    /// for 0.
    /// </summary>
    int shownSeconds = -1;

    public RockMinigameUI(RockMinigameManager manager)
    {
        (this.manager, warnings) = (manager, AddComponent(new GameWarnings(manager)));
        HeightBar = new CairnHeightBarController(manager);
        // The record bar subscribes to the height bar, and Layout places both, so this order must
        // stand.
        RecordBar = new CairnRecordBarController(manager, HeightBar);
        this.Fill().Add(manager.GameScreen = Layout());
        Add(settingsScreen = new CairnsSettingsView(manager, CloseSettings));
        Rocks.ToolChanged += On_Tool_Changed;
    }

    public CairnHeightBarController HeightBar { get; }
    public CairnRecordBarController RecordBar { get; }

    /// <summary>Where the strip of rocks is on the canvas.</summary>
    public Rect StripBounds => inventoryScroller.CanvasBounds;

    RocksController Rocks => manager.RocksController;
    /// <summary>
    /// CairnsSettingsView.OnEnable follows the same rule for its records; change the two together.
    /// </summary>
    bool ShowsScore => manager.SharedSaveData.ShowScore || manager.Gamemode != CairnsGameMode.Goalless;

    /// <summary>
    /// TallestTwenty gives single-use rocks and TimeAttackB refills each slot at random. Other
    /// modes offer each rock by number, from 1 up to the count. The buttons that fill the width
    /// rely on SetupInitialUI widening the row for TimeAttackB.
    /// </summary>
    static IEnumerable<RockButton> StripFor(CairnsGameMode mode) => mode switch
    {
        CairnsGameMode.TallestTwenty =>
            CairnsTuning.Instance.LimitedStrip.Select(static rock => new RockButton(rock) { SingleUse = true }),
        CairnsGameMode.TimeAttackB => CairnsTuning.Instance.QuickStrip.Select(
            static rock => new RockButton(rock) { ReplaceWithRandom = true, PictureScale = 0.75f }.FillWidth()),
        _ => Enumerable.Range(1, CairnsTuning.Instance.Rocks.Count).Select(static rock => new RockButton(rock)),
    };

    public void SetupInitialUI(CairnsGameMode mode)
    {
        SetDefaultScreensShown();
        SetTimerDisplayVisible(mode.IsTimeAttack());
        SetRocksLeftDisplayVisible(mode == CairnsGameMode.TallestTwenty);
        // The new buttons must be in the row before FillInventory starts, since it lists the
        // children once.
        inventory.Wide(mode == CairnsGameMode.TimeAttackB ? Length.Fill : Length.Auto).ReplaceChildren(StripFor(mode));
        StartRoutine(FillInventory());
    }

    public void ResetUI()
    {
        // Otherwise a FillInventory still under way would go on spawning rocks for buttons of the
        // earlier round.
        StopAllRoutines();
        HideTimeUpWarning();
        HeightBar.Reset();
        scoreDisplayScreen.Hide(instant: true);
    }

    /// <summary>Leaves only the cairn and its figures in sight, for the ending.</summary>
    public void HideControls() => gameScreen.Hide();

    public void SetInventoryScrollerEnabled(bool enabled) => inventoryScroller.Interactable = enabled;

    public void SetTimerDisplayVisible(bool visible)
    {
        // Brings the text up to date first, so the clock does not appear with an old time.
        UpdateTimer();
        timerDisplay.Active = visible;
    }

    public void SetRocksLeftDisplayVisible(bool visible)
    {
        Log.Info($"Setting rocks left display visibility {visible}");
        rocksLeftDisplay.Active = visible;
    }

    public void ShowHammerWarning(bool show) => hammerWarning.SetShown(show);

    public void UpdateTimer()
    {
        // The cast drops the fraction, so 12.7 shows as 12, and an overrun of -1.5 is held at 0.
        // The text is rewritten only when the whole second changes.
        var seconds = Math.Max((int)manager.TimeAttackTimer, 0);
        if (seconds != shownSeconds)
            (shownSeconds, timeAttackTimerLabel.Text) = (seconds, Utilities.ToTimeString(seconds));
    }

    public void UpdateRocksLeftDisplay(int count) => rockCountLabel.Text = $"{count}";

    public void UpdateHeightRecordDisplay() =>
        tallestCairnLabel.Text = PlayFieldUnits.MetresText(manager.SaveData.TallestCairn, "f1");

    public void UpdateStoneUseRecordDisplay()
    {
        stonesUsedLabel.Text = $"{Rocks.RocksUsedThisGame}";
        mostStonesLabel.Text = $"{manager.SaveData.MostStones:0}";
        settingsScreen.UpdateRecords();
    }

    public void ShowTimeUpWarning() => warnings.ShowTimeUp("The cairn is measured once every stone lies still.");

    public void HideTimeUpWarning() => warnings.HideTimeUp();

    public void OpenSettings()
    {
        manager.SetGamePaused(true);
        warnings.SetAside(true);
        settingsScreen.Show();
    }

    public void CloseSettings()
    {
        settingsScreen.Hide();
        manager.SetGamePaused(false);
        warnings.SetAside(false);
        // Takes in a ShowScore or a record that changed while the settings were open.
        SetDefaultScreensShown();
    }

    void SetDefaultScreensShown()
    {
        gameScreen.Show();
        scoreDisplayScreen.SetShown(ShowsScore);
        // Unlike the record bar's own handler, this can also lower the bar, to whatever the save
        // holds.
        RecordBar.DirectSetHeight(manager.SaveData.TallestCairn);
    }

    // One a frame, so that they tumble in from the left.
    IEnumerator FillInventory()
    {
        ResetScroller();
        // The loop spans many frames, so it walks a copy: a change to the row's children cannot
        // disturb it.
        foreach (var button in inventory.Children.Cast<RockButton>().ToList())
        {
            button.SpawnTemplateAsGraphic();
            yield return null;
        }
    }

    void ResetScroller() => inventoryScroller.ScrollTo(0, instant: true);

    void On_Tool_Changed()
    {
        // Notifying would call ToggleHammer or ToggleHook again and change the tool that has just
        // been chosen.
        hammerToggle.SetIsOnWithoutNotify(Rocks.ToolInHand == CairnTool.Hammer);
        hookToggle.SetIsOnWithoutNotify(Rocks.ToolInHand == CairnTool.Hook);
        ShowHammerWarning(Rocks.ToolInHand == CairnTool.Hammer);
    }
}
