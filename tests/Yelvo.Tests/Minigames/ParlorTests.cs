/*
 * Plays the parlor's sliding and swapping puzzles through their interface, and checks a few of
 * their parts, such as the bare grid and the picture cutter, directly. Each test case gets its own
 * instance, and so its own game, already opened at the parlor's start screen. StartPuzzle must run
 * before a test touches the board; clicks, drags or SlideHome and SwapHome then move tiles, and
 * the results are read from Arrangement, the screen texts or the saved gallery. Tiles are
 * animated, so tests wait briefly before they compare positions.
 */
using Yelvo.Core.Audio;
using Yelvo.DevTools;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.Parlor.Room;
using Yelvo.Minigames.Parlor.Tiles;
using Yelvo.Platform.Physics;
using Yelvo.World.Gallery;

namespace Yelvo.Tests.Minigames;

public sealed class ParlorTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen().OpenMinigame(MinigameIndex.ZezeruDozore);

    static GalleryListingData Gallery => GalleryUnlockManager.GalleryListing;

    /// <summary>
    /// Works in the sliding modes only; in a swapping game the cast throws.
    /// </summary>
    Cell Gap => ((SlidingController)game.Parlor.PuzzleController).EmptyCell;

    string? PictureInPlay => game.Find<TileWrapper>().Descendants<Image>().First().Sprite?.Name;

    /// <summary>
    /// Compares positions and scales exactly, without a tolerance, so it is true only once the
    /// slide and scale animations have finished. The gap has a tile object too, which is why no
    /// cell may be null.
    /// </summary>
    bool TilesAreAtRest => Enumerable.Range(0, game.Board.Count).Select(cell => game.Board.GetGridObject(cell)!)
        .All(tile => tile.Component.Position == tile.RestingPlace && tile.Component.Scale == Vector2.One);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ParlorDifficulty.Beginner)]
    [InlineData(ParlorDifficulty.Intermediate)]
    [InlineData(ParlorDifficulty.Expert)]
    public void Every_sliding_shuffle_can_be_solved(ParlorDifficulty difficulty)
    {
        var rules = game.StartPuzzle(ParlorGameMode.SlidingTA, difficulty).Parlor.PuzzleController;
        var shuffles = new HashSet<string>();
        for (var round = 0; round < 300; round++)
        {
            // With the gap at home, exactly the arrangements with an even number of inversions can be reached.
            var tiles = game.Arrangement;
            // Skip(cell) includes the tile itself, which is harmless because it is not smaller
            // than itself. For the order 1, 2, 0 the counts are 1, 1 and 0, so there are two
            // inversions and the parity is even.
            var inversions = tiles.Select((tile, cell) => tiles.Skip(cell).Count(later => later < tile)).Sum();
            // The last tile is at home while the count of correct tiles is 0, so the gap does not
            // count as a correct tile.
            Assert.Equal((tiles.Length - 1, 0, 0), (tiles[^1], inversions % 2, rules.CountCorrectTiles()));
            shuffles.Add(string.Join(' ', tiles));

            // Puts the board in order by direct swaps before the next shuffle. TileOf reads the
            // arrangement anew each time, so it sees the earlier swaps: 2, 0, 1 becomes 0, 2, 1
            // and then 0, 1, 2.
            for (var cell = 0; cell < tiles.Length; cell++)
                game.Board.GetGridObject(cell)!.Swap(TileOf(cell), move: true);
            rules.ShufflePuzzle();
        }

        Assert.Equal(300, shuffles.Count);

        GOGridObject<TileWrapper> TileOf(int home) => game.Board.GetGridObject(Array.IndexOf(game.Arrangement, home))!;
    }

    [Fact]
    public void A_click_slides_every_tile_up_to_the_gap_and_a_drag_counts_from_half_a_cell()
    {
        var before = game.StartPuzzle(ParlorGameMode.Sliding, ParlorDifficulty.Intermediate).Arrangement;

        // The board has 4 columns and 5 rows, with the gap at cell 19. Cell 5 shares neither row
        // nor column with it, and 19 is the gap itself, so neither click moves anything.
        Assert.Equal(before, game.ClickCells(5, 19).Arrangement);
        // A press held for 0.3 seconds and then released does not count as a click.
        game.Engine.Input.PointerDown(game.PointOfCell(16));
        Assert.Equal(before, game.Wait(0.3f).Release().Arrangement);
        // Cells 16 to 18 each move one to the right and the gap, tile 19, lands in cell 16, which
        // is column 0, row 4.
        Assert.Equal([19, .. before[16..19]], game.ClickCells(16).Wait(0.3f).Arrangement[16..]);

        // Too short, away from the gap, out of line with it, and at last far enough.
        foreach (var (cell, cells, gapRow) in new[] { (8, 0.4f, 4), (8, -0.9f, 4), (9, 0.9f, 4), (8, 0.6f, 2) })
        {
            var (from, tile) = (game.PointOfCell(cell), game.Board.GetGridObject(cell)!.Component);
            var to = from - new Vector2(0, cells * game.Board.CellSize);
            game.Drag(from, to, release: false);
            // While it is held, a tile follows the pointer only towards the gap; a drag the other
            // way, or of a tile out of line, leaves it where it was.
            Assert.Equal(cell == 8 && cells > 0 ? to.Y : from.Y, tile.CanvasPosition.Y, tolerance: 0.01f);

            game.Release().Wait(0.3f);
            Assert.Equal((new Cell(0, gapRow), true), (Gap, TilesAreAtRest));
        }
    }

    [Fact]
    public void A_sliding_puzzle_solved_without_a_peek_scores_in_full_and_hangs_in_the_gallery()
    {
        game.StartPuzzle(ParlorGameMode.Sliding, ParlorDifficulty.Intermediate).SlideHome();

        game.WaitFor("Final Score: 2700");
        Assert.True(game.Settle().Shows("No Peeking Bonus"));

        // Killing and restarting the game shows that the solved picture was saved and not just
        // kept in memory.
        game.LeaveMinigame().Restart(kill: true).Play();
        GalleryOpener.OpenGallery();
        Assert.True(game.Tap("Quiet Places").Tap("Koi Pond").Has<GalleryImageViewer>());
    }

    [Fact]
    public void Two_peeks_cost_as_much_as_one_and_a_replay_starts_as_soon_as_its_picture_is_chosen()
    {
        game.StartPuzzle(ParlorGameMode.Swapping).Tap("Peek").Tap("Close").Tap("Peek").Tap("Back to the Puzzle");
        // Clicking cell 3 twice picks its tile and puts it down again, so SwapHome starts with
        // nothing picked. The score is 300 below the 2400 that the replay reaches without a peek.
        game.ClickCells(3, 3).SwapHome().WaitFor("Final Score: 2100");

        game.Tap("Replay").Tap("Days with Yelvo").Tap("Rainy Window").AwaitShuffle().SwapHome();

        game.WaitFor("Final Score: 2400");
    }

    [Fact]
    public void Time_attack_brings_unsolved_pictures_first_and_counts_the_tiles_of_all_its_puzzles()
    {
        game.StartPuzzle(ParlorGameMode.SwappingTA);
        Assert.Equal("gallery/rainy-window", PictureInPlay);
        game.Wait(5).SwapHome().AwaitShuffle();
        Assert.Equal("gallery/koi-pond", PictureInPlay);

        // Single throws unless exactly one text matches, so this also checks that the clock is
        // shown once. The same text must still be there after 20 seconds of peeking, which proves
        // that the clock stands still meanwhile.
        var clock = game.Texts.Single(text => text.StartsWith("00:5", StringComparison.Ordinal));
        Assert.True(game.Tap("Peek").Wait(20).Shows(clock));
        game.Tap("Close").SwapHome().AwaitShuffle().SwapHome(tiles: 5);
        // More than the five placed tiles may be at home by chance, so they are counted. With
        // exactly five the score is (32 + 5) * 100 + 1300 = 5000, where 32 stands for two solved
        // boards of 16.
        var inPlace = game.Arrangement.Where((tile, cell) => tile == cell).Count();

        game.WaitFor($"Final Score: {(32 + inPlace) * 100 + 1000 + 300}", seconds: 60);
    }

    [Fact]
    public void A_quick_replay_keeps_its_puzzle_and_forgets_the_tile_that_was_picked_when_time_ran_out()
    {
        game.StartPuzzle(ParlorGameMode.SwappingTA).Tap("Peek").Tap("Close").ClickCells(0).Parlor.DebugSkipTime();
        game.WaitFor("Final Score: -300");

        var shuffled = game.Tap("Replay").AwaitShuffle().Arrangement;

        Assert.Single(game.All<ParlorGrid>());
        // If the pick of cell 0 had survived the replay, this first click would swap two tiles. It
        // must only pick, and the click on cell 6 then makes the swap.
        Assert.Equal(shuffled, game.ClickCells(5).Arrangement);
        Assert.Equal([shuffled[6], shuffled[5]], game.ClickCells(6).Arrangement[5..7]);

        // The clicks come in pairs, 5 with 7 and then 7 with 6, so the second swap takes up a tile
        // that the first has just moved.
        game.ClickCells(5, 7, 7, 6).Wait(1);
        Assert.True(TilesAreAtRest);
    }

    [Fact]
    public void Once_every_picture_is_solved_none_comes_again_before_all_have_come()
    {
        // Buying this picture brings the pool to three, so three rounds have to show three
        // different ones.
        Gallery["Whale Song"].SetPurchased(true);
        Gallery.CompleteAll(true);
        var shown = new HashSet<string?>();

        game.StartPuzzle(ParlorGameMode.SwappingTA);
        for (var round = 0; round < 3; round++)
        {
            shown.Add(PictureInPlay);
            game.SwapHome().AwaitShuffle();
        }

        Assert.Equal(3, shown.Count);
    }

    [Fact]
    public void A_drag_that_outlasts_the_clock_springs_back()
    {
        game.StartPuzzle(ParlorGameMode.SlidingTA).Parlor.DebugSkipTime();

        // The tile is held on its way to the gap in cell 15 while time runs out; the late release
        // must not complete the move.
        game.Drag(game.PointOfCell(14), game.PointOfCell(15), release: false).Wait(4).Release().Wait(0.3f);

        Assert.Equal((new Cell(3, 3), true), (Gap, TilesAreAtRest));
    }

    [Fact]
    public void A_tester_can_number_the_tiles_stop_and_skip_the_clock_and_have_the_puzzle_solved()
    {
        DebugMenuUI.DebugModeAllowedByAccount = true;
        DebugMenuUI.SetDebugModeEnabled(true);
        // The two clicks take the gap from cell 15 to 12 and then to 0, so Solve later has to cope
        // with a gap that is away from home.
        game.StartPuzzle(ParlorGameMode.SlidingTA).ClickCells(12, 0).Tap("Toggle Text");
        Assert.True(game.Shows("14"));

        // Seventy seconds would outlast the round if the clock were running.
        Assert.True(game.Tap("Toggle Time").Wait(70).Parlor.IsRunning);
        game.Tap("Toggle Time").Tap("Solve");
        Assert.StartsWith("| 12 | 13 | 14 | 15 | \n| 08 | ", game.Parlor.PuzzleController.DebugPrintGrid());

        game.AwaitShuffle().Tap("Skip Time").WaitFor("Final Score: 2300");
    }

    [Fact]
    public void A_bare_grid_is_shuffled_up_to_its_offset_and_keeps_a_cell_on_its_centre()
    {
        var grid = new Grid2D<string>(4, 3, cellSize: 10, Vector2.Zero, (grid, cell) => $"{grid.Get1DIndex(cell)}");

        grid.ShuffleGrid(offset: 2);

        // The offset keeps the last two of the 12 cells, 10 and 11, out of the shuffle. That no
        // other cell is listed means the shuffle left none of the first ten in place.
        Assert.Equal([10, 11], Enumerable.Range(0, grid.Count).Where(cell => grid.GetGridObject(cell) == $"{cell}"));
        // Column 2 is half of 4 and row 1 is half of 3 rounded down, so a cell, not a border
        // between cells, lies on the centre.
        Assert.Equal(Vector2.Zero, grid.GetWorldPosition(new Cell(2, 1)));
    }

    [Fact]
    public void The_plan_of_a_grid_names_the_cells_that_change()
    {
        game.StartPuzzle(ParlorGameMode.SwappingTA);
        game.Find<ParlorGrid>().Add(game.Board.PrintGrid(showText: true, showGrid: true, debugTime: 1));

        // In a grid of 4 columns, cell 1 is x 1, y 0 and cell 6 is x 2, y 1. The labels are sorted
        // below because their order on screen does not matter.
        game.ClickCells(1, 6);

        Assert.Equal(["x:1, y:0", "x:2, y:1"], game.Texts.Where(text => text.StartsWith('x')).Order());
    }

    [Fact]
    public void Time_attack_without_a_picture_says_so_and_stays_on_the_start_screen()
    {
        // With the purchased pictures gone, time attack has nothing to draw from.
        Gallery.Categories.ForEach(category => category.Entries.RemoveAll(image => image.Purchased));

        game.Choose((int)ParlorGameMode.SlidingTA).Tap("Play").WaitFor("You have no puzzles yet");

        Assert.True(game.CanTap("How to Play"));
    }

    [Fact]
    public void The_volumes_are_saved_on_closing_the_settings_and_never_outlast_the_visit()
    {
        // A new record's music level is 1 dB, and the start screen plays at it already.
        Assert.Equal(MathF.Pow(10, 1 / 20f), AudioManager.MinigameMusicGroup.Gain, tolerance: 0.001f);
        game.LeaveMinigame();
        Assert.Equal((1, 1), (AudioManager.MinigameMusicGroup.Gain, AudioManager.MinigameSfxGroup.Gain));

        game.OpenMinigame(MinigameIndex.ZezeruDozore).StartPuzzle(ParlorGameMode.Swapping);
        game.Tap("Settings").Tap("Music Volume").Tap("Close").LeaveMinigame();
        // The chosen volume is saved, but outside the minigame the group plays at full gain again;
        // the 0.5 returns when the parlor is next opened.
        Assert.Equal(1, AudioManager.MinigameMusicGroup.Gain);

        game.Restart(kill: true).Play().OpenMinigame(MinigameIndex.ZezeruDozore);
        Assert.Equal(0.5f, AudioManager.MinigameMusicGroup.Gain, tolerance: 0.01f);
        game.StartPuzzle(ParlorGameMode.SlidingTA);
        Assert.Equal(0.5f, AudioManager.MinigameMusicGroup.Gain, tolerance: 0.01f);
        Assert.False(game.Tap("Settings").Shows("Hide the play-time timer") || game.Shows("Number the tiles"));
    }

    [Fact]
    public void The_spare_tile_can_be_turned_and_thrown_however_hard_and_comes_to_rest_in_reach()
    {
        var tile = game.StartPuzzle(ParlorGameMode.Swapping).All<SpareTile>().Single(TestEngine.IsOnCanvas);
        var (floor, hand) = (tile.CanvasPosition, new Vector2(200, 500));

        game.Drag(floor, hand, release: false).Wait(0.3f).Scroll(hand, notches: 2).Wait(0.3f);
        Assert.InRange(Vector2.Distance(hand, tile.CanvasPosition), 0, 3);
        Assert.Equal(30, tile.Rotation, tolerance: 1f);

        // The pointer jumps far above the canvas before the release, so the tile is let go at high
        // speed.
        game.Hover(new Vector2(900, -900)).Release().Wait(8);
        Assert.Equal(floor.Y, tile.CanvasPosition.Y, tolerance: 1f);
        Assert.True(Stage.Bounds.Contains(tile.CanvasPosition) && tile.GetComponent<RigidBody>()!.IsSleeping);

        for (var step = 0; step < 40; step++)
            tile.Scaler.ScaleUp();
        game.Wait(3);
        // Forty steps of 1% turn 21 into about 31.3, so the tile should rest at about 768.7.
        // Growing must lift it off the floor, not push it in.
        Assert.Equal(800 - 21 * MathF.Pow(1.01f, 40), tile.Y, tolerance: 2f);
    }

    [Theory]
    [InlineData(4, 4, 1)]
    [InlineData(5, 4, 0)]
    [InlineData(6, 5, 0)]
    public void A_puzzle_is_cut_from_the_middle_of_a_tall_picture_with_its_rows_counted_from_below(
        int rows, int firstFromTop, int lastFromTop)
    {
        // Pieces run from bottom left to top right, each 135 pixels square. With 4 rows the first
        // piece starts at 75 + 4 * 135 = 615 from the top and the last at 75 + 135 = 210. Regions
        // are fractions of the picture, hence the multiplication by its size and the rounding.
        var picture = Sprite.Named("minigames/parlor/wall");

        var pieces = GridPuzzleBase.CutImageIntoSprites(GridPuzzleBase.CropPicture(picture), 4, rows)
            .ConvertAll(piece => Vector2.Round(piece.Region.TopLeft * picture.Size));

        Assert.Equal(new Vector2(0, 75 + 135 * firstFromTop), pieces[0]);
        Assert.Equal(new Vector2(405, 75 + 135 * lastFromTop), pieces[^1]);
    }
}
