/*
 * Joins the flyer's body, movement and puppet into one node and keeps its Idle or SideMoving
 * state. Taps go to FlappySideMovement, whose events drive the animation controller. Hitting a
 * collider tagged DeathTag in flight makes the flyer idle and raises Died; VidodiZuzGame decides
 * when to fly again.
 */
using Yelvo.Pet.Animation;
using Yelvo.Platform.Physics;

namespace Yelvo.Minigames.Flappy;

/// <summary>Yelvo in flight. Idle, he hovers and touches nothing.</summary>
public sealed class VidodiZuz : Node
{
    public const string PlayerTag = "Player";
    public const string DeathTag = "FlappyDeath";

    const float Radius = 30;

    readonly RigidBody body;
    readonly FlappyAnimationController anim;

    public VidodiZuz(FlightTuning tuning)
    {
        var collider = Collider.Circle(Radius).Tagged(PlayerTag);
        collider.CollisionEntered += On_Collision_Entered;
        body = AddComponent(new RigidBody(BodyKind.Dynamic, collider) { FreezeRotation = true, Enabled = false });
        SideMovement = AddComponent(new FlappySideMovement(body, tuning) { Enabled = false });
        anim = new FlappyAnimationController(Add(new YelvoPuppet("FlappingLoop").Wide(170).Placed(-20, 60)));
        SideMovement.StateChanged += anim.SetSideMoveState;
        SideMovement.Flapped += anim.FlapAnim;
        SideMovement.CorkscrewStarted += anim.CorkscrewAnim;
        StateChanged += anim.SetFlappyState;
    }

    public event Action<State>? StateChanged;

    public event Action<int>? ScoreEarned;

    public event Action? Died;

    /// <summary>
    /// Idle comes first, so it is the default CurrentState and agrees with the body and movement,
    /// which start disabled.
    /// </summary>
    public enum State { Idle, SideMoving }

    public State CurrentState { get; private set; }

    public FlappySideMovement SideMovement { get; }

    public void ChangeState(State to, bool force = false)
    {
        if (to == CurrentState && !force)
            return;

        CurrentState = to;
        // Announced before the movement is switched on, so the gliding clip is asked for ahead of
        // the opening flap's.
        StateChanged?.Invoke(to);
        SideMovement.Enabled = body.Enabled = to == State.SideMoving;
    }

    public void OnTapDown() => SideMovement.TapDown();

    public void OnTapUp() => SideMovement.TapRelease();

    public void AddScore(int amount) => ScoreEarned?.Invoke(amount);

    void On_Collision_Entered(Collider other)
    {
        // The ceiling has no DeathTag. The Idle test keeps a second obstacle from raising Died
        // again for the same flight.
        if (other.Tag != DeathTag || CurrentState == State.Idle)
            return;

        ChangeState(State.Idle);
        this.MoveBy(new Vector2(-Radius, -Radius), 0.4f);
        Died?.Invoke();
    }
}
