using System.Diagnostics;
using System.Globalization;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Memory;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.RockStacking;
using Yelvo.Tools.Bench;
using Yelvo.World.Locations;

namespace Yelvo.Tools;

/// <summary>
/// Lingers where a returning player waits, in the real window and for real time: the title, the loading screen before
/// the pet screen, the pet screen in two places with the loading screen before a game between them, and a guided
/// meditation. With SDL's disk driver it records what would be heard, and prints when each part began, in seconds from
/// the window's start. Asked for the games, it plays each of them instead, from its start screen into a round; asked
/// for the guide, it meets the spirit guide as a new player does.
/// </summary>
static class ListenCommand
{
    public const string Window = "listen-window";
    public const string Games = "games";
    public const string Guide = "guide";

    public static int Run(int seconds, string what = "")
    {
        // The guide is met only on a save that has not yet begun.
        using var player = what == Guide ? new TestGame() : new TestGame().AsReturningPlayer(arrange: save =>
            save.Locations.Locations[LocationIndex.Beach] = new() { Unlocked = true });
        var name = OperatingSystem.IsWindows() ? "Yelvo.Tools.exe" : "Yelvo.Tools";
        var arguments = new[] { Window, player.DataFolder, player.Clock.GetUtcNow().ToString("O"), $"{seconds}", what };
        using var process = Process.Start(Path.Join(AppContext.BaseDirectory, name), arguments);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>The other end of <see cref="Run"/>, in a process of its own, as the game starts.</summary>
    public static int InWindow(string dataFolder, string now, int seconds, string what)
    {
        var start = DateTimeOffset.ParseExact(now, "O", CultureInfo.InvariantCulture);
        var startedAt = Stopwatch.GetTimestamp();
        TimedWindow.Run(dataFolder, start, window => what switch
        {
            Games => PlayGames(window, seconds, startedAt),
            Guide => MeetGuide(window, seconds, startedAt),
            _ => Listen(window, seconds, startedAt),
        }, "listen");
        return 0;
    }

    static Figure Began(string part, long startedAt) => new(part, Stopwatch.GetElapsedTime(startedAt).TotalSeconds, "s");

    static IEnumerable<Figure> Listen(TimedWindow window, int seconds, long startedAt)
    {
        Figure Began(string part) => ListenCommand.Began(part, startedAt);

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

    /// <summary>A third of the time on each game's start screen, the rest in a round that is played steadily.</summary>
    static IEnumerable<Figure> PlayGames(TimedWindow window, int seconds, long startedAt)
    {
        Figure Began(string part) => ListenCommand.Began(part, startedAt);
        var (waiting, playing) = (seconds / 3, seconds - seconds / 3);

        var game = window.AtLogo().WaitFor("Play").Tap("Play").WaitFor("Continue").Tap("Continue");
        foreach (var minigame in (MinigameIndex[])[MinigameIndex.DedavoZeza, MinigameIndex.VidodiZuz,
            MinigameIndex.MemoryGame, MinigameIndex.ZezeruDozore, MinigameIndex.ZivededIzaded])
        {
            if (minigame == MinigameIndex.VidodiZuz)
                game.Tap("Play").Tap("Test Flight").Tap("Yes").WaitFor("Continue").Tap("Continue");
            else
                game.OpenMinigame(minigame);
            yield return Began($"{minigame}");
            window.Idle(waiting);

            var (round, placed) = (Stopwatch.StartNew(), 0);
            Action move = minigame switch
            {
                MinigameIndex.DedavoZeza => () => game.Bonk(1),
                MinigameIndex.VidodiZuz => () => game.FlyAfterBeads(seconds: 1),
                MinigameIndex.MemoryGame => () => _ = game.Find<MemoryGame>() is { GameState: MemoryGame.State.AwaitingInput } memory
                    ? game.Wait(1.5f).Ring(memory.CurrentSequence)
                    : game.Wait(0.5f),
                MinigameIndex.ZezeruDozore => () => game.SwapHome(tiles: ++placed).Wait(2),
                _ => () => game.Stack("Slab").Wait(4),
            };
            _ = minigame switch
            {
                MinigameIndex.VidodiZuz => game.Tap("Start"),
                MinigameIndex.MemoryGame => game.StartRound(),
                MinigameIndex.ZezeruDozore => game.StartPuzzle(ParlorGameMode.Swapping),
                MinigameIndex.ZivededIzaded => game.StartCairn(CairnsGameMode.Goalless),
                _ => game.StartRound(),
            };
            yield return Began($"{minigame}-round");
            while (round.Elapsed.TotalSeconds < playing && game.All<Minigame>().All(running => running.IsRunning))
                move();
            window.Idle(playing - round.Elapsed.TotalSeconds);
            game.LeaveMinigame();
        }

        yield return Began("end");
    }

    /// <summary>Reads each of the guide's lines for a moment before clicking on, and passes on every question.</summary>
    static IEnumerable<Figure> MeetGuide(TimedWindow window, int seconds, long startedAt)
    {
        string[] answers = ["Done", "I'd rather not say", "I'm ready"];
        var sky = new Vector2(270, 60);

        var game = window.AtLogo().WaitFor("Privacy Policy").Tap("Okay").WaitFor("Play").Tap("Play").BeginNewSave();
        yield return Began("guide", startedAt);
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds && game.State == "SpiritGuideState")
        {
            game.ReadToEnd();
            window.Idle(2);
            _ = answers.FirstOrDefault(game.CanTap) is { } answer ? game.Tap(answer) : game.Tap(sky);
        }

        window.Idle(seconds - watch.Elapsed.TotalSeconds);

        yield return Began("end", startedAt);
    }
}
