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

    /// <summary>Another key that clicks it, such as the right arrow for a button that turns a page.</summary>
    public Key SecondShortcut { get; set; }

    bool IBackHandler.OnBack() => IsBackButton && TryClick();

    bool IKeyHandler.OnKeyDown(KeyEvent key) => (IsKey(key, Shortcut) || IsKey(key, SecondShortcut)) && TryClick();

    static bool IsKey(KeyEvent pressed, Key shortcut) => shortcut != Key.None && pressed == new KeyEvent(shortcut);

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
