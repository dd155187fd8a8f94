using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Platform.Audio;

namespace Yelvo.Core.Audio;

/// <summary>
/// The game's mixer, and the volume of the ambience: up on the pet screen, faded out everywhere else, and at a level
/// of its own while an exercise plays.
/// </summary>
public sealed class AudioManager : Component
{
    public const string ENV_VOL_NAME = "EnvVolume";
    public const string SFX_VOL_NAME = "SFXVolume";
    public const string STORY_MUSIC_VOL_NAME = "StoryMusicVolume";
    public const string MINIGAME_MUSIC_VOL_NAME = "MinigameMusicVol";
    public const string MINIGAME_AMBIENCE_VOL_NAME = "MinigameAmbienceVol";
    public const string MINIGAME_SFX_VOL_NAME = "MinigameSFXVol";

    const float FadeTime = 1.5f;

    // Silence proper is minus infinity decibels, from which no fade can start.
    const float QuietestVolume = 0.000001f;

    static AudioMixer? mixer;

    Tween? activeTween;
    bool exercisePlaying;

    /// <summary>The ambience should begin afresh.</summary>
    public static event Action? EnvGroupStarted;

    public static AudioManager Instance { get; private set; } = null!;

    public static AudioMixer Mixer => mixer ??= CreateMixer();

    public static MixerGroup EnvGroup => Mixer["Environment"];

    public static MixerGroup SfxGroup => Mixer["SFX"];

    public static MixerGroup StoryMusicGroup => Mixer["StoryMusic"];

    public static MixerGroup MinigameMusicGroup => Mixer["MinigameMusic"];

    public static MixerGroup MinigameAmbienceGroup => Mixer["MinigameAmbience"];

    public static MixerGroup MinigameSfxGroup => Mixer["MinigameSFX"];

    /// <summary>The last ambience volume set or faded to, from almost 0 to 1.</summary>
    public float EnvironmentVolume { get; private set => field = Clamped(value); }

    public static void SetSFXVolume(float volume) =>
        Mixer.SetDecibels(SFX_VOL_NAME, AudioMixer.ToDecibels(Clamped(volume)));

    /// <summary>Says whether the mixer took the value.</summary>
    public bool SetVolumeInstant(float volume)
    {
        activeTween?.Kill();
        EnvironmentVolume = volume;
        return Mixer.SetDecibels(ENV_VOL_NAME, AudioMixer.ToDecibels(EnvironmentVolume));
    }

    public void TweenVolume(float volume)
    {
        activeTween?.Kill();
        EnvironmentVolume = volume;
        activeTween = Mixer.Fade(this, ENV_VOL_NAME, AudioMixer.ToDecibels(EnvironmentVolume), FadeTime);
    }

    public void SetVolume(float volume)
    {
        SetVolumeInstant(volume);
        Save();
    }

    /// <summary>Keeps the present volume in the record, as the exercises' own while one plays.</summary>
    public void Save()
    {
        if (exercisePlaying)
            SaveDataManager.Save.ExerciseAmbianceVolume = EnvironmentVolume;
        else
            SaveDataManager.Save.EnvironmentVolume = EnvironmentVolume;
    }

    /// <summary>Raises the ambience at once and has it begin afresh, fading in on its own.</summary>
    public void Play()
    {
        SetVolumeInstant(SaveDataManager.Save.EnvironmentVolume);
        EnvGroupStarted?.Invoke();
    }

    public void Stop() => TweenVolume(0);

    // Silent until the pet screen first opens: the loading screen before it plays the place on its own.
    protected override void OnCreate()
    {
        Instance = this;
        SetVolumeInstant(0);
    }

    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;
        FenwaVillageEventSystem.AudioExerciseStarted -= On_Exercise_Started;
        FenwaVillageEventSystem.AudioExerciseFinised -= On_Exercise_Finished;
        if (!subscribe)
            return;

        FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned;
        FenwaVillageEventSystem.AudioExerciseStarted += On_Exercise_Started;
        FenwaVillageEventSystem.AudioExerciseFinised += On_Exercise_Finished;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    static float Clamped(float volume) => Math.Clamp(volume, QuietestVolume, 1);

    static AudioMixer CreateMixer()
    {
        var created = new AudioMixer();
        created.AddGroup("Environment", ENV_VOL_NAME);
        created.AddGroup("SFX", SFX_VOL_NAME);
        created.AddGroup("StoryMusic", STORY_MUSIC_VOL_NAME);
        created.AddGroup("MinigameMusic", MINIGAME_MUSIC_VOL_NAME);
        created.AddGroup("MinigameAmbience", MINIGAME_AMBIENCE_VOL_NAME);
        created.AddGroup("MinigameSFX", MINIGAME_SFX_VOL_NAME);
        return created;
    }

    void On_GameState_Transitioned(AGameState from, AGameState to)
    {
        if (to.Is(GameFlow.PetScreen))
        {
            if (!SetVolumeInstant(SaveDataManager.Save.EnvironmentVolume))
                Log.Error("Mixer group EnvVolume could not be edited!");
        }
        else if (from.Is(GameFlow.PetScreen))
        {
            Stop();
        }
    }

    void On_Exercise_Started()
    {
        TweenVolume(SaveDataManager.Save.ExerciseAmbianceVolume);
        exercisePlaying = true;
    }

    // Whichever exercise it was, and however it ended: the hub's argument is taken as a plain object.
    void On_Exercise_Finished(bool completed, object exercise)
    {
        TweenVolume(SaveDataManager.Save.EnvironmentVolume);
        exercisePlaying = false;
    }
}
