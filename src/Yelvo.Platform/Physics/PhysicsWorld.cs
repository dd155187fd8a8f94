using nkast.Aether.Physics2D.Dynamics;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Yelvo.Platform.Physics;

/// <summary>
/// Simulates the <see cref="RigidBody"/> components below its node on the fixed step. Everything it shows is in that
/// node's pixels, with y running down; metres stay inside.
/// </summary>
public sealed class PhysicsWorld : Component
{
    public const float PixelsPerMeter = 100;

    readonly List<RigidBody> bodies = [];
    readonly Queue<(Collider Own, Collider Other)> begunContacts = new();
    float unsteppedTime;

    public PhysicsWorld(Vector2 gravity = default)
    {
        Simulation = new World(ToMeters(gravity));
        Simulation.ContactManager.BeginContact += contact =>
        {
            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            begunContacts.Enqueue((a, b));
            begunContacts.Enqueue((b, a));
            return true;
        };
    }

    internal World Simulation { get; }

    internal static SimVector ToMeters(Vector2 pixels) => new(pixels.X / PixelsPerMeter, pixels.Y / PixelsPerMeter);

    internal static Vector2 ToPixels(SimVector meters) => new Vector2(meters.X, meters.Y) * PixelsPerMeter;

    internal void Add(RigidBody body)
    {
        Simulation.Add(body.Body);
        bodies.Add(body);
    }

    internal void Remove(RigidBody body)
    {
        if (bodies.Remove(body))
            Simulation.Remove(body.Body);
    }

    protected override void FixedUpdate()
    {
        foreach (var body in bodies)
            body.RememberPose();
        Simulation.Step(Time.FixedDeltaTime);
        unsteppedTime -= Time.FixedDeltaTime;

        // Told after the step, because the simulation may not be changed during it and handlers do change it.
        while (begunContacts.TryDequeue(out var contact))
            Log.Guard(contact, static pair => pair.Own.RaiseContact(pair.Other));
    }

    // Steps and frames beat at different rates, so nodes are shown between the last two steps, or they would judder.
    protected override void Update()
    {
        unsteppedTime = Math.Clamp(unsteppedTime + Time.DeltaTime, 0, Time.FixedDeltaTime);
        foreach (var body in bodies)
            body.ShowPose(unsteppedTime / Time.FixedDeltaTime);
    }
}
