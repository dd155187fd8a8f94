/*
 * Keeps the tallest cairn, in metres, and the most rocks used, raised through Math.Max.
 */
using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.RockStacking;

[TypeTag("CairnsSave")]
public sealed class CairnsSave : MinigameSaveSection
{
    [Saved] public float TallestCairn { get; set; }
    [Saved] public float MostStones { get; set; }
}
