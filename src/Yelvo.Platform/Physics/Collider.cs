using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Yelvo.Platform.Physics;

/// <summary>One shape of a <see cref="RigidBody"/>, in pixels from its node's pivot.</summary>
public sealed class Collider
{
    const float Density = 1;

    readonly Shape shape;
    bool isTrigger;

    Collider(Shape shape) => this.shape = shape;

    /// <summary>Another collider has begun to overlap this one, and one of the two is a trigger.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Another collider has struck this one, and both are solid.</summary>
    public event Action<Collider>? CollisionEntered;

    /// <summary>What kind of thing this is, for those who meet it.</summary>
    public string Tag { get; private set; } = "";

    public RigidBody Body { get; private set; } = null!;

    public static Collider Circle(float radius, Vector2 center = default) => new(
        new CircleShape(radius / PhysicsWorld.PixelsPerMeter, Density) { Position = PhysicsWorld.ToMeters(center) });

    public static Collider Box(Rect area) =>
        Polygon(area.TopLeft, new(area.Right, area.Y), new(area.Right, area.Bottom), new(area.X, area.Bottom));

    /// <summary>The convex outline around up to eight corners.</summary>
    public static Collider Polygon(params IEnumerable<Vector2> corners) =>
        new(new PolygonShape(new Vertices(corners.Select(PhysicsWorld.ToMeters)), Density));

    public Collider Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Makes it notice what enters it, and stop nothing. Call this before giving it to a body.</summary>
    public Collider AsTrigger()
    {
        isTrigger = true;
        return this;
    }

    internal void AttachTo(RigidBody body)
    {
        Body = body;
        var fixture = body.Body.CreateFixture(shape);
        (fixture.IsSensor, fixture.Tag) = (isTrigger, this);
    }

    internal void RaiseContact(Collider other) =>
        (isTrigger || other.isTrigger ? TriggerEntered : CollisionEntered)?.Invoke(other);
}
