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
    }
}
