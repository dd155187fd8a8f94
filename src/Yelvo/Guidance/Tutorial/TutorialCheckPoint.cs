namespace Yelvo.Guidance.Tutorial;

/// <summary>A run of steps. A player who leaves the game comes back to the first of them.</summary>
public sealed record TutorialCheckPoint(TutorialCheckPointSaveOverride SaveOverrides)
{
    /// <summary>Reaching it ends the tutorial. Only the last checkpoint is final.</summary>
    public bool IsFinal { get; init; }

    /// <summary>Looks back on the steps before, in a dialog of its own.</summary>
    public string CheckpointReviewMessage { get; init; } = "";

    public string CheckpointReviewMessage2 { get; init; } = "";

    /// <summary>Says what comes next. Its dialog is where the rest of the tutorial can be skipped.</summary>
    public string CheckpointMessage { get; init; } = "";

    public IReadOnlyList<TutorialSubPoint> SubPoints { get; init; } = [];
}
