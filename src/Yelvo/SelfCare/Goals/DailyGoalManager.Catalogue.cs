using System.Globalization;
using Yelvo.Core;
using Yelvo.Core.Schedule;
using Yelvo.Platform.Assets;

namespace Yelvo.SelfCare.Goals;

public static partial class DailyGoalManager
{
    /// <summary>Every goal by its ID: the built-in ones, then the player's own in the order they were made.</summary>
    public static OrderedDictionary<uint, GoalData> Goals { get; private set; } = [];

    internal static DailyGoalConstants Constants => Content.Load<DailyGoalConstants>("goals/built-in");

    public static bool IsCustomGoal(uint goalId) => goalId > GoalData.MAX_DEFAULT_GOAL_INDEX;

    public static List<GoalData> GetCustomGoalsList() => [.. Goals.Values.Where(goal => IsCustomGoal(goal.ID))];

    /// <summary>Adds a goal of the player's own, and gives it its ID.</summary>
    public static bool CreateNewGoal(GoalData newData)
    {
        if (Goals.ContainsValue(newData))
        {
            Log.Warning("Trying to add goal that already exists!");
            return false;
        }

        newData.ID = Goals.Keys.Append(GoalData.MAX_DEFAULT_GOAL_INDEX).Max() + 1;
        Goals.Add(newData.ID, newData);
        return true;
    }

    public static void UpdateGoalData(uint id, GoalData newData)
    {
        if (FindOwnGoal(id, "update") is not { } old)
            return;

        (newData.ID, newData.SelectionState) = (id, old.SelectionState);
        Goals[id] = newData;
        if (newData.SelectionState is { } gem)
            AssignGoalSlot(gem, newData);
    }

    public static void DeleteGoalData(uint id)
    {
        if (FindOwnGoal(id, "delete") is not { } goal)
            return;

        MoveGoal(goal, null);
        Goals.Remove(id);
    }

    static GoalData? FindOwnGoal(uint id, string purpose)
    {
        if (!Goals.TryGetValue(id, out var goal))
            Log.Error($"Trying to {purpose} goal that isn't in dict!");
        else if (!IsCustomGoal(id))
            Log.Error($"Trying to {purpose} default goal!");
        else
            return goal;
        return null;
    }

    static void LoadCatalogue(List<GoalData> customGoals)
    {
        var wake = Utilities.TimeOfDayString(TimeUtilities.NextWakeTime);
        var bed = Utilities.TimeOfDayString(TimeUtilities.TodaysBedTime);
        var previous = Goals;
        Goals = [];
        foreach (var (id, name, description, icon) in Constants.DefaultGoals)
        {
            // The objects are kept, because a screen that is open as the day turns still holds them.
            var goal = Goals[id] = previous.GetValueOrDefault(id) ?? new() { ID = id, Name = name, Icon = icon };
            goal.Description = string.Format(CultureInfo.InvariantCulture, description, wake, bed);
        }

        foreach (var goal in customGoals.Where(goal => IsCustomGoal(goal.ID)))
            Goals.TryAdd(goal.ID, goal);
    }

    internal sealed record DailyGoalConstants(BuiltInGoal[] DefaultGoals);

    /// <summary>In a description, {0} stands for the player's wake time and {1} for the bed time.</summary>
    internal sealed record BuiltInGoal(uint Id, string Name, string Description, string Icon);
}
