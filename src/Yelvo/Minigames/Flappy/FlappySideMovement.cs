/*
 * Turns presses into the velocity of a rigid body. TapDown flaps at once and starts a hold timer;
 * FixedUpdate lets that timer switch to the corkscrew, steps the current state, and hands the body
 * the velocities which that state left. Enabling starts a flight with a flap, and disabling stops
 * the body.
 */
using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.Flappy;

/// <summary>Flies a body to the right: a press flaps, and a long press spirals upward.</summary>
public sealed partial class FlappySideMovement : Component
{
    readonly RigidBody body;
    readonly FlightTuning tuning;
    readonly Dictionary<StateIndex, IMovementState> states;
    StateIndex? currentIndex;
    float vertVelocity;
    float horizVelocity;
    float holdTimer;
    bool holding;

    public FlappySideMovement(RigidBody body, FlightTuning tuning)
    {
        (this.body, this.tuning) = (body, tuning);
        states = new()
        {
            [StateIndex.Normal] = new NormalSideMovement(this, tuning),
            [StateIndex.Corkscrew] = new CorkscrewMovementState(this, tuning),
        };
    }

    public event Action<StateIndex?, StateIndex>? StateChanged;

    public event Action? Flapped;

    public event Action? CorkscrewStarted;

    public enum StateIndex { Normal, Corkscrew }

    public float HorizSpeedMultiplier { get; set; } = 1;

    /// <summary>Off, a corkscrew goes on until the next flap.</summary>
    public bool LimitedCorkscrew { get; set; } = true;

    public void TapDown()
    {
        if (!Enabled)
            return;

        (holding, holdTimer) = (true, 0);
        Flap();
    }

    public void TapRelease() => holding = false;

    public void Flap()
    {
        ChangeState(StateIndex.Normal);
        // Falling speed is dropped first, so a flap lifts equally from any fall: with FlapVelocity
        // 4 and MaxUpSpeed 6, a speed of -5 becomes 4, and 3 becomes 6 rather than 7.
        vertVelocity = Math.Min(tuning.MaxUpSpeed, Math.Max(vertVelocity, 0) + tuning.FlapVelocity);
        Flapped?.Invoke();
    }

    public void ChangeState(StateIndex to)
    {
        // A flap in Normal stops here, so it does not restart the acceleration.
        if (!Enabled || to == currentIndex)
            return;

        Log.Info($"FlapMove switching to state: {to}");
        if (currentIndex is { } from)
            states[from].OnExit();
        states[to].OnEnter();
        StateChanged?.Invoke(currentIndex, to);
        currentIndex = to;
    }

    public void ResetMovement() => (holding, body.Velocity, vertVelocity) = (false, Vector2.Zero, 0);

    protected override void OnEnable()
    {
        // Without this, a flight after one that ended in Normal would not enter that state again.
        currentIndex = null;
        ResetMovement();
        Flap();
    }

    protected override void OnDisable() => ResetMovement();

    protected override void FixedUpdate()
    {
        if (holding && (holdTimer += Time.FixedDeltaTime) >= tuning.LongTapThreshold)
        {
            // One press gives at most one corkscrew.
            holding = false;
            ChangeState(StateIndex.Corkscrew);
        }

        states[currentIndex ?? StateIndex.Normal].Step(Time.FixedDeltaTime);
        // Up is positive in the tuning but negative on the canvas, hence the sign.
        body.Velocity = new Vector2(horizVelocity * HorizSpeedMultiplier, -vertVelocity) * PhysicsWorld.PixelsPerMeter;
    }
}
