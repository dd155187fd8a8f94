using Yelvo.Pet.Items;
using Yelvo.Platform.Assets;
using Yelvo.SelfCare.Journal.Burning;
using Yelvo.SelfCare.Meditation;
using Yelvo.Services.Referrals;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.World.BeadShop;

/// <summary>Every offer of the game, in the order the shop lists them.</summary>
public sealed record ShopStock
{
    public static ShopStock Instance => Content.Load<ShopStock>("world/shop");

    public required List<ItemPurchase> ItemPurchases { get; init; }
    public required IReadOnlyList<EchoStonePurchase> EchoStonePurchases { get; init; }
    public required IReadOnlyList<TreasureMapPurchase> TreasureMapPurchases { get; init; }
    public required IReadOnlyList<CompassPurchase> CompassPurchases { get; init; }
    public required BurnJournalMapPurchase BurnJournalPurchase { get; init; }
    public required List<GalleryPurchase> GalleryPurchases { get; init; }
    public IReadOnlyList<ReferralRewardDummyPurchase> ReferralPlaceholders { get; init; } = [];

    /// <summary>Pictures do not count: they come and go with the gallery's own rules.</summary>
    IEnumerable<ATransaction> OneTimePurchases =>
        [.. EchoStonePurchases, .. TreasureMapPurchases, .. CompassPurchases, BurnJournalPurchase];

    public static void SetStockReferences(
        InventoryManager inventory, LocationManager locationMgr, CollectionManager collection, ExplorationPlanner expl)
    {
        ATransaction.Inventory = inventory;
        ATransaction.LocationMgr = locationMgr;
        ATransaction.CollectionMgr = collection;
        ATransaction.Explorer = expl;
    }

    public bool AllOneTimePurchasesCompleted() => OneTimePurchases.All(offer => offer.IsSoldOut);

    // Nothing in the game calls the two below yet; they are for tidying the stock's order.
    public void SortAlphabetically() => ItemPurchases.Sort(ByName);

    public void SortGalleryAlphabetically() => GalleryPurchases.Sort(ByName);

    static int ByName(ATransaction a, ATransaction b) => StringComparer.CurrentCulture.Compare(a.Name, b.Name);
}
