namespace Yelvo.Platform.Input;

/// <summary>Tap and pan on a node as plain events, for a layout that needs no handler class of its own.</summary>
public sealed class Gestures : Component, IClickHandler, IDragHandler
{
    public Action<PointerEvent>? Tapped { get; set; }

    public Action<PointerEvent>? PanBegan { get; set; }

    public Action<PointerEvent>? Panned { get; set; }

    public Action<PointerEvent>? PanEnded { get; set; }

    public void OnClick(PointerEvent pointer) => Tapped?.Invoke(pointer);

    public bool AcceptsDrag(PointerEvent pointer) => (PanBegan ?? Panned ?? PanEnded) is not null;

    public void OnBeginDrag(PointerEvent pointer) => PanBegan?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Panned?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => PanEnded?.Invoke(pointer);
}
