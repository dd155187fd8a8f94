/*
 * Carries two switches, both on by default, in the save made by GetNewSharedSave.
 */
using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.RockStacking;

[TypeTag("CairnsSharedSave")]
public sealed class CairnsSharedSave : SharedMinigameSave
{
    [Saved] public bool ShowScore { get; set; } = true;
    [Saved] public bool RecordKeeping { get; set; } = true;
}
