/*
 * Builds the colliders and pictures of one stretch from a ChunkPlan. WorldGenerator places each
 * further chunk at the NextChunkLocation of the one before. Kites and the nest must be direct
 * children, since they work out their return points from their Parent's position.
 */
using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.Flappy.Level;

/// <summary>One stretch of the level, built from its plan.</summary>
public sealed class WorldChunk : Node
{
    const float CeilingHeight = -400;
    const float TreetopHeight = 450;
    const float Thickness = 200;

    readonly float width;

    public WorldChunk(ChunkPlan plan)
    {
        width = plan.Width;
        // The ceiling is not tagged deadly, so it blocks without ending the flight. It reaches 200
        // pixels back past the left edge, so in the first chunk it also covers the sky behind the
        // start.
        AddComponent(new RigidBody(
            BodyKind.Static,
            Collider.Box(new Rect(-Thickness, CeilingHeight - Thickness, width + Thickness, Thickness)),
            Deadly(Collider.Box(new Rect(0, TreetopHeight, width, Thickness)))));
        Add(plan.Spires.Select(Spire));
        Add(plan.Thunderclouds.Select(Thundercloud));
        if (plan.Checkpoint is { } checkpoint)
            Add(new Checkpoint().Placed(checkpoint));
        if (plan.EndPoint is { } end)
            Add(new EndPoint().Placed(end));
        Add(plan.Beads.Select(place => new BeadCollectible().Placed(place)));
    }

    /// <summary>
    /// A chunk at x 800 that is 600 wide gives 1400.
    /// </summary>
    public Vector2 NextChunkLocation => Position + new Vector2(width, 0);

    protected override bool CullsChildren => true;

    static Collider Deadly(Collider collider) => collider.Tagged(VidodiZuz.DeathTag);

    // Obstacles are a little smaller than they look, so that a near miss is a miss.
    static Node Spire(Vector2 top) => new Image("minigames/flappy/spire").Placed(top).Pivoted(Anchor.Top)
        .With(new RigidBody(BodyKind.Static, Deadly(Collider.Box(new Rect(-52, 20, 104, 600)))));

    static Node Thundercloud(Vector2 middle) => new Image("minigames/flappy/thundercloud").Placed(middle)
        .With(new RigidBody(
            BodyKind.Static,
            Deadly(Collider.Polygon(new(-70, 22), new(-52, -28), new(18, -46), new(66, -10), new(66, 22)))));
}
