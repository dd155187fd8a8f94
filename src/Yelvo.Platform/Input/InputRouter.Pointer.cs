namespace Yelvo.Platform.Input;

public sealed partial class InputRouter
{
    const float DragThreshold = 6;
    const float LongPressTime = 0.6f;

    readonly List<Node> hovered = [];
    Node? pressTarget;
    Node? pressed;
    Node? clickCandidate;
    (Node? Node, Vector2 Position) lastClick;
    double? longPressDue;
    Vector2 movedThisStep;

    public PointerEvent Pointer { get; } = new();

    /// <summary>The shape the host should give the mouse cursor.</summary>
    public PointerCursor Cursor { get; private set; }

    /// <summary>The front-most node that stops the pointer at a point of the canvas.</summary>
    public Node? HitTest(Vector2 point)
    {
        engine.Stage.Root.UpdateLayout();
        return engine.Stage.Root.HitTest(point, Pointer.Carried);
    }

    public void PointerMoved(Vector2 position) => Deliver(() => MoveTo(position));

    public void PointerLeft()
    {
        if (!Pointer.IsDown)
            PointerMoved(new Vector2(float.NegativeInfinity));
    }

    public void PointerDown(Vector2 position, int clickCount = 1, KeyModifiers modifiers = KeyModifiers.None) =>
        Deliver(() =>
        {
            EndPress(isCancelled: true);
            MoveTo(position);
            (Pointer.IsDown, Pointer.PressPosition, Pointer.Velocity) = (true, position, Vector2.Zero);
            (Pointer.ClickCount, Pointer.Modifiers, movedThisStep) = (clickCount, modifiers, Vector2.Zero);

            pressTarget = Pointer.Target;
            if (Focus is { } focus && pressTarget?.IsInside(focus.Node) != true)
                Focus = null;

            clickCandidate = IsStraySecondClick() ? null : Nearest<IClickHandler>(pressTarget);
            (Pointer.PressTime, longPressDue) = (Time.UnscaledNow, Time.UnscaledNow + LongPressTime);
            pressed = Nearest<IPressHandler>(pressTarget);
            Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
        });

    public void PointerUp(Vector2 position) => Deliver(() =>
    {
        MoveTo(position);
        EndPress(isCancelled: false);
    });

    public void Wheel(Vector2 notches) => Deliver(() =>
    {
        RefreshHover();
        var over = Pointer.Dragged ?? Pointer.Target;
        Nearest<IWheelHandler>(over, handler => handler.OnWheel(notches));
    });

    static bool IsSwallowed(Node? node) =>
        node is not null && (node.InputMode == InputMode.Swallow || IsSwallowed(node.Parent));

    static Node? Nearest<T>(Node? from, Func<T, bool>? accepts = null)
    {
        for (var node = IsSwallowed(from) ? null : from; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T handler and Component { IsLive: true } && accepts?.Invoke(handler) != false)
                    return node;
            }
        }

        return null;
    }

    // The second half of a double click is not meant for whatever the first half brought up under the pointer.
    bool IsStraySecondClick() =>
        Pointer.ClickCount == 2
        && Vector2.Distance(Pointer.Position, lastClick.Position) <= DragThreshold
        && Nearest<IClickHandler>(pressTarget) != lastClick.Node;

    // Sent to hidden handlers too: whoever heard a press or drag begin must hear it end.
    void Send<T>(Node? node, Action<T, PointerEvent> message)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { Enabled: true, IsGone: false })
                Log.Guard((handler, message, Pointer), static call => call.message(call.handler, call.Pointer));
        }
    }

    void UpdatePointer()
    {
        Pointer.Velocity = Vector2.Lerp(Pointer.Velocity, movedThisStep / Time.UnscaledDeltaTime, 0.4f);
        movedThisStep = Vector2.Zero;
        RefreshHover();

        if (!(Time.UnscaledNow >= longPressDue))
            return;

        longPressDue = null;
        if (Nearest<ILongPressHandler>(pressTarget) is not { } held)
            return;

        clickCandidate = null;
        Send<ILongPressHandler>(held, static (handler, pointer) => handler.OnLongPress(pointer));
    }

    void MoveTo(Vector2 position)
    {
        Pointer.Delta = float.IsFinite(Pointer.Position.X + position.X) ? position - Pointer.Position : Vector2.Zero;
        Pointer.Position = position;
        movedThisStep += Pointer.Delta;

        if (pressTarget is not null && Pointer.Distance.Length() > DragThreshold)
            BeginDrag();

        if (Pointer.Delta != Vector2.Zero)
            Send<IDragHandler>(Pointer.Dragged, static (handler, pointer) => handler.OnDrag(pointer));
        RefreshHover();
    }

    void BeginDrag()
    {
        Pointer.Dragged = Nearest<IDragHandler>(pressTarget, handler => handler.AcceptsDrag(Pointer));
        (pressTarget, longPressDue) = (null, null);
        if (Pointer.Dragged is null)
            return;

        clickCandidate = null;
        if (pressed != Pointer.Dragged)
            ReleasePressed();
        Send<IDragHandler>(Pointer.Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    void EndPress(bool isCancelled)
    {
        var (dragged, target) = (Pointer.Dragged, isCancelled ? null : Pointer.Target);
        var clicked = Nearest<IClickHandler>(target) == clickCandidate ? clickCandidate : null;
        (Pointer.IsDown, pressTarget, clickCandidate, longPressDue) = (false, null, null, null);

        lastClick = clicked is null ? lastClick : (clicked, Pointer.Position);
        ReleasePressed();
        Send<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        if (dragged is null)
            return;

        Send<IDropHandler>(Nearest<IDropHandler>(target), static (handler, pointer) => handler.OnDrop(pointer));
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        Pointer.Dragged = Pointer.Carried = null;
    }

    void ReleasePressed()
    {
        var released = pressed;
        pressed = null;
        Send<IPressHandler>(released, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    void RefreshHover()
    {
        Pointer.Target = float.IsFinite(Pointer.Position.X) ? HitTest(Pointer.Position) : null;
        var over = IsSwallowed(Pointer.Target) ? null : Pointer.Target;
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (over?.IsInside(node) == true)
                continue;

            hovered.RemoveAt(i);
            Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        }

        Cursor = PointerCursor.Arrow;
        for (var node = over; node is not null; node = node.Parent)
        {
            if (Cursor == PointerCursor.Arrow)
                Cursor = node.GetComponent<IPointerHandler>()?.Cursor ?? Cursor;

            if (hovered.Contains(node))
                continue;

            hovered.Add(node);
            Send<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }
}
