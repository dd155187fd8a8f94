using Yelvo.Platform.Audio;

namespace Yelvo.Core.Audio;

/// <summary>Puts a minigame's music and ambience under the volumes of its own settings.</summary>
public sealed class MinigameMixerGroupSetter(AudioSource musicSource, AudioSource ambienceSource) : Component
{
    protected override void OnCreate()
    {
        musicSource.Group = AudioManager.MinigameMusicGroup;
        ambienceSource.Group = AudioManager.MinigameAmbienceGroup;
    }
}
