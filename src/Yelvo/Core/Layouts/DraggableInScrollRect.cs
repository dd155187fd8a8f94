using Yelvo.Platform.Input;

namespace Yelvo.Core.Layouts;

/// <summary>
/// Keeps vertical drags for the handlers on its node, and leaves sideways ones to the list around it.
/// </summary>
public sealed class DraggableInScrollRect : Component, IDragHandler
{
    List<IDraggedFromScrollRect> dragHandlers = [];

    public PointerCursor Cursor => PointerCursor.Hand;

    public bool AcceptsDrag(PointerEvent pointer) => Math.Abs(pointer.Distance.X) <= Math.Abs(pointer.Distance.Y);

    public void OnBeginDrag(PointerEvent pointer) => dragHandlers.ForEach(handler => handler.OnBeginDrag(pointer));

    public void OnDrag(PointerEvent pointer) => dragHandlers.ForEach(handler => handler.OnDrag(pointer));

    public void OnEndDrag(PointerEvent pointer) => dragHandlers.ForEach(handler => handler.OnEndDrag(pointer));

    protected override void Start() => dragHandlers = [.. Node.Components.OfType<IDraggedFromScrollRect>()];
}
