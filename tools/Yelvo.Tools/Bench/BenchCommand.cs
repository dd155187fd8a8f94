using System.Globalization;

namespace Yelvo.Tools.Bench;

/// <summary>
/// Measures the game's window beside a bare one. Each is started several times, in turns, so that both meet the same
/// load on the computer; a figure is the median of its runs. The fifty rounds take minutes, and are played once. A quick
/// bench runs each probe once and plays a few rounds, for a first look at the same figures in a few minutes.
/// </summary>
static class BenchCommand
{
    const int Runs = 3;
    const int Rounds = 50;
    const int QuickRounds = 5;

    static readonly (string Name, string Game, string Bare)[] Ratios =
    [
        ("first-frame-ratio", "first-frame", "bare-first-frame"),
        ("pet-frame-ratio", "pet-frame", "bare-frame"),
        ("minigame-frame-ratio", ScreensProbe.Playing, "bare-frame"),
        ("worst-open-ratio", ScreensProbe.Opening, "bare-frame"),
        ("memory-ratio", "pet-memory", "bare-memory"),
        ("save-write-ratio", "save-write", "json-write"),
        ("save-read-ratio", "save-read", "json-read"),
        ("journal-open-ratio", "journal-open", "journal-open-month"),
    ];

    public static int Run(bool quick = false)
    {
        var measured = new List<Figure>();
        for (var run = 0; run < (quick ? 1 : Runs); run++)
        {
            if (Probe.Measure(Probe.Bare) is not { } bare
                || MeasureGame(Probe.Pet) is not { } pet
                || MeasureGame(Probe.Screens) is not { } screens
                || MeasureGame(Probe.Input) is not { } input)
            {
                return 1;
            }

            measured.AddRange(input);
            measured.AddRange([.. screens, .. bare, .. pet, .. SaveProbe.Measure(), .. JournalProbe.Measure()]);
            measured.AddRange(SaveWritesProbe.Measure());
        }

        Print([.. measured.GroupBy(figure => figure.Name, (_, runs) => MedianOf(runs))]);
        return RunOnce(Probe.Growth, quick ? QuickRounds : Rounds);
    }

    public static int RunOnce(string probe, int rounds = Rounds)
    {
        var figures = MeasureGame(probe, rounds);
        figures?.ForEach(Console.WriteLine);
        return figures is null ? 1 : 0;
    }

    static Figure MedianOf(IEnumerable<Figure> runs) =>
        runs.First() with { Value = Figure.Median([.. runs.Select(run => run.Value)]) };

    static void Print(List<Figure> figures)
    {
        figures.ForEach(Console.WriteLine);
        foreach (var (name, game, bare) in Ratios)
            Console.WriteLine(new Figure(name, Worst(game) / Worst(bare), "x"));

        // A name that ends in a colon stands for every screen, or every game.
        double Worst(string name) => figures
            .Where(figure => figure.Name == name || figure.Name.Split(':')[0] + ':' == name)
            .Max(figure => figure.Value);
    }

    // The harness writes a returning player's save, and the window takes up that folder at the same time of day.
    static List<Figure>? MeasureGame(string probe, int rounds = Rounds)
    {
        using var player = new TestGame().AsReturningPlayer();
        var now = player.Clock.GetUtcNow().ToString("O");
        return Probe.Measure(probe, player.DataFolder, now, rounds.ToString(CultureInfo.InvariantCulture));
    }
}
