/*
 * Takes one gem through its states: hidden in its socket, waiting mid-screen, and complete in the
 * socket. SetGemState alone changes CurrentState; it moves the gem between waitingSpot and socket,
 * resets its look and raises the events. SpawnGem starts the wait, the drag handlers move the gem,
 * and GemDroppedOnTarget flies it to the socket, where SettleInSocket completes it. During that
 * flight the state is still Dragging, though the gem can no longer be dragged or counted as
 * waiting.
 */
using System.Collections;
using Yelvo.Platform.Input;

namespace Yelvo.SelfCare.Goals;

/// <summary>The reward for one slot's goal: it appears mid-screen, and the player drags it into the amulet.</summary>
public sealed partial class GoalRewardGem : Node, IDragHandler
{
    const float DropAnimationTime = 0.9f;
    const int DropAnimationTurns = 1;
    const float DraggingScaleMultiplier = 1.25f;
    const float ScaleTime = 0.3f;
    const float SocketScale = GoalGemArt.SocketSize / WaitingSize;

    readonly Node socket;
    readonly Node waitingSpot;
    Tween? endDragTween;
    Tween? spinTween;
    Routine? glintRoutine;
    bool isHeld;
    /// <summary>
    /// Whether this gem is in the static count at present, so that repeated calls of SetWaiting
    /// count it once.
    /// </summary>
    bool isCounted;

    public GoalRewardGem(GoalGem gem, Node socket, Node waitingSpot)
    {
        (this.socket, this.waitingSpot) = (socket, waitingSpot);
        this.Named($"{gem} Gem").Sized(WaitingSize).Holding(Layout(gem));
        Draggable = false;
        socket.Add(this);
    }

    public enum GemState { Hidden, Dragging, Complete }

    /// <summary>
    /// Also raised when a drop starts the flight, before CurrentState changes, because the count of
    /// waiting gems has just fallen.
    /// </summary>
    public static event Action? GemStateChanged;

    /// <summary>The player picked a gem up, or let it go.</summary>
    public static event Action<bool>? Dragging;

    public static event Action<GoalRewardGem>? OnPlacedInAmulet;

    /// <summary>How many gems have appeared and still wait to be placed.</summary>
    public static int CurrentlyDraggingGems { get; internal set; }

    /// <summary>
    /// Null until the first SetGemState, so the first UpdateGem always applies a state.
    /// </summary>
    public GemState? CurrentState { get; private set; }

    public bool Draggable
    {
        get => InputMode == InputMode.Normal;
        private set => InputMode = value ? InputMode.Normal : InputMode.PassThrough;
    }

    PointerCursor IPointerHandler.Cursor => PointerCursor.Hand;

    bool Glints => CurrentState == GemState.Complete || Draggable;

    public void InitializeWithGoal(GoalSlotData slot) =>
        SetGemState(slot.IsFulfilled ? GemState.Complete : GemState.Hidden);

    /// <summary>
    /// A waiting or flying gem is in Dragging, which matches neither result, so this call moves it
    /// to the socket at once. A gem already in the right state is left alone and raises no events.
    /// </summary>
    public void UpdateGem(bool isFulfilled)
    {
        var state = isFulfilled ? GemState.Complete : GemState.Hidden;
        if (CurrentState != state)
            SetGemState(state);
    }

    public void SpawnGem() => SetGemState(GemState.Dragging);

    public void SetShine(bool shines) => shineEffect.Enabled = shines;

    public void GemDroppedOnTarget()
    {
        if (!Draggable)
            return;

        // Works whether the drop comes before or after OnEndDrag: it kills a return that has
        // begun, and it clears isHeld so that a later OnEndDrag does nothing.
        StopMoving();
        SetWaiting(false);
        RefreshGlint();
        UiSounds.Sparkle();
        GemStateChanged?.Invoke();

        var from = Position;
        spinTween = Tween.To(this, 0f, 1, DropAnimationTime, progress =>
        {
            Spin(progress);
            // The socket's place is read again at each step, so the gem still lands right if the
            // socket moves during the flight. The scale ends at 32 / 112, about 0.29.
            Position = Vector2.Lerp(from, PositionFor(socket.CanvasPosition), progress);
            Scale = new(float.Lerp(1, SocketScale, progress));
        }).WithEase(Ease.Linear).OnComplete(SettleInSocket);
    }

    // Nothing in the game calls the three below yet; they are a developer's hooks.
    public void DebugSpawnGem() => SpawnGem();

