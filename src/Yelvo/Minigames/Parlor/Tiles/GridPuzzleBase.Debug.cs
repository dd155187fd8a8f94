namespace Yelvo.Minigames.Parlor.Tiles;

public abstract partial class GridPuzzleBase
{
    public static bool IsDebugTextOn { get; private set; }

    public static void ToggleDebugText(bool on) => TileWrapper.Notify_ToggleDebugText(IsDebugTextOn = on);

    /// <summary>Sorts the tiles, and ends the puzzle as the last move would.</summary>
    public void SolvePuzzle()
    {
        QuickSort(0, TileGrid.Count);
        CompleteIfSolved();
    }

    /// <summary>The tiles' home numbers as they lie now, from the top row down.</summary>
    public string DebugPrintGrid() => string.Concat(
        Enumerable.Range(0, TileGrid.Count).Select(cell => $"{TileAt(cell).Index:00} | ")
            .Chunk(TileGrid.Width)
            .Select(row => $"| {string.Concat(row)}\n")
            .Reverse());

    void QuickSort(int start, int end)
    {
        while (start < end)
        {
            var pivot = Partion(start, end);
            QuickSort(start, pivot);
            start = pivot + 1;
        }
    }

    int Partion(int start, int end)
    {
        var store = start;
        for (var i = start + 1; i < end; i++)
        {
            if (TileAt(i).Index < TileAt(start).Index)
                SwapTile(i, ++store);
        }

        SwapTile(start, store);
        return store;
    }
}
