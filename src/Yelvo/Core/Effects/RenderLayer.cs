namespace Yelvo.Core.Effects;

/// <summary>The layers that a game state can show. Those below 6 are always shown.</summary>
public enum RenderLayer
{
    Default = 0,
    TitleScreen = 6,
    YelvoScreen,
    DedavoZeza,
    MemoryGame,
    VidodiZuz,
    ZivededIzaded,
    MinigameTemplate,
    ZezeruDozore,
}
