using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Audio;
using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;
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
    readonly MinigameVolumes volumes;
    PeekImagePopup? peekImagePopup;
    int shownSeconds = -1;

    public SlidingPuzzleUI(SlidingPuzzleManager manager)
    {
        this.manager = manager;
        volumes = AddComponent(new MinigameVolumes(manager));
        this.Fill().Add(Layout());
        manager.GameScreen = gameScreen;
        gameScreen.ShowStarted += () => timeAttackTimer.Active = !manager.IsGoalessMode;
        settingsScreen.HideStarted += static () => SaveDataManager.SaveDataToDisk();
    }

    public void SetMinigameVolumes() => volumes.SetMinigameVolumes();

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
            peekImagePopup.Hide();
            return;
        }

        peekImagePopup = PeekImagePopup.ShowPopup(picture);
        peekImagePopup.HideStarted += () => manager.IsPaused = false;
        manager.IsPaused = true;
    }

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

    void OpenSettings()
    {
        manager.IsPaused = true;
        manager.HideEnergyWarning();
        hideExhaustionTimerToggle.Active = manager.IsGoalessMode;
        hideExhaustionTimerToggle.SetIsOnWithoutNotify(SaveDataManager.Save.hideExhaustionTimer);
        tileNumbersToggle.SetIsOnWithoutNotify(GridPuzzleBase.IsDebugTextOn);
        settingsScreen.Show();
    }

    void CloseSettings()
    {
        settingsScreen.Hide();
        manager.IsPaused = false;
    }
}
