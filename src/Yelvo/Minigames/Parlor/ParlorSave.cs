/*
 * Holds the parlor's fastest time for saving; it is 0 until set.
 */
using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Parlor;

[TypeTag("Yelvo.Minigames.ParlorSave")]
public sealed class ParlorSave : MinigameSaveSection
{
    [Saved] public float FastestTime { get; set; }
}
