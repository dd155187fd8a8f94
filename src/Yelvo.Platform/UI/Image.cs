/*
 * Shows a sprite, or a region of one, fitted into the node's bounds. Measuring derives a missing
 * side from the region's shape, arranging prepares the sprite for the size it will have, and
 * painting draws it, clipped where needed.
 */
namespace Yelvo.Platform.UI;

public enum ImageFit { Contain, Cover, Stretch }

/// <summary>A sprite behind its children. Given only a width or only a height, it keeps the sprite's shape.</summary>
public class Image : Node, IColored
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(string spriteName) : this(Sprite.Named(spriteName))
    {
    }

    public Sprite? Sprite { get; set => SetLayout(ref field, value); }

    /// <summary>Multiplied with the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    /// <summary>The part of the sprite to show, in fractions of its size.</summary>
    public Rect Region { get; set => SetLayout(ref field, value); } = new(0, 0, 1, 1);

    public Material? Material { get; set; }

    Vector2 NaturalSize => (Sprite?.Size ?? Vector2.Zero) * Region.Size;

    Rect PictureBounds
    {
        get
        {
            // A square sprite of 100 in a box of 200 by 100 has ratios 2 and 1: Contain stays at
            // 100, while Cover grows to 200 and overflows the height.
            var ratio = Size / NaturalSize;
            var scale = Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
            return Fit == ImageFit.Stretch ? LocalBounds : Rect.Around(Size / 2, NaturalSize * scale);
        }
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var content = base.MeasureContent(available);
        if (NaturalSize.X <= 0)
            return content;

        // Padding is added to compare whole sizes and taken off the result again. For a sprite of
        // 200 by 100 without padding, a width of 100 gives 100 by 50. With both sides set the
        // smaller scale wins; with neither, the sprite keeps its natural size.
        var room = (available + Padding.Size) / NaturalSize;
        var scale = Math.Min(
            Width == Length.Auto ? float.PositiveInfinity : room.X,
            Height == Length.Auto ? float.PositiveInfinity : room.Y);
        return Vector2.Max(content, NaturalSize * (float.IsFinite(scale) ? scale : 1) - Padding.Size);
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        // Dividing by the region gives the size of the whole sprite: half of it shown 100 wide
        // means 200.
        Sprite?.Prepare(PictureBounds.Size / Region.Size);
    }

    protected override void Paint(Painter painter)
    {
        if (Sprite is null)
            return;

        // Cover may reach past the bounds, and rounded corners must cut the picture.
        var clips = Fit == ImageFit.Cover || CornerRadius > 0;
        if (clips)
            painter.PushClip(LocalBounds, CornerRadius);
        painter.DrawSprite(Sprite, PictureBounds, Color, Region, Material);
        if (clips)
            painter.PopClip();
    }
}
