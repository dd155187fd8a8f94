using Yelvo.Core.Audio;
using Yelvo.Platform.Audio;

namespace Yelvo.Minigames.Framework;

/// <summary>The click of two things that meet, louder the harder they do.</summary>
/// <param name="clips">The name in the minigames' folder that the clips share; they are numbered from 1.</param>
public abstract class AClickSoundController(string clips, int clickSounds) : Component
{
    const float VolumeMin = 0.3f;

    // Metres a second.
    const float VelocityMin = 0.3f;
    const float VelocityCap = 25;

    readonly AudioSource source = new() { Group = AudioManager.MinigameSfxGroup };

    /// <summary>Logs the speed of every hit, for tuning.</summary>
    public bool PrintDebugs { get; init; }

    public void PlayClickSound(float speed)
    {
        var capped = Math.Min(speed, VelocityCap);
        if (PrintDebugs)
            Log.Info($"Rock hit velocity: {speed}  |  Capped: {capped}");
        if (speed <= VelocityMin)
            return;

        var volume = Rng.Range(0.85f, 1) * float.Lerp(VolumeMin, 1, capped / VelocityCap);
        source.PlayOneShot(AudioClip.Load($"minigames/{clips}-{Rng.Range(0, clickSounds) + 1}"), volume);
    }

    protected override void OnCreate() => Node.AddComponent(source);
}
