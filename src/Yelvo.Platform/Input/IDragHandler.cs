namespace Yelvo.Platform.Input;

public interface IDragHandler : IPointerHandler
{
    /// <summary>False offers the drag to the nodes above, as a list does with a drag across its direction.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
