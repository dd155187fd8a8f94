using Yelvo.Core.Effects;
using Yelvo.Platform.Input;
using Tile = Yelvo.Minigames.Parlor.Tiles.GOGridObject<Yelvo.Minigames.Parlor.Tiles.TileWrapper>;

namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>
/// What both rule sets share: cutting a picture into tiles, shuffling them, and knowing when they are home. A puzzle
/// is made by <see cref="SetupPuzzle"/>, <see cref="InitializePuzzle"/> and <see cref="LoadPuzzle"/>, in that order.
/// </summary>
/// <param name="parlorParent">The middle of the wall, where the puzzle in play hangs.</param>
public abstract partial class GridPuzzleBase(SlidingPuzzleManager manager, Node parlorParent)
{
    public const int COL_MAX = 4;
    public const int ROW_MAX = 6;

    /// <summary>How far the picture's middle is below the middle of the canvas.</summary>
    public const float CENTER_POSITION = -21;

    Gestures? gestures;
    ParlorGrid parlorGrid = null!;
    List<PicturePiece> tileSprites = [];
    Cell puzzleSize;
    Vector2 origin;
    float cellSize;

    /// <summary>Two tiles have changed places. The flag says whether that should be heard.</summary>
    public static event Action<Tile, Tile, bool>? OnTileMoved_Swap;

    /// <summary>The gap and a tile have changed places.</summary>
    public static event Action<Tile, Tile, bool>? OnTileMoved_Slide;

    /// <summary>The grid of the newest puzzle.</summary>
    public Grid2D<Tile> TileGrid { get; private set; } = null!;

    /// <summary>How many of the last cells the rules keep out of the shuffle and the count.</summary>
    protected abstract int Offset { get; }

    protected bool TakesInput => manager.IsPlaying;

    protected ParlorTuning Tuning => manager.Tuning;

    public void SetupPuzzle(Cell size)
    {
        puzzleSize = size;
        SetCellSize(size.X);
        // Five rows are the picture's upper five, so their middle lies half a cell higher than its own.
        origin = new Vector2(0, CENTER_POSITION - size.Y % 2 * cellSize / 2);
    }

    public ParlorGrid InitializePuzzle(PicturePiece selectedImage)
    {
        parlorGrid = parlorParent.Add(new ParlorGrid());
        TileGrid = parlorGrid.InitializeGrid(puzzleSize, cellSize, origin);
        tileSprites = CutImageIntoSprites(selectedImage, puzzleSize.X, puzzleSize.Y);
        var cells = Rect.Around(origin, new Vector2(puzzleSize.X, puzzleSize.Y) * cellSize);
        parlorGrid.Mask.SetupImages(selectedImage, cellSize, cells);
        Log.Info("ZezeruDozore Log: cutting image - mask sprite created");
        return parlorGrid;
    }

    /// <summary>Forgets the grid. Its nodes go with the puzzle's root, which is not the rules' to destroy.</summary>
    // Nothing in the game calls this yet; it is one of the puzzle rules' operations.
    public void DestroyPuzzle() => TileGrid = null!;

    public virtual void LoadPuzzle() => LoadTileGrid();

    public void CreateGestures() => gestures = parlorParent.AddComponent(NewGestures());

    public void RemoveGestures()
    {
        gestures?.Destroy();
        gestures = null;
    }

    /// <summary>
    /// Puts the tiles into one cycle. A sliding puzzle shuffles an odd number of them, whose cycle is an even
    /// permutation, and that is what makes it solvable.
    /// </summary>
    public void ShufflePuzzle() => TileGrid.ShuffleGrid(
        Offset, (a, b) => SwapTile(TileGrid.Get1DIndex(a), TileGrid.Get1DIndex(b), shouldPlayFX: false));

    public int CountCorrectTiles() => Enumerable.Range(0, TileGrid.Count - Offset).Count(IsInPlace);

    protected static void Notify_Swapped(Tile a, Tile b, bool shouldPlayFX) =>
        OnTileMoved_Swap?.Invoke(a, b, shouldPlayFX);

    protected static void Notify_Slid(Tile gap, Tile tile) => OnTileMoved_Slide?.Invoke(gap, tile, true);

    protected static void RemoveEmptyTile(Tile tile) => tile.Component.Clear();

    protected abstract Gestures NewGestures();

    protected Cell CellAt(Vector2 screenPos) => TileGrid.GetCellIndex(parlorGrid.ToLocal(screenPos));

    protected bool IsValidPositionSwap(Cell cell) => TileGrid.IsValidIndex(cell);

    protected void CompleteIfSolved()
    {
        if (!CheckSolution())
            return;

        On_PuzzleCompleted();
        manager.PuzzleCompleted();
        Log.Info("Solved: True");
    }

    // A margin that grows with the height leaves room for the frame on both sides.
    void SetCellSize(int width) =>
        cellSize = ScaleByScreenSize.GetScreenToWorldWidth / width - 0.025f * ScaleByScreenSize.GetScreenToWorldHeight;

    void LoadTileGrid()
    {
        foreach (var (index, piece) in tileSprites.Index())
        {
            var tile = new Tile(TileGrid, TileGrid.GetCell(index), new TileWrapper(piece, index));
            tile.Component.SetTileScale(cellSize);
            TileGrid.SetGridObject(tile.CellPosition, tile);
            parlorGrid.Add(tile.Component);
        }
    }

    // With all the others at home, the last tile can be nowhere else.
    bool CheckSolution() => Enumerable.Range(0, TileGrid.Count - 1).All(IsInPlace);

    void On_PuzzleCompleted()
    {
        ToggleDebugText(false);
        TileWrapper.Notify_PuzzleFinished();
        parlorGrid.Mask.Reveal();
    }

    Tile TileAt(int index) => TileGrid.GetGridObject(index)!;

    bool IsInPlace(int index) => TileAt(index).Index == index;

    void SwapTile(int index, int lastIndex, bool shouldPlayFX = true)
    {
        var (a, b) = (TileAt(index), TileAt(lastIndex));
        a.Swap(b, move: true);
        Notify_Swapped(b, a, shouldPlayFX);
    }
}
