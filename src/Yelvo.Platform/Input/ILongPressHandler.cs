namespace Yelvo.Platform.Input;

public interface ILongPressHandler : IPointerHandler
{
    void OnLongPress(PointerEvent pointer);
}
