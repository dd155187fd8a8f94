using Yelvo.Core.Saving;
using Yelvo.Platform.Audio;

namespace Yelvo.Core.Audio;

/// <summary>
/// A loop heard away from the pet screen at the player's environment volume, with fades of its own. It follows the
/// volume directly, because the mixer's environment group is faded out everywhere but on the pet screen.
/// </summary>
public sealed class EnvironmentLoop : Component
{
    readonly AudioSource source = new() { Loop = true, Volume = 0 };
    float level;

    /// <summary>Starts the clip at a given second, unless it is sounding already, and fades it up.</summary>
    public void FadeIn(AudioClip clip, float seconds, float from = 0)
    {
        if (source.Clip != clip || !source.IsPlaying)
        {
            source.Clip = clip;
            source.Time = from;
            source.Play();
        }

        FadeTo(1, seconds);
    }

    public void FadeOut(float seconds) => FadeTo(0, seconds).OnComplete(source.Stop);

    protected override void OnCreate() => Node.AddComponent(source);

    protected override void Update()
    {
        if (source.IsPlaying)
            source.Volume = level * SaveDataManager.Save.EnvironmentVolume;
    }

    Tween FadeTo(float target, float seconds) =>
        NodeTweens.Of(this, nameof(level), () => level, now => level = now, target, seconds);
}
