/*
 * Keeps the list of discovered foods in step with the inventory, and the player's stars beside it.
 * LoadPantry restores the stars and fills the list once the inventory is loaded; from then on an
 * inventory change reads the list again. PantryUpdated tells listeners to redraw after a change to
 * either. When the intro tutorial starts, the pantry is emptied and the starting foods are handed
 * out and starred.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Guidance.Badges;
using Yelvo.Pet.Items;
using Yelvo.Platform.Assets;

namespace Yelvo.Pet.Pantry;

/// <summary>The foods the player has discovered, and the ones they have starred.</summary>
public sealed class Pantry(InventoryManager inventoryMgr) : Component
{
    readonly List<InventoryItem> favorites = [];

    public event Action? PantryUpdated;

    /// <summary>Every discovered food in catalogue order, even if none is left.</summary>
    public IReadOnlyList<InventoryItem> FoodItems { get; private set; } = [];

    /// <summary>In the order they were starred.</summary>
    public IReadOnlyList<InventoryItem> FavoritedFoods => favorites;

    public bool Loaded { get; private set; }

    /// <summary>
    /// Loaded on access; the order of the pairs becomes the order of the stars.
    /// </summary>
    static FoodCountPair[] StartingFoods => Content.Load<FoodCountPair[]>("pet/starting-foods");

    /// <summary>
    /// True only if the star is new. A food that is already starred gives false without an error,
    /// and neither refusal raises PantryUpdated.
    /// </summary>
    public bool SetFavorite(InventoryItem item)
    {
        if (!FoodItems.Contains(item))
        {
            Log.Error($"Trying to favorite non-food item: {item.Data.Name}");
            return false;
        }

        if (favorites.Contains(item))
            return false;

        favorites.Add(item);
        PantryUpdated?.Invoke();
        return true;
    }

    public void UnsetFavorite(InventoryItem item)
    {
        if (favorites.Remove(item))
            PantryUpdated?.Invoke();
        else
            Log.Error($"Trying to un-favorite non-food item: {item.Data.Name}");
    }

    /// <summary>
    /// Walks a copy, because UnsetFavorite removes from the list being walked. PantryUpdated is
    /// raised once per star, so three stars give three redraws.
    /// </summary>
    public void ClearFavorites() => favorites.ToList().ForEach(UnsetFavorite);

    public int GetTotalFoodAmount() => FoodItems.Sum(food => food.Amount);

    public void DebugClearPantry()
    {
        foreach (var food in FoodItems)
            food.DebugReset();
        ClearFavorites();
        // Raises PantryUpdated even when there was no star to remove.
        PopulatePantry();
    }

    /// <summary>Hands out and stars a new player's first foods.</summary>
    public void SetStartingFoods()
    {
        // Each food unlocks a collectible, but a new player has found nothing yet.
        NewIndicatorManager.PauseEvents();
        favorites.Clear();
        foreach (var (food, count) in StartingFoods)
        {
            // An ID the inventory does not know is passed over, and the remaining foods are still
            // handed out.
            if (inventoryMgr.GetItemByID(food) is not { } item)
                continue;

            // Comes before the star: SetFavorite refuses what is not in FoodItems, and that list
            // holds discovered foods only.
            item.IncrementCount(count);
            SetFavorite(item);
        }

        // Must be reached after PauseEvents; an early return in between would leave the indicators
        // paused.
        NewIndicatorManager.ResumeEvents();
    }

    protected override void OnCreate()
    {
        // The inventory may have loaded before this component existed; otherwise InventoryLoaded
        // calls LoadPantry.
        if (inventoryMgr.Loaded)
            LoadPantry();
    }

    protected override void SubToEvents(bool subscribe)
    {
        inventoryMgr.InventoryLoaded -= LoadPantry;
        inventoryMgr.InventoryUpdated -= On_Inventory_Updated;
        SaveDataManager.BeforeDataSaved -= SaveFavorites;
        FenwaVillageEventSystem.IntroTutorialInitialized -= On_Intro_Initialized;
        if (!subscribe)
            return;

        inventoryMgr.InventoryLoaded += LoadPantry;
        inventoryMgr.InventoryUpdated += On_Inventory_Updated;
        SaveDataManager.BeforeDataSaved += SaveFavorites;
        FenwaVillageEventSystem.IntroTutorialInitialized += On_Intro_Initialized;
    }

    void LoadPantry()
    {
        // Emptied first so that a second load does not double the stars.
        favorites.Clear();
        var starred = SaveDataManager.Save.FavoritedFoods;
        // Added directly, since SetFavorite would check them against a list not yet filled. IDs
        // without an item drop out: of three saved with one unknown, two stars remain, in their
        // order.
        favorites.AddRange(starred.Select(inventoryMgr.GetItemByID).OfType<InventoryItem>());
        PopulatePantry();
    }

    void PopulatePantry()
    {
        if (!inventoryMgr.Loaded)
        {
            Log.Error("Trying to populate pantry before Inventory is loaded!");
            return;
        }

        FoodItems = inventoryMgr.GetItems(discovered: true, typeFilter: ItemType.Food);
        // Set before the event, so listeners already find the pantry loaded.
        Loaded = true;
        PantryUpdated?.Invoke();
    }

    void SaveFavorites()
    {
        // Before loading, favorites is empty and would overwrite the stars in the save.
        if (Loaded)
            SaveDataManager.Save.FavoritedFoods = [.. favorites.Select(food => food.Data.ItemID)];
    }

    /// <summary>
    /// Reads the whole list again whichever item changed, as the change may have added a food to
    /// the discovered ones.
    /// </summary>
    void On_Inventory_Updated(InventoryItem item) => PopulatePantry();

    void On_Intro_Initialized()
    {
        if (!Loaded)
        {
            Log.Error("Pantry not loaded");
            return;
        }

        // Clears first, so that stars from before do not mix with the starting ones.
        DebugClearPantry();
        SetStartingFoods();
    }

    /// <summary>A food, by its ID, and how many of it.</summary>
    public readonly record struct FoodCountPair(string Food, int Count);
}
