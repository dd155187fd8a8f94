/*
 * Ties the goal lists to saving, loading, the clock and the game's states. A changed completion
 * refreshes the slot records and checks the day's goals, a save copies the lists out, and a load
 * builds them again. FollowGoalDay is tried every second, on refocus and on reaching the pet
 * screen, and rebuilds once the rollover time differs from builtFor. A null builtFor marks the
 * lists as not built: it lets LoadGoalsList run and keeps the pre-save step from writing.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Core.States;

namespace Yelvo.SelfCare.Goals;

public static partial class DailyGoalManager
{
    /// <summary>
    /// Removes everything before adding, because DebugReload clears IsInitialized and so subscribes
    /// again without having unsubscribed.
    /// </summary>
    static void SubToEvents(bool subscribe)
    {
        ADailyGoal.GoalFulfilled -= On_DailyGoal_Completed;
        ADailyGoal.GoalCompletionChanged -= On_DailyGoal_Completion_Changed;
        SaveDataManager.BeforeDataSaved -= On_SaveData_PreSave;
        SaveDataManager.OnSaveDataLoaded -= On_SaveData_Loaded;
        TimeUtilities.TimeSettingsChanged -= Rebuild;
        FenwaVillageEventSystem.OneSecondUpdate -= FollowGoalDay;
        FenwaVillageEventSystem.ApplicationRefocused -= FollowGoalDay;
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;
        if (!subscribe)
            return;

        ADailyGoal.GoalFulfilled += On_DailyGoal_Completed;
        ADailyGoal.GoalCompletionChanged += On_DailyGoal_Completion_Changed;
        SaveDataManager.BeforeDataSaved += On_SaveData_PreSave;
        SaveDataManager.OnSaveDataLoaded += On_SaveData_Loaded;
        TimeUtilities.TimeSettingsChanged += Rebuild;
        FenwaVillageEventSystem.OneSecondUpdate += FollowGoalDay;
        FenwaVillageEventSystem.ApplicationRefocused += FollowGoalDay;
        FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned;
    }

    /// <summary>
    /// GoalCompletionChanged is raised earlier, so the slot records are already up to date when
    /// this notice goes out.
    /// </summary>
    static void On_DailyGoal_Completed(ADailyGoal goal) => FenwaVillageEventSystem.Notify_DailyGoalCompleted(goal);

    static void On_DailyGoal_Completion_Changed(ADailyGoal goal)
    {
        // Must come first: the completion check reads the slot records, not the goals themselves.
        RefreshSlotDataDict();
        CheckGoalsCompletion();
        RaiseGoalsListUpdate();
    }

    static void On_SaveData_PreSave()
    {
        // Before the lists are built, writing them would replace the saved goals with empty or
        // outdated ones.
        if (builtFor is null)
            return;

        RefreshSlotDataDict();
        SaveDataManager.Save.AllGoalsLastMet = AllGoalsLastMet;
        SaveDataManager.Save.CustomGoals = GetCustomGoalsList();
        SaveDataManager.Save.SlotData = [.. SlotDataDict.Values];
    }

    static void On_SaveData_Loaded()
    {
        // LoadGoalsList returns at once unless this is null.
        builtFor = null;
        LoadGoalsList();
    }

    static void On_GameState_Transitioned(AGameState from, AGameState to)
    {
        if (to.Is(GameFlow.PetScreen))
            FollowGoalDay();
        if (!to.Is(GameFlow.Title))
            return;

        // Goals made or moved since the last write would otherwise be gone when the lists are next built.
        On_SaveData_PreSave();
        (IsInitialized, builtFor) = (false, null);
        // With IsInitialized cleared as well, the next Initialize subscribes again and reloads the
        // lists.
        SubToEvents(false);
    }

    /// <summary>A window may stay open for days. The day waits for an unplaced gem, and for the tutorial.</summary>
    static void FollowGoalDay()
    {
        // A null builtFor also counts as different, so lists that could not be built yet are tried
        // again.
        if (builtFor != LastGoalRolloverTime && GoalRewardGem.CurrentlyDraggingGems == 0 && !GameManager.IsInTutorial)
            Rebuild();
    }

    static void Rebuild()
    {
        // Writing comes first because the load reads the lists back from the save.
        On_SaveData_PreSave();
        On_SaveData_Loaded();
    }
}
