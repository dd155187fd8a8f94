using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;

namespace Yelvo.SelfCare.Goals;

/// <summary>A goal as it stands in a slot. Kinds that complete themselves listen only while they are unmet.</summary>
public abstract class ADailyGoal
{
    protected ADailyGoal(GoalData data, DateTimeOffset lastCompleted)
    {
        (Data, LastCompleted) = (data, lastCompleted);
        IsFulfilled = lastCompleted > DailyGoalManager.LastGoalRolloverTime;
    }

    public static event Action<ADailyGoal>? GoalFulfilled;

    /// <summary>A goal was completed or un-completed. It comes before <see cref="GoalFulfilled"/>.</summary>
    public static event Action<ADailyGoal>? GoalCompletionChanged;

    public GoalData Data { get; }

    public DateTimeOffset LastCompleted { get; private set; }

    public bool IsFulfilled { get; private set; }

    public override string ToString() =>
        $"Goal: {Data.NameForLog}\n\tLast Completed: {LastCompleted}\n\tIs Fulfilled: {IsFulfilled}";

    /// <summary>
    /// The goal takes its slot: one not yet met starts listening for what meets it. This is not done by the
    /// constructor, which runs before a kind's own fields are set.
    /// </summary>
    internal void Begin() => SubToEvents(!IsFulfilled);

    /// <summary>The goal leaves its slot.</summary>
    public void Unset()
    {
        Data.SelectionState = null;
        SubToEvents(false);
    }

    public void CompleteGoal(bool doEvents = true)
    {
        SubToEvents(false);
        Log.Info($"Goal Complete: {Data.NameForLog}");
        (LastCompleted, IsFulfilled) = (Clock.Current.Now, true);
        if (doEvents)
        {
            GoalCompletionChanged?.Invoke(this);
            GoalFulfilled?.Invoke(this);
        }

        SaveDataManager.SaveDataToDisk();
    }

    public void UncompleteGoal(bool doEvents = true)
    {
        SubToEvents(true);
        Log.Info($"Goal UN-Complete: {Data.NameForLog}");
        (LastCompleted, IsFulfilled) = (Clock.Current.Now.AddHours(-24), false);
        if (doEvents)
            GoalCompletionChanged?.Invoke(this);
        SaveDataManager.SaveDataToDisk();
    }

    /// <summary>Removes the handler by which the goal completes itself, then adds it again if asked to.</summary>
    protected virtual void SubToEvents(bool subscribe)
    {
    }
}
