/*
 * Offers the burn journal's map in the shop once the Beach has been visited. Buying it only queues
 * the unlock with Explorer.
 */
using Yelvo.Core.Saving;
using Yelvo.World.BeadShop;
using Yelvo.World.Locations;

namespace Yelvo.SelfCare.Journal.Burning;

/// <summary>The map to the burn journal, which the pet brings home from his next trip.</summary>
public sealed class BurnJournalMapPurchase(string name, int beads, string description, Sprite icon) : ATransaction
{
    public override string Name => name;
    public override Sprite Icon => icon;
    public override string Description => description;
    public override int Beads => beads;
    public override bool ShowInShop => LocationMgr.HasBeenVisited(LocationIndex.Beach, LocationVariant.Original);
    /// <summary>
    /// The queued unlock counts too, so the map reads as sold out between its purchase and the
    /// actual unlocking.
    /// </summary>
    public override bool IsSoldOut =>
        SaveDataManager.Save.BurnJournalUnlocked || Explorer.IsAwaitingBurnJournalUnlock();
    public override ShopUI.Tab ShopTab => ShopUI.Tab.Rarities;

    public override bool DoTransaction() => Buy(beads, () => Explorer.QueueBurnJournalForUnlock(true));
}
