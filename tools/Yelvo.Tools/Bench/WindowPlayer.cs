using System.Diagnostics;
using SDL;
using Yelvo.Desktop;
using Yelvo.Platform.Input;

namespace Yelvo.Tools.Bench;

/// <summary>Plays the game in its window, in real time.</summary>
sealed class WindowPlayer(GameLoop loop)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    TimeSpan longestFrame;

    /// <summary>One frame; returns the time that it took to step and draw.</summary>
    public TimeSpan Turn()
    {
        var frame = loop.IsOver ? throw new TimeoutException("its window was closed.") : loop.Turn();
        longestFrame = frame > longestFrame ? frame : longestFrame;
        return frame;
    }

    public TimeSpan LongestFrameOf(Action playing)
    {
        longestFrame = TimeSpan.Zero;
        playing();
        return longestFrame;
    }

    /// <summary>Returns the time that each frame took.</summary>
    public List<TimeSpan> Play(double seconds)
    {
        var frames = new List<TimeSpan>();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;)
            frames.Add(Turn());
        return frames;
    }

    public void PlayUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Turn())
        {
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"it waited in vain for {what}.");
        }
    }

    /// <summary>Clicks whichever of the controls turns up, by text or name, until the game has arrived.</summary>
    public void TapUntil(Func<bool> hasArrived, params string[] controls) =>
        PlayUntil(() => hasArrived() || TapAny(controls) && hasArrived(), $"a way past \"{controls[0]}\"");

    public unsafe void Minimise()
    {
        SDL3.SDL_MinimizeWindow(loop.Window.Handle);
        Play(seconds: 1);

        // With no window manager nothing minimises; hidden, the window is out of sight all the same.
        if (loop.Window.IsInSight)
            SDL3.SDL_HideWindow(loop.Window.Handle);
    }

    bool TapAny(string[] controls)
    {
        if (controls.Select(Playing.PointOf).FirstOrDefault(point => point is not null) is not { } point)
            return false;

        InputRouter.Current.PointerDown(point);
        InputRouter.Current.PointerUp(point);
        InputRouter.Current.PointerLeft();
        Play(seconds: 0.5);
        return true;
    }
}
