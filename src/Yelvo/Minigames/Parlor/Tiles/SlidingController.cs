using Yelvo.Platform.Input;
using Tile = Yelvo.Minigames.Parlor.Tiles.GOGridObject<Yelvo.Minigames.Parlor.Tiles.TileWrapper>;

namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>One cell is empty. A tile in line with it, clicked or dragged, moves there with all in between.</summary>
public sealed class SlidingController(SlidingPuzzleManager manager, Node parlorParent)
    : GridPuzzleBase(manager, parlorParent)
{
    /// <summary>The share of a cell that a drag must cover to count.</summary>
    const float SnapTolerance = 0.5f;

    /// <summary>A press that lasts longer is the start of a drag, and letting go of it moves nothing.</summary>
    const float ThresholdSeconds = 0.25f;

    // From the touched tile to the one beside the gap.
    readonly List<Tile> selectedTiles = [];
    Cell direction;
    bool isDragging;

    public Cell EmptyCell { get; private set; }

    protected override int Offset => 1;

    public override void LoadPuzzle()
    {
        base.LoadPuzzle();
        selectedTiles.Clear();
        (isDragging, EmptyCell) = (false, new Cell(TileGrid.Width - 1, TileGrid.Height - 1));
        RemoveEmptyTile(TileGrid.GetGridObject(EmptyCell)!);
    }

    protected override Gestures NewGestures() => new()
    {
        Tapped = TapGestureCallback,
        PanBegan = pointer => BeginTouch(pointer.PressPosition),
        Panned = DragTo,
        PanEnded = EndDrag,
    };

    void TapGestureCallback(PointerEvent pointer)
    {
        if (Time.UnscaledNow - pointer.PressTime > ThresholdSeconds)
            return;

        BeginTouch(pointer.PressPosition);
        if (isDragging)
            EndTap();
    }

    void BeginTouch(Vector2 screenPos)
    {
        selectedTiles.Clear();
        isDragging = false;
        if (TakesInput && CellAt(screenPos) is var cell && IsValidPositionSlide(cell))
            SetupTouch(cell);
    }

    bool IsValidPositionSlide(Cell cell) =>
        IsValidPositionSwap(cell) && cell != EmptyCell && (cell.X == EmptyCell.X || cell.Y == EmptyCell.Y);

    void SetupTouch(Cell cell)
    {
        isDragging = true;
        direction = new Cell(Math.Sign(EmptyCell.X - cell.X), Math.Sign(EmptyCell.Y - cell.Y));
        for (; cell != EmptyCell; cell += direction)
            selectedTiles.Add(TileGrid.GetGridObject(cell)!);
    }

    // Measured from the press and not from move to move, so that a quick hand never leaves the tiles behind.
    float TravelOf(PointerEvent pointer) =>
        Math.Clamp(Vector2.Dot(pointer.Distance, direction.OnCanvas), 0, TileGrid.CellSize);

    void DragTo(PointerEvent pointer)
    {
        if (!isDragging || !TakesInput)
            return;

        foreach (var tile in selectedTiles)
        {
            tile.Component.KillTweens();
            tile.Component.Position = tile.RestingPlace + direction.OnCanvas * TravelOf(pointer);
        }
    }

    void EndDrag(PointerEvent pointer)
    {
        if (!isDragging)
            return;

        isDragging = false;
        if (TakesInput && TravelOf(pointer) > TileGrid.CellSize * SnapTolerance)
            EndTap();
        else
            selectedTiles.ForEach(Settle);
    }

    void EndTap()
    {
        isDragging = false;
        SlideTiles();
        CompleteIfSolved();
    }

    void SlideTiles()
    {
        var gap = TileGrid.GetGridObject(EmptyCell)!;
        foreach (var tile in Enumerable.Reverse(selectedTiles))
        {
            gap.Swap(tile, move: false);
            Notify_Slid(gap, tile);
            Settle(tile);
            EmptyCell -= direction;
        }

        gap.UpdatePosition();
    }

    void Settle(Tile tile) => tile.Component.MoveTo(tile.RestingPlace, Tuning.SlideDuration).WithEase(Tuning.TileEase);
}
