namespace Yelvo.Platform.Input;

/// <summary>What typing goes to, while it is <see cref="InputRouter.Focus"/>. It has every key first.</summary>
public interface ITextInputHandler
{
    Node Node { get; }

    bool OnKeyDown(KeyEvent key);

    void OnTextTyped(string text);

    /// <summary>The text an input method is still putting together; empty when it is done.</summary>
    void OnTextComposed(string text, int caret);

    void OnFocusLost();
}
