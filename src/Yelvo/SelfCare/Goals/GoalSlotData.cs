using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Goals;

/// <summary>What the save remembers of one of the three goal slots.</summary>
public sealed class GoalSlotData
{
    /// <summary>0 for an empty slot.</summary>
    [Saved] public uint GoalID { get; set; }

    [Saved] public DateTimeOffset LastCompleted { get; set; }

    /// <summary>Whether the slot's goal counted as met when this record was made.</summary>
    public bool IsFulfilled { get; set; }

    /// <summary>A new player's blue, red and yellow slots.</summary>
    public static List<GoalSlotData> StartingSlots() =>
        [new() { GoalID = 1 }, new() { GoalID = 8 }, new() { GoalID = 9 }];
}
