using Yelvo.SelfCare.Journal;

namespace Yelvo.SelfCare.Goals;

/// <summary>Met by any new journal entry, and by a burned page.</summary>
public sealed class JournalGoal(GoalData data, DateTimeOffset lastCompleted) : ADailyGoal(data, lastCompleted)
{
    protected override void SubToEvents(bool subscribe)
    {
        JournalEntrySaver.OnJournalPost -= GoalMet;
        if (subscribe)
            JournalEntrySaver.OnJournalPost += GoalMet;
    }

    void GoalMet() => CompleteGoal();
}
