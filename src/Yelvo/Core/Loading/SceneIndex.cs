namespace Yelvo.Core.Loading;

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
