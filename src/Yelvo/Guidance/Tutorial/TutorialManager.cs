using System.Collections;
using Yelvo.Core.Debugging;
using Yelvo.Core.Effects;
using Yelvo.Core.Events;
using Yelvo.Core.Loading;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Pet.Items;
using Yelvo.Pet.Needs;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Input;
using Yelvo.World.Exploration;

namespace Yelvo.Guidance.Tutorial;

/// <summary>
/// Walks a new player through the script, checkpoint by checkpoint and step by step. All that is saved is the number
/// of the checkpoint; after a restart its overrides put the game back as its first step expects it.
/// </summary>
public sealed partial class TutorialManager(
    VirtualPet pet, TutorialBlockerManager blockers, TutorialPointers pointers, TutorialPopupOpener opener) : Component
{
    /// <summary>The value of <see cref="GameManager.TutorialCompletion"/> at the first checkpoint.</summary>
    public const int TutorialProgressOffset = 2;

    /// <summary>Seconds for which a new step or dialog takes no click, so that a double click counts once.</summary>
    public const float SettlingTime = 0.4f;

    static TutorialManager? instance;

    int currentSubPointIndex;
    double stepStarted;

    // Nothing in the game listens to the two below yet; they are the tutorial's back-key events.
    /// <summary>Escape went down, even if the tutorial has switched the back key off.</summary>
    public event Action? EscapeKeyEvent;

    public event Action? BackUIButtonEvent;

    public static IReadOnlyList<TutorialCheckPoint> TutorialPoints =>
        Content.Load<TutorialCheckPoint[]>("tutorial/script");

    /// <summary>The first value of <see cref="GameManager.TutorialCompletion"/> that names no checkpoint.</summary>
    public static int FinalTutorialProgressIndex => TutorialProgressOffset + TutorialPoints.Count;

    public static int OffsetTutorialCompletion => GameManager.TutorialCompletion - TutorialProgressOffset;

    /// <summary>None before the tutorial has begun, and the last one after it has ended.</summary>
    public static TutorialCheckPoint? CurrentTutorialPoint =>
        TutorialPoints.ElementAtOrDefault(Math.Min(OffsetTutorialCompletion, TutorialPoints.Count - 1));

    /// <summary>The step that is waiting for its event. None between steps, so each event counts once.</summary>
    public TutorialSubPoint? CurrentSubPoint { get; private set; }

    bool HasSettled => Time.UnscaledNow - stepStarted >= SettlingTime;

    /// <summary>Starts or resumes at the saved checkpoint.</summary>
    public static void StartTutorial() => instance?.Begin();

    protected override void OnCreate()
    {
        instance = this;
        BackKey.Enabled = !GameManager.IsInTutorial;
    }

    protected override void SubToEvents(bool subscribe)
    {
        FenwaVillageEventSystem.GameStateTransitioned -= InitialEntranceCheck;
        PopupFactory.PopupLoaded -= EnsureXButtonFunctionality;
        BackKey.KeyWentDown -= On_Escape_Key;
        BackKey.Pressed -= On_Back_Pressed;
        SubToAnchors(subscribe);
        if (!subscribe)
            return;

        FenwaVillageEventSystem.GameStateTransitioned += InitialEntranceCheck;
        PopupFactory.PopupLoaded += EnsureXButtonFunctionality;
        BackKey.KeyWentDown += On_Escape_Key;
        BackKey.Pressed += On_Back_Pressed;
    }

    protected override void OnDestroy()
    {
        StopListeningForProgressors();
        currentTipPopup?.Destroy();
        instance = instance == this ? null : instance;
    }

    static void EnsureXButtonFunctionality(Popup popup)
    {
        if (!GameManager.IsInTutorial || !GameManager.Instance.IsAt(GameFlow.PetScreen))
            BackKey.Enabled = true;
    }

    static TutorialCheckPoint? PeekNextPoint() => TutorialPoints.ElementAtOrDefault(OffsetTutorialCompletion + 1);

    static void EnsureFood(string? itemID)
    {
        if (itemID is not null && InventoryManager.Instance.GetItemByID(itemID) is { Amount: 0 } food)
            food.IncrementCount(1);
    }

    void On_Escape_Key() => EscapeKeyEvent?.Invoke();

    void On_Back_Pressed() => BackUIButtonEvent?.Invoke();

    void InitialEntranceCheck(AGameState from, AGameState to)
    {
        if (to.Is(GameFlow.Title))
            LiftRailroad();
        var enteredAfresh = from.Is(GameFlow.Loading) || from.Is(GameFlow.Title) || from.Is(GameFlow.IntroTutorial);
        if (!to.Is(GameFlow.PetScreen) || !enteredAfresh)
            return;

        if (!GameManager.IsInTutorial || !GameManager.UseNewTutorial)
            return;

        BlockEverything();
        if (CurrentTutorialPoint is null)
            opener.ShowTutorialPopup();
        else
            Begin();
    }

    void Begin()
    {
        DebugMode.Enabled |= Engine.Current.Host.IsDevelopmentBuild;
        BackKey.Enabled = false;
        ResetSparkleIndex();
        Log.Info("starting wait for load routine");
        StartRoutine(WaitForLoadRoutine());
        ExplorationPlanner.DebugCompleteCurrentQuest(throwOutCurrent: true);
    }

    IEnumerator WaitForLoadRoutine()
    {
        yield return null;
        yield return null;
        yield return Wait.Until(static () => ScreenEffectsUI.FadeVisibility == Visibility.NotVisible
            && !LoadingState.IsScreenVisible
            && GameManager.Instance.IsAt(GameFlow.PetScreen));

        // A popup left from before would cover the first step, with the blockers over its way out.
        foreach (var popup in Stage.Current.Overlay.Children.OfType<Popup>().ToList())
            popup.Hide();
        SetTutorialPoint(OffsetTutorialCompletion, applyOverrides: true);
    }

    void SetTutorialPoint(int index, bool applyOverrides)
    {
        if (index + TutorialProgressOffset >= FinalTutorialProgressIndex)
        {
            Log.Error($"Trying to move to nonexistent tutorial index {index}");
            return;
        }

        GameManager.TutorialCompletion = index + TutorialProgressOffset;
        if (CurrentTutorialPoint is not { } point)
        {
            Log.Error("Tried to load non existant tutorial point");
            return;
        }

        if (point.IsFinal)
        {
            EndRailroad(point);
            return;
        }

        if (applyOverrides)
            point.SaveOverrides.Apply();
        SaveDataManager.SaveDataToDisk();
        BlockEverything();
        HideTip(instant: false);
        ShowCheckpointModals(point, () => SetSubPoint(0));
    }

    void SetSubPoint(int index)
    {
        Log.Info($"Setting a sub point: {index}");
        var step = CurrentTutorialPoint!.SubPoints[index];
        (CurrentSubPoint, currentSubPointIndex, stepStarted) = (step, index, Time.UnscaledNow);
        EnsureFood(step.NeededFood);

        Log.Info($"waiting for progressor: {step.ProgressionType}");
        ListenForProgressor(step.ProgressionType);
        ShowTip(step);
        SetRailroad(step.RailroadTrack);
        SetExtraObject(step.ExtraObjectName);
    }

    void OnProgressorFired(TutorialProgressorType type)
    {
        if (CurrentSubPoint is not { } step || step.ProgressionType != type)
            return;

        if (step.ResetSparkleIndexOnCompletion)
            ResetSparkleIndex();
        StopListeningForProgressors();
        ProgressTutorial(step);
    }

    void ProgressTutorial(TutorialSubPoint done)
    {
        blockers.SetAllBlocked();
        pointers.SetPresent(false);
        if (done.PostDelay > 0 && PeekNextSubPoint() is not { Tip.Message: not "" })
            HideTip(instant: true);
        After(done.PostDelay, () => DoProgressTutorial(done));
    }

    void DoProgressTutorial(TutorialSubPoint done)
    {
        PurgeGlint(done.Tip.ArrowPosName, TutorialItemType.Arrow);
        PurgeGlint(done.RailroadTrack.PositionName, TutorialItemType.ExternalGeneric);
        if (currentSubPointIndex + 1 < CurrentTutorialPoint?.SubPoints.Count)
            SetSubPoint(currentSubPointIndex + 1);
        else
            SetTutorialPoint(OffsetTutorialCompletion + 1, applyOverrides: false);
    }

    TutorialSubPoint? PeekNextSubPoint() => CurrentTutorialPoint?.SubPoints.ElementAtOrDefault(currentSubPointIndex + 1)
        ?? PeekNextPoint()?.SubPoints.ElementAtOrDefault(0);
}
