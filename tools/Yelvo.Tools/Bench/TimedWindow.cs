using System.Diagnostics;
using SDL;
using Yelvo.Desktop;

namespace Yelvo.Tools.Bench;

/// <summary>The game's real window and loop, with a stopwatch on every frame.</summary>
sealed class TimedWindow(GameLoop loop) : IWindow
{
    const int StepsPerHurriedFrame = 30;

    List<TimeSpan>? frames;
    TimeSpan inputTime;
    bool isHurried;
    int hurriedSteps;

    /// <summary>
    /// Opens the game on a data folder at a given time, and prints what is measured in it. Each way of playing it keeps
    /// the runtime's notes of its own, as a player's game does: the figures are those of a game started again.
    /// </summary>
    public static void Run(
        string dataFolder, DateTimeOffset now, Func<TimedWindow, IEnumerable<Figure>> measure, string playedAs) =>
        new DesktopGame(dataFolder)
        {
            VerticalSync = false,
            Clock = new RunningClock(now),
            JitProfileName = $"Yelvo.Tools.{playedAs}.jitprofile",
        }.Run(loop =>
        {
            foreach (var figure in measure(new TimedWindow(loop)))
                Console.WriteLine(figure);
        });

    public unsafe SDL_Window* Handle => loop.Window.Handle;

    /// <summary>A player at the window, once the logo has had time to appear.</summary>
    public TestGame AtLogo()
    {
        var game = new TestGame();
        game.TakeOver(this);
        return game.Wait(2);
    }

    public void Turn()
    {
        if (!isHurried)
            DrawnTurn();
        else if (++hurriedSteps % StepsPerHurriedFrame == 0)
            AwaitPictures();
        else
            Engine.Current.Step();
    }

    public void Deliver(Action input)
    {
        var start = Stopwatch.GetTimestamp();
        input();
        inputTime += Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The time that each frame took to take its input, step and draw.</summary>
    public List<TimeSpan> FramesOf(Action playing)
    {
        var timed = frames = [];
        playing();
        frames = null;
        return timed;
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public void Idle(double seconds)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < seconds;)
            DrawnTurn();
    }

    /// <summary>Draws until no picture is missing, for those are made in the background.</summary>
    public void AwaitPictures()
    {
        DrawnTurn();
        if (Rasterizer.IsIdle)
            return;

        while (!Rasterizer.IsIdle)
            DrawnTurn();
        DrawnTurn();
    }

    /// <summary>Lets game time run ahead of real time, by drawing only now and then. Not for timing.</summary>
    public void Hurry(Action playing)
    {
        var wasHurried = isHurried;
        isHurried = true;
        playing();
        (isHurried, inputTime) = (wasHurried, TimeSpan.Zero);
    }

    public unsafe void Minimise()
    {
        SDL3.SDL_MinimizeWindow(loop.Window.Handle);
        Idle(seconds: 1);

        // With no window manager nothing minimises; hidden, the window is out of sight all the same.
        if (loop.Window.IsInSight)
            SDL3.SDL_HideWindow(loop.Window.Handle);
    }

    void DrawnTurn()
    {
        if (loop.IsOver)
            throw new InvalidOperationException("Its window was closed.");

        var frame = loop.Turn() + inputTime;
        frames?.Add(frame);
        inputTime = TimeSpan.Zero;
    }

    /// <summary>Runs on from a given moment, so that the pet is awake whenever the benchmark is run.</summary>
    sealed class RunningClock(DateTimeOffset start) : TimeProvider
    {
        readonly Stopwatch watch = Stopwatch.StartNew();

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => start + watch.Elapsed;
    }
}
