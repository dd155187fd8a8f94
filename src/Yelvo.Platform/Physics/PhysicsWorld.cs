using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Yelvo.Platform.Physics;

/// <summary>
/// Simulates the <see cref="RigidBody"/> components below its node on the fixed step. Everything it shows is in that
/// node's pixels, with y running down; metres stay inside.
/// </summary>
public sealed class PhysicsWorld : Component
{
    public const float PixelsPerMeter = 100;

    const int VelocityIterations = 8;
    const int PositionIterations = 3;

    readonly List<RigidBody> bodies = [];
    readonly Queue<TouchChange> touchChanges = new();
    float unsteppedTime;

    public PhysicsWorld(Vector2 gravity = default)
    {
        Simulation = new World(ToMeters(gravity));
        Simulation.ContactManager.BeginContact += contact =>
        {
            Note(contact, hasBegun: true);
            return true;
        };
        Simulation.ContactManager.EndContact += contact => Note(contact, hasBegun: false);
    }

    /// <summary>Each step is cut into this many, each solved this many times as carefully: for tall stacks.</summary>
    public int Precision { get; init; } = 1;

    internal World Simulation { get; }

    /// <summary>The solid collider nearest to a point, if there is one within the radius.</summary>
    public Collider? CircleCast(Vector2 point, float radius)
    {
        Collider? nearest = null;
        foreach (var body in bodies)
        {
            foreach (var collider in body.Colliders)
            {
                if (!collider.IsTrigger && collider.DistanceTo(point) is var distance && distance <= radius)
                    (nearest, radius) = (collider, distance);
            }
        }

        return nearest;
    }

    internal static SimVector ToMeters(Vector2 pixels) => new(pixels.X / PixelsPerMeter, pixels.Y / PixelsPerMeter);

    internal static Vector2 ToPixels(SimVector meters) => new Vector2(meters.X, meters.Y) * PixelsPerMeter;

    internal void Add(RigidBody body)
    {
        Simulation.Add(body.Body);
        bodies.Add(body);
    }

    internal void Remove(RigidBody body)
    {
        if (!bodies.Remove(body))
            return;

        // Whatever fell asleep on it would otherwise hang in the air.
        for (var edge = body.Body.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
        Simulation.Remove(body.Body);
    }

    protected override void FixedUpdate()
    {
        foreach (var body in bodies)
            body.RememberPose();
        var iterations = new SolverIterations
        {
            VelocityIterations = VelocityIterations * Precision,
            PositionIterations = PositionIterations * Precision,
            TOIVelocityIterations = VelocityIterations,
            TOIPositionIterations = 20,
        };
        for (var i = 0; i < Precision; i++)
            Simulation.Step(Time.FixedDeltaTime / Precision, ref iterations);
        unsteppedTime -= Time.FixedDeltaTime;

        // Told after the step, because the simulation may not be changed during it and handlers do change it.
        while (touchChanges.TryDequeue(out var change))
            Log.Guard(change, static next => next.Raise());
    }

    // Steps and frames beat at different rates, so nodes are shown between the last two steps, or they would judder.
    protected override void Update()
    {
        unsteppedTime = Math.Clamp(unsteppedTime + Time.DeltaTime, 0, Time.FixedDeltaTime);
        foreach (var body in bodies)
            body.ShowPose(unsteppedTime / Time.FixedDeltaTime);
    }

    void Note(Contact contact, bool hasBegun)
    {
        var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        var speed = Vector2.Distance(a.Body.Velocity, b.Body.Velocity);
        touchChanges.Enqueue(new(a, b, hasBegun, speed));
        touchChanges.Enqueue(new(b, a, hasBegun, speed));
    }

    readonly record struct TouchChange(Collider Own, Collider Other, bool HasBegun, float Speed)
    {
        public void Raise()
        {
            if (HasBegun)
                Own.RaiseContact(Other, Speed);
            else
                Own.RaiseParting(Other);
        }
    }
}
