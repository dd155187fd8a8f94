using Yelvo.Core.Audio;
using Yelvo.Platform.Audio;

namespace Yelvo.Minigames.Framework;

/// <summary>
/// Put this in the scene of a game that has volume settings. The minigames' three mixer levels are silent until the
/// game's own levels are read, and follow them from its start screen on, so that its music is heard there at the level
/// the round will have. They are handed back as they were found when the scene goes, since all the games share them.
/// </summary>
public sealed class MinigameMixer(Minigame game) : Component
{
    VolumeSave? found;

    public static void SetMusicVolume(float decibels) =>
        AudioManager.Mixer.SetDecibels(AudioManager.MINIGAME_MUSIC_VOL_NAME, decibels);

    public static void SetAmbienceVolume(float decibels) =>
        AudioManager.Mixer.SetDecibels(AudioManager.MINIGAME_AMBIENCE_VOL_NAME, decibels);

    public static void SetSFXVolume(float decibels) =>
        AudioManager.Mixer.SetDecibels(AudioManager.MINIGAME_SFX_VOL_NAME, decibels);

    public static void Apply(VolumeSave volumes)
    {
        SetMusicVolume(volumes.MusicVolume);
        SetAmbienceVolume(volumes.AmbientVolume);
        SetSFXVolume(volumes.SFXVolume);
    }

    protected override void OnCreate()
    {
        found = new VolumeSave
        {
            MusicVolume = AudioManager.Mixer.GetDecibels(AudioManager.MINIGAME_MUSIC_VOL_NAME),
            AmbientVolume = AudioManager.Mixer.GetDecibels(AudioManager.MINIGAME_AMBIENCE_VOL_NAME),
            SFXVolume = AudioManager.Mixer.GetDecibels(AudioManager.MINIGAME_SFX_VOL_NAME),
        };
        SetMusicVolume(AudioMixer.Silence);
        SetAmbienceVolume(AudioMixer.Silence);
        SetSFXVolume(AudioMixer.Silence);
    }

    protected override void SubToEvents(bool subscribe)
    {
        game.DataLoad -= On_Data_Loaded;
        if (subscribe)
            game.DataLoad += On_Data_Loaded;
    }

    protected override void OnDestroy()
    {
        if (found is not null)
            Apply(found);
    }

    // Each load reads the levels of the place where the pet is now.
    void On_Data_Loaded() => Apply(game.VolumeSaveData);
}
