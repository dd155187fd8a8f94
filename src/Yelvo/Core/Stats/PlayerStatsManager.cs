using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Toasts;
using Yelvo.SelfCare.Goals;

namespace Yelvo.Core.Stats;

/// <summary>Owns the live <see cref="PlayerStats"/>, and turns the day's goals into aura and streaks.</summary>
public static class PlayerStatsManager
{
    const int FirstRunBeads = 3000;

    /// <summary>From the first frame on. A restore replaces it, so keep no reference to it.</summary>
    public static PlayerStats Stats { get; private set; } = null!;

    public static bool DataLoaded => Stats is not null;

    public static void Initialize()
    {
        SubToEvents(true);
        if (SaveDataManager.SaveDataLoaded)
            LoadPlayerData();
        Log.Info("PlayerStats were loaded");
    }

    public static void LoadPlayerData()
    {
        if (SaveDataManager.SaveDataLoaded)
            Stats = new PlayerStats(SaveDataManager.Save.PlayerData);
        else
            Log.Error("PlayerStatsManager: trying to load player data before SavedData is loaded!");
    }

    /// <summary>A new player's gift of beads.</summary>
    public static void IntroInitialize()
    {
        Stats.Beads += FirstRunBeads;
        SaveDataManager.SaveDataToDisk();
    }

    /// <summary>Raises one level-up at most, however many levels the gain crosses.</summary>
    public static void GainAura(int amountGained)
    {
        var levelBefore = Stats.Level;
        Stats.Aura += amountGained;
        FenwaVillageEventSystem.Notify_AuraGained(amountGained);
        if (Stats.Level > levelBefore)
            FenwaVillageEventSystem.Notify_AuraLevelGained(debug: false);
    }

    /// <summary>The aura that meeting all three goals earns on top of the goals' own.</summary>
    public static int GetStreakBonus(int streak) => streak switch
    {
        <= 0 => 0,
        1 or 2 => 1,
        3 or 4 => 2,
        _ => 3,
    };

    static void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.DailyGoalCompleted -= On_DailyGoal_Completed;
        FenwaVillageEventSystem.AllDailyGoalsCompelted -= On_AllGoals_Completed;
        FenwaVillageEventSystem.GoalsDayMissed -= On_GoalsDay_Missed;
        SaveDataManager.BeforeDataSaved -= On_SaveMgr_PreSave;
        SaveDataManager.OnSaveDataLoaded -= On_SaveMgr_Loaded;
        if (!subscribe)
            return;

        FenwaVillageEventSystem.DailyGoalCompleted += On_DailyGoal_Completed;
        FenwaVillageEventSystem.AllDailyGoalsCompelted += On_AllGoals_Completed;
        FenwaVillageEventSystem.GoalsDayMissed += On_GoalsDay_Missed;
        SaveDataManager.BeforeDataSaved += On_SaveMgr_PreSave;
        SaveDataManager.OnSaveDataLoaded += On_SaveMgr_Loaded;
    }

    static void On_SaveMgr_Loaded() => LoadPlayerData();

    static void On_DailyGoal_Completed(ADailyGoal goal) => GainAura(1);

    // One missed day is forgiven when the next is met in full: the streak is then kept, but not raised.
    static void On_AllGoals_Completed(bool streakAtRisk)
    {
        Log.Info("All Goals Completed");
        if (streakAtRisk)
            PopupNotifier.ShowAlertPopup("You saved your streak!");
        else
            Stats.CurrentStreak++;

        FenwaVillageEventSystem.Notify_StreakGained(streakAtRisk);
        Stats.BestStreak = Math.Max(Stats.BestStreak, Stats.CurrentStreak);
        GainAura(GetStreakBonus(Stats.CurrentStreak));
    }

    static void On_GoalsDay_Missed(bool canStillSaveStreak)
    {
        if (!canStillSaveStreak)
            Stats.CurrentStreak = 0;
    }

    static void On_SaveMgr_PreSave()
    {
        if (DataLoaded)
            SaveDataManager.Save.PlayerData = Stats.GetSaveData();
    }
}
