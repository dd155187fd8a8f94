namespace Yelvo.Platform.Audio;

/// <summary>Named groups of sources, whose volumes are exposed as named parameters in decibels.</summary>
public sealed class AudioMixer
{
    /// <summary>At this level and below, a group makes no sound at all.</summary>
    public const float Silence = -80;

    const float Loudest = 20;
    const float Quietest = -120;

    readonly Dictionary<string, MixerGroup> groups = [];
    readonly Dictionary<string, MixerGroup> parameters = [];

    /// <summary>The group of that name.</summary>
    public MixerGroup this[string name] => groups[name];

    /// <summary>A linear volume, where 1 is unchanged, in decibels.</summary>
    public static float ToDecibels(float volume) => 20 * MathF.Log10(volume);

    /// <summary>Adds a group at 0 dB, with the name of the parameter that sets its volume if it has one.</summary>
    public MixerGroup AddGroup(string name, string? parameter = null, MixerGroup? parent = null)
    {
        var group = new MixerGroup(parent);
        groups.Add(name, group);
        if (parameter is not null)
            parameters.Add(parameter, group);
        return group;
    }

    public float GetDecibels(string parameter) => parameters[parameter].Decibels;

    /// <summary>Sets a level at once, within -120 to 20 dB. False for an unknown parameter or no number.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (float.IsNaN(decibels) || !parameters.TryGetValue(parameter, out var group))
            return false;

        group.Decibels = Bounded(decibels);
        return true;
    }

    /// <summary>Glides to a level, taking over from the owner's earlier fade of the same parameter.</summary>
    public Tween Fade(Component owner, string parameter, float decibels, float seconds)
    {
        return new Tween(owner, seconds, Begin, channel: parameter);

        Action<float> Begin()
        {
            var from = GetDecibels(parameter);
            return progress => SetDecibels(parameter, float.Lerp(from, Bounded(decibels), progress));
        }
    }

    static float Bounded(float decibels) => Math.Clamp(decibels, Quietest, Loudest);
}
