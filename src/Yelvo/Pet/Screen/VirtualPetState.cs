using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Core.Loading;
using Yelvo.Core.States;
using Yelvo.Pet.Needs;
using Yelvo.SelfCare.Goals;

namespace Yelvo.Pet.Screen;

/// <summary>The state of the pet screen, the game's hub, and the way every other area reaches the pet.</summary>
public sealed class VirtualPetState(View fadeView) : AGameState
{
    /// <summary>It exists for as long as the title scene does.</summary>
    public static VirtualPetState Instance { get; private set; } = null!;

    /// <summary>It exists from the moment the pet scene is loaded.</summary>
    public VirtualPet MainPet { get; set; } = null!;

    /// <summary>The pet screen's navigation, while the pet scene is loaded.</summary>
    public NavigationGraph? GraphController { get; set; }

    public override string GetName() => GameFlow.PetScreen;

    public override void Enter(AGameState? from)
    {
        if (SceneCatalog.IsLoaded(SceneIndex.VirtualPetScene))
            InitializePetScene();
        else
            LoadingState.LoadScene(SceneIndex.VirtualPetScene, GetName());
    }

    // However the game goes back to the title, the pet screen steps aside before the title shows.
    public override void Exit(AGameState to)
    {
        if (to.Is(GameFlow.Title))
            Utilities.SendUIEvent(PetScreenEvents.ReturnToMenu);
    }

    public void ReturnToLoginState() => GameManager.Instance.SwitchState(GameFlow.Title);

    /// <summary>Fades over to whichever minigame has been chosen.</summary>
    // Nothing in the game calls this yet; a control on the pet screen can be given it.
    public void StartWhackaJerkMinigame() => StartRoutine(FadeToMinigame());

    protected override void OnCreate()
    {
        if ((Instance ??= this) == this)
            return;

        Log.Warning("Warning: multiple instances of VirtualPetState!");
        Enabled = false;
    }

    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    void InitializePetScene()
    {
        DailyGoalManager.Initialize();
        Utilities.SendUIEvent(GameFlow.StartGameEvent);

        // The graph does not follow that event itself: the spirit guide sends it too, before Yelvo's entrance.
        GraphController?.GoTo(PetScreenNodes.Main);
        LayerRenderController.SetRenderLayers(nameof(RenderLayer.YelvoScreen));
    }

    IEnumerator FadeToMinigame()
    {
        fadeView.Show();
        yield return Wait.Until(() => fadeView.Visibility == Visibility.Visible);
        fadeView.Hide();
        GameManager.Instance.SwitchState(GameFlow.Minigame);
    }
}
