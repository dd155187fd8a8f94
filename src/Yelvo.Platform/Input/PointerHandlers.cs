namespace Yelvo.Platform.Input;

public enum PointerCursor { Arrow, Hand, Text }

/// <summary>
/// A node or component that answers the pointer. An event goes to the nearest node, from the one hit upwards, that
/// has a handler of its kind, and to every such handler on that node.
/// </summary>
public interface IPointerHandler
{
    PointerCursor Cursor => PointerCursor.Arrow;
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also sent when a drag by another node takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface ILongPressHandler : IPointerHandler
{
    void OnLongPress(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over the node or anything in it, during drags too.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    /// <summary>False offers the drag to the nodes above, as a list does with a drag across its direction.</summary>
    bool AcceptsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Told of a drag released over the node, before that drag ends.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches turned, with y positive away from the player. False passes them upwards.</summary>
    bool OnWheel(Vector2 notches);
}
