namespace Yelvo.Tools.Bench;

/// <summary>
/// Measures the game's window beside a bare one. Each is started several times, in turns, so that both meet the same
/// load on the computer; a figure is the median of its runs.
/// </summary>
static class BenchCommand
{
    const int Runs = 3;

    static readonly (string Name, string Game, string Bare)[] Ratios =
    [
        ("first-frame-ratio", "first-frame", "bare-first-frame"),
        ("pet-frame-ratio", "pet-frame", "bare-frame"),
        ("memory-ratio", "pet-memory", "bare-memory"),
        ("save-write-ratio", "save-write", "json-write"),
        ("save-read-ratio", "save-read", "json-read"),
        ("journal-open-ratio", "journal-open", "journal-open-month"),
    ];

    public static int Run()
    {
        var measured = new List<Figure>();
        for (var run = 0; run < Runs; run++)
        {
            if (Probe.Measure(Probe.Bare) is not { } bare || MeasureGame() is not { } game)
                return 1;
            measured.AddRange([.. bare, .. game, .. SaveProbe.Measure(), .. JournalProbe.Measure()]);
        }

        var figures = measured.GroupBy(figure => figure.Name).ToDictionary(
            runs => runs.Key, runs => runs.First() with { Value = Figure.Median([.. runs.Select(run => run.Value)]) });
        foreach (var figure in figures.Values)
            Console.WriteLine(figure);
        foreach (var (name, game, bare) in Ratios)
            Console.WriteLine(new Figure(name, figures[game].Value / figures[bare].Value, "x"));
        return 0;
    }

    // The harness writes a returning player's save, and the window takes up that folder at the same time of day.
    static List<Figure>? MeasureGame()
    {
        using var player = new TestGame().AsReturningPlayer();
        return Probe.Measure(Probe.Game, player.DataFolder, player.Clock.GetUtcNow().ToString("O"));
    }
}
