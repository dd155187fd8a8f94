using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Yelvo.Platform.Physics;

/// <summary>One shape of a <see cref="RigidBody"/>, in pixels from its node's pivot.</summary>
public sealed class Collider
{
    const float Density = 1;

    Shape shape;
    float friction = 0.2f;

    Collider(Shape shape) => this.shape = shape;

    /// <summary>Another collider has begun to overlap this one, and one of the two is a trigger.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Such an overlap has ended.</summary>
    public event Action<Collider>? TriggerExited;

    /// <summary>Another collider has struck this one, and both are solid.</summary>
    public event Action<Collider>? CollisionEntered;

    /// <summary>As <see cref="CollisionEntered"/>, with the speed at which they met, in pixels a second.</summary>
    public event Action<Collider, float>? Struck;

    /// <summary>What kind of thing this is, for those who meet it.</summary>
    public string Tag { get; private set; } = "";

    public RigidBody Body { get; private set; } = null!;

    public bool IsTrigger { get; private set; }

    /// <summary>The upright box around it, in the world's pixels.</summary>
    public Rect Bounds
    {
        get
        {
            var pose = Body.Body.GetTransform();
            shape.ComputeAABB(out var box, ref pose, 0);
            return Rect.Around(PhysicsWorld.ToPixels(box.Center), 2 * PhysicsWorld.ToPixels(box.Extents));
        }
    }

    /// <summary>The corners of a polygon that is on a body.</summary>
    public IReadOnlyList<Vector2> Path
    {
        get => [.. ((PolygonShape)shape).Vertices.Select(PhysicsWorld.ToPixels)];
        set
        {
            ((PolygonShape)shape).Vertices = new Vertices(value.Select(PhysicsWorld.ToMeters));
            Body.Body.ResetMassData();
            Body.IsSleeping = false;
        }
    }

    public static Collider Circle(float radius, Vector2 center = default) => new(
        new CircleShape(radius / PhysicsWorld.PixelsPerMeter, Density) { Position = PhysicsWorld.ToMeters(center) });

    public static Collider Box(Rect area) =>
        Polygon(area.TopLeft, new(area.Right, area.Y), new(area.Right, area.Bottom), new(area.X, area.Bottom));

    /// <summary>The convex outline around the corners.</summary>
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
        IsTrigger = true;
        return this;
    }

    /// <summary>0 is ice, and 1 holds on a slope of 45 degrees. Call this before giving it to a body.</summary>
    public Collider WithFriction(float amount)
    {
        friction = amount;
        return this;
    }

    /// <summary>How far outside it a point of the world lies, in pixels; negative inside.</summary>
    internal float DistanceTo(Vector2 point)
    {
        var local = Body.Body.GetLocalPoint(PhysicsWorld.ToMeters(point));
        if (shape is not PolygonShape polygon)
            return ((local - ((CircleShape)shape).Position).Length() - shape.Radius) * PhysicsWorld.PixelsPerMeter;

        var distance = float.NegativeInfinity;
        for (var i = 0; i < polygon.Vertices.Count; i++)
        {
            var (normal, offset) = (polygon.Normals[i], local - polygon.Vertices[i]);
            distance = Math.Max(distance, normal.X * offset.X + normal.Y * offset.Y);
        }

        return distance * PhysicsWorld.PixelsPerMeter;
    }

    internal void AttachTo(RigidBody body)
    {
        Body = body;
        var fixture = body.Body.CreateFixture(shape);
        // The fixture has made a copy, and that is the one to change from now on.
        shape = fixture.Shape;
        (fixture.IsSensor, fixture.Friction, fixture.Tag) = (IsTrigger, friction, this);
    }

    internal void RaiseContact(Collider other, float speed)
    {
        if (IsTrigger || other.IsTrigger)
        {
            TriggerEntered?.Invoke(other);
            return;
        }

        CollisionEntered?.Invoke(other);
        Struck?.Invoke(other, speed);
    }

    internal void RaiseParting(Collider other) => (IsTrigger || other.IsTrigger ? TriggerExited : null)?.Invoke(other);
}
