/*
 * Compares resident memory after one round with that after the given number more, walked in the
 * same window.
 */
namespace Yelvo.Tools.Bench;

/// <summary>Resident memory on the pet screen after a first <see cref="Round"/>, and after some more.</summary>
static class GrowthProbe
{
    public static IEnumerable<Figure> Measure(TimedWindow window, int rounds)
    {
        var game = window.AtLogo().Play();
        Round.Prepare(game);
        // Must run before the next line, whose rounds come on top of this one; 200 MB here and 220
        // MB there give a growth of 10 percent.
        var first = MemoryAfter(count: 1, "first-round-memory");
        var last = MemoryAfter(count: rounds, "last-round-memory");
        return [first, last, new("memory-growth-percent", (last.Value / first.Value - 1) * 100, "%")];

        Figure MemoryAfter(int count, string name)
        {
            for (var round = 0; round < count; round++)
                window.Hurry(new Round(game, window, (_, opening) => opening(), (_, playing) => playing()).Walk);
            window.Idle(seconds: 3);
            return Figure.ResidentMemory(name);
        }
    }
}
