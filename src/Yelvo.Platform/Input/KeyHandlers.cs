namespace Yelvo.Platform.Input;

/// <summary>Offered each key, front-most first, unless something that blocks the pointer covers its node.</summary>
public interface IKeyHandler
{
    /// <summary>True takes the key.</summary>
    bool OnKeyDown(KeyEvent key);
}

/// <summary>Offered the back key, front-most first.</summary>
public interface IBackHandler
{
    /// <summary>True takes the key.</summary>
    bool OnBack();
}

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
