using Yelvo.Minigames.Flappy;
using Yelvo.Minigames.Memory;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.RockStacking;
using Yelvo.Minigames.Template;
using Yelvo.Minigames.Whack;
using Yelvo.Pet.Screen;

namespace Yelvo.Core.Loading;

/// <summary>The game's scenes. States bring theirs in through <see cref="LoadingState"/>, not from here.</summary>
public static class SceneCatalog
{
    public static bool IsLoaded(SceneIndex index) => Stage.Current.IsLoaded((int)index);

    public static Scene Load(SceneIndex index) => Stage.Current.Load((int)index, Build(index).Named(index.ToString()));

    public static Wait Unload(SceneIndex index) => Stage.Current.Unload((int)index);

    static Scene Build(SceneIndex index) => index switch
    {
        SceneIndex.TitleScene => new TitleScene(),
        SceneIndex.VirtualPetScene => new PetScene(),
        SceneIndex.DedavoZeza => new WhackaJerkScene(),
        SceneIndex.ZezeruDozore => new ParlorScene(),
        SceneIndex.MemoryGame => new MemoryGameScene(),
        SceneIndex.VidodiZuz => new VidodiZuzScene(),
        SceneIndex.ZivededIzaded => new RockMinigameScene(),
        SceneIndex.MinigameTemplate => new MinigameTemplateScene(),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
