using Yelvo.Platform.Input;

namespace Yelvo.Platform.UI;

/// <summary>
/// Something to press. It has no look of its own: its children are the look, and its events drive it.
/// </summary>
public abstract class Control(IEnumerable<Node> children) : Node(children), IClickHandler, IPressHandler, IHoverHandler
{
    public event Action? PointerDown;

    public event Action? PointerUp;

    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public PointerCursor Cursor => Interactable ? PointerCursor.Hand : PointerCursor.Arrow;

    /// <summary>Does what a click does, if the control can be used.</summary>
    public void Click()
    {
        if (Interactable && IsActiveInTree)
            OnClicked();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => (Interactable ? PointerDown : null)?.Invoke();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => (Interactable ? PointerUp : null)?.Invoke();

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => SetHovered(true);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => SetHovered(false);

    protected abstract void OnClicked();

    void SetHovered(bool hovered) => IsHovered = hovered;
}
