using System.Collections;
using Yelvo.Core.Effects;
using Yelvo.Core.Events;
using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.Pet.Feedback;
using Yelvo.Platform.Input;

namespace Yelvo.SelfCare.Goals;

/// <summary>
/// The amulet at the top of the pet screen, with its gems and the streak. It fills the canvas, because it dims the
/// screen while a gem waits to be dragged in. It shows nothing at once: the feedback queue gives it its turns.
/// </summary>
public sealed partial class DailyGoalGemsUI : Node
{
    const float ImageFadeTime = 0.5f;
    const float TextFadeTime = 0.6f;

    static DailyGoalGemsUI? instance;

    readonly FeedbackQueue queue;
    readonly Dictionary<GoalGem, GoalRewardGem> goalGems = [];
    Tween? rewardTextTween;
    bool isOverlayVisible;

    /// <param name="openGoals">What a click on the amulet does.</param>
    public DailyGoalGemsUI(FeedbackQueue queue, Action openGoals)
    {
        this.queue = queue;
        this.Fill().Faded(0).Untouchable().Add(Layout(openGoals));
    }

    /// <summary>The gems by slot, while there is a pet screen.</summary>
    public static IReadOnlyDictionary<GoalGem, GoalRewardGem>? GoalGemDict => instance?.goalGems;

    /// <summary>Comes and goes with the rest of the HUD, and keeps up with the goals while it is away.</summary>
    public void SetPresent(bool present)
    {
        InputMode = present ? InputMode.Normal : InputMode.PassThrough;
        this.FadeTo(present ? 1 : 0, ImageFadeTime);
    }

    public void UpdateGoalsUI()
    {
        var streak = PlayerStatsManager.Stats.CurrentStreak;
        streakNumberText.Text = $"x{streak}";
        foreach (var (index, icon) in streakIcons.Index())
            LightStreakIcon(icon, isLit: index < streak);

        foreach (var (gem, slot) in DailyGoalManager.SlotDataDict)
        {
            if (goalGems[gem].CurrentState is null)
                goalGems[gem].InitializeWithGoal(slot);
            goalGems[gem].UpdateGem(slot.IsFulfilled);
        }
    }

    /// <summary>Brings up the gem of every goal newly met, and lasts until they are all in the amulet.</summary>
    public IEnumerator GemSpawnRoutine()
    {
        yield return FlashToItsTop();

        var earned = goalGems
            .Where(pair => DailyGoalManager.GoalSlots.GetValueOrDefault(pair.Key)?.IsFulfilled == true)
            .Select(pair => pair.Value)
            .Where(gem => gem.CurrentState != GoalRewardGem.GemState.Complete)
            .ToList();
        earned.ForEach(gem => gem.SpawnGem());
        if (earned.Count == 0)
            Log.Warning("Gem Spawn Queued even though no gems spawned");
        else
            UiSounds.Reward();

        yield return Wait.While(() => GoalRewardGem.CurrentlyDraggingGems > 0);
        yield return Wait.Seconds(2);
    }

    protected override void OnCreate() => (instance, GoalRewardGem.CurrentlyDraggingGems) = (this, 0);

    protected override void SubToEvents(bool subscribe)
    {
        DailyGoalManager.OnGoalsListUpdate -= On_GoalsList_Updated;
        FenwaVillageEventSystem.DailyGoalCompleted -= On_DailyGoal_Completed;
        FenwaVillageEventSystem.AuraGained -= On_Aura_Gained;
        FenwaVillageEventSystem.AuraLevelGained -= On_AuraLevel_Gained;
        FenwaVillageEventSystem.StreakGained -= On_Streak_Gained;
        FenwaVillageEventSystem.NeedGoalsUIUpdate -= UpdateGoalsUI;
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;
        GoalRewardGem.GemStateChanged -= On_GemState_Changed;
        if (!subscribe)
            return;

        DailyGoalManager.OnGoalsListUpdate += On_GoalsList_Updated;
        FenwaVillageEventSystem.DailyGoalCompleted += On_DailyGoal_Completed;
        FenwaVillageEventSystem.AuraGained += On_Aura_Gained;
        FenwaVillageEventSystem.AuraLevelGained += On_AuraLevel_Gained;
        FenwaVillageEventSystem.StreakGained += On_Streak_Gained;
        FenwaVillageEventSystem.NeedGoalsUIUpdate += UpdateGoalsUI;
        FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned;
        GoalRewardGem.GemStateChanged += On_GemState_Changed;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    static IEnumerator FlashToItsTop()
    {
        var isAtTop = false;
        ScreenEffectsUI.TopOfScreenFlashReached += On_Top_Reached;
        ScreenEffectsUI.PlayAuraFlash(useLevelUpFlash: false);
        yield return Wait.Until(() => isAtTop);

        void On_Top_Reached()
        {
            ScreenEffectsUI.TopOfScreenFlashReached -= On_Top_Reached;
            isAtTop = true;
        }
    }

    static void LightStreakIcon(Image icon, bool isLit)
    {
        var pulses = isLit && DailyGoalManager.StreakAtRisk;
        icon.KillTweens();
        icon.Color = isLit && !pulses ? StreakOnColor : StreakOffColor;
        if (pulses)
            icon.ColorTo(StreakOnColor, 0.8f).Yoyo();
    }

    void On_GoalsList_Updated(List<ADailyGoal?> goals) => queue.QueueAuraUpdate();

    void On_DailyGoal_Completed(ADailyGoal goal)
    {
        queue.QueueGemSpawnCheck();
        queue.QueueAuraGlintSpawn();
    }

    void On_Streak_Gained(bool justSaved) => queue.QueueStreakGlintSpawn();

    void On_Aura_Gained(int amount) => queue.QueueAuraUpdate();

    void On_AuraLevel_Gained(bool debug) => queue.QueueAuraLevelUp(PlayerStatsManager.Stats.Level);

    void On_GameState_Transitioned(AGameState from, AGameState to)
    {
        if (to.Is(GameFlow.PetScreen))
            UpdateGoalsUI();
    }

    void On_GemState_Changed()
    {
        var gemsWait = GoalRewardGem.CurrentlyDraggingGems > 0;
        if (gemsWait == isOverlayVisible)
            return;

        isOverlayVisible = gemsWait;
        overlay.SetShown(gemsWait);
        rewardTextTween?.Kill();
        rewardTextTween = gemsWait
            ? rewardText.Faded(0).FadeTo(1, 2 * TextFadeTime).WithDelay(1.66f).OnComplete(PulseRewardText)
            : rewardText.FadeTo(0, TextFadeTime);
    }

    void PulseRewardText() => rewardTextTween = Tween.Sequence(
        rewardText,
        rewardText.FadeTo(0.55f, TextFadeTime).WithEase(Ease.Linear),
        rewardText.FadeTo(1, TextFadeTime).WithEase(Ease.Linear),
        Tween.Pause(rewardText, 2 * TextFadeTime)).Loop();

    // The amulet stays in front of the overlay to take the gems, but leads nowhere until it has them.
    void On_Amulet_Clicked(Action openGoals)
    {
        if (!isOverlayVisible)
            openGoals();
    }
}
