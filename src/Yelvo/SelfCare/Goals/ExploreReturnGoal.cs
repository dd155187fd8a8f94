using Yelvo.Core.Events;
using Yelvo.World.Exploration;

namespace Yelvo.SelfCare.Goals;

/// <summary>Met when the player has welcomed the pet back from a trip.</summary>
public sealed class ExploreReturnGoal(GoalData data, DateTimeOffset lastCompleted) : ADailyGoal(data, lastCompleted)
{
    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.ExploreReturnClosed -= CompletedExplore;
        if (subscribe)
            FenwaVillageEventSystem.ExploreReturnClosed += CompletedExplore;
    }

    void CompletedExplore(ExploreResult result) => CompleteGoal();
}
