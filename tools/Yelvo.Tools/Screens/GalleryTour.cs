/*
 * Photographs the gallery in three conditions within one game: as it starts, with many pictures
 * completed, and as a puzzle chooser. Between them the pictures in the shared listing are changed
 * directly, so no puzzle has to be bought or played. The screens are closed before each change and
 * opened again after it.
 */
using Yelvo.World.Gallery;

namespace Yelvo.Tools.Screens;

/// <summary>The gallery, empty and half full, its viewer, and the same wall as the parlor shows it.</summary>
sealed class GalleryTour : IScreenTour
{
    public string Area => "gallery";

    public void Run(Album album)
    {
        using var game = TestGame.OnPetScreen();
        album.Take("empty", game.Tap("Bag").Tap("Gallery"));
        album.Take("shop-puzzles", game.Tap("Close").Tap("Bag").Tap("Shop").Tap("Puzzles").Wait(1));
        game.Tap("Close");

        var listing = GalleryUnlockManager.GalleryListing;
        // Skips indexes 2, 6, 10 and so on: three in every four are completed and the rest stay as
        // they were.
        foreach (var image in listing.Images.Where((_, index) => index % 4 != 2))
        {
            image.SetAvailableForPurchase(true);
            image.SetPurchased(true);
            image.SetCompleted(true);
        }

        album.Take("badges", game.Tap("Bag"));
        album.Take("categories", game.Tap("Gallery"));
        album.Take("pictures", game.Tap("Quiet Places"));
        album.Take("viewer", game.Tap("Koi Pond").Wait(1));
        album.Take("viewer-overlay", game.Tap("Next Page").Tap("About This Picture").Wait(1));
        game.Tap("Close");
        album.Take("memories", game.Tap("Back").Tap("Memories"));
        game.Tap("Close");

        listing["Blossom Swing"].SetPlayed(true);
        // Put back to unbought and uncompleted, so that tapping it below leads to buying and not
        // to playing.
        listing["Star Fishing"].SetCompleted(false);
        listing["Star Fishing"].SetPurchased(false);
        GalleryPopup.Open(isZezeruDozoreGallery: true);
        album.Take("select-puzzle", game.Tap("Days with Yelvo"));
        album.Take("buy-puzzle", game.Tap("Star Fishing"));
    }
}
