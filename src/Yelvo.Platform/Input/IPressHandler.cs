namespace Yelvo.Platform.Input;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also sent when a drag by another node takes the press away.</summary>
    void OnPointerUp(PointerEvent pointer);
}
