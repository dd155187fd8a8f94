/*
 * Plays a new player's introduction as a timed routine once the pet scene is loaded, then hands
 * over to VirtualPetState. Finishing the popup calls PopupDone, the switch of state calls Exit,
 * and Exit sends the event that enters the pet scene's main view.
 */
using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Audio;
using Yelvo.Core.Effects;
using Yelvo.Core.Events;
using Yelvo.Core.Loading;
using Yelvo.Core.Modals;
using Yelvo.Core.Popups;
using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.Pet.Screen;

namespace Yelvo.Composition.Title;

/// <summary>A new player's first visit: the gift of beads, Yelvo's entrance, and the intro popup.</summary>
public sealed class IntroTutorialState(View whiteFadeView) : AGameState
{
    const float TimeBeforeEntrance = 1.5f;
    const float EntranceTime = 7;

    public override string GetName() => GameFlow.IntroTutorial;

    public override void Enter(AGameState? from)
    {
        // The routine needs the pet, so without his scene it is loaded first, and this state's own
        // name goes along with the request.
        if (SceneCatalog.IsLoaded(SceneIndex.VirtualPetScene))
            StartRoutine(EnterIntroRoutine());
        else
            LoadingState.LoadScene(SceneIndex.VirtualPetScene, GetName());
    }

    public override void Exit(AGameState to)
    {
        if (to is VirtualPetState)
            Utilities.SendUIEvent(PetScreenEvents.ToPetScene);
    }

    public void PopupDone() => GameManager.Instance.SwitchState(nameof(VirtualPetState));

    IEnumerator EnterIntroRoutine()
    {
        PlayerStatsManager.IntroInitialize();
        FenwaVillageEventSystem.Notify_IntroTutorialInitialized();
        LayerRenderController.SetRenderLayers(nameof(RenderLayer.YelvoScreen));
        VirtualPetState.Instance.MainPet.IntroSetGone();
        AudioManager.Instance.Play();
        yield return Wait.Until(() => whiteFadeView.Visibility == Visibility.NotVisible);
        yield return Wait.Seconds(TimeBeforeEntrance);

        // The pet was set gone before the white fade ended. His entrance begins 1.5 seconds after
        // the fade and the popup comes 7 seconds later, 8.5 in all.
        VirtualPetState.Instance.MainPet.IntroInitialize();
        yield return Wait.Seconds(EntranceTime);

        PopupFactory.Show<IntroPopup>(
            IntroPopup.POPUP_NAME, popup => popup.SetButtonCallbacks(popup.ThenHide(PopupDone)));
    }
}
