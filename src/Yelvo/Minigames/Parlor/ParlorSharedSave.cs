/*
 * Saves two switches of the parlor, for showing the score and keeping records, both on by default.
 */
using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Parlor;

[TypeTag("Yelvo.Minigames.ParlorSharedSave")]
public sealed class ParlorSharedSave : SharedMinigameSave
{
    [Saved] public bool ShowScore { get; set; } = true;
    [Saved] public bool RecordKeeping { get; set; } = true;
}
