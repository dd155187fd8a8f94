namespace Yelvo.Minigames.Framework;

/// <summary>
/// The minigames, by their code names. Saves and content store these names, and a game's descriptor stands at its
/// position, so they stay as they are; each member's summary gives the name players see.
/// </summary>
public enum MinigameIndex
{
    /// <summary>Burrow Bonk (<c>Minigames/Whack</c>, <c>WhackaJerkGame</c>).</summary>
    DedavoZeza,

    /// <summary>Echo Ensemble (<c>Minigames/Memory</c>, <c>MemoryGame</c>).</summary>
    MemoryGame,

    /// <summary>VidodiZuz, a practice flight, hidden from the list (<c>Minigames/Flappy</c>, <c>VidodiZuzGame</c>).</summary>
    VidodiZuz,

    /// <summary>Cairn Keeper (<c>Minigames/RockStacking</c>, <c>RockMinigameManager</c>).</summary>
    ZivededIzaded,

    /// <summary>
    /// Dandelion Dash, the pattern for a new game, shown only in debug mode (<c>Minigames/Template</c>,
    /// <c>MinigameTemplateManager</c>).
    /// </summary>
    TemplateMinigame,

    /// <summary>Puzzle Parlor (<c>Minigames/Parlor</c>, <c>SlidingPuzzleManager</c>).</summary>
    ZezeruDozore,
}
