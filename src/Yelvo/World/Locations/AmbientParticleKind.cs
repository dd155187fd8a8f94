namespace Yelvo.World.Locations;

/// <summary>
/// One kind of small picture that keeps a place alive (leaves, snow, fireflies, ripples): how many, where they set out
/// and how they move.
/// </summary>
public sealed record AmbientParticleKind
{
    public required Sprite Sprite { get; init; }
    public required int Count { get; init; }

    /// <summary>Where on the canvas each one sets out.</summary>
    public required Rect Area { get; init; }

    /// <summary>Seconds from fading in to fading out, after which it sets out again.</summary>
    public required float Lifetime { get; init; }

    /// <summary>Pixels a second.</summary>
    public Vector2 Velocity { get; init; }

    /// <summary>How far it wanders to either side of its course.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Wing beats a second.</summary>
    public float Flap { get; init; }
}
