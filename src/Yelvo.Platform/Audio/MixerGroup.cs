namespace Yelvo.Platform.Audio;

/// <summary>A set of sources that share a volume. A group's parent scales it in turn.</summary>
public sealed class MixerGroup
{
    readonly MixerGroup? parent;

    internal MixerGroup(MixerGroup? parent) => this.parent = parent;

    /// <summary>The factor on the samples of this group's sources, with its parents' counted in.</summary>
    public float Gain => (Decibels <= AudioMixer.Silence ? 0 : MathF.Pow(10, Decibels / 20)) * (parent?.Gain ?? 1);

    internal float Decibels { get; set; }
}
