using Yelvo.Core.Motion;
using Yelvo.Platform.Input;
using Tile = Yelvo.Minigames.Parlor.Tiles.GOGridObject<Yelvo.Minigames.Parlor.Tiles.TileWrapper>;

namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>Every cell holds a tile, and two that are clicked one after the other change places.</summary>
public sealed class SwappingController(SlidingPuzzleManager manager, Node parlorParent)
    : GridPuzzleBase(manager, parlorParent)
{
    /// <summary>How much larger a tile looks for each step that it is lifted off the wall.</summary>
    const float Lift = 0.07f;

    Tile? selectedTile;

    /// <summary>With the tile that was picked, or with nothing when it was put down again.</summary>
    public static event Action<Tile?>? OnTileSelected;

    protected override int Offset => 0;

    public override void LoadPuzzle()
    {
        base.LoadPuzzle();
        selectedTile = null;
    }

    protected override Gestures NewGestures() => new() { Tapped = TapGestureCallback };

    void TapGestureCallback(PointerEvent pointer) => BeginTouch(pointer.PressPosition);

    void BeginTouch(Vector2 screenPos)
    {
        if (TakesInput && CellAt(screenPos) is var cell && IsValidPositionSwap(cell))
            EndTap(TileGrid.GetGridObject(cell)!);
    }

    void EndTap(Tile tile)
    {
        var first = selectedTile;
        selectedTile = first is null ? tile : null;
        if (tile == first)
        {
            PutDown(tile);
            OnTileSelected?.Invoke(null);
            return;
        }

        tile.Component.Selected();
        Raise(tile, steps: 1);
        OnTileSelected?.Invoke(tile);
        if (first is not null)
            SwapTiles(first, tile);
    }

    void SwapTiles(Tile tile1, Tile tile2)
    {
        tile1.Swap(tile2, move: false);
        Raise(tile1, steps: 2);
        Carry(tile1);
        Carry(tile2);
        Notify_Swapped(tile1, tile2, shouldPlayFX: true);
        CompleteIfSolved();
    }

    void Raise(Tile tile, int steps)
    {
        tile.Component.BringToFront();
        tile.Component.ScaleTo(1 + steps * Lift, Tuning.SwapDuration / 2);
    }

    // A quick player may have picked the tile again before it lands.
    void Carry(Tile tile) => tile.Component.MoveArc(tile.RestingPlace, Tuning.SwapDuration).OnComplete(() =>
    {
        if (tile != selectedTile)
            PutDown(tile);
    });

    void PutDown(Tile tile)
    {
        tile.Component.Deselected();
        tile.Component.ScaleTo(1, Tuning.SwapDuration / 2).WithEase(Tuning.TileEase);
    }
}
