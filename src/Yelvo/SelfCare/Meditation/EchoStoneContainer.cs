/*
 * Maps stone IDs to stones and moves their progress between those live objects and the save.
 * Initialize subscribes to the save manager once, on first use. A load then runs LoadSaveData,
 * which builds the dictionary the first time, resets the stones in it and applies the stored
 * records; a save runs SaveData, which turns the same stones back into records. GetStone searches
 * the authored lists instead of the dictionary, so it also works before a save has been loaded.
 */
using Yelvo.Core.Saving;
using Yelvo.Platform.Assets;

namespace Yelvo.SelfCare.Meditation;

/// <summary>The catalogue of meditation stones. It carries their progress to and from the save.</summary>
public sealed class EchoStoneContainer
{
    OrderedDictionary<string, EchoStone>? stoneDict;
    bool initialized;

    public static EchoStoneContainer Main => Content.Load<EchoStoneContainer>("meditation/stones");

    public required EchoStone UnguidedStone { get; init; }

    public required IReadOnlyList<EchoStone> GuidedStones { get; init; }

    /// <summary>Recordings that have been replaced in the audio store, to be cleared from the cache.</summary>
    public IReadOnlyList<string> OutdatedFilenames { get; init; } = [];

    /// <summary>The stones by ID, the unguided one first. Null until the save has been loaded.</summary>
    public IReadOnlyDictionary<string, EchoStone>? StonesDict
    {
        get
        {
            Initialize();
            return stoneDict;
        }
    }

    /// <inheritdoc cref="StonesDict"/>
    public List<EchoStone>? StonesList => StonesDict?.Values.ToList();

    /// <summary>The stone that other content names by its ID.</summary>
    public EchoStone GetStone(string id)
    {
        Initialize();
        return GuidedStones.Prepend(UnguidedStone).FirstOrDefault(stone => stone.ID == id)
            ?? throw new KeyNotFoundException($"There is no meditation stone \"{id}\".");
    }

    public void Initialize()
    {
        if (initialized)
            return;

        // Set before the work below, because LoadSaveData can reach BuildDict, whose GetStone
        // calls come back here. With the flag still false they would subscribe again and recurse.
        initialized = true;
        Log.Info("Initializing Echo Stones container.");
        SaveDataManager.OnSaveDataLoaded += LoadSaveData;
        SaveDataManager.BeforeDataSaved += SaveData;
        if (SaveDataManager.SaveDataLoaded)
            LoadSaveData();
    }

    /// <summary>
    /// A null argument leaves that test out, so no arguments returns the whole catalogue. Before a
    /// save is loaded the result is an empty list, not null.
    /// </summary>
    public List<EchoStone> GetFilteredEchoStones(
        EchoStoneType? type = null, EchoStoneCategory? category = null, bool? unlocked = null, bool? ready = null) =>
        (StonesList ?? []).FindAll(stone =>
            (type is null || stone.Type == type)
            && (category is null || stone.Category == category)
            && (unlocked is null || stone.IsUnlocked == unlocked)
            && (ready is null || stone.ReadyToUnlock == ready));

    OrderedDictionary<string, EchoStone> BuildDict()
    {
        Log.Info("Building Echo Stones dict.");
        var stones = new OrderedDictionary<string, EchoStone>();
        foreach (var stone in GuidedStones.Prepend(UnguidedStone))
        {
            // The first stone with an ID wins, which is also the one GetStone finds. A
            // prerequisite ID that matches no stone makes GetStone throw, and the dictionary is
            // then not stored.
            if (stones.TryAdd(stone.ID, stone))
                stone.PrerequisiteStones = [.. stone.Prerequisites.Select(GetStone)];
            else
                Log.Error($"Stone Dictionary already contains a stone with ID {stone.ID}");
        }

        return stones;
    }

    void LoadSaveData()
    {
        Log.Info("Loading Echo Stone save data.");
        if (!SaveDataManager.SaveDataLoaded)
        {
            Log.Error("Trying to load Echo Stone Data before Save Data is loaded");
            return;
        }

        // A restored save may not mention a stone that the replaced game had bought.
        stoneDict ??= BuildDict();
        foreach (var stone in stoneDict.Values)
            stone.ResetProgress();

        foreach (var record in SavedRecords())
        {
            // A record without a matching stone is skipped, and since SaveData writes only
            // catalogue stones, the next save no longer holds it.
            if (record.ID is not null && stoneDict.TryGetValue(record.ID, out var stone))
                stone.SetSaveData(record);
            else
                Log.Warning($"No echo stone found called {record.ID}.");
        }
    }

    static List<EchoStoneSave.StoneData> SavedRecords()
    {
        var section = SaveDataManager.Save.EchoStoneData;
        if (section?.StoneSaveData is { } records)
            return records;

        Log.Warning(section is null ? "EchoStoneSave is null!" : "EchoStoneSave.StoneSaveData is null!");
        return [];
    }

    void SaveData()
    {
        // The list is null until a load has succeeded, and the section is then left as it is
        // instead of being overwritten with blank progress.
        if (StonesList?.ConvertAll(stone => stone.GetSaveData()) is { } records)
            SaveDataManager.Save.EchoStoneData = new() { StoneSaveData = records };
    }
}
