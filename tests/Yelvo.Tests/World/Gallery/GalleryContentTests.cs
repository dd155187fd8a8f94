/*
 * Checks the gallery's content against the rules that hand it out: the pictures and story chapters
 * in the listing, the shop offers that lead to them, and the pixels themselves. The first test
 * plays a game up to its highest levels and compares offers with the listing. The other two need
 * no more than a TestEngine, which is held open while assets are looked up and decoded.
 */
using SkiaSharp;
using Yelvo.Core.Stats;
using Yelvo.Guidance.Story;
using Yelvo.Platform.Audio;
using Yelvo.World.BeadShop;
using Yelvo.World.Gallery;
using Yelvo.World.Locations;

namespace Yelvo.Tests.World.Gallery;

public sealed class GalleryContentTests
{
    static GalleryListingData Listing => GalleryListingData.Instance;

    [Fact]
    public void Every_picture_can_be_unlocked_and_bought_by_playing()
    {
        using var game = TestGame.OnPetScreen();
        // The install state has to be compared before levels are raised and places visited, since
        // both steps below unlock more.
        Assert.Equal(GalleryUnlockManager.OwnedOnInstall, Listing.Images.Where(image => image.Purchased));
        Assert.Equal(
            GalleryUnlockManager.UnlockedOnInstall, Listing.Images.Where(image => image.AvailableForPurchaseDefault));

        game.Pet.Bond.DebugSetLevel(5);
        PlayerStatsManager.Stats.Aura = PlayerStats.Levels[^1].ExpThreshold;
        foreach (var place in LocationLoadData.Catalogue)
        {
            LocationManager.Instance.UnlockLocation(place.LocationIndex);
            LocationManager.Instance.SwitchLocation(place.LocationIndex, place.LocVariant);
            game.Step(3);
        }

        // Sorting both sides ignores the order of the offers but keeps duplicates, so a picture
        // offered twice fails just as one with no offer does.
        var offers = game.Find<Shop>().GetAllPuzzlePurchases();
        Assert.Equal(Listing.Images.Select(image => image.Name).Order(), offers.Select(offer => offer.Name).Order());
        Assert.All(offers, offer => Assert.True(offer.Beads > 0));
    }

    [Fact]
    public void Each_chapter_has_its_music_its_pictures_and_one_entry_in_the_gallery()
    {
        using var engine = new TestEngine();

        // Compares in sequence, so the gallery must list the chapters in the order in which the
        // story tells them.
        Assert.Equal(
            StoryModePopup.Chapters.Select(chapter => chapter.ChapterName),
            Listing.Images.Where(image => image.IsStory).Select(image => image.StoryChapterName));
        Assert.All(StoryModePopup.Chapters, chapter =>
        {
            Assert.True(AudioClip.Exists(chapter.Music));
            Assert.All(chapter.Images, image => Assert.True(image.Picture.Exists && image.Pages.Count > 0));
        });
    }

    [Fact]
    public void No_puzzle_has_a_blank_piece()
    {
        using var engine = new TestEngine();

        Assert.All(Listing.Images, image =>
        {
            using var pixels = SKBitmap.Decode(image.Picture.EncodePng(0.4f));
            // A width to height ratio of 2 to 3 lets 4 columns and 6 rows cut the picture into 24
            // square pieces. Piece 7, for example, lies in column 3 of row 1.
            Assert.Equal(pixels.Width * 3, pixels.Height * 2);
            var blank = Enumerable.Range(0, 24).Where(piece => SharpEdges(pixels, piece % 4, piece / 4) < 8);
            // Compares text instead of a count so that a failure names the picture and the numbers
            // of its blank pieces.
            Assert.Equal($"{image.Name}: ", $"{image.Name}: {string.Join(' ', blank)}");
        });
    }

    // A smooth wash of sky has none, and gives the player nothing to place the piece by.
    static int SharpEdges(SKBitmap picture, int column, int row)
    {
        var side = picture.Width / 4;
        var (left, top) = (column * side, row * side);
        // Leaves out the last column and row, because each pixel is compared with its lower right
        // neighbour, which must lie in the same piece. With a side of 4 there are 9 positions, and
        // index 5 is x 2, y 1.
        return Enumerable.Range(0, (side - 1) * (side - 1)).Count(index =>
        {
            var (x, y) = (left + index % (side - 1), top + index / (side - 1));
            var (a, b) = (picture.GetPixel(x, y), picture.GetPixel(x + 1, y + 1));
            // The three channel differences are summed: 20 + 15 + 5 = 40 does not count as an
            // edge, 41 does.
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 40;
        });
    }
}
