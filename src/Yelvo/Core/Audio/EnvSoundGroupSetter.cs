using Yelvo.Platform.Audio;

namespace Yelvo.Core.Audio;

/// <summary>Puts a place's ambience under the player's environment volume.</summary>
public sealed class EnvSoundGroupSetter(AudioSource source) : Component
{
    protected override void OnCreate() => source.Group = AudioManager.EnvGroup;
}
