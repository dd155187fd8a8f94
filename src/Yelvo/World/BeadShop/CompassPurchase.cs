/*
 * Sells access to a location: once Buy has taken the beads, its callback unlocks the place in the
 * location manager, and the offer reads as sold out whenever that manager reports the place
 * unlocked.
 */
using Yelvo.World.Locations;

namespace Yelvo.World.BeadShop;

/// <summary>A compass, which opens the way to a place.</summary>
public sealed class CompassPurchase(string name, int beads, string description, Sprite icon, LocationIndex location)
    : ATransaction
{
    public LocationIndex Location => location;

    public override string Name => name;
    public override Sprite Icon => icon;
    public override string Description => description;
    public override int Beads => beads;
    public override bool ShowInShop => true;
    public override bool IsSoldOut => LocationMgr.LocationIsUnlocked(location);
    public override ShopUI.Tab ShopTab => ShopUI.Tab.Rarities;

    public override bool DoTransaction() => Buy(beads, () => LocationMgr.UnlockLocation(location));
}
