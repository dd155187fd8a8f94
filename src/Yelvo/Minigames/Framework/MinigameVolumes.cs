using Yelvo.Core.Audio;
using Yelvo.Platform.Audio;

namespace Yelvo.Minigames.Framework;

/// <summary>
/// The mixer's minigame levels, for a game with volume settings of its own: silent until its first round, and back at
/// full when its scene goes, since every other minigame plays through the same three.
/// </summary>
public sealed class MinigameVolumes(Minigame game) : Component
{
    /// <summary>Applies the volumes that the game has stored for the place where the pet is.</summary>
    public void SetMinigameVolumes()
    {
        var stored = game.VolumeSaveData;
        SetLevels(stored.MusicVolume, stored.AmbientVolume, stored.SFXVolume);
    }

    protected override void OnCreate() => SetLevels(AudioMixer.Silence, AudioMixer.Silence, AudioMixer.Silence);

    protected override void OnDestroy() => SetLevels(0, 0, 0);

    static void SetLevels(float music, float ambience, float effects)
    {
        AudioManager.Mixer.SetDecibels(AudioManager.MINIGAME_MUSIC_VOL_NAME, music);
        AudioManager.Mixer.SetDecibels(AudioManager.MINIGAME_AMBIENCE_VOL_NAME, ambience);
        AudioManager.Mixer.SetDecibels(AudioManager.MINIGAME_SFX_VOL_NAME, effects);
    }
}
