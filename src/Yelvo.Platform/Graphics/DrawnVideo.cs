using System.Collections;

namespace Yelvo.Platform.Graphics;

/// <summary>A video made of drawings: a node whose picture is a function of the time it has played.</summary>
public abstract class DrawnVideo : Node, IVideo
{
    double startedAt;
    Routine? preparing;

    protected DrawnVideo() => Width = Height = Length.Fill;

    public event Action? Prepared;

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since <see cref="Play"/>; 0 while stopped.</summary>
    protected float PlayTime => IsPlaying ? (float)(Time.UnscaledNow - startedAt) : 0;

    public void Play()
    {
        if (IsPlaying)
            return;

        (IsPlaying, startedAt) = (true, Time.UnscaledNow);
        preparing = Stage.Current.Root.StartRoutine(Prepare());
    }

    public void Stop()
    {
        preparing?.Stop();
        IsPlaying = IsPrepared = false;
    }

    /// <summary>Poses the children for a moment of the video. One that only paints has no need of it.</summary>
    protected virtual void Animate(float time)
    {
    }

    protected override void Update() => Animate(PlayTime);

    IEnumerator Prepare()
    {
        yield return null;
        yield return Wait.Until(static () => Rasterizer.IsIdle);
        IsPrepared = true;
        Prepared?.Invoke();
    }
}
