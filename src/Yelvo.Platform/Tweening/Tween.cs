namespace Yelvo.Platform.Tweening;

/// <summary>
/// A change spread over time. It begins on the next step, runs on unscaled time unless told otherwise, and ends
/// when its owner is destroyed. Yield it from a routine to wait for it.
/// </summary>
public class Tween : Wait
{
    public const int Forever = -1;

    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float delay;
    float elapsed;
    int loops = 1;
    bool yoyo;
    bool isScaled;
    bool isStopped;
    bool startsWhenSeen;
    bool isSeen;
    long seenAfterFrame = -1;

    /// <param name="begin">Reads the starting values, and returns what to do with the eased progress.</param>
    /// <param name="channel">When it begins, the owner's other running tweens on this channel are killed.</param>
    public Tween(Component owner, float duration, Func<Action<float>> begin, string? channel = null)
    {
        (Owner, Duration, Channel, this.begin) = (owner, duration, channel, begin);
        Engine.Current.Tweens.Add(this);
    }

    public float Duration { get; }

    public bool IsPlaying => !isStopped && !Owner.IsGone;

    public override bool KeepWaiting => IsPlaying;

    internal Component Owner { get; }

    internal string? Channel { get; }

    internal bool HasBegun => apply is not null;

    float TotalTime => delay + Duration * loops;

    public static Tween To(Component owner, float from, float to, float duration, Action<float> set) =>
        new(owner, duration, () => t => set(float.Lerp(from, to, t)));

    public static Tween To(Component owner, Color from, Color to, float duration, Action<Color> set) =>
        new(owner, duration, () => t => set(Color.Lerp(from, to, t)));

    /// <summary>Changes nothing: a pause in a sequence, or a timer when given <see cref="OnComplete"/>.</summary>
    public static Tween Pause(Component owner, float duration) => new(owner, duration, static () => static _ => { });

    /// <summary>Plays the tweens one after another, each from wherever the one before it left off.</summary>
    public static Tween Sequence(Component owner, params Tween[] steps)
    {
        var duration = steps.Sum(step => step.TotalTime);
        foreach (var step in steps)
            Engine.Current.Tweens.Remove(step);

        return new Tween(owner, duration, () =>
        {
            Array.ForEach(steps, static step => step.Rewind());
            return t => Seek(steps, t < 1 ? t * duration : float.PositiveInfinity);
        })
        { RestartsEachLoop = true }.WithEase(Ease.Linear);
    }

    bool RestartsEachLoop { get; init; }

    public Tween WithEase(Ease curve) => Configured(() => ease = curve);

    public Tween WithDelay(float seconds) => Configured(() => delay = seconds);

    public Tween Loop(int times = Forever) => Configured(() => loops = times);

    /// <summary>Loops, running backwards every other time.</summary>
    public Tween Yoyo(int times = Forever) => Configured(() => (loops, yoyo) = (times, true));

    public Tween InGameTime() => Configured(() => isScaled = true);

    /// <summary>
    /// Takes one step, then waits for the frame that shows it to be drawn, and counts its time from there: a frame
    /// that is slow to draw the first time makes it late, never jump. Headless, or out of sight, it waits for nothing.
    /// </summary>
    public Tween FromFirstDrawnFrame() => Configured(() => startsWhenSeen = true);

    public Tween OnComplete(Action? action) => Configured(() => completed += action);

    /// <summary>Stops it where it is, without completing.</summary>
    public void Kill() => isStopped = true;

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (IsPlaying && loops != Forever)
            MoveTo(float.PositiveInfinity);
    }

    /// <summary>Plays it again from the start, even after it has ended.</summary>
    // Nothing in the game calls this yet; it is how a kept tween, such as a there-and-back move, plays again.
    public void Restart()
    {
        Rewind();
        Engine.Current.Tweens.Add(this);
    }

    internal void Update()
    {
        if (startsWhenSeen && !isSeen && IsWaitingToBeSeen())
            return;

        MoveTo(elapsed + (isScaled ? Time.DeltaTime : Time.UnscaledDeltaTime));
    }

    // The first step shows it; the steps until that frame is drawn, and those that make up for the drawing's time, wait.
    bool IsWaitingToBeSeen()
    {
        var engine = Engine.Current;
        if (seenAfterFrame < 0 && engine.IsDrawing)
        {
            seenAfterFrame = engine.DrawnFrames;
            return false;
        }

        if (engine.IsDrawing && (engine.DrawnFrames == seenAfterFrame || engine.IsCatchingUp))
            return true;

        isSeen = true;
        return false;
    }

    static void Seek(Tween[] steps, float time)
    {
        foreach (var step in steps)
        {
            if (step.IsPlaying && time >= 0)
                step.MoveTo(time);
            time -= step.TotalTime;
        }
    }

    void Rewind() => (elapsed, apply, isStopped, isSeen, seenAfterFrame) = (0, null, false, false, -1);

    void MoveTo(float time)
    {
        elapsed = time;
        if (time < delay)
            return;

        if (apply is null)
        {
            Engine.Current.Tweens.KillRivalsOf(this);
            apply = begin();
        }

        if (loops != Forever && time >= TotalTime - 1e-4f)
        {
            isStopped = true;
            apply(yoyo && loops % 2 == 0 ? 0 : 1);
            completed?.Invoke();
            return;
        }

        var lap = Duration * (yoyo ? 2 : 1);
        if (time - delay >= lap)
            BeginNextLap(lap);

        var progress = (elapsed - delay) / Duration;
        apply(ease.Apply(progress > 1 ? 2 - progress : progress));
    }

    // Time is wound back at each lap, so an endless loop never runs out of precision.
    void BeginNextLap(float lap)
    {
        elapsed -= lap;
        if (loops != Forever)
            loops -= yoyo ? 2 : 1;

        if (!RestartsEachLoop)
            return;

        apply?.Invoke(1);
        apply = begin();
    }

    Tween Configured(Action change)
    {
        change();
        return this;
    }
}
