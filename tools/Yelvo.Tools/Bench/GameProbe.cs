using System.Diagnostics;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Desktop;
using Yelvo.Guidance.Notices;

namespace Yelvo.Tools.Bench;

/// <summary>
/// The real game in its real window. To add a figure, play to the place in <see cref="Measure"/> and yield it; to set
/// it against the bare window, add a line to the ratios of <see cref="BenchCommand"/>.
/// </summary>
static class GameProbe
{
    public static void Run(long startedAt, string dataFolder, DateTimeOffset now) =>
        new DesktopGame(dataFolder) { VerticalSync = false, Clock = new RunningClock(now) }.Run(loop =>
        {
            foreach (var figure in Measure(new WindowPlayer(loop), startedAt))
                Console.WriteLine(figure);
        });

    static IEnumerable<Figure> Measure(WindowPlayer game, long startedAt)
    {
        game.Turn();
        yield return Figure.Of("first-frame", Stopwatch.GetElapsedTime(startedAt));

        // Pictures are made in the background, so the very first frame may lack some.
        game.PlayUntil(() => Rasterizer.IsIdle, "the first pictures");
        yield return Figure.Of("first-whole-frame", Stopwatch.GetElapsedTime(startedAt));

        // What is measured is a returning player's day.
        GameManager.TutorialCompletion = int.MaxValue;
        SaveDataManager.Save.LastPatchNoteViewed = PatchNotesViewer.notesVersion;
        yield return Figure.Of("worst-frame-to-pet", game.LongestFrameOf(() =>
        {
            game.TapUntil(
                () => GameManager.Instance.TopState?.GetName() == "VirtualPetState", "Close", "Continue", "Play");
            game.Play(seconds: 3);
        }));
        yield return Figure.Of("pet-frame", Figure.Median(game.Play(seconds: 3)));
        yield return Figure.ResidentMemory("pet-memory");
        yield return new("pet-managed-memory", GC.GetGCMemoryInfo().TotalCommittedBytes / Figure.Megabyte, "MB");
        yield return new("idle-alloc-bytes", BytesPerFrame(game), "B");

        game.Minimise();
        game.Play(seconds: 2);
        yield return new("minimised-cpu-percent", ProcessorShare(game) * 100, "%");
    }

    // A mean, so that what is allocated once a second counts too.
    static double BytesPerFrame(WindowPlayer game)
    {
        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            game.Turn();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    static double ProcessorShare(WindowPlayer game)
    {
        var (before, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        game.Play(seconds: 5);
        return (Environment.CpuUsage.TotalTime - before) / Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Runs on from a given moment, so that the pet is awake whenever the benchmark is run.</summary>
    sealed class RunningClock(DateTimeOffset start) : TimeProvider
    {
        readonly Stopwatch watch = Stopwatch.StartNew();

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => start + watch.Elapsed;
    }
}
