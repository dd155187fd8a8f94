using System.Collections;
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

        protected bool Done { get; set; }

        public override IEnumerator Execute()
        {
            Celebrate();
            yield return Wait.Until(() => Done);
        }

        protected abstract void Celebrate();
    }

    sealed class BondLevelUpQueueOp(int lvl) : ALevelUpQueueOp(lvl)
    {
        public override int Priority => 10;

        protected override void Celebrate()
        {
            BondLevelIncreasedPopup.PopupClosed += On_BondLvlUpScreen_Closed;
            BondLevelIncreasedPopup.PopAndShowIncreaseTo(Level).Failed += On_BondLvlUpScreen_Closed;
        }

        void On_BondLvlUpScreen_Closed()
        {
            BondLevelIncreasedPopup.PopupClosed -= On_BondLvlUpScreen_Closed;
            Done = true;
        }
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

        protected override void Celebrate()
        {
            AuraLevelIncreasedPopup.PopupClosed += On_AuraLvlUpScreen_Closed;
            AuraLevelIncreasedPopup.PopAndShowIncreaseTo(Level).Failed += On_AuraLvlUpScreen_Closed;
        }

        void On_AuraLvlUpScreen_Closed()
        {
            AuraLevelIncreasedPopup.PopupClosed -= On_AuraLvlUpScreen_Closed;
            Done = true;
        }
    }
}
