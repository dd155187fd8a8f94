using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Goals;

/// <summary>One goal, built in or made by the player.</summary>
public sealed class GoalData
{
    [Saved] public uint ID { get; set; }
    [Saved] public string Name { get; set; } = "";
    [Saved] public string Description { get; set; } = "";
}
