/*
 * Decides when the current tutorial step is over. SetSubPoint stores the step and then calls
 * ListenForProgressor, which hooks the one game event that belongs to the step's type. The
 * handlers drop occurrences that do not count and pass the rest, mostly through Fire, to
 * OnProgressorFired. That method checks the type, calls StopListeningForProgressors and schedules
 * the next step. The two handlers for tutorial anchors go without the switch and compare the
 * anchor's name with the step's target instead.
 */
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Core.Events;
using Yelvo.Core.States;
using Yelvo.Guidance.Story;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Screen;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Journal.Book;
using Yelvo.SelfCare.Meditation.Exercises;
using Yelvo.World.Exploration;
using static Yelvo.Guidance.Tutorial.TutorialProgressorType;

namespace Yelvo.Guidance.Tutorial;

// The events that end a step. Only the one that the present step waits for is listened to.
public sealed partial class TutorialManager
{
    static readonly TimeSpan TripTime = TimeSpan.FromSeconds(12);

    /// <summary>
    /// Only adds handlers, so the previous step's must be gone first. Button and PanelHidden have
    /// no case because the anchor handlers below report them.
    /// </summary>
    void ListenForProgressor(TutorialProgressorType type)
    {
        // These two kinds of step leave the back key on; each other kind turns it off for as long
        // as the step lasts.
        BackKey.Enabled = type is PanelHidden or MinigameComplete;
        switch (type)
        {
            case BondLevelUp: BondLevelIncreasedPopup.PopupShown += Fire; break;
            case BondLevelUpClosed: BondLevelIncreasedPopup.PopupClosed += Fire; break;
            case AuraLevelUp: AuraLevelIncreasedPopup.PopupShown += Fire; break;
            case AuraLevelUpClosed: AuraLevelIncreasedPopup.PopupClosed += Fire; break;
            case PetYelvo: pet.OnPetLovedOn += Fire; break;
            case TryFeedYelvo: pet.OnTryFeed += On_Try_Feed; break;
            case MeditationComplete: FenwaVillageEventSystem.AudioExerciseFinised += On_Exercise_Finished; break;
            case GoalGemPlaced: GoalRewardGem.OnPlacedInAmulet += ProgressorEvent_GoalGemPlaced; break;
            case JournalOpened: GratitudeUI.OnJournalStarted += Fire; break;
            case JournalConfirmationReached: GratitudeUI.OnConfirmPageReached += Fire; break;
            case MinigameComplete: FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Transitioned; break;
            case SceneLoaded: ScreenEffectsUI.FadeHidden += Fire; break;
            case BlockersClicked: TutorialBlockerManager.OnBlockerClicked += On_Blocker_Clicked; break;
            case ExploreStarted: PetAnimatorController.StateChanged += On_AnimationState_Changed; break;
            case StoryOpened: StoryModePopup.OnOpened += Fire; break;
            case StoryClosed: StoryModePopup.OnClosed += Fire; break;
            case ExploreReturn:
                ExplorationPlanner.ExploreCompleted += On_Explore_Completed;
                // The handler is attached first, so even a trip that completes during this call
                // would be heard.
                ExplorationPlanner.HastenTrip(endsIn: TripTime);
                break;
        }
    }

    /// <summary>
    /// Removes each handler whichever one was attached, since removing an absent one does nothing;
    /// it can therefore be called at any time. A new case in ListenForProgressor needs its
    /// counterpart here, or its handler would stay attached during later steps.
    /// </summary>
    void StopListeningForProgressors()
    {
        // With no current step, late events are ignored and LateUpdate leaves the hole, tip and
        // arrow alone until SetSubPoint runs again.
        CurrentSubPoint = null;
        BondLevelIncreasedPopup.PopupShown -= Fire;
        BondLevelIncreasedPopup.PopupClosed -= Fire;
        AuraLevelIncreasedPopup.PopupShown -= Fire;
        AuraLevelIncreasedPopup.PopupClosed -= Fire;
        pet.OnPetLovedOn -= Fire;
        pet.OnTryFeed -= On_Try_Feed;
        FenwaVillageEventSystem.AudioExerciseFinised -= On_Exercise_Finished;
        GoalRewardGem.OnPlacedInAmulet -= ProgressorEvent_GoalGemPlaced;
        GratitudeUI.OnJournalStarted -= Fire;
        GratitudeUI.OnConfirmPageReached -= Fire;
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Transitioned;
        ScreenEffectsUI.FadeHidden -= Fire;
        TutorialBlockerManager.OnBlockerClicked -= On_Blocker_Clicked;
        PetAnimatorController.StateChanged -= On_AnimationState_Changed;
        StoryModePopup.OnOpened -= Fire;
        StoryModePopup.OnClosed -= Fire;
        ExplorationPlanner.ExploreCompleted -= On_Explore_Completed;
        BackKey.Enabled = !GameManager.IsInTutorial;
    }

    /// <summary>
    /// Passes on the step's own type, so the type check in OnProgressorFired holds by itself; the
    /// switch has already picked the right event.
    /// </summary>
    void Fire()
    {
        if (CurrentSubPoint is { } step)
            OnProgressorFired(step.ProgressionType);
    }

    void On_Try_Feed()
    {
        Utilities.SendUIEvent(PetScreenEvents.ReturnToPetView);
        Fire();
    }

    /// <summary>
    /// The flag is not looked at: an exercise reported with completed false ends the step too.
    /// </summary>
    void On_Exercise_Finished(bool completed, AAudioExercise exercise) => Fire();

    void ProgressorEvent_GoalGemPlaced(GoalRewardGem gem) => Fire();

    void On_Explore_Completed(ExploreResult result) => Fire();

    void On_GameState_Transitioned(AGameState from, AGameState to)
    {
        // Only the direct change counts. Leaving the minigame for some other state and reaching
        // the pet screen from there does not end the step.
        if (from.Is(GameFlow.Minigame) && to.Is(GameFlow.PetScreen))
            Fire();
    }

    void On_Blocker_Clicked()
    {
        // A click 0.3 seconds into the step is dropped without a sound; from 0.4 seconds on it
        // counts.
        if (!HasSettled)
            return;

        UiSounds.Tap();
        Fire();
    }

    void On_AnimationState_Changed(PetAnimationStateIndex? from, PetAnimationStateIndex? to)
    {
        // Gone reached from another state, or from null, does not count as setting out.
        if (from == PetAnimationStateIndex.Happy && to == PetAnimationStateIndex.Gone)
            Fire();
    }

    void On_Tutorial_Button_Clicked(string name, TutorialItemPos anchor)
    {
        // A matching name is not enough, as OnProgressorFired also wants a step of type Button. If
        // the step waits for JournalOpened, a click on its target passes here, is dropped there,
        // and the journal's own event ends the step.
        if (name == CurrentSubPoint?.RailroadTrack.PositionName)
            OnProgressorFired(Button);
    }

    void On_Tutorial_Panel_Hidden(string name, TutorialItemPos anchor)
    {
        if (name == CurrentSubPoint?.RailroadTrack.PositionName)
            OnProgressorFired(PanelHidden);
    }
}
