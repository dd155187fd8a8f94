using Yelvo.Core.Stats;
using Yelvo.Pet.Items;
using Yelvo.SelfCare.Meditation;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.World.BeadShop;

/// <summary>
/// The bead shop: fills the four tabs from the stock, notices offers that newly appear and reports purchases. It asks
/// its managers at once, so it must be created after them.
/// </summary>
public sealed class Shop(
    ShopStock stock,
    InventoryManager inventory,
    LocationManager locationMgr,
    CollectionManager collectionMgr,
    ExplorationPlanner explorationPlanner) : Component
{
    ATransaction[] lastUpdateTransactions = [];

    /// <summary>A purchase, and whether everything that can be bought only once is now sold out.</summary>
    public static event Action<ATransaction, bool>? TransactionProcessed;

    public event Action? ShopUpdated;
    public event Action<ATransaction>? NewShopItem;

    public int PlayerBeads => PlayerStatsManager.Stats.Beads;

    public ATransaction[] GetFoodPurchases() => Listed(stock.ItemPurchases);

    /// <summary>The burn journal's map leads, with the maps that look like it; then the rest, then compasses.</summary>
    public ATransaction[] GetRarityPurchases()
    {
        var first = stock.BurnJournalPurchase;
        var maps = stock.TreasureMapPurchases
            .Where(map => map.Icon != first.Icon || map.Name != first.Name)
            .OrderBy(map => map.Icon != first.Icon);
        return Listed([first, .. maps, .. stock.CompassPurchases]);
    }

    public ATransaction[] GetAllItemPurchases() => Listed([.. stock.ReferralPlaceholders, .. stock.EchoStonePurchases]);

    public ATransaction[] GetAllPuzzlePurchases() => Listed(stock.GalleryPurchases);

    public ATransaction[] GetPurchases(ShopUI.Tab tab)
    {
        if (!Enum.IsDefined(tab))
            Log.Error($"Unknown Tab Selected: {tab}");

        return tab switch
        {
            ShopUI.Tab.Foods => GetFoodPurchases(),
            ShopUI.Tab.Items => GetAllItemPurchases(),
            ShopUI.Tab.Rarities => GetRarityPurchases(),
            ShopUI.Tab.Puzzles => GetAllPuzzlePurchases(),
            _ => [],
        };
    }

    public ATransaction[] GetAllPurchases() =>
        [.. GetFoodPurchases(), .. GetRarityPurchases(), .. GetAllItemPurchases(), .. GetAllPuzzlePurchases()];

    public EchoStonePurchase? GetPurchaseForStone(EchoStone stone) =>
        stock.EchoStonePurchases.FirstOrDefault(offer => offer.StoneID == stone.ID);

    protected override void OnCreate()
    {
        ShopStock.SetStockReferences(inventory, locationMgr, collectionMgr, explorationPlanner);
        CheckForNewItems();
    }

    protected override void SubToEvents(bool subscribe)
    {
        ATransaction.TransactionCompleted -= On_Transaction_Completed;
        locationMgr.LocationUnlocked -= CheckAfter;
        locationMgr.LocationLoaded -= CheckForNewItems;
        ExplorationPlanner.ExploreCompleted -= CheckAfter;
        inventory.InventoryUpdated -= CheckAfter;
        CollectionManager.CollectibleUnlocked -= CheckAfter;
        if (!subscribe)
            return;

        ATransaction.TransactionCompleted += On_Transaction_Completed;
        locationMgr.LocationUnlocked += CheckAfter;
        locationMgr.LocationLoaded += CheckForNewItems;
        ExplorationPlanner.ExploreCompleted += CheckAfter;
        inventory.InventoryUpdated += CheckAfter;
        CollectionManager.CollectibleUnlocked += CheckAfter;
    }

    /// <summary>A sold-out offer stays on the shelf; only one that is not on sale yet is left out.</summary>
    static ATransaction[] Listed(IEnumerable<ATransaction> offers) => [.. offers.Where(offer => offer.ShowInShop)];

    void CheckAfter<T>(T change) => CheckForNewItems();

    void CheckForNewItems()
    {
        var (before, now) = (lastUpdateTransactions, GetAllPurchases());
        lastUpdateTransactions = now;

        // The first look only takes stock, and a list that has not grown holds no news.
        if (before.Length == 0 || now.Length <= before.Length)
            return;

        foreach (var offer in now.Except(before))
            NewShopItem?.Invoke(offer);
    }

    void On_Transaction_Completed(ATransaction transaction)
    {
        CheckForNewItems();
        ShopUpdated?.Invoke();
        TransactionProcessed?.Invoke(transaction, stock.AllOneTimePurchasesCompleted());
    }
}
