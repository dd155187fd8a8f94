using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Core.Loading;
using Yelvo.Core.States;

namespace Yelvo.Minigames.Framework;

/// <summary>Being in a minigame. Each visit loads the game's scene afresh, and unloads it on leaving.</summary>
public sealed class MinigameState(View fadeView) : AGameState
{
    SceneIndex minigameSceneIndex = SceneIndex.DedavoZeza;
    Routine? leaving;

    public event Action? SceneLoaded;

    public event Action? SceneUnloaded;

    /// <summary>It exists for as long as the title scene does.</summary>
    public static MinigameState Instance { get; private set; } = null!;

    public static void LeaveMinigame(bool fade)
    {
        if (!GameManager.GMPresent)
            Instance.StartRoutine(DebugMGTester.Reopen(Instance.minigameSceneIndex));
        else if (!fade)
            GameManager.Instance.SwitchState(GameFlow.PetScreen);
        else if (Instance.leaving is not { IsRunning: true })
            Instance.leaving = Instance.StartRoutine(Instance.FadeOut());
    }

    // Nothing in the game calls this yet; it is the other half of SwitchFromPetScreen.
    public static void SwitchToPetScreen() => LayerRenderController.SetRenderLayers(nameof(RenderLayer.YelvoScreen));

    public override string GetName() => GameFlow.Minigame;

    public void SetMinigame(MinigameDescriptor descriptor) => minigameSceneIndex = descriptor.Scene;

    // Each minigame's layer bears the name of its scene.
    public void SwitchFromPetScreen() => LayerRenderController.SetRenderLayers(minigameSceneIndex.ToString());

    public override void Enter(AGameState? from)
    {
        if (!SceneCatalog.IsLoaded(minigameSceneIndex))
        {
            LoadingState.LoadScene(minigameSceneIndex, GetName());
            return;
        }

        SceneLoaded?.Invoke();
        SwitchFromPetScreen();
        Utilities.SendUIEvent(MinigameEvents.EnterMinigame);
    }

    public override void Exit(AGameState to)
    {
        // However the game was left, the pet's world must not stay paused.
        Time.Scale = 1;
        Utilities.SendUIEvent(MinigameEvents.LeaveMinigame);
        if (SceneCatalog.IsLoaded(minigameSceneIndex))
            StartRoutine(Unload());
    }

    protected override void OnCreate()
    {
        if ((Instance ??= this) == this)
            return;

        Log.Info("Multiple instances of WhackaJerkState");
        Destroy();
    }

    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    IEnumerator FadeOut()
    {
        fadeView.Show();
        yield return Wait.Until(() => fadeView.Visibility == Visibility.Visible);
        fadeView.Hide();
        LeaveMinigame(fade: false);
    }

    IEnumerator Unload()
    {
        yield return SceneCatalog.Unload(minigameSceneIndex);
        SceneUnloaded?.Invoke();
    }
}
