using System.Collections;
using Yelvo.Core.States;

namespace Yelvo.Core.Loading;

/// <summary>
/// Brings a scene in behind the loading screen, with the sound of what it leads to, waits for the player, and returns
/// to the state that asked.
/// </summary>
public sealed class LoadingState(View loadingView, LoadingSounds sounds) : AGameState
{
    const float ShortestStay = 2;

    static LoadingState? instance;
    static bool loadProcessPrimed;
    static bool loadingExitConfirm;
    static SceneIndex loadingScene;
    static string returnState = "";

    /// <summary>The scene and its late loaders are done; the player has not confirmed yet.</summary>
    public static event Action? LoadingCompleted;

    public static bool CurrentlyLoading { get; private set; }

    /// <summary>Still true while the loading screen fades away.</summary>
    public static bool IsScreenVisible => instance?.LoadingView.Visibility is not (null or Visibility.NotVisible);

    View LoadingView => loadingView;

    /// <summary>Switches at the end of the frame, so a state can call this from inside its own <c>Enter</c>.</summary>
    public static void LoadScene(SceneIndex sceneIndex, string ret) => instance?.StartRoutine(Prime(sceneIndex, ret));

    public static void FinishLoading() => loadingExitConfirm = true;

    public override string GetName() => GameFlow.Loading;

    public override void Enter(AGameState? from)
    {
        if (!loadProcessPrimed)
            Log.Error("Entering LoadingState from somewhere besides LoadScene!");

        loadProcessPrimed = loadingExitConfirm = false;
        StartRoutine(Load());
    }

    public override void Exit(AGameState to)
    {
    }

    protected override void OnCreate()
    {
        Node.AddComponent(sounds);
        if ((instance ??= this) != this)
            Log.Warning("Multiple Instances of LoadingState!");
    }

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    static IEnumerator Prime(SceneIndex sceneIndex, string ret)
    {
        yield return Wait.EndOfFrame;
        (loadingScene, returnState, loadProcessPrimed) = (sceneIndex, ret, true);
        GameManager.Instance.SwitchState(nameof(LoadingState));
    }

    static IEnumerator AwaitLateLoaders(Scene scene)
    {
        var conductor = scene.Children.Prepend(scene)
            .Select(static root => root.GetComponent<AsyncLoadConductor>())
            .FirstOrDefault(static found => found is not null);
        if (conductor is null)
        {
            Log.Info($"LoadingState: No further loading ops found in scene {scene.Name}");
            yield break;
        }

        Log.Info($"LoadingState: Found further loading ops in scene: {scene.Name}; commencing...");
        yield return conductor.AwaitLoadOps();
        Log.Info($"LoadingState: Further loading in scene {scene.Name} complete.");
    }

    // All that the last scene held is garbage by now. It is collected here, behind the loading screen, rather than in
    // a frame that the player watches, and the collector gives its spare memory back to the system: some 15 MB that it
    // would otherwise keep for as long as the scene is played. The pause, some 10 to 20 ms, falls while fireflies drift.
    static void GiveBackMemory()
    {
        if (!Engine.Current.Host.IsHeadless)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    IEnumerator Load()
    {
        CurrentlyLoading = true;
        loadingView.Show();
        sounds.Begin(loadingScene);
        yield return Wait.Seconds(ShortestStay);

        // A large scene takes a long frame to make and another to create its components, the first time: two frames,
        // not one twice as long.
        var built = SceneCatalog.Build(loadingScene);
        yield return null;
        var scene = SceneCatalog.Load(loadingScene, built);
        yield return null;
        yield return AwaitLateLoaders(scene);
        yield return Wait.Until(static () => Rasterizer.IsIdle);
        GiveBackMemory();

        Log.Guard(LoadingCompleted);
        yield return Wait.Until(static () => loadingExitConfirm);

        CurrentlyLoading = false;
        sounds.End();
        loadingView.Hide();
        GameManager.Instance.SwitchState(returnState);
    }
}
