using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.RockStacking.Rocks;

/// <summary>
/// One rock. It joins the cairn by resting on the base or on a rock that has joined, so the cairn is counted from the
/// bottom up, and it leaves in the very step in which it stirs.
/// </summary>
public sealed class RockController : Image
{
    const float StableTimeReq = 0.1f;
    const float RestSpeed = 0.01f * PlayFieldUnits.Metre;
    const float RestDegreesPerSecond = 0.01f;
    const float Tremble = 0.05f * PlayFieldUnits.Metre;
    const float SpinDamping = 1.5f;

    // The hand is quick in the air, careful against stone, and sets a rock down with little more than its own weight.
    const float GripInAir = 20_000 * PlayFieldUnits.Metre;
    const float GripOnStone = 90 * PlayFieldUnits.Metre;
    const float GripBearingDown = 3 * PlayFieldUnits.Metre;

    // How much of a turn that has been asked for is made in each step, which smooths the wheel's notches.
    const float TurnShare = 0.45f;

    readonly RockMinigameManager manager;
    readonly List<Collider> contacts = [];
    float timeRested;
    float? countedTop;
    float heldRotation;
    (Vector2 Velocity, float AngularVelocity, bool IsSleeping) saved;

    public RockController(RockMinigameManager manager, int rockNumber)
    {
        (this.manager, RockNumber, Template) = (manager, rockNumber, CairnsTuning.Instance.Rock(rockNumber));
        (Name, PolyCollider) = (Template.Name, Template.MakeCollider());
        Body = AddComponent(new RigidBody(BodyKind.Dynamic, PolyCollider) { AngularDamping = SpinDamping });
        Joint = AddComponent(new TargetJoint(Body) { Enabled = false });
        AddComponent(new CairnsRockSpriteLocator(this, rockNumber));
        PolyCollider.Struck += On_Struck;
    }

    public int RockNumber { get; }
    public RockTemplate Template { get; }
    public Collider PolyCollider { get; }
    public RigidBody Body { get; }

    /// <summary>Enabled while the rock is held.</summary>
    public TargetJoint Joint { get; }

    public RockButton? SourceButton { get; init; }
    public bool IsInPile { get; internal set; }
    public bool IsStable { get; private set; }

    /// <summary>Where its top was when it last joined the cairn, if it is still about that high.</summary>
    public float? UnmovedTop => countedTop is { } top && Math.Abs(PolyCollider.Bounds.Y - top) < Tremble ? top : null;

    RocksController Rocks => manager.RocksController;

    bool IsAtRest => Body.Velocity.Length() < RestSpeed && Math.Abs(Body.AngularVelocity) < RestDegreesPerSecond;

    public Vector2 BottomLeftPos() => new(PolyCollider.Bounds.X, PolyCollider.Bounds.Bottom);

    /// <summary>Stops the rock where it is, and holds it by a point of its own.</summary>
    public void Hold(Vector2 anchor)
    {
        (Body.Velocity, Body.AngularVelocity, heldRotation, countedTop) = (Vector2.Zero, 0, Body.Rotation, null);
        (Joint.Anchor, Joint.Target, Joint.Enabled) = (anchor, Body.ToWorld(anchor), true);
    }

    /// <summary>Turns a held rock clockwise, over the next few steps.</summary>
    public void Turn(float degrees) => heldRotation += degrees;

    public void Pause(bool paused)
    {
        if (paused)
            saved = (Body.Velocity, Body.AngularVelocity, Body.IsSleeping);
        Body.Kind = paused ? BodyKind.Kinematic : BodyKind.Dynamic;
        (Body.Velocity, Body.AngularVelocity, Body.IsSleeping) = paused ? default : saved;
    }

    protected override void OnCreate() => Rocks.RegisterRock(this);

    protected override void FixedUpdate()
    {
        Body.GetContacts(contacts);
        if (Joint.Enabled)
            Steer();
        if (manager is { IsRunning: true, IsPaused: false })
            Settle();
    }

    static bool Supports(Collider other) =>
        other.Body.Node is CairnBase or RockController { IsInPile: true, IsStable: true };

    void Steer()
    {
        var pull = Joint.Target - Body.ToWorld(Joint.Anchor);
        var isBearingDown = pull.Y > 0 && contacts.Exists(IsBeneath);
        Joint.MaxAcceleration = isBearingDown ? GripBearingDown : contacts.Count > 0 ? GripOnStone : GripInAir;
        Body.AngularVelocity = (heldRotation - Body.Rotation) * TurnShare / Time.FixedDeltaTime;

        bool IsBeneath(Collider other) => other.Bounds.Center.Y > PolyCollider.Bounds.Bottom;
    }

    void Settle()
    {
        if (!IsAtRest || Rocks.RockSelected == this || !contacts.Exists(Supports))
        {
            (timeRested, IsStable) = (0, false);
            Rocks.RemoveRockFromPile(this);
            return;
        }

        timeRested += Time.FixedDeltaTime;
        if (IsStable || timeRested <= StableTimeReq)
            return;

        (Body.Velocity, Body.AngularVelocity, IsStable, countedTop) = (Vector2.Zero, 0, true, PolyCollider.Bounds.Y);
        Rocks.AddRockToPile(this);
    }

    void On_Struck(Collider other, float speed)
    {
        if (other.Body.Node is CairnBase or RockController)
            Rocks.PlayClickSound(speed / PlayFieldUnits.Metre);
    }
}
