using System.Collections;
using Yelvo.Core.States;
using Yelvo.Core.Toasts;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Screen;
using Yelvo.SelfCare.Goals;
using Yelvo.World.Glints;

namespace Yelvo.Pet.Feedback;

/// <summary>
/// Holds celebrations and small rewards back until the player is looking at the pet, then shows them one at a time,
/// the most important first.
/// </summary>
public sealed partial class FeedbackQueue(PetAnimatorController petAnimator, SparkleSpawner glinter) : Component
{
    const float DEQUEUE_DELAY = 0.2f;
    const float PauseAfterAnimation = 0.15f;
    const int NoticePriority = 40;
    const int GlintPriority = 45;

    static readonly string[] PetScreenNodeNames =
        [PetScreenNodes.Main, PetScreenNodes.Food, PetScreenNodes.PetActions, PetScreenNodes.Bag];

    readonly List<AQueueOp> opList = [];
    readonly Queue<AQueueOp> opQueue = new();
    bool dequeueTriggered;
    bool dequeuing;

    /// <summary>The pet screen's queue, while that scene is loaded.</summary>
    public static FeedbackQueue? Current { get; private set; }

    /// <summary>The HUD that the steps refresh. It and the queue need each other, so it is set afterwards.</summary>
    public PetUI? PetUI { get; set; }

    /// <inheritdoc cref="PetUI"/>
    public DailyGoalGemsUI? GemsUI { get; set; }

    /// <summary>Whether no step is waiting or running.</summary>
    public bool IsIdle => !dequeueTriggered && !dequeuing;

    static bool IsOnPetScreen => PetScreenNodeNames.Contains(VirtualPetState.Instance.GraphController?.ActiveNode.Name);

    public void QueueBondLevelUp(int toLvl) => AddLevelUp(new BondLevelUpQueueOp(toLvl));

    public void QueueAuraLevelUp(int toLvl) => AddLevelUp(new AuraLevelUpQueueOp(toLvl));

    public void QueueStoryChapter(string chapterName) => Add(new StoryModeQueueOp(chapterName));

    public void QueueGemSpawnCheck()
    {
        if (!opList.OfType<SpawnGoalGemsQueueOp>().Any())
            Add(new SpawnGoalGemsQueueOp(GemsUI));
    }

    public void QueueAuraUpdate() => AddOnce(AuraUpdate, NoticePriority);

    public void QueueAuraGlintSpawn() => QueueGeneric(AuraGlintSpawn, delay: 0, GlintPriority);

    public void QueueStreakGlintSpawn() => AddOnce(StreakGlintSpawn, GlintPriority);

    public void QueueNotification(string msg) =>
        QueueGeneric(() => PopupNotifier.ShowAlertPopup(msg), delay: 2, NoticePriority);

    public void QueueGeneric(Action? action, float delay, int priority) =>
        Add(new FireThenDelayQueueOp(action, delay, priority));

    // Nothing in the game queues a bare routine yet; it is for a step of its own length.
    public void QueueRoutine(Func<IEnumerator> factory, int priority) =>
        Add(new GenericRoutineQueueOp(factory, priority));

    public void On_MainView_Entered() => StartDequeue();

    protected override void OnCreate() => Current = this;

    protected override void OnDestroy() => Current = Current == this ? null : Current;

    void AuraGlintSpawn() => glinter.SpawnAuraGlints();

    void StreakGlintSpawn() => glinter.SpawnStreakGlints();

    void AuraUpdate()
    {
        PetUI?.UpdateAuraStuff();
        GemsUI?.UpdateGoalsUI();
    }

    void Add(AQueueOp op)
    {
        opList.Add(op);
        TriggerDequeue();
    }

    void AddOnce(Action action, int priority)
    {
        if (!opList.OfType<FireThenDelayQueueOp>().Any(pending => pending.Operation == action))
            QueueGeneric(action, delay: 0, priority);
    }

    // Of the level-ups of one kind that wait together, only the highest is celebrated.
    void AddLevelUp<T>(T op) where T : ALevelUpQueueOp
    {
        opList.RemoveAll(pending => pending is T lower && lower.Level < op.Level);
        if (!opList.OfType<T>().Any())
            Add(op);
    }

    void TriggerDequeue()
    {
        if (dequeueTriggered)
            return;

        dequeueTriggered = true;
        StartRoutine(AwaitDequeueRoutine());
    }

    IEnumerator AwaitDequeueRoutine()
    {
        yield return Wait.Seconds(DEQUEUE_DELAY);
        if (IsOnPetScreen)
            StartDequeue();
    }

    // Steps that arrive during a run join the end of it.
    void StartDequeue()
    {
        if (!dequeueTriggered)
            return;

        dequeueTriggered = false;
        PopulateQueue();
        if (!dequeuing)
            StartRoutine(DequeueRoutine());
    }

    void PopulateQueue()
    {
        foreach (var op in opList.OrderBy(static op => op.Priority))
            opQueue.Enqueue(op);
        opList.Clear();
    }

    IEnumerator DequeueRoutine()
    {
        dequeuing = true;
        while (petAnimator.AnimatorIsBusy)
        {
            yield return Wait.While(() => petAnimator.AnimatorIsBusy);
            yield return Wait.Seconds(PauseAfterAnimation);
        }

        // Each step is a routine of its own, so that a fault ends that step and not the run.
        while (opQueue.TryDequeue(out var op))
        {
            // The player may have gone on to a minigame or the title, where a celebration has no place.
            yield return Wait.Until(static () => GameManager.Instance.TopState is VirtualPetState);
            yield return StartRoutine(op.Execute());
        }

        dequeuing = false;
    }
}
