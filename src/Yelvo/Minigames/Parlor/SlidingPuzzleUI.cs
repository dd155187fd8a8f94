/*
 * Connects the parlor's controls with the manager, which calls in to update the clock, fade the
 * buttons and show the solution. The constructor builds the layout first, then registers the game
 * screen and the handlers that depend on it. Opening the solution or the settings sets
 * manager.IsPaused, and closing either clears it. Settings are read into the toggles as the dialog
 * opens and saved to disk as it starts to hide.
 */
using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Audio;
using Yelvo.Core.Motion;
using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor.Room;
using Yelvo.Minigames.Parlor.Tiles;
using Yelvo.Minigames.Screens;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Audio;
using Yelvo.Platform.Input;

namespace Yelvo.Minigames.Parlor;

/// <summary>The parlor's timer and buttons, and the two things that pause it: the solution and the settings.</summary>
public sealed partial class SlidingPuzzleUI : Node
{
    const float ControlsFadeTime = 0.3f;

    readonly SlidingPuzzleManager manager;
    readonly ParlorRoom room;
    readonly GameWarnings warnings;
    PeekImagePopup? peekImagePopup;
    /// <summary>
    /// Starts at -1, which no clock shows, so that the first UpdateTimer writes the label even for
    /// zero seconds.
    /// </summary>
    int shownSeconds = -1;

    public SlidingPuzzleUI(SlidingPuzzleManager manager, ParlorRoom room)
    {
        (this.manager, this.room, warnings) = (manager, room, new GameWarnings(manager));
        this.With(new ScaleWorldCanvas(), new MinigameMixer(manager), warnings).Add(Layout());
        manager.GameScreen = gameScreen;
        // The player has not chosen a mode when this is built, so it is read each time the screen
        // starts to show.
        gameScreen.ShowStarted += () => timeAttackTimer.Active = !manager.IsGoalessMode;
        settingsScreen.HideStarted += static () => SaveDataManager.SaveDataToDisk();
    }

    public void SetMinigameVolumes() => MinigameMixer.Apply(manager.VolumeSaveData);

    public void UpdateTimer(float seconds)
    {
        // The manager calls this on every tick of the clock, but the text is set only when the
        // whole second changes. The cast drops the fraction, so 59.9 shows as 59 and 0.9 as 0.
        var whole = (int)seconds;
        if (whole != shownSeconds)
            (shownSeconds, timeAttackTimerLabel.Text) = (whole, Utilities.ToTimeString(whole));
    }

    /// <summary>The controls are put away while Yelvo is on his way.</summary>
    public void ToggleRaycast(bool on)
    {
        controls.InputMode = on ? InputMode.Normal : InputMode.Swallow;
        controls.FadeTo(on ? 1 : 0, ControlsFadeTime);
    }

    public void ShowSolution(PicturePiece picture)
    {
        // A second press of Peek closes the picture, so the button works as a toggle.
        if (peekImagePopup is { IsShown: true })
        {
            HideSolution();
            return;
        }

        peekImagePopup = PeekImagePopup.ShowPopup(picture);
        // Tied to the popup's own hiding, so that HideSolution need not end the pause itself.
        peekImagePopup.HideStarted += () => manager.IsPaused = false;
        manager.IsPaused = true;
    }

    public void HideSolution() => peekImagePopup?.HidePopup();

    // Nothing in the game calls the two below yet; when time runs out the game goes straight to its end.
    public void ShowTimeUpWarning() => warnings.ShowTimeUp("Every tile in its place counts.");

    public void HideTimeUpWarning() => warnings.HideTimeUp();

    /// <summary>Starts the room's own sound, which lies under the music.</summary>
    public IEnumerator SpawnBackgroundMusic(string asset)
    {
        var handle = new AssetReference<AudioClip>(asset, () => AudioClip.Load(asset)).LoadAsync();
        yield return handle;
        AddComponent(new AudioSource { Clip = handle.Result, Loop = true, Group = AudioManager.MinigameAmbienceGroup })
            .Play();
    }

    protected override void OnDestroy() => peekImagePopup?.Destroy();

    static void OnDebugToggleText() => GridPuzzleBase.ToggleDebugText(!GridPuzzleBase.IsDebugTextOn);

    void OnDebugToggleTime() => manager.DebugTogglePaused();

    void OnDebugSolve() => manager.DebugSolvePuzzle();

    void OnDebugTimeSkip() => manager.DebugSkipTime();

    void OnDebugScaleSpareTiles(Action<PolyColliderScaler> step)
    {
        foreach (var wall in room.Walls)
            step(wall.SpareTile.Scaler);
    }

    /// <summary>
    /// Runs on each opening because the tile number flag can change while the dialog is closed,
    /// through the debug button or a solved puzzle.
    /// </summary>
    void LoadSettings()
    {
        hideExhaustionTimerToggle.Active = manager.IsGoalessMode;
        // Set without notifying, so that filling in the dialog does not run the switch's callback.
        hideExhaustionTimerToggle.SetIsOnWithoutNotify(SaveDataManager.Save.hideExhaustionTimer);
        tileNumbersToggle.SetIsOnWithoutNotify(GridPuzzleBase.IsDebugTextOn);
    }

    void OpenSettings()
    {
        manager.IsPaused = true;
        warnings.SetAside(true);
        LoadSettings();
        settingsScreen.Show();
    }

    void CloseSettings()
    {
        warnings.SetAside(false);
        settingsScreen.Hide();
        manager.IsPaused = false;
    }
}
