using Yelvo.Platform.Device;
using Yelvo.Platform.Input;

namespace Yelvo.Platform.Text;

public partial class TextField : IKeyHandler
{
    // Going up or down through a short line keeps the column the caret started from.
    float? columnX;

    bool ITextInputHandler.OnKeyDown(KeyEvent key)
    {
        // While an input method is composing, the keys are its own.
        if (composition.Length > 0)
            return true;

        if (key.Key is not (Key.Up or Key.Down or Key.PageUp or Key.PageDown))
            columnX = null;

        // Escape puts the pen down and goes on as the back key: it does what the screen's way out does.
        if (key.Key == Key.Escape)
        {
            EndEditing();
            return false;
        }

        if (key.Key == Key.Tab)
            FocusNeighbour(backwards: key.Shift);
        else if (key.Key == Key.Enter && (!IsMultiline || key.Shortcut))
            Submit();
        else if ((ShortcutFor(key) ?? MotionFor(key)) is { } action)
            Edit(action);

        // Letters arrive as typed text, and must not also act as the hotkeys of the screen behind.
        return true;
    }

    bool IKeyHandler.OnKeyDown(KeyEvent key) => key.Key == Key.Tab && FocusNeighbour(backwards: key.Shift);

    Action? ShortcutFor(KeyEvent key) => key switch
    {
        // Some keyboards report the key that types "@" or "ą" as Control with Alt.
        _ when key.Modifiers.HasFlag(KeyModifiers.Alt) => null,
        { Key: Key.A, Shortcut: true } => editor.SelectAll,
        { Key: Key.C or Key.Insert, Shortcut: true } => () => Copy(),
        { Key: Key.X, Shortcut: true } or { Key: Key.Delete, Shift: true } => Cut,
        { Key: Key.V, Shortcut: true } or { Key: Key.Insert, Shift: true } => () => editor.Paste(ThisDevice.Clipboard),
        { Key: Key.Y, Shortcut: true } or { Key: Key.Z, Shortcut: true, Shift: true } => editor.Redo,
        { Key: Key.Z, Shortcut: true } => editor.Undo,
        _ => null,
    };

    Action? MotionFor(KeyEvent key)
    {
        var isMac = OperatingSystem.IsMacOS();
        var byWord = !IsMasked && key.Modifiers.HasFlag(isMac ? KeyModifiers.Alt : KeyModifiers.Control);
        var toEdge = isMac && key.Shortcut;
        var select = key.Shift;
        return (key.Key, toEdge) switch
        {
            (Key.Home, _) when key.Shortcut => () => editor.MoveTo(0, select),
            (Key.End, _) when key.Shortcut => () => editor.MoveTo(Text.Length, select),
            (Key.Up, true) => () => editor.MoveTo(0, select),
            (Key.Down, true) => () => editor.MoveTo(Text.Length, select),
            (Key.Home, _) or (Key.Left, true) => () => editor.MoveTo(FromShown(CaretLine.Start), select),
            (Key.End, _) or (Key.Right, true) => () => editor.MoveTo(FromShown(CaretLine.End), select),
            (Key.Left, _) => () => editor.MoveBack(byWord, select),
            (Key.Right, _) => () => editor.MoveForward(byWord, select),
            (Key.Up, _) => () => MoveVertically(-Caret.Height, select),
            (Key.Down, _) => () => MoveVertically(Caret.Height, select),
            (Key.PageUp, _) => () => MoveVertically(-TextArea.Height, select),
            (Key.PageDown, _) => () => MoveVertically(TextArea.Height, select),
            (Key.Backspace, _) => () => editor.EraseBack(byWord),
            (Key.Delete, _) => () => editor.EraseForward(byWord),
            (Key.Enter, _) => () => editor.Type("\n"),
            _ => null,
        };
    }

    void MoveVertically(float distance, bool select)
    {
        var target = new Vector2(columnX ??= Caret.X, Caret.Center.Y + distance);
        editor.MoveTo(target.Y < 0 ? 0 : target.Y > Lines.Size.Y ? Text.Length : IndexAt(target), select);
    }

    bool Copy()
    {
        if (IsMasked || !editor.HasSelection)
            return false;

        ThisDevice.Clipboard = editor.SelectedText;
        return true;
    }

    void Cut()
    {
        if (Copy())
            editor.EraseBack();
    }

    void Submit()
    {
        EndEditing();
        Submitted?.Invoke(Text);
    }

    bool FocusNeighbour(bool backwards)
    {
        // Front-most first is the reverse of the order in which a layout reads.
        var fields = InputRouter.Current.Reachable<TextField>().FindAll(field => field.Interactable);
        if (!backwards)
            fields.Reverse();
        if (fields.Count == 0)
            return false;

        fields[(fields.FindIndex(field => field.IsEditing) + 1) % fields.Count].BeginEditing();
        return true;
    }
}
