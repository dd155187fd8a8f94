/*
 * Turns presses, drags, the wheel and the Q and E keys into taking, moving, turning and dropping
 * rocks. BeginDrag sets isPanning, and until EndDrag clears it, ProcessDrag works in one of three
 * states: a button being drawn out of its strip, a rock in hand, or a hook seeking a rock or
 * pulling its string taut. Each way of taking a rock ends in SetupDrag, which turns IsDragging on,
 * so IsDragging implies isPanning.
 */
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Input;

namespace Yelvo.Minigames.RockStacking.Rocks;

// The pointer. This sits on the scene itself, so that one press can begin on a strip's button and end on the cairn.
public sealed partial class RocksController : IPressHandler, IDragHandler, IWheelHandler
{
    const float CastRadius = 0.1f * PlayFieldUnits.Metre;
    const float PullOutDistance = 20;
    const float DegreesPerNotch = 5;
    const float KeyDegreesPerSecond = 80;

    RockButton? grabbedButton;
    float pullStartY;
    bool isPanning;

    /// <summary>The rock in the hand or on the hook.</summary>
    public RockController? RockSelected { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>False to hold every rock by its middle, wherever it was pressed.</summary>
    public bool AnchorRocksAtGrabPoint { get; init; } = true;

    public PointerCursor Cursor =>
        IsDragging || CanTouch && Pointer.Target == Node && ScreenCast(Pointer.Position) is not null
            ? PointerCursor.Hand
            : PointerCursor.Arrow;

    static PointerEvent Pointer => InputRouter.Current.Pointer;

    bool CanTouch => manager is { IsRunning: true, IsEnding: false };
    /// <summary>
    /// DragTo does not ask this, so running out of time does not by itself take a rock from the
    /// hand.
    /// </summary>
    bool CanPickUp => CanTouch && manager is { IsPlaying: true, IsTimeUp: false } && ToolInHand != CairnTool.Hammer;

    public void OnPointerDown(PointerEvent pointer) => BeginDrag(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => EndDrag();

    // The drag is taken only to keep the wheel. The work is done each frame, since rocks move under a still pointer.
    bool IDragHandler.AcceptsDrag(PointerEvent pointer) => isPanning;

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => ProcessDrag(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer) => ProcessDrag(pointer.Position);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => EndDrag();

    public bool OnWheel(Vector2 notches)
    {
        if (IsDragging)
            RockSelected?.Turn(-notches.Y * DegreesPerNotch);
        return IsDragging;
    }

    protected override void Update()
    {
        ProcessDrag(Pointer.Position);
        var way = (InputRouter.Current.IsHeld(Key.E) ? 1 : 0) - (InputRouter.Current.IsHeld(Key.Q) ? 1 : 0);
        if (IsDragging)
            RockSelected?.Turn(way * KeyDegreesPerSecond * Time.DeltaTime);
    }

    Vector2 ToWorld(Vector2 screenPoint) => Field.World.ToLocal(screenPoint);

    /// <summary>
    /// The circle forgives a near miss; a hit on anything but a rock, such as the base, gives null.
    /// </summary>
    RockController? ScreenCast(Vector2 screenPoint) =>
        Field.Physics.CircleCast(ToWorld(screenPoint), CastRadius)?.Body.Node as RockController;

    void BeginDrag(Vector2 screenPoint)
    {
        if (!CanPickUp)
            return;

        if (Pointer.Target is RockButton { CanGive: true } button)
            (grabbedButton, pullStartY, isPanning) = (button, screenPoint.Y, true);
        else if (Pointer.Target == Node && ToolInHand == CairnTool.Hook)
            isPanning = true;
        else if (Pointer.Target == Node && ScreenCast(screenPoint) is { } rock)
            SetupDrag(rock, ToWorld(screenPoint));
    }

    void SetupDrag(RockController rock, Vector2? anchor)
    {
        manager.GameUI.SetInventoryScrollerEnabled(false);
        (RockSelected, IsDragging, isPanning) = (rock, true, true);
        // The point is kept in the rock's own frame, so it stays on the same spot of stone as the
        // rock turns.
        rock.Hold(AnchorRocksAtGrabPoint && anchor is { } point ? rock.Body.ToLocal(point) : rock.Body.CenterOfMass);
    }

    void ProcessDrag(Vector2 screenPoint)
    {
        if (!isPanning)
            return;

        if (grabbedButton is { } button)
            Pull(button, screenPoint);
        else if (IsDragging)
            DragTo(screenPoint);
        else if (ToolInHand == CairnTool.Hook && CanPickUp)
            WaitForDragOffset(screenPoint);
    }

    void Pull(RockButton button, Vector2 screenPoint)
    {
        button.Pull = Math.Max(screenPoint.Y - pullStartY, 0);
        // With the strip's bottom at 100, the rock comes out only beyond 120, while DragTo takes
        // it back only inside the strip. The gap keeps a pointer at the edge from swapping the two
        // every frame.
        if (screenPoint.Y <= manager.GameUI.StripBounds.Bottom + PullOutDistance || !CanPickUp)
            return;

        (button.Pull, grabbedButton) = (0, null);
        SetupDrag(SpawnAssociatedRock(button, screenPoint), anchor: null);
        MinigameSounds.Play("rock-stacking/take");
    }

    void DragTo(Vector2 screenPoint)
    {
        if (RockSelected is { SourceButton: { SingleUse: true } source } rock
            && manager.GameUI.StripBounds.Contains(screenPoint))
        {
            // DestroyRock calls LetGo, which ends the hold but leaves isPanning set, so the same
            // press goes on to pull the button. Lowering the count then undoes the one that
            // SpawnAssociatedRock added.
            DestroyRock(rock);
            source.PutBackAt(screenPoint.X);
            CountRocksUsed(RocksUsedThisGame - 1);
            (grabbedButton, pullStartY) = (source, screenPoint.Y);
            return;
        }

        // With a hook offset of (40, 50), a pointer at (300, 200) aims the held point at (260,
        // 150). The bare hand has no offset.
        RockSelected?.Joint.Target = ToWorld(screenPoint - (mouseOffset ?? Vector2.Zero));
    }

    // The rock keeps the motion that the joint gave it, so it can be tossed.
    void LetGo()
    {
        RockSelected?.Joint.Enabled = false;
        (RockSelected, IsDragging, mouseOffset) = (null, false, null);
    }

    void EndDrag()
    {
        // ClearRocks comes here too, and one release can arrive through both OnPointerUp and
        // OnEndDrag, so this must also work with nothing held.
        LetGo();
        grabbedButton?.Pull = 0;
        (grabbedButton, isPanning) = (null, false);
        manager.GameUI.SetInventoryScrollerEnabled(true);
    }
}
