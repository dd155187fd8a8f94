namespace Yelvo.Core.Loading;

/// <summary>The game's scenes. States bring theirs in through <see cref="LoadingState"/>, not from here.</summary>
public static class SceneCatalog
{
    static Func<SceneIndex, Scene>? builder;

    public static bool IsLoaded(SceneIndex index) => Stage.Current.IsLoaded((int)index);

    /// <summary>How each scene is made; the game hands it over before the first is loaded.</summary>
    public static void UseBuilder(Func<SceneIndex, Scene> build) => builder = build;

    public static Scene Load(SceneIndex index) => Load(index, Build(index));

    /// <summary>Adds a scene made by <see cref="Build"/>, whose components are then created.</summary>
    public static Scene Load(SceneIndex index, Scene built) => Stage.Current.Load((int)index, built);

    /// <summary>
    /// Makes a scene without loading it, so that making it and creating its components can take a frame each.
    /// </summary>
    public static Scene Build(SceneIndex index) =>
        (builder ?? throw new InvalidOperationException("The scene catalogue has been handed no builder."))(index)
        .Named(index.ToString());

    public static Wait Unload(SceneIndex index) => Stage.Current.Unload((int)index);
}
