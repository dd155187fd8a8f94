using System.Collections;
using Yelvo.Core;
using Yelvo.Core.Effects;
using Yelvo.Core.Loading;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.Framework;

/// <summary>Enters a minigame's scene that was opened by itself. Within the game it switches itself off.</summary>
public sealed class DebugMGTester(RenderLayer layer) : Node
{
    public const string TRANSITION_NAME = "DebugEnterGraph";

    /// <summary>The pet's scene comes too, unseen: games spend his energy, and are set in his place.</summary>
    public static IEnumerator Open(SceneIndex scene)
    {
        yield return Wait.Until(static () => SaveDataManager.SaveDataLoaded);
        SceneCatalog.Load(SceneIndex.VirtualPetScene);
        yield return Wait.Until(static () => LocationManager.Instance.IsDoneLoading);
        SceneCatalog.Load(scene);
    }

    /// <summary>With no pet screen to go back to, leaving a game starts it afresh.</summary>
    public static IEnumerator Reopen(SceneIndex scene)
    {
        Time.Scale = 1;
        Utilities.SendUIEvent(MinigameEvents.LeaveMinigame);
        yield return SceneCatalog.Unload(scene);
        SceneCatalog.Load(scene);
    }

    protected override void OnCreate() => Active = !GameManager.GMPresent;

    protected override void Start() => StartRoutine(Enter());

    IEnumerator Enter()
    {
        LayerRenderController.SetRenderLayers(layer.ToString());
        yield return null;
        Utilities.SendUIEvent(TRANSITION_NAME);
    }
}
