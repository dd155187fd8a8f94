namespace Yelvo.Platform.Animation;

/// <summary>A clip played during part of another, such as a blink during an idle.</summary>
public sealed record ClipLayer(AnimationClip Clip, float Start, float End)
{
    const float EdgeFade = 0.15f;

    /// <summary>
    /// A loop is paced to fit a whole number of rounds, so that the clip around it loops without a jump.
    /// </summary>
    internal float TimeAt(float time)
    {
        if (!Clip.Loops)
            return time - Start;

        var rounds = Math.Max(MathF.Round((End - Start) / Clip.Length), 1);
        return (time - Start) / (End - Start) * rounds * Clip.Length;
    }

    /// <summary>
    /// A loop is never at rest, so it fades in and out wherever it begins or ends inside the outer clip.
    /// </summary>
    internal float WeightAt(float time, float outerLength)
    {
        if (time < Start || time > End)
            return 0;

        var fadeIn = Clip.Loops && Start > 0 ? (time - Start) / EdgeFade : 1;
        var fadeOut = Clip.Loops && End < outerLength ? (End - time) / EdgeFade : 1;
        return Math.Min(Math.Min(fadeIn, fadeOut), 1);
    }
}
