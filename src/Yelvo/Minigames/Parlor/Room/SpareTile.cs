/*
 * Gives the loose tile its body, sound, spin and scaling, all built around one square collider.
 * Hits on the collider sound the knock, and its scaler resizes the picture along with it.
 */
using Yelvo.Core.Motion;
using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.Parlor.Room;

/// <summary>A tile that fits no puzzle, left on the floor for idle hands to toss about.</summary>
public sealed class SpareTile : Image
{
    const float HalfSide = 21;

    public SpareTile() : base("minigames/parlor/spare-tile")
    {
        var outline = Collider.Box(Rect.Around(Vector2.Zero, new Vector2(2 * HalfSide))).WithFriction(0.7f);
        var body = AddComponent(new RigidBody(BodyKind.Dynamic, outline));
        var sound = AddComponent(new TileSoundController());
        // The speed arrives in pixels and the sound expects meters.
        outline.Struck += (_, speed) => sound.PlayClickSound(speed / PhysicsWorld.PixelsPerMeter);
        AddComponent(new SpinMovement(body, AddComponent(new TargetJoint(body) { Enabled = false })));
        Scaler = AddComponent(new PolyColliderScaler(outline));
        // Factors multiply: 1.5 and then 2 leave the picture three times as large.
        Scaler.Scaled += factor => Scale *= factor;
    }

    public PolyColliderScaler Scaler { get; }
}
