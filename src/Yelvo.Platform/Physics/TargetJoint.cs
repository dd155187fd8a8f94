using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Yelvo.Platform.Physics;

/// <summary>
/// While enabled, pulls a point of a body towards a target on a stiff spring. It grips like a hand: neither weight
/// nor knocks turn the body, which keeps whatever angular velocity it is given.
/// </summary>
public sealed class TargetJoint(RigidBody body) : Component
{
    const float Frequency = 18;

    FixedMouseJoint? joint;

    /// <summary>The point that is pulled, in pixels from the body's pivot.</summary>
    public Vector2 Anchor { get; set => Apply(ref field, value); }

    /// <summary>In the world's pixels.</summary>
    public Vector2 Target { get; set => Apply(ref field, value); }

    /// <summary>The hardest it pulls, in pixels a second squared, whatever the body weighs.</summary>
    public float MaxAcceleration { get; set => Apply(ref field, value); } = 100_000;

    protected override void OnEnable()
    {
        body.Body.FixedRotation = true;
        joint = new FixedMouseJoint(body.Body, body.Body.Position) { Frequency = Frequency, DampingRatio = 1 };
        body.Body.World.Add(joint);
        Refresh();
    }

    protected override void OnDisable()
    {
        // A body that has left the world has taken its joints with it.
        if (body.IsLive)
            body.Body.World.Remove(joint);
        joint = null;
        (body.Body.FixedRotation, body.IsSleeping) = (body.FreezeRotation, false);
    }

    void Apply<T>(ref T property, T value)
    {
        property = value;
        Refresh();
    }

    void Refresh()
    {
        joint?.LocalAnchorA = PhysicsWorld.ToMeters(Anchor);
        joint?.WorldAnchorB = PhysicsWorld.ToMeters(Target);
        joint?.MaxForce = body.Body.Mass * MaxAcceleration / PhysicsWorld.PixelsPerMeter;
    }
}
