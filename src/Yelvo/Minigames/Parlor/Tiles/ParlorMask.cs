using Yelvo.Core.Effects;
using Yelvo.Core.Motion;

namespace Yelvo.Minigames.Parlor.Tiles;

/// <summary>The whole picture in its frame, with the part behind the tiles masked until the puzzle is solved.</summary>
public sealed class ParlorMask : Node
{
    const float FrameScale = 1.2f;
    const float FadeSpeed = 0.05f;

    readonly Box mask = new(Backing);
    readonly UIParticleSystem sparkles = Sparkles.Shimmer(Sizes.LargePicture, playWhenCreated: false);

    /// <summary>What shows between the tiles, and in the gap.</summary>
    public static Color Backing => Palette.Ink.Darker(0.6f);

    /// <summary>Hangs the picture so that each cell lies exactly over its own piece of it.</summary>
    public void SetupImages(PicturePiece picture, float cellSize, Rect cells)
    {
        var size = new Vector2(GridPuzzleBase.COL_MAX, GridPuzzleBase.ROW_MAX) * cellSize;
        var center = new Vector2(0, GridPuzzleBase.CENTER_POSITION);
        this.Placed(Vector2.Zero).Add(
        [
            new Image("minigames/parlor/frame").Wide(size.X * FrameScale).Placed(center),
            picture.ToImage().Sized(size.X, size.Y).Placed(center),
            mask.Sized(cells.Width, cells.Height).Placed(cells.Center),
        ]);
    }

    /// <summary>Uncovers the picture, the gap's piece included.</summary>
    public void Reveal()
    {
        mask.FadeOut(FadeSpeed, this);
        Parent?.Add(sparkles.Placed(mask.Position)).Play();
    }
}
