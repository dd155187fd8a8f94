/*
 * Holds exploration's progress for the save: the current trip, when the last one was completed, a
 * time for each location and the unlocks still pending.
 */
using Yelvo.Core.Saving;
using Yelvo.World.Locations;

namespace Yelvo.World.Exploration;

/// <summary>Exploration's section of the save.</summary>
public sealed class ExploreUserData
{
    [Saved] public ExploreParams? CurrentExploration { get; set; }
    [Saved] public DateTimeOffset LastExploringCompleted { get; set; }

    /// <summary>
    /// The five zero entries let a fresh object be indexed by those locations without a missing-key
    /// exception.
    /// </summary>
    [Saved]
    public Dictionary<LocationIndex, TimeSpan> ExploreTimeDict { get; set; } = new()
    {
        [LocationIndex.Beach] = TimeSpan.Zero,
        [LocationIndex.Canyon] = TimeSpan.Zero,
        [LocationIndex.Grove] = TimeSpan.Zero,
        [LocationIndex.Mountain] = TimeSpan.Zero,
        [LocationIndex.Woods] = TimeSpan.Zero,
    };

    [Saved] public List<int> PendingCollectibleUnlocks { get; set; } = [];
    [Saved] public bool PendingBurnJournalUnlock { get; set; }
}
