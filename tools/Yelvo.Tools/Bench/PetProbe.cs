using System.Diagnostics;

namespace Yelvo.Tools.Bench;

/// <summary>A returning player's way from the start to the pet screen, and that screen left alone.</summary>
static class PetProbe
{
    public static IEnumerable<Figure> Measure(TimedWindow window, long startedAt)
    {
        window.Turn();
        yield return Figure.Of("first-frame", Stopwatch.GetElapsedTime(startedAt));

        // Pictures are made in the background, so the very first frame may lack some.
        window.AwaitPictures();
        yield return Figure.Of("first-whole-frame", Stopwatch.GetElapsedTime(startedAt));

        yield return Figure.Of("worst-frame-to-pet", window.FramesOf(() => window.AtLogo().Play().Wait(3)).Max());
        yield return Figure.Of("pet-frame", Figure.Median(window.FramesOf(() => window.Idle(seconds: 3))));
        yield return Figure.ResidentMemory("pet-memory");
        yield return new("pet-managed-memory", GC.GetGCMemoryInfo().TotalCommittedBytes / Figure.Megabyte, "MB");
        yield return new("idle-alloc-bytes", BytesPerFrame(window), "B");

        window.Minimise();
        window.Idle(seconds: 2);
        yield return new("minimised-cpu-percent", ProcessorShare(window) * 100, "%");
    }

    // A mean, so that what is allocated once a second counts too.
    static double BytesPerFrame(TimedWindow window)
    {
        const int frames = 120;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            window.Turn();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    static double ProcessorShare(TimedWindow window)
    {
        var (before, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        window.Idle(seconds: 5);
        return (Environment.CpuUsage.TotalTime - before) / Stopwatch.GetElapsedTime(start);
    }
}
