namespace Yelvo.Guidance.Tutorial;

/// <summary>The one place that the pointer can reach during a step.</summary>
public sealed record TutRailroadTrack(
    TutorialRailroadType Type, string PositionName = "", GenericTutRailroadTrack? GenericRailroad = null)
{
    /// <summary>The kind of anchor that <see cref="PositionName"/> names; null for a track that needs none.</summary>
    public TutorialItemType? AnchorType => Type switch
    {
        TutorialRailroadType.Button or TutorialRailroadType.PanelHideButton => TutorialItemType.Button,
        TutorialRailroadType.Rect => TutorialItemType.Rect,
        TutorialRailroadType.Toggle => TutorialItemType.Toggle,
        TutorialRailroadType.ExternalGeneric => TutorialItemType.ExternalGeneric,
        _ => null,
    };
}
