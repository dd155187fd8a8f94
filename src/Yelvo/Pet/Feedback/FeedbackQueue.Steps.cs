using System.Collections;
using Yelvo.Core.Popups;
using Yelvo.Core.Saving;
using Yelvo.Guidance.Story;
using Yelvo.Pet.Levels;
using Yelvo.SelfCare.Goals;

namespace Yelvo.Pet.Feedback;

public sealed partial class FeedbackQueue
{
    public abstract class AQueueOp
    {
        /// <summary>Lower runs first; equal ones keep their order.</summary>
        public abstract int Priority { get; }

        /// <summary>Run to its end before the next step starts.</summary>
        public abstract IEnumerator Execute();
    }

    sealed class FireThenDelayQueueOp(Action? operation, float delay, int priority) : AQueueOp
    {
        public Action? Operation => operation;

        public override int Priority => priority;

        public override IEnumerator Execute()
        {
            operation?.Invoke();
            yield return Wait.Seconds(delay);
        }
    }

    sealed class GenericRoutineQueueOp(Func<IEnumerator> routine, int priority) : AQueueOp
    {
        public override int Priority => priority;

        public override IEnumerator Execute()
        {
            yield return routine();
        }
    }

    /// <summary>Holds the queue until its celebration is closed, or turns out not to load.</summary>
    abstract class ALevelUpQueueOp(int lvl) : AQueueOp
    {
        public int Level => lvl;

        public override IEnumerator Execute()
        {
            var done = false;
            var load = Celebrate();
            load.Failed += () => done = true;
            load.Completed += popup => popup.HideStarted += () => done = true;
            yield return Wait.Until(() => done);
        }

        protected abstract APopupLoadOp Celebrate();
    }

    sealed class BondLevelUpQueueOp(int lvl) : ALevelUpQueueOp(lvl)
    {
        public override int Priority => 10;

        protected override APopupLoadOp Celebrate() => BondLevelIncreasedPopup.PopAndShowIncreaseTo(Level);
    }

    /// <summary>Waits for the chapter before it to end, but does not hold the queue while its own plays.</summary>
    sealed class StoryModeQueueOp(string chapterName) : AQueueOp
    {
        public override int Priority => 11;

        public override IEnumerator Execute()
        {
            yield return Wait.While(static () => StoryModePopup.IsTelling);

            // When bond and aura top out together, the aura's celebration has told the last chapter meanwhile.
            if (chapterName != StoryModePopup.FinalChapter || !SaveDataManager.Save.HasSeenFinalStoryChapter)
                StoryModePopup.Open(chapterName, openedFromGallery: false);
        }
    }

    sealed class SpawnGoalGemsQueueOp(DailyGoalGemsUI? ui) : AQueueOp
    {
        public override int Priority => 20;

        public override IEnumerator Execute()
        {
            yield return ui?.StartRoutine(ui.GemSpawnRoutine());
        }
    }

    sealed class AuraLevelUpQueueOp(int lvl) : ALevelUpQueueOp(lvl)
    {
        public override int Priority => 30;

        protected override APopupLoadOp Celebrate() => AuraLevelIncreasedPopup.PopAndShowIncreaseTo(Level);
    }
}
