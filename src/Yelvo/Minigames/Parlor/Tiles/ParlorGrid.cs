namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>The root of one puzzle on the wall: its framed picture, and its tiles in front of that.</summary>
public sealed class ParlorGrid : Node
{
    /// <param name="origin">The middle of the cells.</param>
    public ParlorGrid(PicturePiece picture, Cell size, float cellSize, Vector2 origin)
    {
        Grid = new Grid2D<GOGridObject<TileWrapper>>(size.X, size.Y, cellSize, origin);
        Mask = new ParlorMask(picture, cellSize, Rect.Around(origin, new Vector2(size.X, size.Y) * cellSize));
        this.Placed(Vector2.Zero).Add(Mask);
    }

    public Grid2D<GOGridObject<TileWrapper>> Grid { get; }

    public ParlorMask Mask { get; }
}
