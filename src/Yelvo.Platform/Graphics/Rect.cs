/*
 * Provides the rectangle arithmetic for layout, hit tests and drawing, as an immutable value whose
 * methods return new rectangles.
 */
using SkiaSharp;

namespace Yelvo.Platform.Graphics;

/// <summary>A rectangle by its top-left corner and size; y runs down.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 topLeft, Vector2 size) : this(topLeft.X, topLeft.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 TopLeft => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => TopLeft + Size / 2;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Right and bottom edges are outside, so a point on the border of two adjoining rectangles
    /// belongs to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    /// <summary>
    /// A negative amount shrinks and can turn the size negative: 10 wide by -6 gives -2.
    /// </summary>
    public Rect Inflate(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>
    /// Covers any gap between the two, and an empty rectangle still counts by its position.
    /// </summary>
    public Rect Union(Rect other)
    {
        var topLeft = Vector2.Min(TopLeft, other.TopLeft);
        return new(topLeft, Vector2.Max(TopLeft + Size, other.TopLeft + other.Size) - topLeft);
    }

    public Rect Offset(Vector2 by) => new(TopLeft + by, Size);

    /// <summary>The upright box around this rectangle once transformed.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        // Sums the reach of both sides along each axis: 4 by 2 turned a quarter becomes 2 by 4.
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12)) * Width;
        var down = Vector2.Abs(new Vector2(transform.M21, transform.M22)) * Height;
        return Around(Vector2.Transform(Center, transform), across + down);
    }

    /// <summary>
    /// SKRect takes edges, not a size.
    /// </summary>
    public SKRect ToSkia() => new(X, Y, Right, Bottom);
}
