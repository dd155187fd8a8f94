using Yelvo.Platform.Input;

namespace Yelvo.Core.Layouts;

/// <summary>A scroll view that a drag does not move.</summary>
// Nothing in the game builds one yet; it is one of the scroll views a screen can use.
public sealed class UndraggableScrollRect(Node content, Axis axis = Axis.Vertical) : ScrollView(content, axis)
{
    public override bool AcceptsDrag(PointerEvent pointer) => false;
}
