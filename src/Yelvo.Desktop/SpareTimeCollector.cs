namespace Yelvo.Desktop;

/// <summary>
/// Collects the youngest generation at the end of a quiet frame, once much has been allocated since the last
/// collection. Left to itself, the collector runs when its budget runs out, and that is most often in a busy frame: the
/// one that builds a screen, whose objects all live on and make the collection slow. Collected early, a busy frame
/// starts with room enough for what it builds.
/// </summary>
/// <param name="bytesWorthCollecting">By default half the youngest generation's budget, which the runtime's settings fix
/// at 8 MB.</param>
sealed class SpareTimeCollector(long bytesWorthCollecting = 4 << 20)
{
    // A frame that has built something has allocated more than this, and what it built is young and alive.
    const long QuietFrameBytes = 64 << 10;

    // A frame that has already worked this long is not quiet either.
    static readonly TimeSpan QuietFrameTime = TimeSpan.FromMilliseconds(6);

    int collections = GC.CollectionCount(0);
    long allocatedAtCollection = GC.GetTotalAllocatedBytes();
    long allocatedHereAtFrame = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Called on the thread that draws, once a frame has been drawn, with the time that it worked.</summary>
    public void AfterFrame(TimeSpan worked)
    {
        var allocatedHere = GC.GetAllocatedBytesForCurrentThread();
        var isQuiet = worked < QuietFrameTime && allocatedHere - allocatedHereAtFrame < QuietFrameBytes;
        allocatedHereAtFrame = allocatedHere;

        if (GC.CollectionCount(0) != collections)
            Restart();
        else if (isQuiet && GC.GetTotalAllocatedBytes() - allocatedAtCollection >= bytesWorthCollecting)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Restart();
        }
    }

    void Restart() => (collections, allocatedAtCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
}
