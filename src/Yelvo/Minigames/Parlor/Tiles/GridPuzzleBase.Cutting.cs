namespace Yelvo.Minigames.Parlor.Tiles;

public abstract partial class GridPuzzleBase
{
    static Vector2 Pieces => new(COL_MAX, ROW_MAX);

    /// <summary>The PNG or JPEG at the path or, where there is no such file, the game's own art of that name.</summary>
    // Nothing in the game calls this yet; the parlor's pictures come from the gallery.
    public static Sprite? LoadImageFromFile(string path) =>
        File.Exists(path) ? Sprite.Decode(File.ReadAllBytes(path)) : Sprite.Named(path);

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
        Log.Info("ZezeruDozore Log: cutting image - vars set");
        List<PicturePiece> pieces = [];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < cols; column++)
            {
                var corner = picture.Region.TopLeft + size * new Vector2(column, ROW_MAX - 1 - skippedRows - row);
                pieces.Add(picture with { Region = new Rect(corner, size) });
                Log.Info($"ZezeruDozore Log: cutting image - sprite [{column}, {row}] created");
            }
        }

        Log.Info("ZezeruDozore Log: cutting image - complete, returning sprites list");
        return pieces;
    }
}
