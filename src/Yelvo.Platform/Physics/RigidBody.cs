using nkast.Aether.Physics2D.Dynamics;

namespace Yelvo.Platform.Physics;

/// <summary>
/// Puts a free node into the <see cref="PhysicsWorld"/> above it. While the body is live it owns the node's place;
/// when it becomes live again, it starts from wherever the node has been put meanwhile.
/// </summary>
public sealed class RigidBody : Component
{
    PhysicsWorld? world;
    Vector2 previousPosition;
    float previousRotation;

    public RigidBody(BodyKind kind, params IEnumerable<Collider> colliders)
    {
        Body.BodyType = kind == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Static;
        foreach (var collider in colliders)
            collider.AttachTo(this);
    }

    /// <summary>Pixels a second.</summary>
    public Vector2 Velocity
    {
        get => PhysicsWorld.ToPixels(Body.LinearVelocity);
        set => Body.LinearVelocity = PhysicsWorld.ToMeters(value);
    }

    public bool FreezeRotation
    {
        get => Body.FixedRotation;
        set => Body.FixedRotation = value;
    }

    internal Body Body { get; } = new();

    Vector2 Position => PhysicsWorld.ToPixels(Body.Position);

    float Rotation => float.RadiansToDegrees(Body.Rotation);

    internal void RememberPose() => (previousPosition, previousRotation) = (Position, Rotation);

    internal void ShowPose(float blend)
    {
        if (Body.BodyType == BodyType.Static)
            return;

        Node.Position = Vector2.Lerp(previousPosition, Position, blend) - ParentOffset();
        if (!FreezeRotation)
            Node.Rotation = float.Lerp(previousRotation, Rotation, blend);
    }

    protected override void OnEnable()
    {
        world = Node.GetComponentInParents<PhysicsWorld>()
            ?? throw new InvalidOperationException($"{Node.Name} has a body but no physics world above it.");
        world.Add(this);
        Body.SetTransform(PhysicsWorld.ToMeters(Node.Position + ParentOffset()), float.DegreesToRadians(Node.Rotation));
        Body.Awake = true;
        RememberPose();
    }

    protected override void OnDisable() => world?.Remove(this);

    // The nodes between a body and its world only group it: they may be moved, but are neither turned nor scaled.
    Vector2 ParentOffset()
    {
        var offset = Vector2.Zero;
        for (var parent = Node.Parent; parent is not null && parent != world?.Node; parent = parent.Parent)
            offset += parent.Position;
        return offset;
    }
}
