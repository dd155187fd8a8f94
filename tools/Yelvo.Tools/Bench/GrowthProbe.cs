namespace Yelvo.Tools.Bench;

/// <summary>Resident memory on the pet screen after a first <see cref="Round"/>, and after fifty more.</summary>
static class GrowthProbe
{
    const int Rounds = 50;

    public static IEnumerable<Figure> Measure(TimedWindow window)
    {
        var game = window.AtLogo().Play();
        Round.Prepare(game);
        var first = MemoryAfter(rounds: 1, "first-round-memory");
        var last = MemoryAfter(Rounds, "last-round-memory");
        return [first, last, new("memory-growth-percent", (last.Value / first.Value - 1) * 100, "%")];

        Figure MemoryAfter(int rounds, string name)
        {
            for (var round = 0; round < rounds; round++)
                window.Hurry(new Round(game, window, (_, opening) => opening(), (_, playing) => playing()).Walk);
            window.Idle(seconds: 3);
            return Figure.ResidentMemory(name);
        }
    }
}
