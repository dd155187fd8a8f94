namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>A place on a grid, or a step across it. Columns count from the left and rows from the bottom.</summary>
public readonly record struct Cell(int X, int Y)
{
    /// <summary>The same step on the canvas, whose y runs down.</summary>
    public Vector2 OnCanvas => new(X, -Y);

    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);
}
