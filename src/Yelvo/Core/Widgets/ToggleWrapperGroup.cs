namespace Yelvo.Core.Widgets;

/// <summary>Makes radio buttons of its toggles. Put it on a node that is shown whenever they are.</summary>
public sealed class ToggleWrapperGroup : Component
{
    readonly List<ToggleWrapper> toggles = [];
    ToggleWrapper? selectedToggle;

    /// <summary>Whether the selected member may be switched off, leaving none on.</summary>
    public bool AllowToggleOff { get; set; }

    /// <summary>The members: the toggles that are shown and usable, in the order they became so.</summary>
    public IReadOnlyList<ToggleWrapper> Toggles => toggles;

    public void RegisterToggle(ToggleWrapper tog)
    {
        if (toggles.Contains(tog))
            return;

        toggles.Add(tog);
        Listen(tog, true);
    }

    public void UnRegisterToggle(ToggleWrapper tog)
    {
        if (toggles.Remove(tog))
            Listen(tog, false);
    }

    protected override void SubToEvents(bool subscribe) => toggles.ForEach(tog => Listen(tog, subscribe));

    void Listen(ToggleWrapper tog, bool subscribe)
    {
        tog.ToggleValueChanged -= On_Toggle_Toggled;
        if (subscribe)
            tog.ToggleValueChanged += On_Toggle_Toggled;
    }

    void On_Toggle_Toggled(ToggleWrapper tog, bool val)
    {
        if (!val)
        {
            if (!AllowToggleOff && tog == selectedToggle)
                tog.Toggle.IsOn = true;
            return;
        }

        selectedToggle = tog;
        foreach (var other in toggles.FindAll(member => member.Interactable && member != tog))
            other.Toggle.IsOn = false;
    }
}
