/*
 * Gives the old scores a typed shape for SaveDataState_3 to hold, with one entry for each pair of
 * game mode and base.
 */
using Yelvo.Minigames.RockStacking;

namespace Yelvo.Core.Saving.Migrations;

/// <summary>The rock-stacking scores as models 1.1 and 1.2 kept them.</summary>
sealed class ZivededIzadedData
{
    [Saved] public Dictionary<CairnsModeBasePair, ZivededIzadedScoreModeSave> ScoreModes { get; set; } = [];

    /// <summary>
    /// Being a record struct, it compares by value, so equal mode and name find the same entry; the
    /// name may be null.
    /// </summary>
    public readonly record struct CairnsModeBasePair(
        [property: Saved] CairnsGameMode gamemode,
        [property: Saved] string? baseName);

    public sealed class ZivededIzadedScoreModeSave
    {
        [Saved] public CairnsModeBasePair modeBasePair { get; set; }
        [Saved] public int HighScore { get; set; }
        [Saved] public float TallestCairn { get; set; }
        [Saved] public float MostStones { get; set; }
    }
}
