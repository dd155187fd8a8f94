using Yelvo.Core.Events;
using Yelvo.Core.Loading;
using Yelvo.Core.Saving;
using Yelvo.Guidance.Menu;
using Yelvo.Platform.Audio;
using Yelvo.SelfCare.Meditation.Subtitles;

namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>
/// Runs every meditation, one at a time: an exercise is set, then started, and ends completed or abandoned.
/// Its sound is outside the mixer, so the effects and ambience volumes leave it alone.
/// </summary>
public sealed class ExerciseAudioPlayer : Node
{
    const float UnguidedFinisherVolume = 0.9f;
    const float BgmInitVolume = 1;

    readonly ExerciseSources sources;
    float bgmVolume = BgmInitVolume;
    bool playOnReturn;

    public ExerciseAudioPlayer() => sources = new(AddComponent(new AudioSource()), AddComponent(new AudioSource()));

    /// <summary>Raised on every play, pause, stop and rewind.</summary>
    public event Action? OnStateUpdate;

    public event Action<AAudioExercise>? OnExerciseSet;

    // Nothing in the game reads this yet; it goes with SetMusicActive.
    public static bool MusicActive => SaveDataManager.Save.ExerciseMusicOn;

    /// <summary>The exercise that was set last, even after its end.</summary>
    public AAudioExercise? CurrentExercise { get; private set; }

    /// <summary>The subtitle display of the media player that is open.</summary>
    public SubtitleHandler? SubtitleHandler { get; set; }

    public float ExerciseVolumeMult { get; private set; } = 1;

    /// <summary>True while paused too.</summary>
    public bool IsPlaying => CurrentExercise is { Playing: true };

    public bool IsPaused => CurrentExercise is { Paused: true };

    public float Time => CurrentExercise?.CurrentTime ?? 0;

    public float Length => CurrentExercise?.Length ?? 0;

    static AudioClip Bell => AudioClip.Load("meditation/bell");

    static AudioClip Music => AudioClip.Load("meditation/music");

    static ExerciseAudioPlayerSettings Settings => SaveDataManager.Save.ExerciseSettings;

    /// <summary>The stone's clip must be loaded.</summary>
    public void SetGuidedStoneExercise(EchoStone stone)
    {
        Log.Info("setting GuidedStoneExercise");
        SetExercise(new GuidedEchoStoneExercise(stone, sources, Music, SubtitleHandler));
    }

    public void SetUnguidedStoneExercise(EchoStone stone, TimeSpan length)
    {
        Log.Info("setting UnguidedStoneExercise");
        SetExercise(new UnguidedEchoStoneExercise(stone, length, sources, Bell, UnguidedFinisherVolume, Music));
    }

    public void SetGuidedExercise(ExerciseData data) => SetExercise(new GuidedMeditationExercise(data, sources));

    public void SetUnguidedExercise(float seconds) =>
        SetExercise(new UnguidedMeditationExercise(seconds, sources, Bell, UnguidedFinisherVolume, Music));

    public void StartExercise()
    {
        LoadSettings();
        Play();
        FenwaVillageEventSystem.Notify_AudioExerciseStarted();
    }

    public void Play() => Control(static exercise => exercise.Play());

    public void Pause() => Control(static exercise => exercise.Pause());

    public void Stop() => Control(static exercise => exercise.Stop());

    public void Rewind(float amount) => Control(exercise => exercise.Rewind(amount));

    public void AbandonExercise() => Finish(completed: false);

    public void DebugSkipToEnd() => CurrentExercise?.DebugSkipToEnd();

    /// <summary>Holds the exercise while the guide's menu is open.</summary>
    public void PauseForMenu(bool menuOpening)
    {
        if (menuOpening && IsPlaying)
        {
            playOnReturn = true;
            Pause();
        }
        else if (!menuOpening && playOnReturn)
        {
            playOnReturn = false;
            Play();
        }
    }

    public void SetExerciseVolume(float factor)
    {
        ExerciseVolumeMult = factor;
        if (CurrentExercise is GuidedEchoStoneExercise guided)
            sources.Foreground.Volume = guided.Volume * factor;
        else if (CurrentExercise is UnguidedEchoStoneExercise)
            sources.Foreground.Volume = UnguidedFinisherVolume * factor;
    }

    public void Debug_SetExerciseVolume_Exact(float volume) => sources.Foreground.Volume = volume;

    public void SetMusicVolume(float volume) => sources.Background.Volume = bgmVolume = volume;

    // Nothing in the game calls this yet; no screen has a music switch.
    public void SetMusicActive(bool active)
    {
        SaveDataManager.Save.ExerciseMusicOn = active;
        sources.Background.Volume = active ? BgmInitVolume : 0;
        OnStateUpdate?.Invoke();
    }

    public void LoadSettings()
    {
        SetExerciseVolume(Settings.ExerciseVolumeMult);
        SetMusicVolume(Settings.MusicVolume);
        if (SubtitleHandler is not { } handler)
            return;

        handler.SubtitlesEnabled = Settings.SubtitlesEnabled;
        handler.HapticsEnabled = Settings.HapticsEnabled;
        handler.WordHighlightingEnabled = Settings.WordHighlightingEnabled;
    }

    /// <summary>Changes the record only; the next save writes it.</summary>
    public void SaveSettings()
    {
        if (LoadingState.CurrentlyLoading)
            return;

        Settings.ExerciseVolumeMult = ExerciseVolumeMult;
        Settings.MusicVolume = bgmVolume;
        if (SubtitleHandler is not { } handler)
            return;

        Settings.SubtitlesEnabled = handler.SubtitlesEnabled;
        Settings.HapticsEnabled = handler.HapticsEnabled;
        Settings.WordHighlightingEnabled = handler.WordHighlightingEnabled;
    }

    protected override void SubToEvents(bool subscribe)
    {
        ReririUI.OnReririMenuActive -= PauseForMenu;
        if (subscribe)
            ReririUI.OnReririMenuActive += PauseForMenu;
    }

    protected override void Update() => CurrentExercise?.Tick(Platform.Time.DeltaTime);

    void SetExercise(AAudioExercise exercise)
    {
        CurrentExercise?.Completed -= ExerciseComplete;
        CurrentExercise = exercise;
        exercise.Completed += ExerciseComplete;
        OnExerciseSet?.Invoke(exercise);
    }

    void Control(Action<AAudioExercise> command)
    {
        if (CurrentExercise is not null)
            command(CurrentExercise);
        OnStateUpdate?.Invoke();
    }

    void ExerciseComplete()
    {
        CurrentExercise?.Stone?.AddPracticeTime(TimeSpan.FromSeconds(MathF.Round(Length)));
        Finish(completed: true);
    }

    void Finish(bool completed)
    {
        // An exercise that ran out behind the guide's menu must not start again when the menu closes.
        playOnReturn = false;
        Stop();
        if (CurrentExercise is not null)
            FenwaVillageEventSystem.Notify_AudioExerciseFinised(completed, CurrentExercise);
    }
}
