namespace Yelvo.Core.Loading;

/// <summary>The game's scenes. States bring theirs in through <see cref="LoadingState"/>, not from here.</summary>
public static class SceneCatalog
{
    static Func<SceneIndex, Scene>? builder;

    public static bool IsLoaded(SceneIndex index) => Stage.Current.IsLoaded((int)index);

    /// <summary>How each scene is made; the game hands it over before the first is loaded.</summary>
    public static void UseBuilder(Func<SceneIndex, Scene> build) => builder = build;

    public static Scene Load(SceneIndex index) => Stage.Current.Load((int)index, Build(index).Named(index.ToString()));

    public static Wait Unload(SceneIndex index) => Stage.Current.Unload((int)index);

    static Scene Build(SceneIndex index) =>
        (builder ?? throw new InvalidOperationException("The scene catalogue has been handed no builder."))(index);
}
