using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>The ground around the base. A rock that touches it crumbles away.</summary>
public sealed class OutOfBoundsRockRemover : Node
{
    // Wider than any rock can be thrown.
    static readonly Rect Ground = new(
        -5000 * PlayFieldUnits.Metre, 0.12f * PlayFieldUnits.Metre, 10_000 * PlayFieldUnits.Metre, 10 * PlayFieldUnits.Metre);

    public OutOfBoundsRockRemover(RocksController rocks)
    {
        var collider = Collider.Box(Ground);
        collider.CollisionEntered += other =>
        {
            if (other.Body.Node is RockController { IsDestroyed: false } rock)
                rocks.Crumble(rock, "crumble");
        };
        this.Placed(Vector2.Zero).With(new RigidBody(BodyKind.Static, collider));
    }
}
