namespace Yelvo.SelfCare.Meditation.Exercises;

/// <summary>A recording that is offered on its own, without a stone.</summary>
public sealed record ExerciseData(
    string Name, string Quote, string Description, string AudioClip, string BackgroundClip);