    public void DebugComplete() => SetGemState(GemState.Complete);

    public void DebugStartSpinning()
    {
        spinTween?.Kill();
        spinTween = Tween.To(this, 0f, 1, DropAnimationTime, Spin).WithEase(Ease.Linear).Loop();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!Draggable)
            return;

        StopMoving();
        pointer.Carried = this;
        SetHeld(true);
        gemImage.ScaleTo(DraggingScaleMultiplier, ScaleTime).WithEase(Ease.OutBack);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isHeld)
            CanvasPosition = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isHeld)
            return;

        gemImage.ScaleTo(1, ScaleTime).WithEase(Ease.OutBack);
        endDragTween = this.MoveTo(Vector2.Zero, 0.8642f).WithEase(Ease.OutElastic);
        SetHeld(false);
    }

    protected override void OnEnable() => RefreshGlint();

    protected override void OnDestroy()
    {
        // A gem destroyed while held or waiting would otherwise leave the halo lit and the count
        // one too high.
        SetHeld(false);
        SetWaiting(false);
    }

    void SetGemState(GemState state)
    {
        var waits = state == GemState.Dragging;
        // Must come first: a return or flight still running would overwrite the position and scale
        // set below.
        StopMoving();
        SetWaiting(waits);
        (waits ? waitingSpot : socket).Add(this);
        waitingSpot.Active = waits;
        (Position, Scale, CurrentState) = (Vector2.Zero, new(waits ? 1 : SocketScale), state);
        (gemImage.Active, gemImage.Scale) = (state != GemState.Hidden, Vector2.One);
        SetShine(waits);
        RefreshGlint();

        if (waits)
            Flash();
        // Raised for each entry into Complete, so also when InitializeWithGoal finds the slot
        // already fulfilled, not just after a drop.
        if (state == GemState.Complete)
            OnPlacedInAmulet?.Invoke(this);
        GemStateChanged?.Invoke();
    }

    // The feedback queue waits for the count to fall, so every way out of waiting must come through here.
    void SetWaiting(bool waits)
    {
        if (isCounted != waits)
            CurrentlyDraggingGems = Math.Max(0, CurrentlyDraggingGems + (waits ? 1 : -1));
        isCounted = Draggable = waits;
    }

    void SetHeld(bool held)
    {
        if (isHeld == held)
            return;

        isHeld = held;
        Dragging?.Invoke(held);
    }

    void StopMoving()
    {
        endDragTween?.Kill();
        spinTween?.Kill();
        gemImage.KillTweens();
        Spin(0);
        SetHeld(false);
    }

    // The gem has eight equal sides. Turning it by one side over and over while its light fades looks like a spin.
    void Spin(float progress)
    {
        const float side = 45;
        // At progress 0.2 the angle is 72 % 45 = 27 degrees and the alpha 1 - 27 / 45 = 0.4. At 0
        // and at 1 the angle is 0 and the gem fully lit, so a spin ends, or loops, without a jump.
        gemImage.Rotation = progress * DropAnimationTurns * 360 % side;
        gemForeground.Alpha = 1 - gemImage.Rotation / side;
    }

    void SettleInSocket()
    {
        const float pause = 0.666f;
        // SetGemState sets the inner scale back to 1. Restoring the scale left from the drag keeps
        // the gem enlarged through the pause, until the tween below shrinks it into the socket.
        var heldScale = gemImage.Scale;
        SetGemState(GemState.Complete);
        gemImage.Scale = heldScale;
        Tween.Pause(gemImage, pause).OnComplete(Flash);
        gemImage.ScaleTo(1, ScaleTime).WithEase(Ease.OutBack).WithDelay(pause);
        GemShineEffect.Spawn(CanvasPosition, startShining: true)?.Dismiss(afterSeconds: pause);
    }

    void Flash() => flashImage.Faded(1).FadeTo(0, 0.777f).WithEase(Ease.InSine);

    void RefreshGlint()
    {
        glintRoutine?.Stop();
        // No routine starts while the gem is not live; OnEnable calls this again to start it then.
        glintRoutine = Glints && IsLive ? StartRoutine(GlintNowAndThen()) : null;
    }

    IEnumerator GlintNowAndThen()
    {
        while (true)
        {
            yield return Wait.UnscaledSeconds(Rng.Range(3f, 8f));
            glintStreak.Y = -WaitingSize / 2;
            yield return glintStreak.MoveYTo(WaitingSize / 2, 0.7f).WithEase(Ease.InOutQuad);
        }
    }
}
