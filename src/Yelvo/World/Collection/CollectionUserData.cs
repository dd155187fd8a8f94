using Yelvo.Core.Saving;

namespace Yelvo.World.Collection;

/// <summary>The collection's section of the save, by collectible ID.</summary>
public sealed class CollectionUserData
{
    [Saved] public Dictionary<int, SingleCollectibleData> DataDict { get; set; } = [];

    /// <summary>Gives every collectible a record, and drops the records of those that left the catalogue.</summary>
    public void PopulateFrom(CollectionDatabase database)
    {
        var ids = database.Collectibles.Select(data => data.ID).ToList();
        ids.ForEach(AddItemToDict);
        foreach (var id in DataDict.Keys.Except(ids).ToList())
            DataDict.Remove(id);
    }

    /// <summary>Takes over every unlock that it lacks. Saving never takes an unlock back.</summary>
    public void FormatFrom(IEnumerable<Collectible> collectibles)
    {
        foreach (var (data, record) in collectibles.Where(each => each.Unlocked && !ItemIsUnlocked(each.Data.ID)))
            DataDict[data.ID] = record;
    }

    public bool ItemIsUnlocked(int id)
    {
        if (DataDict.TryGetValue(id, out var record))
            return record.Unlocked;

        Log.Warning($"CollectibleSaveData does not contain key: {id}");
        return false;
    }

    public void AddItemToDict(int id) => DataDict.TryAdd(id, new SingleCollectibleData());

    public sealed class SingleCollectibleData
    {
        [Saved] public bool Unlocked { get; set; }

        /// <summary>Unlocked, and not looked at yet.</summary>
        [Saved] public bool NewlyUnlocked { get; set; }

        [Saved] public DateTimeOffset DateUnlocked { get; set; }
    }
}
