using System.Collections;
using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking;

/// <summary>The layers of the game's world, back to front. Its origin is the foot of the base.</summary>
public sealed class PlayField : Node
{
    // How far the ground's picture reaches above the origin, for what grows on it.
    const float GroundRise = 130;

    public PlayField(PhysicsWorld physics)
    {
        Physics = physics;
        World = new Node(GameArea, PlatformParent, WorldCanvas, Foreground).Placed(Vector2.Zero).With(physics);
        Camera = World.AddComponent(new RockMinigameCamera());
        this.Fill().Add(World);
    }

    public PhysicsWorld Physics { get; }
    public RockMinigameCamera Camera { get; }

    /// <summary>Everything that the camera moves.</summary>
    public Node World { get; }

    public Node GameArea { get; } = Origin();
    public Node PlatformParent { get; } = Origin();

    /// <summary>Holds the rocks.</summary>
    public Node WorldCanvas { get; } = Origin();

    public Node Foreground { get; } = Origin();

    static Node Origin() => new Node().Placed(Vector2.Zero);

    public IEnumerator SpawnBackground(CairnsLocation location)
    {
        Insert(0, new CairnsBackground(location.View, Camera));
        GameArea.Insert(0, new Image(location.Ground).Pivoted(Anchor.Top).Placed(0, -GroundRise));
        yield return location.View.Prepared();
        yield return location.Ground.Prepared();
    }

    /// <summary>A little cloud of dust, at a point of the world.</summary>
    public void Puff(Vector2 point)
    {
        const float time = 0.5f;

        var dust = Foreground.Add(new Image("minigames/rock-stacking/dust").Placed(point).Scaled(0.6f));
        dust.ScaleTo(1.1f, time).WithEase(Ease.OutQuad);
        dust.FadeTo(0, time).WithEase(Ease.InQuad).OnComplete(dust.Destroy);
    }
}
