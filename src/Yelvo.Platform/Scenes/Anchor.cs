/*
 * Names nine common places in a rectangle, with y running down: in one 200 wide and 100 high,
 * Right lies at (200, 50) from the top left.
 */
namespace Yelvo.Platform.Scenes;

/// <summary>A place within a rectangle, as fractions from its top left.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 0);

    public static Anchor Top => new(0.5f, 0);

    public static Anchor TopRight => new(1, 0);

    public static Anchor Left => new(0, 0.5f);

    public static Anchor Center => new(0.5f, 0.5f);

    public static Anchor Right => new(1, 0.5f);

    public static Anchor BottomLeft => new(0, 1);

    public static Anchor Bottom => new(0.5f, 1);

    public static Anchor BottomRight => new(1, 1);
}
