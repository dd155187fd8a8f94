using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>A pinwheel that turns a rock held over it, for a mouse with no wheel. A press reverses it.</summary>
public sealed class RockRotator : Node
{
    const float Radius = 14;

    // Degrees a second.
    const float GfxRotationSpeed = 90;

    readonly Image sails = new("minigames/rock-stacking/pinwheel");
    RockController? rockRotating;
    Vector2 previousAnchor;

    public RockRotator()
    {
        var trigger = Collider.Circle(Radius).AsTrigger();
        trigger.TriggerEntered += On_Trigger_Entered;
        trigger.TriggerExited += On_Trigger_Exited;
        AddComponent(new RigidBody(BodyKind.Static, trigger));
        Add(new Image("minigames/rock-stacking/pinwheel-stick").Pivoted(Anchor.Top).Placed(Vector2.Zero));
        Add(Ui.Tappable(sails, Reverse).Named("Pinwheel").Placed(Vector2.Zero));
    }

    /// <summary>A rock that leaves is held by the same point as before, and not by its middle.</summary>
    public bool SpringBackToAnchor { get; init; }

    // It is mirrored when reversed, so its own sails always turn forwards.
    float RockRotationSpeed => GfxRotationSpeed * Scale.X;

    protected override void Update()
    {
        sails.Rotation = (sails.Rotation + GfxRotationSpeed * Time.DeltaTime) % 360;
        if (rockRotating is { Joint.Enabled: true })
            rockRotating.Turn(RockRotationSpeed * Time.DeltaTime);
        else
            rockRotating?.Body.AngularVelocity = RockRotationSpeed;
    }

    // Held by its middle, a rock turns on the spot and does not swing out of reach.
    void On_Trigger_Entered(Collider other)
    {
        if (other.Body.Node is RockController rock)
            (rockRotating, previousAnchor, rock.Joint.Anchor) = (rock, rock.Joint.Anchor, rock.Body.CenterOfMass);
    }

    void On_Trigger_Exited(Collider other)
    {
        if (other.Body.Node != rockRotating)
            return;

        if (SpringBackToAnchor)
            rockRotating.Joint.Anchor = previousAnchor;
        rockRotating = null;
    }

    void Reverse()
    {
        if (rockRotating is null)
            Scale = Scale with { X = -Scale.X };
    }
}
