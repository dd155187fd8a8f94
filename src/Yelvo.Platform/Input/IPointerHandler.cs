namespace Yelvo.Platform.Input;

/// <summary>
/// A node or component that answers the pointer. An event goes to the nearest node, from the one hit upwards, that
/// has a handler of its kind, and to every such handler on that node.
/// </summary>
public interface IPointerHandler
{
    PointerCursor Cursor => PointerCursor.Arrow;
}
