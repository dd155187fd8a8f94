namespace Yelvo.Minigames.Parlor.Tiles;

public abstract partial class GridPuzzleBase
{
    static Vector2 Pieces => new(COL_MAX, ROW_MAX);

    /// <summary>The largest area of four by six square pieces in the middle of the picture.</summary>
    public static PicturePiece CropPicture(Sprite picture)
    {
        var side = Math.Min(picture.Size.X / COL_MAX, picture.Size.Y / ROW_MAX);
        return new PicturePiece(picture, Rect.Around(new Vector2(0.5f), Pieces * side / picture.Size));
    }

    /// <summary>One piece for each cell, in their order. A short puzzle leaves out the picture's bottom row.</summary>
    public static List<PicturePiece> CutImageIntoSprites(PicturePiece picture, int cols, int rows)
    {
        var size = picture.Region.Size / Pieces;
        var skippedRows = rows < ROW_MAX ? 1 : 0;
        return [.. Enumerable.Range(0, cols * rows).Select(index => PieceAt(index % cols, index / cols + skippedRows))];

        PicturePiece PieceAt(int column, int row) => picture with
        {
            Region = new Rect(picture.Region.TopLeft + size * new Vector2(column, ROW_MAX - 1 - row), size),
        };
    }
}
