using Yelvo.Core.Saving;
using Yelvo.World.Collection;

namespace Yelvo.World.Exploration;

// What bought maps lead to. It comes home with the next trip that is paid, even one already under way.
public sealed partial class ExplorationPlanner
{
    public int PendingUnlocks => data.PendingCollectibleUnlocks.Count + (data.PendingBurnJournalUnlock ? 1 : 0);

    public static void DebugSetBurnJournalUnlockQueued(bool queued) => instance?.QueueBurnJournalForUnlock(queued);

    // Nothing in the game calls this yet; it is a developer's hook.
    public static void DebugSetCollectibleUnlockQueued(bool queued, CollectibleData collectible)
    {
        if (queued)
            instance?.QueueCollectibleForUnlock(collectible);
        else
            instance?.DeQueueCollectibleForUnlock(collectible);
    }

    public bool IsAwaitingUnlock(CollectibleData collectible) =>
        data.PendingCollectibleUnlocks.Contains(collectible.ID);

    public bool IsAwaitingBurnJournalUnlock() => data.PendingBurnJournalUnlock;

    public void QueueCollectibleForUnlock(CollectibleData collectible)
    {
        if (IsAwaitingUnlock(collectible))
            Log.Warning($"Collectible {collectible.Name} is already awaiting unlock");
        else
            data.PendingCollectibleUnlocks.Add(collectible.ID);
    }

    // Only the developer's hook above calls this, and nothing calls that yet.
    public void DeQueueCollectibleForUnlock(CollectibleData collectible)
    {
        if (!data.PendingCollectibleUnlocks.Remove(collectible.ID))
            Log.Info($"Collectible {collectible.Name} is not awaiting unlock");
    }

    public void QueueBurnJournalForUnlock(bool queued)
    {
        if (queued && data.PendingBurnJournalUnlock)
            Log.Warning("Burn Journal is already awaiting unlock");
        data.PendingBurnJournalUnlock = queued;
    }

    /// <summary>
    /// Adds to a paid trip what was waiting for it: by chance a wild food of the place, the collectibles of the maps
    /// bought meanwhile, after those that its points unlocked, and the burn journal.
    /// </summary>
    ExploreResult ProcessPendingUnlocks(ExploreResult result)
    {
        var trip = result.Params;
        var foundFood = Rng.Chance(ExploreRules.FoodChance(trip.Length));
        var place = locationMgr.GetVariantData(trip.Location, trip.LocVariant);
        return result with
        {
            FoodFound = foundFood ? place?.GatherWildFood(inventory) : null,
            NewCollectibles = [.. result.NewCollectibles, .. UnlockPendingCollectibles()],
            BurnJournalUnlocked = UnlockPendingBurnJournal(),
        };
    }

    List<CollectibleData> UnlockPendingCollectibles()
    {
        var found = data.PendingCollectibleUnlocks
            .Select(id => CollectionManager.GetCollectible(id)?.Data)
            .OfType<CollectibleData>()
            .ToList();
        found.ForEach(collection.UnlockCollectible);
        data.PendingCollectibleUnlocks.Clear();
        return found;
    }

    bool UnlockPendingBurnJournal()
    {
        if (!data.PendingBurnJournalUnlock)
            return false;

        data.PendingBurnJournalUnlock = false;
        SaveDataManager.Save.BurnJournalUnlocked = true;
        return true;
    }
}
