using Yelvo.Platform.Input;

namespace Yelvo.Platform.UI;

/// <summary>A control that raises an event when clicked.</summary>
public class FrameworkButton(params IEnumerable<Node> children) : Control(children), IBackHandler, IKeyHandler
{
    bool isClicking;

    public event Action? Clicked;

    /// <summary>The back key clicks it.</summary>
    public bool IsBackButton { get; set; }

    /// <summary>A key that clicks it.</summary>
    public Key Shortcut { get; set; }

    bool IBackHandler.OnBack() => IsBackButton && TryClick();

    bool IKeyHandler.OnKeyDown(KeyEvent key) => Shortcut != Key.None && key == new KeyEvent(Shortcut) && TryClick();

    protected override void OnClicked()
    {
        isClicking = true;
        Log.Guard(Clicked);
        isClicking = false;
    }

    // A close button whose own action is to go back must not be the one that answers.
    bool TryClick()
    {
        if (isClicking || !Interactable)
            return false;

        Click();
        return true;
    }
}
