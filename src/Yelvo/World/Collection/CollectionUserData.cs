using Yelvo.Core.Saving;

namespace Yelvo.World.Collection;

/// <summary>The collection's section of the save, by collectible ID.</summary>
public sealed class CollectionUserData
{
    [Saved] public Dictionary<int, SingleCollectibleData> DataDict { get; set; } = [];

    public sealed class SingleCollectibleData
    {
        [Saved] public bool Unlocked { get; set; }

        /// <summary>Unlocked, and not looked at yet.</summary>
        [Saved] public bool NewlyUnlocked { get; set; }

        [Saved] public DateTimeOffset DateUnlocked { get; set; }
    }
}
