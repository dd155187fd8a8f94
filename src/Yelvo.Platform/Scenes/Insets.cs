/*
 * Holds four margins and takes them off a rectangle.
 */
namespace Yelvo.Platform.Scenes;

/// <summary>Space kept clear at the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>
    /// Never gives a negative size: insets of 10 turn a 15 by 50 rectangle into 0 by 30, its corner
    /// moved by 10 both ways.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.TopLeft + new Vector2(Left, Top), Vector2.Max(rect.Size - Size, Vector2.Zero));
}
