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
        (Kind, Colliders) = (kind, [.. colliders]);
        foreach (var collider in Colliders)
            collider.AttachTo(this);
    }

    public BodyKind Kind
    {
        get;
        set => Body.BodyType = (field = value) switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
    }

    /// <summary>Pixels a second.</summary>
    public Vector2 Velocity
    {
        get => PhysicsWorld.ToPixels(Body.LinearVelocity);
        set => Body.LinearVelocity = PhysicsWorld.ToMeters(value);
    }

    /// <summary>Degrees a second, clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Body.AngularVelocity);
        set => Body.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>How quickly a spin dies away by itself.</summary>
    public float AngularDamping
    {
        get => Body.AngularDamping;
        set => Body.AngularDamping = value;
    }

    /// <summary>The body never turns, and leaves its node's rotation to others.</summary>
    public bool FreezeRotation
    {
        get;
        set => Body.FixedRotation = field = value;
    }

    /// <summary>Bodies that have lain still for half a second sleep, with no motion at all, until disturbed.</summary>
    public bool IsSleeping
    {
        get => !Body.Awake;
        set => Body.Awake = !value;
    }

    /// <summary>Degrees clockwise, as of the last step; the node trails it a little.</summary>
    public float Rotation => float.RadiansToDegrees(Body.Rotation);

    /// <summary>In pixels from the node's pivot.</summary>
    public Vector2 CenterOfMass => PhysicsWorld.ToPixels(Body.LocalCenter);

    internal Body Body { get; } = new();
    internal Collider[] Colliders { get; }

    Vector2 Position => PhysicsWorld.ToPixels(Body.Position);

    public Vector2 ToWorld(Vector2 local) => PhysicsWorld.ToPixels(Body.GetWorldPoint(PhysicsWorld.ToMeters(local)));

    public Vector2 ToLocal(Vector2 point) => PhysicsWorld.ToPixels(Body.GetLocalPoint(PhysicsWorld.ToMeters(point)));

    /// <summary>Fills the list with the solid colliders that it touches now, asleep or not.</summary>
    public List<Collider> GetContacts(List<Collider> contacts)
    {
        contacts.Clear();
        for (var edge = Body.ContactList; edge is not null; edge = edge.Next)
        {
            var (a, b) = ((Collider)edge.Contact.FixtureA.Tag, (Collider)edge.Contact.FixtureB.Tag);
            if (edge.Contact.IsTouching && !a.IsTrigger && !b.IsTrigger)
                contacts.Add(a.Body == this ? b : a);
        }

        return contacts;
    }

    internal void RememberPose() => (previousPosition, previousRotation) = (Position, Rotation);

    internal void ShowPose(float blend)
    {
        if (Kind == BodyKind.Static)
            return;

        // Not Lerp: on some processors its rounding makes a body at rest tremble.
        Node.Position = previousPosition + (Position - previousPosition) * blend - ParentOffset();
        if (!FreezeRotation)
            Node.Rotation = previousRotation + (Rotation - previousRotation) * blend;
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
