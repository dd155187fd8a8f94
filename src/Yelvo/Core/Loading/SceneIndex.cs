namespace Yelvo.Core.Loading;

/// <summary>
/// The scenes that can be loaded. The minigames' scenes carry their games' code names (the template's is
/// <see cref="MinigameTemplate"/>); <c>MinigameIndex</c> gives the name players see beside each.
/// </summary>
public enum SceneIndex
{
    TitleScene,
    VirtualPetScene,
    DedavoZeza,
    MemoryGame,
    VidodiZuz,
    ZivededIzaded,
    MinigameTemplate,
    ZezeruDozore,
}
