using System.Diagnostics;
using System.Globalization;
using Yelvo.Tools.Bench;
using Yelvo.World.Locations;

namespace Yelvo.Tools;

/// <summary>
/// Lingers where a returning player waits, in the real window and for real time: the title, the loading screen before
/// the pet screen, the pet screen in two places with the loading screen before a game between them, and a guided
/// meditation. With SDL's disk driver it records what would be heard, and prints when each part began, in seconds from
/// the window's start.
/// </summary>
static class ListenCommand
{
    public const string Window = "listen-window";

    public static int Run(int seconds)
    {
        using var player = new TestGame().AsReturningPlayer(arrange: save =>
            save.Locations.Locations[LocationIndex.Beach] = new() { Unlocked = true });
        var name = OperatingSystem.IsWindows() ? "Yelvo.Tools.exe" : "Yelvo.Tools";
        var arguments = new[] { Window, player.DataFolder, player.Clock.GetUtcNow().ToString("O"), $"{seconds}" };
        using var process = Process.Start(Path.Join(AppContext.BaseDirectory, name), arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>The other end of <see cref="Run"/>, in a process of its own, as the game starts.</summary>
    public static int InWindow(string dataFolder, string now, int seconds)
    {
        var start = DateTimeOffset.ParseExact(now, "O", CultureInfo.InvariantCulture);
        TimedWindow.Run(dataFolder, start, window => Listen(window, seconds, Stopwatch.GetTimestamp()));
        return 0;
    }

    static IEnumerable<Figure> Listen(TimedWindow window, int seconds, long startedAt)
    {
        Figure Began(string part) => new(part, Stopwatch.GetElapsedTime(startedAt).TotalSeconds, "s");

        var game = window.AtLogo().WaitFor("Play");
        yield return Began("title");
        window.Idle(seconds);

        game.Tap("Play");
        yield return Began("loading");
        window.Idle(seconds);

        game.WaitFor("Continue").Tap("Continue");
        yield return Began("grove");
        window.Idle(seconds);

        game.Tap("Play").Tap("Test Flight").Tap("Yes");
        yield return Began("game-loading");
        window.Idle(seconds);

        game.WaitFor("Continue").Tap("Continue").LeaveMinigame().Tap("Bag").Tap("Travel").Tap("Seaglass Beach");
        game.Tap("Confirm");
        yield return Began("beach");
        window.Idle(seconds);

        game.Tap("Self-care").Tap("Meditate").Tap("Special").Tap("First Breath").Tap("GuidedStone-1Min").Tap("Begin");
        yield return Began("meditation");
        window.Idle(seconds + 5);
        yield return Began("end");
    }
}
