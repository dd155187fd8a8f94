using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>A pinwheel that turns a rock held over it, for a mouse with no wheel. A press reverses it.</summary>
public sealed class RockRotator : Node
{
    const float Radius = 26;
    const float DegreesPerSecond = 90;

    readonly Image sails = new("minigames/rock-stacking/pinwheel");
    RockController? rockRotating;

    public RockRotator()
    {
        var trigger = Collider.Circle(Radius).AsTrigger();
        trigger.TriggerEntered += other => rockRotating = other.Body.Node as RockController ?? rockRotating;
        trigger.TriggerExited += other => rockRotating = other.Body.Node == rockRotating ? null : rockRotating;
        AddComponent(new RigidBody(BodyKind.Static, trigger));
        Add(new Image("minigames/rock-stacking/pinwheel-stick").Pivoted(Anchor.Top).Placed(Vector2.Zero));
        Add(Ui.Tappable(sails, Reverse).Named("Pinwheel").Placed(Vector2.Zero));
    }

    // It is mirrored when reversed, so its own sails always turn forwards.
    float RockRotationSpeed => DegreesPerSecond * Scale.X;

    protected override void Update()
    {
        sails.Rotation = (sails.Rotation + DegreesPerSecond * Time.DeltaTime) % 360;
        if (rockRotating is { Joint.Enabled: true })
            rockRotating.Turn(RockRotationSpeed * Time.DeltaTime);
        else
            rockRotating?.Body.AngularVelocity = RockRotationSpeed;
    }

    void Reverse()
    {
        if (rockRotating is null)
            Scale = Scale with { X = -Scale.X };
    }
}
