namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>Ties a node to the cell that holds it, and remembers the cell that it belongs in.</summary>
public sealed class GOGridObject<T> where T : Node
{
    readonly Grid2D<GOGridObject<T>> grid;

    public GOGridObject(Grid2D<GOGridObject<T>> grid, Cell home, T component)
    {
        (this.grid, CellPosition, Index) = (grid, home, grid.Get1DIndex(home));
        Component = component.Placed(RestingPlace).Named($"Tile({home.X},{home.Y})");
    }

    public T Component { get; private set; }

    /// <summary>The number of its home cell, which is also its identity.</summary>
    public int Index { get; }

    public Cell CellPosition { get; private set; }

    /// <summary>Where the node lies when it is not on its way somewhere.</summary>
    public Vector2 RestingPlace => grid.GetWorldPosition(CellPosition);

    public void UpdatePosition() => Component.Position = RestingPlace;

    /// <param name="move">False when the caller animates the two nodes to their new cells.</param>
    public void Swap(GOGridObject<T> tile, bool move)
    {
        grid.SwapCellObject(CellPosition, tile.CellPosition);
        (CellPosition, tile.CellPosition) = (tile.CellPosition, CellPosition);
        if (!move)
            return;

        UpdatePosition();
        tile.UpdatePosition();
    }

    // Nothing in the game calls this yet; it is one of a grid cell's operations.
    public void ChangeValue(T component)
    {
        Component = component;
        grid.On_GridObjectChanged(CellPosition);
    }

    public override string ToString() => Component.Name;
}
