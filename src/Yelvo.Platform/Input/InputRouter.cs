namespace Yelvo.Platform.Input;

/// <summary>Takes the host's raw input, in canvas coordinates, and delivers it to the nodes it is meant for.</summary>
public sealed partial class InputRouter
{
    readonly Engine engine;
    readonly HashSet<Key> heldKeys = [];

    internal InputRouter(Engine engine) => this.engine = engine;

    public static InputRouter Current => Engine.Current.Input;

    /// <summary>The field being typed in.</summary>
    public ITextInputHandler? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    public bool IsHeld(Key key) => heldKeys.Contains(key);

    /// <summary>Every handler of a kind that a key could reach now, front-most first.</summary>
    public List<T> Reachable<T>()
    {
        var found = new List<T>();
        KeyRoute.Offer<T>(handler =>
        {
            found.Add(handler);
            return false;
        });
        return found;
    }

    public void KeyDown(KeyEvent key) => Deliver(() =>
    {
        heldKeys.Add(key.Key);
        var isBackKey = key is { Key: Key.Escape, IsRepeat: false };
        if (isBackKey)
            BackKey.NotifyKeyDown();
        if (ReachableFocus()?.OnKeyDown(key) == true || KeyRoute.Offer<IKeyHandler>(handler => handler.OnKeyDown(key)))
            return;

        if (isBackKey && BackKey.Enabled)
            BackKey.Offer(pastBlockers: false);
    });

    public void KeyUp(KeyEvent key) => heldKeys.Remove(key.Key);

    public void TextTyped(string text) => Deliver(() => ReachableFocus()?.OnTextTyped(text));

    public void TextComposed(string text, int caret) => Deliver(() => ReachableFocus()?.OnTextComposed(text, caret));

    internal void Update()
    {
        if (Focus?.Node.IsActiveInTree == false)
            Log.Guard(this, static input => input.Focus = null);

        Log.Guard(this, static input => input.UpdatePointer());
    }

    /// <summary>The window lost focus, and the keys and button held in it will never be reported as let go.</summary>
    internal void ReleaseEverything()
    {
        heldKeys.Clear();
        Deliver(() => EndPress(isCancelled: true));
    }

    // A field that a popup has opened over stops being typed in.
    ITextInputHandler? ReachableFocus()
    {
        if (Focus is { } focus && !KeyRoute.Offer<ITextInputHandler>(handler => handler == focus))
            Focus = null;
        return Focus;
    }

    void Deliver(Action delivery)
    {
        Log.Guard(delivery);
        engine.LifeCycle.StartPending();
    }
}
