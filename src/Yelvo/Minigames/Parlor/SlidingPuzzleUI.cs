using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Audio;
using Yelvo.Core.Motion;
using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor.Room;
using Yelvo.Minigames.Parlor.Tiles;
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
    PeekImagePopup? peekImagePopup;
    int shownSeconds = -1;

    public SlidingPuzzleUI(SlidingPuzzleManager manager, ParlorRoom room)
    {
        (this.manager, this.room) = (manager, room);
        this.With(new ScaleWorldCanvas(), new MinigameMixer()).Add(Layout());
        manager.GameScreen = gameScreen;
        gameScreen.ShowStarted += () => timeAttackTimer.Active = !manager.IsGoalessMode;
        settingsScreen.HideStarted += static () => SaveDataManager.SaveDataToDisk();
    }

    public void SetMinigameVolumes() => MinigameMixer.Apply(manager.VolumeSaveData);

    public void UpdateTimer(float seconds)
    {
        var whole = (int)MathF.Ceiling(seconds);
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
        if (peekImagePopup is { IsShown: true })
        {
            HideSolution();
            return;
        }

        peekImagePopup = PeekImagePopup.ShowPopup(picture);
        peekImagePopup.HideStarted += () => manager.IsPaused = false;
        manager.IsPaused = true;
    }

    public void HideSolution() => peekImagePopup?.Hide();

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

    void OnDebugScaleSpareTiles(Action<PolyColliderScaler> step)
    {
        foreach (var wall in room.Walls)
            step(wall.SpareTile.Scaler);
    }

    void OpenSettings()
    {
        manager.IsPaused = true;
        manager.SetEnergyWarningAside(true);
        hideExhaustionTimerToggle.Active = manager.IsGoalessMode;
        hideExhaustionTimerToggle.SetIsOnWithoutNotify(SaveDataManager.Save.hideExhaustionTimer);
        tileNumbersToggle.SetIsOnWithoutNotify(GridPuzzleBase.IsDebugTextOn);
        settingsScreen.Show();
    }

    void CloseSettings()
    {
        manager.SetEnergyWarningAside(false);
        settingsScreen.Hide();
        manager.IsPaused = false;
    }
}
