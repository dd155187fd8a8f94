namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>Square cells around a centre. Outside them a read gives nothing and a write is ignored.</summary>
/// <param name="isCentered">False to give the middle of the bottom left cell as the origin instead.</param>
public sealed partial class Grid2D<T>(int width, int height, float cellSize, Vector2 origin, bool isCentered = true)
    where T : class
{
    readonly Vector2 origin = isCentered ? origin - new Cell(width - 1, height - 1).OnCanvas * cellSize / 2 : origin;
    readonly T?[,] gridArray = new T?[width, height];

    /// <summary>A full grid, with one of its cells exactly on the centre.</summary>
    public Grid2D(int width, int height, float cellSize, Vector2 center, Func<Grid2D<T>, Cell, T> create)
        : this(width, height, cellSize, center - new Cell(width / 2, height / 2).OnCanvas * cellSize, isCentered: false)
    {
        foreach (var cell in Cells)
            SetGridObject(cell, create(this, cell));
    }

    public event Action<Cell>? OnGridObjectChanged;

    public int Width => width;

    public int Height => height;

    public int Count => width * height;

    public float CellSize => cellSize;

    IEnumerable<Cell> Cells =>
        from x in Enumerable.Range(0, width)
        from y in Enumerable.Range(0, height)
        select new Cell(x, y);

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
        if (!IsValidIndex(cell))
            return;

        gridArray[cell.X, cell.Y] = value;
        On_GridObjectChanged(cell);
    }

    public void SwapCellObject(Cell a, Cell b)
    {
        var first = GetGridObject(a);
        SetGridObject(a, GetGridObject(b));
        SetGridObject(b, first);
    }

    public void On_GridObjectChanged(Cell cell) => OnGridObjectChanged?.Invoke(cell);

    /// <summary>Sattolo's shuffle: the contents end up in one cycle, so that none stays where it was.</summary>
    /// <param name="offset">How many of the last cells are left alone.</param>
    /// <param name="swap">Exchanges two cells, for contents that must know where they are.</param>
    public void ShuffleGrid(int offset, Action<Cell, Cell>? swap = null)
    {
        for (var last = Count - 1 - offset; last > 0; last--)
            (swap ?? SwapCellObject)(GetCell(Rng.Range(0, last)), GetCell(last));
    }
}
