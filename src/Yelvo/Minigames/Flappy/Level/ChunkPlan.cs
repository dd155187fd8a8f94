namespace Yelvo.Minigames.Flappy.Level;

/// <summary>What lies in one stretch of sky, in pixels from its left edge and Yelvo's starting height.</summary>
public sealed record ChunkPlan(float Width)
{
    /// <summary>The top of each tower of stones.</summary>
    public IReadOnlyList<Vector2> Spires { get; init; } = [];

    public IReadOnlyList<Vector2> Thunderclouds { get; init; } = [];
    public IReadOnlyList<Vector2> Beads { get; init; } = [];
    public Vector2? Checkpoint { get; init; }
    public Vector2? EndPoint { get; init; }
}
