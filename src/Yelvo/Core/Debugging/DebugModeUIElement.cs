using Yelvo.Core.Widgets;

namespace Yelvo.Core.Debugging;

/// <summary>Marks a control that is there, or can be used, only while debug mode is on.</summary>
public sealed class DebugModeUIElement : Component
{
    /// <summary>Hides the whole node. Otherwise the button, or else the toggle, is greyed out.</summary>
    public bool CompleteRemoval { get; init; } = true;

    public ButtonWrapper? AffectedButton { get; init; }

    public ToggleWrapper? AffectedToggle { get; init; }

    // It listens for its whole life, since it must hear the switch while it is hidden.
    protected override void OnCreate()
    {
        DebugMode.Toggled += UpdateElement;
        UpdateElement();
    }

    protected override void OnDestroy() => DebugMode.Toggled -= UpdateElement;

    void UpdateElement()
    {
        var isOn = DebugMode.Enabled;
        if (CompleteRemoval || (AffectedButton is null && AffectedToggle is null))
            Node.Active = isOn;
        else if (AffectedButton is not null)
            AffectedButton.SetEnabled(isOn);
        else
            AffectedToggle?.SetEnabled(isOn);
    }
}
