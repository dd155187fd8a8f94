using Yelvo.Core.Events;
using Yelvo.Core.Saving;

namespace Yelvo.Pet.Items;

/// <summary>Joins the item catalogue to the player's records in the save.</summary>
public sealed class InventoryManager(ItemDictionary itemDict) : Component
{
    List<InventoryItem> items = [];

    /// <summary>Raised whenever the list has been built. Items fetched before then belong to the old save.</summary>
    public event Action? InventoryLoaded;

    public event Action<InventoryItem>? InventoryUpdated;

    public static InventoryManager Instance { get; private set; } = null!;

    public bool Loaded { get; private set; }

    /// <summary>The matching items in catalogue order. Any <paramref name="hasAny"/> asks for stock.</summary>
    public InventoryItem[] GetItems(
        bool? discovered = null,
        bool? hasAny = null,
        ItemType? typeFilter = null,
        ItemRegion? regionFilter = null,
        ItemRarity? rarityFilter = null) =>
    [
        .. items.Where(item =>
            (discovered is null || item.Discovered == discovered)
            && (hasAny is null || item.Amount > 0)
            && (typeFilter is null || item.Data.Type == typeFilter)
            && (regionFilter is null || item.Data.Region == regionFilter)
            && (rarityFilter is null || item.Data.Rarity == rarityFilter)),
    ];

    public InventoryItem? GetItemByID(string id) => FindOne(data => data.ItemID == id, "ID", id);

    public InventoryItem? GetItemByData(ItemData data) => GetItemByID(data.ItemID);

    // Nothing in the game calls this yet; it is one of the inventory's look-ups.
    public InventoryItem? GetItemByCollectible(int collectibleID) =>
        FindOne(data => data.Collectible == collectibleID, "CollectibleID", collectibleID);

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Log.Warning("Multiple instances of InventoryManager");
            Enabled = false;
            return;
        }

        Instance = this;
        if (SaveDataManager.SaveDataLoaded)
            LoadInventory();
    }

    protected override void SubToEvents(bool subscribe)
    {
        SaveDataManager.OnSaveDataLoaded -= LoadInventory;
        SaveDataManager.BeforeDataSaved -= SaveInventory;
        InventoryItem.ItemDiscovered -= FenwaVillageEventSystem.Notify_ItemDiscovered;
        InventoryItem.InventoryUpdated -= On_Item_Updated;
        if (!subscribe)
            return;

        SaveDataManager.OnSaveDataLoaded += LoadInventory;
        SaveDataManager.BeforeDataSaved += SaveInventory;
        InventoryItem.ItemDiscovered += FenwaVillageEventSystem.Notify_ItemDiscovered;
        InventoryItem.InventoryUpdated += On_Item_Updated;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }

    // Runs for every loaded save, or a restored backup would be overwritten by the items of the save before it.
    void LoadInventory()
    {
        var saved = SaveDataManager.Save.PlayerInventory?.ItemDict ?? [];
        items = [.. itemDict.Items.Select(data => new InventoryItem(data, RecordOf(data)))];
        Loaded = true;
        SaveInventory();
        InventoryLoaded?.Invoke();

        // A record answers to the key it was stored under, whatever ID a damaged save has put inside it.
        SingleItem RecordOf(ItemData data)
        {
            var record = saved.GetValueOrDefault(data.ItemID) ?? new SingleItem();
            record.ItemID = data.ItemID;
            return record;
        }
    }

    void SaveInventory()
    {
        if (!Loaded)
            return;

        var records = items.Select(item => item.UserData).DistinctBy(record => record.ItemID);
        SaveDataManager.Save.PlayerInventory = new ItemUserData(records);
    }

    void On_Item_Updated(InventoryItem item) => InventoryUpdated?.Invoke(item);

    InventoryItem? FindOne(Func<ItemData, bool> matches, string keyName, object key)
    {
        var found = items.FindAll(item => matches(item.Data));
        if (found.Count == 0)
            Log.Warning($"No item with {keyName}: {key}");
        else if (found.Count > 1)
            Log.Error($"Multiple items with ID: {key}");
        return found.FirstOrDefault();
    }
}
