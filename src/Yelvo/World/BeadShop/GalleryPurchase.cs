/*
 * Sells a gallery picture whose listing, thumbnail and sold-out state are read from its gallery
 * record, which a purchase marks as purchased.
 */
using Yelvo.World.Gallery;

namespace Yelvo.World.BeadShop;

/// <summary>A gallery picture, bought as a puzzle. It is listed once the gallery's rules have unlocked it.</summary>
public sealed class GalleryPurchase(string name, int beads) : ATransaction
{
    /// <summary>
    /// Looked up by name on first use and then kept, so creating the offer does not touch the
    /// gallery listing.
    /// </summary>
    public GalleryImageData ImageData => field ??= GalleryUnlockManager.GalleryListing[name];

    public override string Name => name;
    public override Sprite Icon => ImageData.Thumbnail;

    public override string Description => $"Unlock the \"{Name}\" puzzle in Puzzle Parlor! "
        + "Solve the puzzle to unlock the art and Director Commentary in your Gallery!";

    public override int Beads => beads;
    public override bool ShowInShop => ImageData.AvailableForPurchase;
    public override bool IsSoldOut => ImageData.Purchased;
    public override ShopUI.Tab ShopTab => ShopUI.Tab.Puzzles;

    public override bool DoTransaction() => Buy(beads, () => ImageData.SetPurchased(true));
}
