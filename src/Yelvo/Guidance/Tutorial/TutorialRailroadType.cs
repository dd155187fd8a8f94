namespace Yelvo.Guidance.Tutorial;

/// <summary>Where a step's hole in the blockers comes from.</summary>
public enum TutorialRailroadType
{
    Button,
    Rect,

    /// <summary>A fixed rectangle of the canvas.</summary>
    Generic,
    Toggle,

    /// <summary>Something in the world, such as a glint.</summary>
    ExternalGeneric,

    /// <summary>Nothing is blocked.</summary>
    None,
    PanelHideButton,

    /// <summary>Everything is blocked.</summary>
    BlockersClick,
}
