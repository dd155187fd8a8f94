using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Goals;

/// <summary>One goal, built in or made by the player.</summary>
public sealed class GoalData
{
    /// <summary>Goals up to this ID are built in, and can be neither edited nor deleted.</summary>
    public const uint MAX_DEFAULT_GOAL_INDEX = 1024;

    [Saved] public uint ID { get; set; }
    [Saved] public string Name { get; set; } = "";
    [Saved] public string Description { get; set; } = "";

    public string Icon { get; init; } = "pencil";

    /// <summary>The slot it stands in, if any.</summary>
    public GoalGem? SelectionState { get; set; }

    /// <summary>Logs may be uploaded, so a goal that the player typed goes by its number there.</summary>
    public string NameForLog => DailyGoalManager.IsCustomGoal(ID) ? $"#{ID}" : Name;
}
