/*
 * Stacks the debug switch, the button for the developer tools and the version readout. DebugMode
 * owns the state: the switch passes a change to the onToggled callback, and takes its own position
 * from DebugMode on enabling and whenever Toggled is raised.
 */
using Yelvo.Core.Debugging;
using Yelvo.Core.Widgets;

namespace Yelvo.DevTools;

/// <summary>The developers' controls on the pet screen. Players see nothing of them.</summary>
public sealed class DebugCorner : Column
{
    const float ToggleWidth = 136;

    readonly ToggleWrapper toggle;

    public DebugCorner(Action<bool> onToggled, Action openDebugUI)
    {
        (Align, Spacing) = (Align.Start, Space.Tight);
        var version = Ui.Fine();
        toggle = Ui.Switch("Debug", onToggled);
        Toggle = Ui.Pill([toggle.Wide(ToggleWidth)]).Padded(Space.Medium, 0);
        Add(
        [
            Toggle.Named(DevBuildOnlyUIElement.ToggleName).With(new DevBuildOnlyUIElement()),
            Ui.IconButton("bug", "Developer Tools", openDebugUI, Palette.Danger).With(new DebugModeUIElement()),
            Ui.Pill([version])
                .Named(DevBuildOnlyUIElement.VersionName)
                .With(new DevBuildOnlyUIElement(), new DebugVersionReadout(version)),
        ]);
    }

    public Node Toggle { get; }

    protected override void SubToEvents(bool subscribe)
    {
        DebugMode.Toggled -= FollowDebugMode;
        if (subscribe)
            DebugMode.Toggled += FollowDebugMode;
    }

    protected override void OnEnable() => FollowDebugMode();

    void FollowDebugMode()
    {
        // Set without notifying, or following DebugMode would call onToggled for a state that is
        // already in force.
        toggle.SetIsOnWithoutNotify(DebugMode.Enabled);
        // Repeated calls are harmless, since StartCollecting returns early once it has a buffer.
        if (DebugMode.Enabled)
            DebugLogger.StartCollecting();
    }
}
