/*
 * Walks through the gallery as a player does, from the Bag button to categories, viewer, memories
 * and download, and also opens it as the puzzle parlor's picker. Tests that need finished pictures
 * call SolveAll before they enter the gallery. Most of them then tap by visible text and check
 * which popups, cells or pages are left.
 */
using SkiaSharp;
using Yelvo.Core.Stats;
using Yelvo.Guidance.Story;
using Yelvo.Platform.Input;
using Yelvo.World.Gallery;

namespace Yelvo.Tests.World.Gallery;

public sealed class GalleryScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each starts with its own
    /// game, which Dispose closes.
    /// </summary>
    readonly TestGame game = TestGame.OnPetScreen();

    static GalleryListingData Listing => GalleryUnlockManager.GalleryListing;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_unsolved_picture_says_what_is_missing_and_Escape_leads_home_a_step_at_a_time()
    {
        game.Tap("Bag").Tap("Gallery").Tap("Quiet Places").Tap("Koi Pond");
        game.WaitFor("You haven't completed this image in Puzzle Parlor yet!");

        // The first Escape returns from the category to the gallery's front page, the second from
        // there to the pet screen.
        Assert.True(game.Press(Key.Escape).CanTap("Memories"));
        Assert.True(game.Press(Key.Escape).CanTap("Bag"));
    }

    [Fact]
    public void The_viewer_opens_on_the_chosen_picture_and_holds_only_its_neighbours()
    {
        SolveAll();
        game.Tap("Bag").Tap("Gallery").Tap("Quiet Places").Tap("Lighthouse").Wait(1);
        Assert.Equal(["Koi Pond", "Lighthouse", "Lantern Harbour"], LoadedPages());

        game.Drag(new(450, 480), new(100, 480)).Wait(1);
        // One swipe to the left moves on by one picture: Koi Pond gives up its picture and Balloon
        // Morning gets one.
        Assert.Equal(["Lighthouse", "Lantern Harbour", "Balloon Morning"], LoadedPages());

        game.Press(Key.Escape);
        // Being loaded as a neighbour does not count as seen. The two pictures that stood in the
        // middle lose their mark, while Koi Pond and Balloon Morning keep it.
        Assert.Equal([true, false, false, true], game.All<GalleryCell>().Select(cell => cell.ShowsNew));
    }

    [Fact]
    public void Escape_closes_a_viewer_that_has_only_begun_to_open()
    {
        SolveAll();
        game.Tap("Bag").Tap("Gallery").Tap("Quiet Places");

        // A raw click and a single frame leave the viewer in the middle of opening; waiting for it
        // to settle would miss the case.
        game.Click(game.Reach("Lighthouse").CanvasBounds.Center).Step().Press(Key.Escape).Wait(1);

        Assert.False(game.Has<GalleryImageViewer>());
        Assert.True(game.CanTap("Lighthouse"));
    }

    [Fact]
    public void A_picture_is_exported_as_a_PNG_and_a_failure_is_not_kept_quiet()
    {
        SolveAll();
        var folder = Path.Combine(game.DataFolder, "DownloadedImages");
        // A file with the folder's name stops the folder from being created, which forces the
        // export to fail.
        File.WriteAllText(folder, "in the way");
        game.Tap("Bag").Tap("Gallery").Tap("Days with Yelvo").Tap("Rainy Window").Wait(1).Tap(Stage.Size / 2);
        game.Tap("Download").FinishBackgroundWork().WaitFor("The picture could not be saved.");

        File.Delete(folder);
        // Downloading twice must still leave one file, so the second export may not add a numbered
        // copy.
        game.Tap("Download").FinishBackgroundWork().Tap("Download").FinishBackgroundWork();

        var file = Assert.Single(Directory.GetFiles(folder));
        using var picture = SKBitmap.Decode(file);
        Assert.Equal(("Rainy Window.png", 1080, 1620), (Path.GetFileName(file), picture.Width, picture.Height));
    }

    /// <summary>
    /// The second value picks the path to the end: "Close" means that one more screen follows the
    /// skipped memory and has to be closed, while the other entry is over once it is skipped.
    /// </summary>
    [Theory]
    [InlineData("The Lantern Tree", "Skip Memory")]
    [InlineData("Two Lights", "Close")]
    public void A_memory_read_again_ends_without_reward_or_thanks(string entry, string lastTap)
    {
        SolveAll();
        game.Tap("Bag").Tap("Gallery").Tap("Memories").Tap(entry);
        Assert.True(Listing[entry].Viewed);

        game.Tap("Skip").Tap("Skip Memory");
        if (lastTap == "Close")
            game.WaitFor("Speed Up").Tap("Close");
        game.WaitUntil(() => !game.Has<StoryModePopup>()).Settle();

        // With the gallery as the sole popup left, no reward or thanks can have been opened on top
        // of it.
        Assert.Equal([typeof(GalleryPopup)], game.All<Popup>().Select(popup => popup.GetType()));
    }

    [Fact]
    public void For_the_parlor_a_puzzle_is_found_then_bought_then_handed_over_once()
    {
        PlayerStatsManager.Stats.Beads = 1000;
        var (chosen, closed) = (new List<string>(), 0);
        var popup = GalleryPopup.Open(isZezeruDozoreGallery: true, _ => closed++);
        popup.OnChosen += (image, _) => chosen.Add(image.Name);
        // Both events write to the same list, so the final check also proves that the choice is
        // reported before its loaded picture.
        popup.OnChosenLoaded += (_, picture) => chosen.Add(picture.Name);

        game.Tap("Days with Yelvo").Tap("Star Fishing").WaitFor("You haven't found this puzzle yet!");
        game.Tap("Blossom Swing").Tap("Buy").Tap("Purchase");
        Assert.Equal([true, true, false, false], game.All<GalleryCell>().Select(cell => cell.ShowsNew));

        // The position is read once, so that both clicks land on the same spot even if the first
        // one changes the screen. The double click must still hand the puzzle over once.
        var cell = game.Reach("Blossom Swing").CanvasBounds.Center;
        game.Click(cell).Click(cell).Settle().Tap("Close");

        Assert.Equal(["Blossom Swing", "gallery/blossom-swing"], chosen);
        Assert.Equal(1, closed);
    }

    static void SolveAll()
    {
        Listing.PurchaseAll(true);
        Listing.CompleteAll(true);
    }

    /// <summary>
    /// A page counts as loaded when one of its images really shows the picture, since pages exist
    /// for pictures that are not loaded as well.
    /// </summary>
    IEnumerable<string> LoadedPages() => game.All<GalleryImageViewerPage>()
        .Where(page => page.Descendants<Image>().Any(image => image.Sprite == page.ImageData.Picture))
        .Select(page => page.ImageData.Name);
}
