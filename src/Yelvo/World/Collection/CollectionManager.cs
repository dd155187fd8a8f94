/*
 * Keeps one Collectible per catalogue entry, keyed by ID, each joined to its record in the save.
 * LoadSaveData builds that dictionary, either from OnCreate or when the save arrives later, and
 * until then it is empty. Unlocks come from callers or from a discovered item, pass through
 * FindForChange, and are announced by static events. Before each save, SaveUserData writes the
 * state back.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Pet.Items;
using Yelvo.World.Locations;

namespace Yelvo.World.Collection;

/// <summary>Joins the catalogue with the player's progress, unlocks collectibles and announces each one.</summary>
public sealed class CollectionManager(CollectionDatabase database) : Component
{
    /// <summary>
    /// Serves the static methods, which do nothing or return null while it is unset.
    /// </summary>
    static CollectionManager? instance;

    CollectionUserData? userData;
    bool initialized;

    public static event Action<Collectible>? CollectibleUnlocked;
    public static event Action? AllCollectiblesUnlocked;

    public IReadOnlyDictionary<int, Collectible> Collectibles { get; private set; } =
        new Dictionary<int, Collectible>();

    public static Collectible? GetCollectible(int id) => instance?.Collectibles.GetValueOrDefault(id);

    // Nothing in the game calls this yet; it is a developer's hook.
    public static void DebugSetCollectibleLocked(bool locked, CollectibleData data)
    {
        if (locked)
            instance?.DebugLockCollectible(data);
        else
            instance?.UnlockCollectible(data);
    }

    public Collectible? GetCollectible(CollectibleData data) => Collectibles.GetValueOrDefault(data.ID);

    /// <summary>In order of ID. A filter left out lets everything through.</summary>
    public Collectible[] GetCollectibles(
        CollectibleType? typeFilter = null,
        CollectibleLocation? locationFilter = null,
        LocationVariant? locationVariantFilter = null) =>
    [
        .. Collectibles.Values
            .Where(each => typeFilter is null || each.Data.Type == typeFilter)
            .Where(each => locationFilter is null || each.Data.Location == locationFilter)
            .Where(each => locationVariantFilter is null || each.Data.LocationVariant == locationVariantFilter)
            .OrderBy(each => each.Data.ID),
    ];

    /// <summary>
    /// The null-forgiving userData is sound because Collectibles gains entries only in
    /// LoadSaveData, after userData is set. An unknown ID, or a call before loading, logs an error
    /// and counts as locked.
    /// </summary>
    public bool CollectibleIsUnlocked(int id)
    {
        if (Collectibles.ContainsKey(id))
            return userData!.ItemIsUnlocked(id);

        Log.Error($"No collectible with ID: {id}");
        return false;
    }

    /// <summary>
    /// Hidden entries are passed over. An empty dictionary gives true, so the answer means nothing
    /// before loading.
    /// </summary>
    public bool AllCollectiblesAreUnlocked() => Collectibles.Values.All(each => each.Data.Hidden || each.Unlocked);

    public void UnlockCollectible(CollectibleData data)
    {
        if (FindForChange(data) is not { } collectible)
            return;

        // Unlock returns false on a repeat, so the events below are raised only when the state
        // really changes.
        if (!collectible.Unlock())
        {
            Log.Warning($"Collecitble \"{data.Name}\" is already unlokced!");
            return;
        }

        Log.Info("Unlocked Collectible: " + data.Name);
        CollectibleUnlocked?.Invoke(collectible);
        // Checked after the single announcement, so listeners hear of the last collectible before
        // they hear that the set is complete.
        if (AllCollectiblesAreUnlocked())
            AllCollectiblesUnlocked?.Invoke();
    }

    public void DebugLockCollectible(CollectibleData data)
    {
        if (FindForChange(data) is not { } collectible)
            return;

        Log.Info("locking collectible " + data.Name);
        collectible.DebugLock();
    }

    // Nothing in the game calls this yet; it is a developer's readout of the collection.
    public void LogCollection() => Log.Info(string.Concat(
        Collectibles.Values.Select(each => $"{each.Data.ID}: {each.Data.Name}\tUnlocked: {each.Unlocked}\n")));

    protected override void OnCreate()
    {
        // While the first manager lives, a later one does not replace it behind the static
        // methods.
        if (instance is { IsDestroyed: false })
            Log.Warning("Multiple collection managers created!!");
        else
            instance = this;

        // If the save was loaded before this manager existed, its event has already passed, so the
        // data is fetched here.
        if (SaveDataManager.SaveDataLoaded)
            LoadSaveData();
        initialized = true;
    }

    protected override void SubToEvents(bool subscribe)
    {
        SaveDataManager.BeforeDataSaved -= SaveUserData;
        SaveDataManager.OnSaveDataLoaded -= LoadSaveData;
        FenwaVillageEventSystem.ItemDiscovered -= On_InventoryItem_Discovered;
        if (!subscribe)
            return;

        SaveDataManager.BeforeDataSaved += SaveUserData;
        SaveDataManager.OnSaveDataLoaded += LoadSaveData;
        FenwaVillageEventSystem.ItemDiscovered += On_InventoryItem_Discovered;
    }

    protected override void OnDestroy()
    {
        // A second manager that never became the instance must not clear the first one's place.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// The checks only choose which error to log. The result is null just when the dictionary lacks
    /// the ID, which includes the time before a save is loaded.
    /// </summary>
    Collectible? FindForChange(CollectibleData data)
    {
        var collectible = GetCollectible(data);
        if (!initialized)
            Log.Error("CollectibleManager not initialized!");
        else if (userData is null)
            Log.Error("Collectible User Data not loaded!");
        else if (collectible is null)
            Log.Error($"No collectible with ID {data.ID}");
        return collectible;
    }

    void LoadSaveData()
    {
        userData = SaveDataManager.Save.CollectibleData ?? new();
        // Must come before the dictionary is built, which looks up a record for each catalogue ID
        // and would throw on a missing one.
        userData.PopulateFrom(database);
        Collectibles = database.Collectibles.ToDictionary(
            data => data.ID, data => new Collectible(data, userData.DataDict[data.ID]));
        Log.Info("Collectibles Loaded!");
    }

    void SaveUserData()
    {
        // With nothing loaded, the save's own entry is left as it is rather than overwritten with
        // an empty one.
        if (userData is null)
            return;

        userData.FormatFrom(Collectibles.Values);
        SaveDataManager.Save.CollectibleData = userData;
    }

    // A catalogue that names a collectible which is not there costs the player nothing but the unlock.
    void On_InventoryItem_Discovered(InventoryItem item)
    {
        if (item.Data.Collectible is not { } id)
            return;

        if (database.Collectibles.FirstOrDefault(data => data.ID == id) is { } linked)
            UnlockCollectible(linked);
        else
            Log.Error($"No collectible with ID {id}");
    }
}
