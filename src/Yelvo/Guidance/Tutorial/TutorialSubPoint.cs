namespace Yelvo.Guidance.Tutorial;

/// <summary>One step: it shows a tip, opens one hole, and waits for one event.</summary>
public sealed record TutorialSubPoint(TutorialProgressorType ProgressionType, TutRailroadTrack RailroadTrack)
{
    public TutorialTip Tip { get; init; } = new();

    public TutorialHighlight Highlight { get; init; }

    public string ExtraObjectName { get; init; } = "";

    /// <summary>Seconds from its event to the next step. What happens meanwhile is not heard.</summary>
    public float PostDelay { get; init; }

    public bool ResetSparkleIndexOnCompletion { get; init; }

    /// <summary>A food that the step needs. The player is given one if earlier tries have used them all up.</summary>
    public string? NeededFood { get; init; }
}
