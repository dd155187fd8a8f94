using System.Runtime.InteropServices;

namespace Yelvo.Desktop;

/// <summary>The C library's heap, where the pixels of every picture live.</summary>
public static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int LargeBlock = 512 << 10;

    // More than a frame borrows and returns, or each frame would ask the system for it again.
    const int SpareKept = 4 << 20;

    static delegate* unmanaged<nuint, int> trim;
    static int isTrimming;

    /// <summary>
    /// Once a large block has been freed, the GNU library keeps all later ones of that size for itself, and the game
    /// would grow with every screen visited. Setting its thresholds stops that. Other systems need nothing.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(libc, "mallopt");
        _ = setOption(MmapThreshold, LargeBlock);
        _ = setOption(TrimThreshold, SpareKept);
        trim = (delegate* unmanaged<nuint, int>)NativeLibrary.GetExport(libc, "malloc_trim");
    }

    /// <summary>
    /// Gives the system back the pages of blocks freed in the middle of the heap, on a thread of the pool. The GNU
    /// library returns only what is freed at the top of each heap, so the holes that closed screens leave between
    /// blocks still in use would stay resident: some 20 MB of them after a visit to every screen.
    /// </summary>
    public static void GiveBackFreedPages()
    {
        if (trim is null || Interlocked.Exchange(ref isTrimming, 1) == 1)
            return;

        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            _ = trim(0);
            Volatile.Write(ref isTrimming, 0);
        }, null);
    }
}
