using Yelvo.Platform.Text;

namespace Yelvo.Core.Widgets;

/// <summary>The standard toggle of every screen. While it is shown and usable it is a member of its group.</summary>
public sealed class ToggleWrapper : Node
{
    const string ON_KEY = "ToggleOn";
    const string OFF_KEY = "ToggleOff";
    const float SwitchTime = 0.12f;

    readonly Node? shadowImg;
    readonly Action<float> pose;
    float onness;

    /// <param name="face">The part of the content that moves when pressed.</param>
    /// <param name="pose">Makes the content look off at 0 and on at 1.</param>
    public ToggleWrapper(Node content, Node face, Label? label, Node? shadow, Action<float> pose)
    {
        Toggle = Add(new FrameworkToggle(content).Fill());
        (Label, shadowImg, this.pose) = (label, shadow, pose);
        LabelOnColor = label?.Color ?? Color.White;

        var look = AddComponent(new ControlFace(Toggle, face, sinks: shadow is not null));
        Toggle.PointerDown += () => look.IsDown = true;
        Toggle.PointerUp += () => look.IsDown = false;
        Toggle.ValueChanged += On_Toggle_Changed;
        Toggle.Clicked += UiSounds.Toggle;
        pose(0);
    }

    public event Action<ToggleWrapper, bool>? ToggleValueChanged;

    /// <summary>Set its <c>IsOn</c> to switch the toggle as the player would.</summary>
    public FrameworkToggle Toggle { get; }

    public Label? Label { get; }

    public ToggleWrapperGroup? Group { get; init; }

    public bool IsOn => Toggle.IsOn;

    /// <summary>Whether it is usable whenever it is shown. A change counts from the next showing.</summary>
    public bool Interactable { get; set; } = true;

    public Color LabelOnColor { get; set; }

    public Color LabelOffColor => LabelOnColor.WithAlpha(0.5f);

    public void SetEnabled(bool enable)
    {
        Toggle.Interactable = enable;
        SetAnim();
        shadowImg?.Alpha = enable ? 1 : 0;
        Label?.Color = enable ? LabelOnColor : LabelOffColor;
        if (enable)
            Group?.RegisterToggle(this);
        else
            Group?.UnRegisterToggle(this);
    }

    /// <summary>Shows a value without telling anyone, the group included.</summary>
    public void SetIsOnWithoutNotify(bool value)
    {
        Toggle.SetIsOnWithoutNotify(value);
        SetAnim();
    }

    protected override void OnEnable() => SetEnabled(Interactable);

    protected override void OnDisable() => SetEnabled(false);

    void On_Toggle_Changed(bool value)
    {
        SetTrigger(value ? ON_KEY : OFF_KEY);
        ToggleValueChanged?.Invoke(this, value);
    }

    void SetAnim() => SetTrigger(Toggle.Interactable && IsOn ? ON_KEY : OFF_KEY);

    void SetTrigger(string trigger)
    {
        KillTweens();
        var target = trigger == ON_KEY ? 1 : 0;
        if (HasStarted && IsLive)
            Tween.To(this, onness, target, SwitchTime, Pose);
        else
            Pose(target);
    }

    void Pose(float value) => pose(onness = value);
}
