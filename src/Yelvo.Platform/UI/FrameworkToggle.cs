namespace Yelvo.Platform.UI;

/// <summary>A control that is on or off.</summary>
public class FrameworkToggle(params IEnumerable<Node> children) : Control(children)
{
    bool isOn;

    /// <summary>Raised after every change, the player's or the game's.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Raised after a click, once the value has changed.</summary>
    public event Action? Clicked;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => isOn = value;

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Clicked?.Invoke();
    }
}
