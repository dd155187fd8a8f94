/*
 * Fills a fresh save with one entry per day in each of three journals, oldest first, drawing the
 * words from a fixed stock in rotation, so that a given day count yields the same texts each time.
 */
using Yelvo.Core.Saving;

namespace Yelvo.Harness;

/// <summary>The save of someone who has written in all three journals every day until yesterday.</summary>
public static class LongPlayed
{
    /// <summary>Days enough for 11,000 entries.</summary>
    public const int TenYears = 3667;

    static readonly string[] Thoughts =
    [
        "The first cup of tea, before anyone else was up",
        "A long walk by the river, and the heron that didn't fly off",
        "Finishing the letter I had been putting off all week",
        "Soup from the café on the corner 🍲",
        "Saying \"no\" to one thing, and feeling lighter for it",
        "Rain on the window while I read",
        "How much easier the stairs were today",
    ];

    public static SaveDataState Save(int days)
    {
        var save = new SaveDataState { TutorialCompletion = int.MaxValue };
        var today = new TestClock().GetLocalNow();
        for (var day = 0; day < days; day++)
        {
            // The offset runs from -days up to -1: with 3 days, the entries fall three, two and
            // one days before today.
            var time = today.AddDays(day - days);
            var said = Enumerable.Range(day, 6).Select(index => Thoughts[index % Thoughts.Length]).ToArray();
            save.GratitudeJournal.Add(new() { TimePosted = time, GratitudeList = [.. said.Chunk(2).Select(Line)] });
            save.FreeJournalEntries.Add(new() { TimePosted = time.AddHours(11), Entry = string.Join(".\n", said) });
            save.GLADJournalEntries.Add(new()
            {
                TimePosted = time.AddHours(10),
                GratfulEntry = said[0],
                LearnedEntry = said[1],
                AchievedEntry = said[2],
                DelightedEntry = said[3],
            });
        }

        return save;
    }

    /// <summary>
    /// Needs two strings; six lines in chunks of two give three full pairs.
    /// </summary>
    static SelfCare.Journal.GratitudeItem Line(string[] pair) => new(pair[0], pair[1]);
}
