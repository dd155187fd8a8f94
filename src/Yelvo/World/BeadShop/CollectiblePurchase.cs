/*
 * Sells a collectible by unlocking it in the collection manager, which also decides whether it is
 * sold out.
 */
using Yelvo.World.Collection;
using Yelvo.World.Locations;

namespace Yelvo.World.BeadShop;

/// <summary>A collectible sold outright, with no trip to fetch it.</summary>
public sealed class CollectiblePurchase(CollectibleData collectible, int beads) : ATransaction
{
    public override string Name => collectible.Name;
    public override Sprite Icon => collectible.Icon;
    public override string Description => collectible.Description;
    public override int Beads => beads;
    public override bool IsSoldOut => CollectionMgr.CollectibleIsUnlocked(collectible.ID);
    public override ShopUI.Tab ShopTab => ShopUI.Tab.Rarities;

    public override bool ShowInShop =>
        LocationMgr.HasBeenVisited(RegionRelations.ToLocationIndex(collectible.Location), LocationVariant.Original);

    /// <summary>
    /// The sold-out test comes first and short-circuits, so a collectible already unlocked costs no
    /// beads and the call returns false.
    /// </summary>
    public override bool DoTransaction() =>
        !IsSoldOut && Buy(beads, () => CollectionMgr.UnlockCollectible(collectible));
}
