using Yelvo.Core.States;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Items;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.World.Exploration;

namespace Yelvo.Core.Events;

/// <summary>
/// The game's events, carried between parts that do not know one another. Handlers run inside the raise.
/// </summary>
public static class FenwaVillageEventSystem
{
    public static event Action? OneSecondUpdate;

    public static event Action? ApplicationRefocused;

    /// <summary>From which state, and to which. The new one is already on top.</summary>
    public static event Action<AGameState, AGameState>? GameStateTransitioned;

    public static event Action? IntroTutorialInitialized;

    /// <summary>True when the player has entered the tutorial, false when they have left it.</summary>
    // Nothing in the game listens to this yet; it is one of the hub's events.
    public static event Action<bool>? TutorialStateChanged;

    public static event Action? AudioExerciseStarted;

    /// <summary>True when the exercise was completed, false when it was abandoned.</summary>
    public static event Action<bool, AAudioExercise>? AudioExerciseFinised;

    public static event Action? BondLevelGained;
    public static event Action<ExploreResult>? ExploreReturnClosed;

    public static event Action<InventoryItem>? ItemDiscovered;

    public static event Action<MinigameDescriptor, MinigameGamemodeDescriptor>? MinigameStarted;

    /// <summary>The end screen shows whatever rewards the handlers write into the result.</summary>
    public static event Action<MinigameDescriptor, MinigameGamemodeDescriptor, MinigameResult>? MinigameCompleted;

    /// <summary>Aura rose by this amount, always above 0.</summary>
    public static event Action<int>? AuraGained;

    /// <summary>Aura was set without rising: the amount is 0 or below.</summary>
    public static event Action<int>? AuraChanged;

    /// <summary>True when a developer tool set the level.</summary>
    public static event Action<bool>? AuraLevelGained;

    /// <summary>True when the streak was saved rather than raised.</summary>
    public static event Action<bool>? StreakGained;

    public static event Action? NeedGoalsUIUpdate;

    public static event Action<ADailyGoal>? DailyGoalCompleted;

    /// <summary>True when the streak was at risk: yesterday was missed, and the day before it met.</summary>
    public static event Action<bool>? AllDailyGoalsCompelted;

    /// <summary>True when the streak can still be saved.</summary>
    public static event Action<bool>? GoalsDayMissed;

    public static void Notify_OneSecondUpdate() => OneSecondUpdate?.Invoke();

    public static void On_Application_Focus(bool focus)
    {
        if (focus)
            ApplicationRefocused?.Invoke();
    }

    public static void Notify_GameStateTransitioned(AGameState from, AGameState to) =>
        GameStateTransitioned?.Invoke(from, to);

    public static void Notify_IntroTutorialInitialized() => IntroTutorialInitialized?.Invoke();

    public static void Notify_TutorialStateChanged(bool inTutorial) => TutorialStateChanged?.Invoke(inTutorial);

    public static void Notify_AudioExerciseStarted() => AudioExerciseStarted?.Invoke();

    public static void Notify_AudioExerciseFinised(bool completed, AAudioExercise exercise) =>
        AudioExerciseFinised?.Invoke(completed, exercise);

    public static void Notify_ExploreReturnClosed(ExploreResult result) => ExploreReturnClosed?.Invoke(result);

    public static void Notify_BondLevelGained() => BondLevelGained?.Invoke();

    public static void Notify_ItemDiscovered(InventoryItem item) => ItemDiscovered?.Invoke(item);

    public static void Notify_MinigameStarted(MinigameDescriptor minigame, MinigameGamemodeDescriptor gamemode) =>
        MinigameStarted?.Invoke(minigame, gamemode);

    public static void Notify_MinigameCompleted(
        MinigameDescriptor minigame, MinigameGamemodeDescriptor gamemode, MinigameResult res) =>
        MinigameCompleted?.Invoke(minigame, gamemode, res);

    public static void Notify_AuraGained(int amountGained) =>
        (amountGained > 0 ? AuraGained : AuraChanged)?.Invoke(amountGained);

    public static void Notify_AuraLevelGained(bool debug) => AuraLevelGained?.Invoke(debug);

    public static void Notify_StreakGained(bool justSaved) => StreakGained?.Invoke(justSaved);

    public static void Notify_NeedGoalsUIUpdate() => NeedGoalsUIUpdate?.Invoke();

    public static void Notify_DailyGoalCompleted(ADailyGoal goal) => DailyGoalCompleted?.Invoke(goal);

    public static void Notify_AllDailyGoalsCompleted(bool streakAtRisk) => AllDailyGoalsCompelted?.Invoke(streakAtRisk);

    public static void Notify_GoalsDayMissed(bool canStillSaveStreak) => GoalsDayMissed?.Invoke(canStillSaveStreak);
}
