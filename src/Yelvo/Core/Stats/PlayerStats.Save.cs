/*
 * Carries the player's stats to and from the save: PlayerStats copies it when constructed, and
 * GetSaveData builds a new one.
 */
using Yelvo.Core.Saving;

namespace Yelvo.Core.Stats;

public partial class PlayerStats
{
    public sealed class Save
    {
        [Saved] public int Aura { get; set; }
        [Saved] public int Beads { get; set; }
        [Saved] public int CurrentStreak { get; set; }
        [Saved] public int BestStreak { get; set; }
        /// <summary>
        /// With no saved stats PlayerStats starts from a new Save, hence with 20 tokens.
        /// </summary>
        [Saved] public int SpaTokens { get; set; } = 20;
    }
}
