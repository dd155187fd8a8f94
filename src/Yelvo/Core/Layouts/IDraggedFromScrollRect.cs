using Yelvo.Platform.Input;

namespace Yelvo.Core.Layouts;

/// <summary>
/// Handles its item being pulled up or down out of a sideways list; see <see cref="DraggableInScrollRect"/>.
/// </summary>
public interface IDraggedFromScrollRect
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
