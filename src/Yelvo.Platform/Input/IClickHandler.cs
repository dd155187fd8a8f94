/*
 * Adds a click callback, carrying the pointer event, to pointer handling.
 */
namespace Yelvo.Platform.Input;

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}
