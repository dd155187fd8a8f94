using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Parlor;

public sealed class ParlorSave : MinigameSaveSection
{
    [Saved] public float FastestTime { get; set; }
}
