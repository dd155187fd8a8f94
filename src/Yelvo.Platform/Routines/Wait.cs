namespace Yelvo.Platform.Routines;

enum Phase { Frame, FixedStep, EndOfFrame }

/// <summary>
/// Something a routine can <c>yield return</c>. It may also yield null, to go on in the next frame, or another
/// iterator, to run that to its end first. Routines, tweens and asset handles are all waits.
/// </summary>
public abstract class Wait
{
    // Sixty float steps do not add up to exactly one second.
    const double Tolerance = 1e-4;

    public static Wait EndOfFrame { get; } = new ForPhase(Phase.EndOfFrame);

    public static Wait FixedStep { get; } = new ForPhase(Phase.FixedStep);

    public abstract bool KeepWaiting { get; }

    internal virtual Phase Phase => Phase.Frame;

    /// <summary>Whether a routine goes straight on if this is already over when it is yielded.</summary>
    internal virtual bool CanPassAtOnce => true;

    public static Wait Seconds(float seconds) => new ForTime(Time.Now + seconds, scaled: true);

    public static Wait UnscaledSeconds(float seconds) => new ForTime(Time.UnscaledNow + seconds, scaled: false);

    public static Wait Until(Func<bool> condition) => new ForCondition(condition, true);

    public static Wait While(Func<bool> condition) => new ForCondition(condition, false);

    sealed class ForCondition(Func<bool> condition, bool wanted) : Wait
    {
        public override bool KeepWaiting => condition() != wanted;
    }

    sealed class ForTime(double deadline, bool scaled) : Wait
    {
        public override bool KeepWaiting => (scaled ? Time.Now : Time.UnscaledNow) < deadline - Tolerance;

        internal override bool CanPassAtOnce => false;
    }

    sealed class ForPhase(Phase phase) : Wait
    {
        public override bool KeepWaiting => false;

        internal override Phase Phase => phase;

        internal override bool CanPassAtOnce => false;
    }
}
