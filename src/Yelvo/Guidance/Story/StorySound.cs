using Yelvo.Core.Audio;
using Yelvo.Core.Saving;
using Yelvo.Platform.Audio;

namespace Yelvo.Guidance.Story;

/// <summary>
/// Hushes the game for a chapter's music and brings it back afterwards. The levels come from the player's settings:
/// the mixer's own may be half way through a fade.
/// </summary>
sealed class StorySound(AudioSource storyMusicSource) : Component
{
    public void SwitchToStorySound(AudioClip music, float seconds)
    {
        Fade(AudioManager.ENV_VOL_NAME, 0, seconds);
        Fade(AudioManager.SFX_VOL_NAME, 0, seconds);

        AudioManager.Mixer.SetDecibels(AudioManager.STORY_MUSIC_VOL_NAME, AudioMixer.Silence);
        Fade(AudioManager.STORY_MUSIC_VOL_NAME, SaveDataManager.Save.EnvironmentVolume, seconds);
        (storyMusicSource.Group, storyMusicSource.Loop) = (AudioManager.StoryMusicGroup, true);
        storyMusicSource.Clip = music;
        storyMusicSource.Play();
    }

    public void SwitchToSceneSound(float seconds)
    {
        Fade(AudioManager.STORY_MUSIC_VOL_NAME, 0, seconds);
        Fade(AudioManager.ENV_VOL_NAME, SaveDataManager.Save.EnvironmentVolume, seconds);
        Fade(AudioManager.SFX_VOL_NAME, SaveDataManager.Save.SFXVolume, seconds);
    }

    protected override void OnCreate() => Node.AddComponent(storyMusicSource);

    // The audio manager owns the fades, since the last of them outlast the viewer.
    static void Fade(string parameter, float volume, float seconds) => AudioManager.Mixer.Fade(
        AudioManager.Instance, parameter, Math.Max(AudioMixer.ToDecibels(volume), AudioMixer.Silence), seconds);
}
