using Yelvo.Harness.StandIn;
using Yelvo.SelfCare.Meditation;
using Yelvo.SelfCare.Meditation.Downloads;
using Yelvo.SelfCare.Meditation.Lessons;
using static Yelvo.Harness.StandIn.StandInService;

namespace Yelvo.Tests.SelfCare.Meditation;

public sealed class DownloadTests : IDisposable
{
    readonly StandInService store = new();
    readonly TestGame game;
    readonly EchoStone stone;
    int starts;

    /// <summary>
    /// Tuple elements are evaluated left to right, so the game is already running when the stone is
    /// made.
    /// </summary>
    public DownloadTests() => (game, stone) = (store.StartGame(), RemoteStone());

    string[] Downloads => [.. store.RequestsTo("/Meditations").Select(request => request.Path)];

    /// <summary>
    /// CreateDirectory returns the folder whether or not it exists, so a test can list or fill the
    /// cache before anything has been downloaded.
    /// </summary>
    string Cache => Directory.CreateDirectory(Path.Join(game.DataFolder, "Echo Stone Exercises")).FullName;

    public void Dispose()
    {
        store.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_lesson_shows_its_progress_and_then_plays_offline()
    {
        store.Answers = Manner.PausedHalfway;
        Begin().Tap("Yes").WaitFor("Downloaded 11 KB / 23 KB").Step();
        // The bar has to follow the byte counts, not the rounded text: 11 / 23 is 0.48 and would
        // fail at two decimals.
        Assert.Equal(0.5, game.Find<ProgressBar>().Value, 2);
        Assert.False(stone.ClipIsDownloaded(stone.GetClipInfoForIndex(0, 0)));

        store.Resume();
        game.WaitUntil(() => starts == 1 && !game.Has<DownloadProgressPopup>());
        // With the clip unloaded and the network gone, the second start can only come from the
        // cached file. No "Yes" is tapped this time because there is nothing to ask about.
        stone.UnloadClip();
        game.Device.IsNetworkReachable = false;
        Begin().WaitUntil(() => starts == 2);

        Assert.Equal(["/Meditations/first-breath-1.mp3"], Downloads);
        Assert.Equal(Recording, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Cache))));
        Assert.InRange(stone.LoadedClip!.Length, 7.9, 8.2);
    }

    [Theory]
    [InlineData(Manner.NotFound)]
    [InlineData(Manner.CutHalfway)]
    [InlineData(Manner.Nonsense)]
    public void A_bad_download_shows_the_error_leaves_no_file_and_can_be_tried_again(Manner manner)
    {
        store.Answers = manner;
        Begin().Tap("Yes").WaitFor("LOADING ERROR").Tap("Okay");
        Assert.Equal((0, false), (starts, stone.ClipIsLoaded));
        Assert.Empty(Directory.GetFiles(Cache));

        // The lesson popup is still open once the error is dismissed, so the retry taps its button
        // directly instead of going through Begin().
        store.Answers = Manner.Whole;
        game.Tap("Begin").Tap("Yes").WaitUntil(() => starts == 1);
    }

    [Fact]
    public void A_failed_download_does_not_fill_the_bar()
    {
        store.Answers = Manner.CutHalfway;
        stone.DownloadAndCacheClip(stone.GetClipInfoForIndex(0, 0));
        DownloadProgressPopup.ShowPopup(stone.CurrentDownloadProgress);
        // The bar is fetched while the popup is up, so that its last value can still be read after
        // the popup has gone.
        var bar = game.WaitUntil(game.Has<DownloadProgressPopup>).Find<ProgressBar>();

        game.WaitUntil(() => !game.Has<DownloadProgressPopup>());

        // The reply breaks off at half, so a bar that jumped to 1 when the download ended would
        // fall outside this range.
        Assert.InRange(bar.Value, 0, 0.5);
    }

    [Fact]
    public void A_lesson_deleted_while_loaded_is_downloaded_again()
    {
        Begin().Tap("Yes").WaitUntil(() => starts == 1);
        DownloadManagementPopup.ShowPopup([stone]);
        game.Tap("Delete").Tap("Yes").Tap("Close");
        Assert.Empty(Directory.GetFiles(Cache));

        // The question that "Yes" answers comes up only if deleting also dropped the clip from
        // memory. A clip still loaded would start without a second request.
        Begin().Tap("Yes").WaitUntil(() => starts == 2);

        Assert.Equal(2, Downloads.Length);
    }

    [Fact]
    public void Walking_away_lets_the_download_finish_but_starts_nothing()
    {
        store.Answers = Manner.PausedHalfway;
        Begin().Tap("Yes").WaitFor("Downloaded").Tap("Close").Tap("Close");

        store.Resume();
        // The download must still load its clip after both popups are closed. Settling afterwards
        // gives a late start time to show itself before the count is checked.
        game.WaitUntil(() => stone.ClipIsLoaded).Settle();

        Assert.Equal(0, starts);
    }

    [Fact]
    public void Screens_opened_during_a_download_share_it()
    {
        store.Answers = Manner.PausedHalfway;
        Begin().Tap("Yes").WaitFor("Downloaded").Tap("Close").Tap("Close");
        // The second visit joins the download already under way. Its lesson popup stays open
        // beneath the list, so one start is expected from it and none from the first visit, whose
        // popup was closed.
        Begin().Tap("Yes").WaitFor("Downloaded").Tap("Close").Tap("Manage Downloads").WaitFor("1 Minute");
        Assert.False(game.CanTap("Download"));

        store.Resume();
        game.WaitUntil(() => starts == 1).Reach("Delete");

        Assert.Single(Downloads);
    }

    [Fact]
    public void A_slow_download_does_not_replace_the_lesson_chosen_after_it()
    {
        var twoLengths = RemoteStone(index: 1);
        // Only the second length is put in the cache, so index 1 can load at once while index 0
        // has to wait for the held reply.
        var cached = twoLengths.GetClipInfoForIndex(0, 1);
        File.WriteAllBytes(Path.Join(Cache, cached.ClipFilename), Recording);
        store.Answers = Manner.PausedHalfway;
        bool? slowOneLoaded = null;

        twoLengths.LoadClipAtIndex(0, 0, loaded => slowOneLoaded = loaded);
        twoLengths.LoadClipAtIndex(0, 1);
        game.WaitUntil(() => twoLengths.ClipIsLoaded);
        store.Resume();
        game.WaitUntil(() => slowOneLoaded is not null);

        // The overtaken request still calls back, with false, and leaves the later choice loaded.
        Assert.Equal((false, cached), (slowOneLoaded, twoLengths.LoadedClipInfo));
    }

    [Fact]
    public void The_list_downloads_ahead_of_time_but_not_without_a_network()
    {
        game.Device.IsNetworkReachable = false;
        DownloadManagementPopup.ShowPopup([EchoStoneContainer.Main.UnguidedStone, stone]);
        game.Tap("Download").WaitFor("Oops!").Tap("Okay");
        // The unguided stone was passed in as well, yet the list gives it no entry.
        Assert.False(game.Shows("Take Your Time"));

        game.Device.IsNetworkReachable = true;
        game.Tap("Download").WaitFor("Download the 1 minute Guided track?").Tap("Yes").Reach("Delete");

        Assert.Single(Downloads);
        // Downloading from the list fills the cache without loading the clip into the stone.
        Assert.False(stone.ClipIsLoaded);
    }

    [Fact]
    public void Only_the_outdated_recordings_are_cleared()
    {
        File.WriteAllText(Path.Join(Cache, "old.mp3"), "old");
        File.WriteAllText(Path.Join(Cache, "kept.mp3"), "kept");

        // One listed name has no file, which must not stop the deleter, and the file that is not
        // listed must survive.
        game.Add(new Node().With(new OldExerciseDeleter(["old.mp3", "absent.mp3"])));
        game.Step();

        Assert.Equal(["kept.mp3"], Directory.GetFiles(Cache).Select(Path.GetFileName));
    }

    /// <summary>
    /// A total of -1 leaves out the second half of the text. Kilobytes are cut, not rounded: 50,000
    /// / 1024 is 48.8 and reads 48, and one byte short of a megabyte reads 1023 KB. Megabytes keep
    /// two decimals: 5,000,000 / 1,048,576 reads 4.77.
    /// </summary>
    [Theory]
    [InlineData(1000, -1, "Downloaded 1000 B")]
    [InlineData(50_000, 5_000_000, "Downloaded 48 KB / 4.77 MB")]
    [InlineData(1_048_575, 1_048_576, "Downloaded 1023 KB / 1.00 MB")]
    public void Sizes_read_in_whole_units(long received, long total, string text) =>
        Assert.Equal(text, DownloadProgressPopup.GetProgressString(received, total));

    /// <summary>
    /// Stops right after "Begin" is tapped. Callers go on with "Yes" when the recording still has
    /// to be downloaded, and wait on starts when it is cached.
    /// </summary>
    TestGame Begin()
    {
        GuidedStonePopup.ShowPopupFor(stone).ExerciseStarted += _ => starts++;
        return game.Tap("GuidedStone-1Min").Tap("Begin");
    }
}
