/*
 * Times the save format's write and read against System.Text.Json's, and gives one median per
 * contender. The bytes that both readers need are made once up front; then the four contenders run
 * untimed until the runtime has warmed up, and after that in timed rounds. Taking turns spreads a
 * slow spell of the machine over all four.
 */
using System.Diagnostics;
using System.Text.Json;
using Yelvo.Core.Saving.Format;
using Yelvo.SelfCare.Journal;

namespace Yelvo.Tools.Bench;

/// <summary>Writes and reads a ten-year save in memory, in turns with System.Text.Json on the same journals.</summary>
static class SaveProbe
{
    const int Rounds = 40;

    // Long enough for the runtime to have optimised both contenders.
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public static IEnumerable<Figure> Measure()
    {
        var save = LongPlayed.Save(days: LongPlayed.TenYears);
        // JSON gets these three lists alone, while the serializer handles the whole save.
        var journals = new Journals(save.GratitudeJournal, save.GLADJournalEntries, save.FreeJournalEntries);
        var serializer = new SaveSerializer();
        var (file, json) = (serializer.Write(save).ToArray(), JsonSerializer.SerializeToUtf8Bytes(journals));
        using var jsonBuffer = new MemoryStream(json.Length);
        (string Name, Action Work)[] contenders =
        [
            ("save-write", () => serializer.Write(save)),
            ("json-write", () => JsonSerializer.Serialize(Rewound(jsonBuffer), journals)),
            ("save-read", () => serializer.Read(file)),
            ("json-read", () => JsonSerializer.Deserialize<Journals>(json)),
        ];

        // The time is looked at only between whole passes, so each contender warms up equally
        // often.
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;)
            Array.ForEach(contenders, contender => contender.Work());

        return Enumerable.Repeat(contenders, Rounds)
            .SelectMany(round => round)
            .ToLookup(contender => contender.Name, contender => Timed(contender.Work))
            .Select(times => Figure.Of(times.Key, Figure.Median([.. times])));
    }

    static MemoryStream Rewound(MemoryStream stream)
    {
        // Without this each round would append to the last one and outgrow the buffer's capacity.
        stream.Position = 0;
        return stream;
    }

    static TimeSpan Timed(Action work)
    {
        // Garbage left by the previous contender is collected before the clock starts, not at this
        // one's expense.
        GC.Collect();
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    }

    sealed record Journals(List<GratitudePost> Gratitude, List<GLADEntry> Glad, List<FreeEntry> Free);
}
