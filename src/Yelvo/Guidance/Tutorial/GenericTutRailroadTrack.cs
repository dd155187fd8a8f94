namespace Yelvo.Guidance.Tutorial;

/// <summary>A hole by its middle and size, in canvas pixels.</summary>
public sealed record GenericTutRailroadTrack(Vector2 Position, float Width, float Height)
{
    public Rect Bounds => Rect.Around(Position, new Vector2(Width, Height));
}
