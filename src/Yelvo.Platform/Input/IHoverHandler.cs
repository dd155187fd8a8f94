namespace Yelvo.Platform.Input;

/// <summary>Told when the pointer comes over the node or anything in it, during drags too.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
