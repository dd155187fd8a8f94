using Yelvo.Core.Audio;
using Yelvo.Platform.Audio;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>The click of stone on stone, louder the harder they meet.</summary>
public sealed class RockSoundController : Component
{
    const int ClickSounds = 4;
    const float VolumeMin = 0.3f;

    // Metres a second.
    const float VelocityMin = 0.3f;
    const float VelocityCap = 10;

    readonly AudioSource source = new() { Group = AudioManager.MinigameSfxGroup };

    public void PlayClickSound(float speed)
    {
        if (speed <= VelocityMin)
            return;

        var volume = Rng.Range(0.85f, 1) * float.Lerp(VolumeMin, 1, Math.Min(speed / VelocityCap, 1));
        source.PlayOneShot(AudioClip.Load($"minigames/rock-stacking/click-{Rng.Range(0, ClickSounds) + 1}"), volume);
    }

    protected override void OnCreate() => Node.AddComponent(source);
}
