using Yelvo.Platform.Device;
using Yelvo.Platform.Input;

namespace Yelvo.Platform.Text;

/// <summary>
/// A place to type, with no frame of its own. What is typed is never read as markup. It scrolls when the text outgrows
/// it. The editing itself is <see cref="TextEditor"/>'s; this class connects it to the keys, the mouse and the screen.
/// </summary>
public partial class TextField : Node, ITextInputHandler
{
    readonly TextEditor editor = new();
    readonly TextStyle style;
    string textBeforeEditing = "";
    string composition = "";
    int compositionCaret;

    public TextField(TextStyle style)
    {
        (this.style, lines) = (style, new(style));
        Width = Length.Fill;
        PlaceholderColor = style.Color.WithAlpha(0.6f);
        SelectionColor = style.Color.WithAlpha(0.2f);
    }

    public event Action<string>? ValueChanged;

    public event Action? EditBegan;

    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed; in a multi-line field, together with the shortcut key.</summary>
    public event Action<string>? Submitted;

    /// <summary>What an on-screen keyboard reports while this field is being edited.</summary>
    public event Action<KeyboardStatus>? KeyboardStatusChanged;

    /// <summary>Setting it also empties the undo history.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            var before = Text;
            SetTextWithoutNotify(value);
            if (Text != before)
                ValueChanged?.Invoke(Text);
        }
    }

    /// <summary>The length of the text as <see cref="CharacterLimit"/> counts it: an emoji is one.</summary>
    public int CharacterCount => Graphemes.Count(Text);

    public string Placeholder { get; set => Restyle(ref field, value); } = "";

    public bool IsMasked { get; set => Restyle(ref field, value); }

    public bool IsMultiline
    {
        get => editor.IsMultiline;
        set
        {
            editor.IsMultiline = value;
            Reshape();
            InvalidateLayout();
        }
    }

    /// <inheritdoc cref="TextEditor.CharacterLimit"/>
    public int CharacterLimit { get => editor.CharacterLimit; set => editor.CharacterLimit = value; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (!value)
                EndEditing();
        }
    } = true;

    public bool IsEditing { get; private set; }

    public void SetTextWithoutNotify(string text)
    {
        editor.Load(text);
        (composition, scroll, followsCaret) = ("", Vector2.Zero, IsEditing);
        Reshape();
    }

    public void BeginEditing()
    {
        if (IsEditing || !Interactable)
            return;

        InputRouter.Current.Focus = this;
        (IsEditing, textBeforeEditing) = (true, Text);
        ThisDevice.KeyboardStatusChanged += On_Keyboard_Status;
        On_Caret_Moved();
        EditBegan?.Invoke();
    }

    public void SelectAll() => Edit(editor.SelectAll);

    public void EndEditing()
    {
        if (IsEditing)
            InputRouter.Current.Focus = null;
    }

    void ITextInputHandler.OnTextTyped(string text)
    {
        composition = "";
        Reshape();
        Edit(() => editor.Type(text));
    }

    void ITextInputHandler.OnTextComposed(string text, int caret)
    {
        (composition, compositionCaret) = (text, Math.Clamp(caret, 0, text.Length));
        Reshape();
        On_Caret_Moved();
    }

    void ITextInputHandler.OnFocusLost()
    {
        // Words that an input method was still putting together were typed too.
        if (composition.Length > 0)
            ((ITextInputHandler)this).OnTextTyped(composition);

        (IsEditing, isSelecting, followsCaret) = (false, false, false);
        ThisDevice.KeyboardStatusChanged -= On_Keyboard_Status;
        ThisDevice.StopTextInput();
        EditEnded?.Invoke(Text);
    }

    protected override void OnDisable() => EndEditing();

    protected override void OnDestroy()
    {
        Reshape();
        lines.Dispose();
    }

    void On_Keyboard_Status(KeyboardStatus status)
    {
        KeyboardStatusChanged?.Invoke(status);
        if (status == KeyboardStatus.Canceled)
        {
            SetTextWithoutNotify(textBeforeEditing);
            ValueChanged?.Invoke(Text);
        }

        if (status != KeyboardStatus.Visible)
            EndEditing();
    }

    /// <summary>Does something to the editor, and then whatever follows from it.</summary>
    void Edit(Action change)
    {
        var before = Text;
        change();
        if (Text != before)
            Reshape();

        On_Caret_Moved();
        if (Text != before)
            ValueChanged?.Invoke(Text);
    }

    void Restyle<T>(ref T setting, T value)
    {
        setting = value;
        Reshape();
    }
}
