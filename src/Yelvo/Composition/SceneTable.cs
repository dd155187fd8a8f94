/*
 * Turns a scene index into a newly made scene and keeps none of them. Game hands Build to
 * SceneCatalog before it asks for the title scene; the start for a single minigame makes its own
 * title scene instead.
 */
using Yelvo.Core.Loading;
using Yelvo.Minigames.Flappy;
using Yelvo.Minigames.Memory;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.RockStacking;
using Yelvo.Minigames.Template;
using Yelvo.Minigames.Whack;

namespace Yelvo.Composition;

/// <summary>What each of the game's scenes is made of, for <see cref="SceneCatalog"/> to load.</summary>
public static class SceneTable
{
    /// <summary>
    /// An index with no arm here throws, so a new SceneIndex value needs a line before it can be
    /// built.
    /// </summary>
    public static Scene Build(SceneIndex index) => index switch
    {
        SceneIndex.TitleScene => new TitleScene(),
        SceneIndex.VirtualPetScene => new PetScene(new PetScreenDevTools()),
        SceneIndex.DedavoZeza => new WhackaJerkScene(),
        SceneIndex.ZezeruDozore => new ParlorScene(),
        SceneIndex.MemoryGame => new MemoryGameScene(),
        SceneIndex.VidodiZuz => new VidodiZuzScene(),
        SceneIndex.ZivededIzaded => new RockMinigameScene(),
        SceneIndex.MinigameTemplate => new MinigameTemplateScene(),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
