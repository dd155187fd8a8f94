namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>Square cells around a centre. Outside them a read gives nothing and a write is ignored.</summary>
public sealed class Grid2D<T>(int width, int height, float cellSize, Vector2 center) where T : class
{
    // The middle of the bottom left cell.
    readonly Vector2 origin = center - new Cell(width - 1, height - 1).OnCanvas * cellSize / 2;
    readonly T?[,] gridArray = new T?[width, height];

    public int Width => width;

    public int Height => height;

    public int Count => width * height;

    public float CellSize => cellSize;

    /// <summary>Cells are numbered along each row, from the bottom one up.</summary>
    public int Get1DIndex(Cell cell) => cell.X + cell.Y * width;

    public Cell GetCell(int index) => new(index % width, index / width);

    public Vector2 GetWorldPosition(Cell cell) => origin + cell.OnCanvas * cellSize;

    /// <summary>The cell that a point lies in, which may be outside the grid.</summary>
    public Cell GetCellIndex(Vector2 worldPosition)
    {
        var cells = (worldPosition - origin) / cellSize;
        return new Cell((int)MathF.Floor(0.5f + cells.X), (int)MathF.Floor(0.5f - cells.Y));
    }

    public bool IsValidIndex(Cell cell) => cell.X >= 0 && cell.X < width && cell.Y >= 0 && cell.Y < height;

    public T? GetGridObject(Cell cell) => IsValidIndex(cell) ? gridArray[cell.X, cell.Y] : null;

    public T? GetGridObject(int index) => GetGridObject(GetCell(index));

    public void SetGridObject(Cell cell, T? value)
    {
        if (IsValidIndex(cell))
            gridArray[cell.X, cell.Y] = value;
    }

    public void SwapCellObject(Cell a, Cell b)
    {
        var first = GetGridObject(a);
        SetGridObject(a, GetGridObject(b));
        SetGridObject(b, first);
    }
}
