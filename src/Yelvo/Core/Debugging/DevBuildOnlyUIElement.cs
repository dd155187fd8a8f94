using Yelvo.Core.Events;
using Yelvo.Core.States;
using Yelvo.Core.Widgets;

namespace Yelvo.Core.Debugging;

/// <summary>Marks the debug toggle and the version read-out, shown only while debug mode is allowed.</summary>
public sealed class DevBuildOnlyUIElement : Component
{
    public const string ToggleName = "Debug Toggle";
    public const string VersionName = "VersionInfo";

    /// <summary>Hides the button, or else the toggle, or else its own node. Otherwise it is greyed out.</summary>
    public bool CompleteRemoval { get; init; } = true;

    public ButtonWrapper? AffectedButton { get; init; }

    public ToggleWrapper? AffectedToggle { get; init; }

    protected override void OnCreate() => UpdateElement();

    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;
        if (subscribe)
            FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned;
    }

    void On_GameState_Transitioned(AGameState from, AGameState to) => UpdateElement();

    void UpdateElement()
    {
        if (Node.Name is not (ToggleName or VersionName))
        {
            Log.Warning("A DevBuildOnlyUIElement exists, this should probably only exist on the debug mode toggle and "
                + "the version readout, please use DebugModeUIElement for everything else.");
        }

        var isAllowed = DebugMode.Allowed;
        if (CompleteRemoval)
            (AffectedButton ?? AffectedToggle ?? Node).Active = isAllowed;
        else if (AffectedButton is not null)
            AffectedButton.SetEnabled(isAllowed);
        else
            AffectedToggle?.SetEnabled(isAllowed);
    }
}
