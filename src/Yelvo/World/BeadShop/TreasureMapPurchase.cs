/*
 * Offers a map to one collectible, looked up in the catalogue by its ID. It is listed once the
 * original variant of the collectible's region has been visited. The managers it asks are shared
 * through ATransaction, so ShopStock.SetStockReferences must run first.
 */
using Yelvo.World.Collection;
using Yelvo.World.Locations;

namespace Yelvo.World.BeadShop;

/// <summary>A map to a collectible, which the pet brings home from his next trip.</summary>
public sealed class TreasureMapPurchase(string name, int beads, string description, Sprite icon, int collectibleID)
    : ATransaction
{
    public int CollectibleID => collectibleID;
    public CollectibleData Collectible => CollectionDatabase.Instance[collectibleID];

    public override string Name => name;
    public override Sprite Icon => icon;
    public override string Description => description;
    public override int Beads => beads;
    public override ShopUI.Tab ShopTab => ShopUI.Tab.Rarities;

    public override bool ShowInShop =>
        LocationMgr.HasBeenVisited(RegionRelations.ToLocationIndex(Collectible.Location), LocationVariant.Original);

    /// <summary>
    /// Queueing already counts as sold, so the map cannot be bought again before the unlock
    /// happens.
    /// </summary>
    public override bool IsSoldOut =>
        Explorer.IsAwaitingUnlock(Collectible) || CollectionMgr.CollectibleIsUnlocked(collectibleID);

    public override bool DoTransaction() => Buy(beads, () => Explorer.QueueCollectibleForUnlock(Collectible));
}
