namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>The root of one puzzle on the wall: its framed picture, and its tiles in front of that.</summary>
public sealed class ParlorGrid : Node
{
    public ParlorGrid() => this.Placed(Vector2.Zero).Add(Mask);

    public Grid2D<GOGridObject<TileWrapper>> Grid { get; private set; } = null!;

    public ParlorMask Mask { get; } = new();

    /// <param name="origin">The middle of the cells.</param>
    public Grid2D<GOGridObject<TileWrapper>> InitializeGrid(Cell size, float cellSize, Vector2 origin) =>
        Grid = new(size.X, size.Y, cellSize, origin);
}
