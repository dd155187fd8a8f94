using Yelvo.Platform.Input;

namespace Yelvo.Core.Layouts;

/// <summary>A scroll view that a drag does not move.</summary>
public sealed class UndraggableScrollRect(Node content, Axis axis = Axis.Vertical) : ScrollView(content, axis)
{
    public override bool AcceptsDrag(PointerEvent pointer) => false;
}
