using Yelvo.Platform.Input;
using Yelvo.Platform.Physics;

namespace Yelvo.Core.Motion;

/// <summary>Lets the player pick a body up, turn it with the wheel, and fling it.</summary>
public sealed class SpinMovement(RigidBody rb, TargetJoint joint)
    : Component, IPressHandler, IDragHandler, IWheelHandler
{
    const float DegreesPerNotch = 15;

    // In degrees a second: a thing that is let go always tumbles a little.
    const float LeastSpin = 5;
    const float MostSpin = 45;

    bool isDragging, isRotating;
    float pendingTurn;

    public PointerCursor Cursor => PointerCursor.Hand;

    Node World => Node.GetComponentInParents<PhysicsWorld>()!.Node;

    public void OnPointerDown(PointerEvent pointer)
    {
        (isDragging, rb.Velocity, rb.AngularVelocity) = (true, Vector2.Zero, 0);
        joint.Target = World.ToLocal(pointer.Position);
        (joint.Anchor, joint.Enabled) = (rb.ToLocal(joint.Target), true);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) => joint.Target = World.ToLocal(pointer.Position);

    // The button's release has already let go of it.
    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        (isDragging, isRotating, joint.Enabled, pendingTurn) = (false, false, false, 0);
        rb.Velocity = World.ToLocal(pointer.VelocityVector) - World.ToLocal(Vector2.Zero);
        rb.AngularVelocity = Rng.Range(LeastSpin, MostSpin);
    }

    public bool OnWheel(Vector2 notches)
    {
        if (!isDragging)
            return false;

        if (!isRotating)
            Log.Info("begin rotate");
        pendingTurn -= notches.Y * DegreesPerNotch;
        isRotating = true;
        return true;
    }

    protected override void FixedUpdate()
    {
        if (isDragging)
            (rb.AngularVelocity, pendingTurn) = (pendingTurn / Time.FixedDeltaTime, 0);
    }
}
