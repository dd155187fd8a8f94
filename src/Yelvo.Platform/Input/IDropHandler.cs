namespace Yelvo.Platform.Input;

/// <summary>Told of a drag released over the node, before that drag ends.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}
