using Yelvo.Core.Popups;
using Yelvo.Platform.Text;

namespace Yelvo.Core.Widgets;

/// <summary>
/// The standard button of every screen: the game's look, and one plain event. It comes back from being hidden as
/// usable as it was when it went, so a screen that is shown again sets its buttons after showing.
/// </summary>
public sealed class ButtonWrapper : Node
{
    const string BTN_UP = "Up";
    const string BTN_DOWN = "Down";

    readonly ControlFace face;
    readonly Node? shadowImg;
    bool? wasEnabled;
    bool askedForPopup;

    /// <param name="face">The part of the content that moves when pressed.</param>
    /// <param name="shadow">The part that shows only while the button is usable.</param>
    public ButtonWrapper(Node content, Node face, Node? shadow, Label? label)
    {
        Button = Add(new FrameworkButton(content).Fill());
        this.face = AddComponent(new ControlFace(Button, face, sinks: shadow is not null));
        (shadowImg, Label) = (shadow, label);
    }

    public event Action? ButtonClicked;

    public FrameworkButton Button { get; }

    public Label? Label { get; }

    /// <summary>Plays the click. Null for a button that makes a sound of its own.</summary>
    public Action? Sound { get; set; } = UiSounds.Tap;

    public new bool Enabled => Button.Interactable;

    /// <summary>The colour its label had when this was first read.</summary>
    public Color LabelOnColor => field == default ? field = Label?.Color ?? Color.White : field;

    public Color LabelOffColor => LabelOnColor.WithAlpha(0.5f);

    public string Text { get => Label?.Text ?? ""; set => Label?.Text = value; }

    public void SetEnabled(bool enable)
    {
        Button.Interactable = enable;
        SubToEvents(enable);
        SetTrigger(enable ? BTN_UP : BTN_DOWN);
        shadowImg?.Alpha = enable ? 1 : 0;
        Label?.Color = enable ? LabelOnColor : LabelOffColor;
    }

    protected override void SubToEvents(bool subscribe)
    {
        Button.Clicked -= On_Button_Clicked;
        Button.PointerDown -= On_Button_PointerDown;
        Button.PointerUp -= On_Button_PointerUp;
        if (!subscribe || !Button.Interactable)
            return;

        Button.Clicked += On_Button_Clicked;
        Button.PointerDown += On_Button_PointerDown;
        Button.PointerUp += On_Button_PointerUp;
    }

    protected override void OnEnable() => SetEnabled(wasEnabled ?? Enabled);

    protected override void OnDisable()
    {
        wasEnabled = Enabled;
        SetEnabled(false);
    }

    void On_Button_Clicked()
    {
        // A popup takes a few frames to arrive and shield the button. A double click must not ask for two.
        if (askedForPopup && PopupFactory.IsBusy)
            return;

        Sound?.Invoke();
        ButtonClicked?.Invoke();
        askedForPopup = PopupFactory.IsBusy;
    }

    void On_Button_PointerDown() => SetTrigger(BTN_DOWN);

    void On_Button_PointerUp() => SetTrigger(BTN_UP);

    void SetTrigger(string trigger) => face.IsDown = trigger == BTN_DOWN;
}
