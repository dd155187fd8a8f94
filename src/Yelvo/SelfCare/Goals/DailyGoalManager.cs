using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Core.Stats;
using Yelvo.Pet.Screen;

namespace Yelvo.SelfCare.Goals;

/// <summary>
/// Owns the three goal slots and the catalogue they are filled from, and turns completions into the streak's events.
/// Whether a goal is met is judged when the lists are built, so they are built again whenever the goal day turns.
/// </summary>
public static partial class DailyGoalManager
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>The start of the goal day that the lists were built for; null until they are.</summary>
    static DateTimeOffset? builtFor;

    // Nothing in the game listens to this yet; it is one of the manager's events.
    public static event Action? Initialized;

    /// <summary>The three slots' goals, in slot order; null for an empty slot.</summary>
    public static event Action<List<ADailyGoal?>>? OnGoalsListUpdate;

    /// <summary>Two goal days or more were missed, and a streak of this length is about to be lost.</summary>
    public static event Action<int>? StreakReset;

    public static bool IsInitialized { get; private set; }

    public static Dictionary<GoalGem, ADailyGoal?> GoalSlots { get; } = [];

    public static Dictionary<GoalGem, GoalSlotData> SlotDataDict { get; } = [];

    public static DateTimeOffset AllGoalsLastMet { get; private set; }

    /// <summary>The goal day opens half an hour before wake time, so an early riser's first goal counts.</summary>
    public static DateTimeOffset LastGoalRolloverTime
    {
        get
        {
            var opening = TimeUtilities.LastWakeTime - TimeUtilities.EarlyWakeWindow;
            return Clock.Current.Now - opening > Day ? opening + Day : opening;
        }
    }

    /// <summary>Exactly one goal day was missed: meeting today's goals still saves the streak.</summary>
    public static bool StreakAtRisk => NotMetWithin(Day) && !NotMetWithin(2 * Day);

    public static void Initialize()
    {
        if (!IsInitialized)
        {
            SubToEvents(true);
            IsInitialized = true;
            Initialized?.Invoke();
        }

        LoadGoalsList();
    }

    /// <summary>Builds the catalogue and the slots from the save, unless they are built already.</summary>
    public static void LoadGoalsList()
    {
        if (!IsInitialized || !SaveDataManager.SaveDataLoaded || builtFor is not null)
            return;

        Log.Info("Loading Goals List");
        var save = SaveDataManager.Save;
        AllGoalsLastMet = save.AllGoalsLastMet;
        LoadCatalogue(save.CustomGoals);
        foreach (var goal in GoalSlots.Values)
            goal?.Unset();
        foreach (var gem in Enum.GetValues<GoalGem>())
            LoadSlot(gem, save.SlotData.ElementAtOrDefault((int)gem) ?? new());

        builtFor = LastGoalRolloverTime;
        RefreshSlotDataDict();
        CheckGoalsCompletion();
        RaiseGoalsListUpdate();
    }

    /// <summary>
    /// Puts a goal into a slot, or empties the slot. A completion belongs to the slot and not to the goal, so moving
    /// goals about earns nothing twice.
    /// </summary>
    public static void AssignGoalSlot(GoalGem gem, GoalData? data)
    {
        if (!SlotDataDict.TryGetValue(gem, out var record))
        {
            Log.Error("This gem slot does not exist, or is improperly formatted");
            return;
        }

        GoalSlots[gem]?.Unset();
        Place(gem, data, record.LastCompleted);
        RefreshSlotDataDict();
        RaiseGoalsListUpdate();
    }

    /// <summary>Takes a goal out of the slot it stands in, and puts it into another if one is given.</summary>
    public static void MoveGoal(GoalData data, GoalGem? gem)
    {
        if (data.SelectionState is { } current && current != gem)
            AssignGoalSlot(current, null);
        if (gem is { } target)
            AssignGoalSlot(target, data);
    }

    /// <summary>Lets all three goals be met again today, as if they had last been met yesterday.</summary>
    public static void RewindGoalsLastMet() => AllGoalsLastMet = Clock.Current.Now - Day;

    /// <summary>Today already counts towards the streak, and will not be counted again.</summary>
    public static void MarkGoalsMetToday() => AllGoalsLastMet = Clock.Current.Now;

    public static void DebugReload()
    {
        (IsInitialized, builtFor) = (false, null);
        Initialize();
    }

    public static void MissedADay(bool canStillSaveStreak) =>
        FenwaVillageEventSystem.Notify_GoalsDayMissed(canStillSaveStreak);

    // Nothing in the game calls this yet; it is a developer's readout of the goals.
    public static void LogGoals()
    {
        Log.Info("ADailyGoals:");
        foreach (var goal in GoalSlots.Values.OfType<ADailyGoal>())
            Log.Info($"{goal}");

        Log.Info("GoalSlotData:");
        foreach (var slot in SlotDataDict.Values)
        {
            Log.Info($"{{\n  \"GoalID\": {slot.GoalID},\n  \"LastCompleted\": \"{slot.LastCompleted:O}\"\n}}");
            Log.Info($"IsFulfilled: {slot.IsFulfilled}");
        }
    }

    static bool NotMetWithin(TimeSpan beforeToday) => AllGoalsLastMet < LastGoalRolloverTime - beforeToday;

    static void LoadSlot(GoalGem gem, GoalSlotData record)
    {
        // A damaged file could name one goal twice; it stays in the first of its slots.
        var data = Goals.GetValueOrDefault(record.GoalID) is { SelectionState: null } free ? free : null;
        if (data is null && record.GoalID != 0)
            Log.Warning($"The {gem} slot is left empty: goal {record.GoalID} is not in the catalogue");

        SlotDataDict[gem] = record;
        Place(gem, data, record.LastCompleted);
        Log.Info($"Goal: {record.GoalID}: {data?.NameForLog ?? "NULL"}");
    }

    static void Place(GoalGem gem, GoalData? data, DateTimeOffset lastCompleted)
    {
        ADailyGoal? goal = data?.ID switch
        {
            null => null,
            1 => new BondGoal(data, lastCompleted, VirtualPetState.Instance.MainPet),
            7 => new ExploreReturnGoal(data, lastCompleted),
            8 => new BreathingGoal(data, lastCompleted),
            9 => new JournalGoal(data, lastCompleted),
            _ => new CustomGoalBase(data, lastCompleted),
        };
        GoalSlots[gem] = goal;
        data?.SelectionState = gem;
        goal?.Begin();
    }

    static void RefreshSlotDataDict()
    {
        foreach (var (gem, goal) in GoalSlots)
        {
            SlotDataDict[gem] = new()
            {
                GoalID = goal?.Data.ID ?? 0,
                LastCompleted = goal?.LastCompleted ?? SlotDataDict[gem].LastCompleted,
                IsFulfilled = goal?.IsFulfilled ?? false,
            };
        }
    }

    static void CheckGoalsCompletion()
    {
        if (NotMetWithin(2 * Day) && PlayerStatsManager.Stats.CurrentStreak is > 0 and var streak)
            StreakReset?.Invoke(streak);
        if (NotMetWithin(Day))
            MissedADay(canStillSaveStreak: StreakAtRisk);

        // While a gem waits, the slots may still be yesterday's; those completions must not count for today.
        var today = LastGoalRolloverTime;
        if (AllGoalsLastMet < today && SlotDataDict.Values.All(slot => slot.IsFulfilled && slot.LastCompleted > today))
            GoalsCompleted();
    }

    static void GoalsCompleted()
    {
        var streakAtRisk = StreakAtRisk;
        AllGoalsLastMet = Clock.Current.Now;
        Log.Info("Fulfilled goals for today!");
        FenwaVillageEventSystem.Notify_AllDailyGoalsCompleted(streakAtRisk);
    }

    static void RaiseGoalsListUpdate() => OnGoalsListUpdate?.Invoke([.. GoalSlots.Values]);
}
