using Yelvo.Pet.Items;
using Yelvo.World.Locations;

namespace Yelvo.World.BeadShop;

/// <summary>A food, on sale once its home has been visited.</summary>
public sealed class ItemPurchase(string itemID, int beads, bool requirePastCollectedToShow = false) : AMultiTransaction
{
    public string ItemID => itemID;
    public ItemData Item => ItemDictionary.Instance[itemID];

    /// <summary>The player has to find one in the wild before the shop stocks it.</summary>
    public bool RequirePastCollectedToShow => requirePastCollectedToShow;

    public override string Name => Item.Name;
    public override Sprite Icon => Item.Icon;
    public override string Description => Item.Description;
    public override int Beads => beads;
    public override bool IsSoldOut => false;
    public override ShopUI.Tab ShopTab => ShopUI.Tab.Foods;
    public override int AmountOwned => Owned?.Amount ?? 0;

    public override bool ShowInShop =>
        LocationMgr.HasBeenVisited(RegionRelations.ToLocationIndex(Item.Region), Item.RegionVariant)
        && (!requirePastCollectedToShow || Owned is { Discovered: true });

    InventoryItem? Owned => Inventory.GetItemByID(itemID);

    public override bool DoTransaction(int amount) => amount >= 0 && Buy((long)amount * beads, () =>
    {
        // Receiving even none would discover the item, and unlock its collectible for free.
        if (amount > 0)
            Owned?.IncrementCount(amount);
    });
}
