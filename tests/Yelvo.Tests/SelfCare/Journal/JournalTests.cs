/*
 * Plays the journals from choosing a book to finding entries again, and checks that words are kept
 * exactly, in the right month, and not lost on the way. Most tests go in through Open, write by
 * keyboard and taps, then compare the screen with the lists in the save. Submit leads to a review
 * page and only Log Entry stores the text. Restarting with kill: true ends the game abruptly, so
 * whatever is found afterwards had already been written to disk.
 */
using Yelvo.Core.Layouts;
using Yelvo.Core.Saving;
using Yelvo.Minigames.Framework;
using Yelvo.Platform.Assets;
using Yelvo.Platform.Input;
using Yelvo.Platform.Text;
using Yelvo.SelfCare.Goals;
using Yelvo.SelfCare.Journal;
using Yelvo.SelfCare.Journal.Book;
using Yelvo.SelfCare.Journal.Burning;
using Yelvo.SelfCare.Tips;
using Yelvo.Tests.Core;
using Yelvo.World.BeadShop;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.Tests.SelfCare.Journal;

public class JournalTests
{
    /// <summary>
    /// The yellow slot starts with the journaling goal. A game must be running, since the slots are
    /// static.
    /// </summary>
    static bool JournalGoalIsMet => DailyGoalManager.GoalSlots[GoalGem.Yellow]!.IsFulfilled;

    // The journal closes before any game today, but a choice kept open behind one must not come back turned.
    [Fact]
    public void The_ring_of_journals_starts_over_once_a_minigame_has_been_left()
    {
        using var game = TestGame.OnPetScreen();
        var book = Content.Read<BookContent>("journal/book");
        var choice = game.Add(new JournalSelectorUI([book.Gratitude, book.Glad], _ => { }, () => { }, () => { }));
        var ring = choice.Descendants<RadialLayoutSelector>().Single();
        ring.SelectNext();
        // Hidden but not removed, so the same ring object is there when the minigame is left and
        // can be examined for its reset.
        choice.Active = false;

        game.OpenMinigame(MinigameIndex.MemoryGame);
        MinigameState.LeaveMinigame(fade: false);
        game.Settle();

        Assert.Equal((0, 270), (ring.SelectedIndex, ring.StartAngle));
    }

    [Fact]
    public void An_entry_survives_a_crash_exactly_as_typed_under_the_month_it_was_submitted_in()
    {
        // Tags, line breaks, quotes and a joined emoji must be neither interpreted nor altered, on
        // screen or in the file.
        const string typed = "A <b>good</b> day 👨‍👩‍👧\n\n<size=400>and <lt> \"more\"";
        using var game = Open(TestGame.OnPetScreen(at: "2026-06-30 23:58"), "Free");
        // Submitted two minutes before midnight and logged a minute after it. The time of
        // submitting counts, so the entry stands under June with 11:58pm.
        game.Tap("New Entry").Type(typed).Tap("Submit").SkipTo("2026-07-01 00:01").Tap("Log Entry");
        Assert.True(JournalGoalIsMet && game.Shows("June 2026"));

        Open(game.Restart(at: "10:00", kill: true).Play(), "Free").Tap("Past Entries").Tap("June 2026");

        Assert.Equal(typed, Assert.Single(game.Save.FreeJournalEntries).Entry);
        Assert.True(game.Shows($"11:58pm\n\n{typed}"));
    }

    /// <summary>
    /// Each text could change if it were read as more than text: as a missing value, as a date
    /// written back in another form, as escapes or comments, or by Unicode normalisation, which
    /// would merge the e with its accent.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("2026-06-01T10:00:00.0000000+00:00")]
    [InlineData("C:\\new\\u0041 {0} // /* */ \"$type\": \t'")]
    [InlineData("e\u0301 \u200F\u05E9\u05DC\u05D5\u05DD \uFEFF \u65E5\u672C\u00A0\uFFFC.")]
    public void Words_that_look_like_something_else_come_back_as_they_were_typed(string typed)
    {
        using var game = Open(TestGame.OnPetScreen(), "Free");

        // Control and Enter submit the entry, while Enter alone belongs to the text.
        game.Tap("New Entry").Type(typed).Press(Key.Enter, KeyModifiers.Control).Tap("Log Entry");

        Assert.True(game.Shows(typed));
        Assert.Equal(typed, game.Restart(kill: true).Save.FreeJournalEntries.Single().Entry);
    }

    [Fact]
    public void A_double_click_on_Submit_does_not_log_the_entry_unread()
    {
        using var game = Open(TestGame.OnPetScreen(), "Free").Tap("New Entry").Type("a first draft");
        // The review page has its Log Entry button at this same point, so a hasty second click
        // would land on it.
        var submit = game.Reach("Submit").CanvasBounds.Center;

        game.Click(submit).Wait(0.3f).Click(submit, clickCount: 2).Settle();

        Assert.Empty(game.Save.FreeJournalEntries);
        // A separate, later tap at the point does log the entry, so the button was held back only
        // for the double click.
        Assert.Single(game.Tap(submit).Save.FreeJournalEntries);
    }

    [Fact]
    public void An_entry_that_cannot_be_written_says_so_and_goes_with_the_next_write()
    {
        using var game = Open(TestGame.OnPetScreen(), "Free").Tap("New Entry").Type("kept").Tap("Submit");
        File.Delete(SaveDataManager.SAVE_PATH);
        // A directory at the path of the save file makes the write fail. It stays empty, so it can
        // simply be deleted later.
        var obstacle = Directory.CreateDirectory(SaveDataManager.SAVE_PATH);
        game.ExpectError("Failed to write");

        game.Tap("Log Entry").WaitFor("Not Saved Yet");

        Assert.False(game.Shows("Journal entry logged!"));
        obstacle.Delete();
        // The entry was kept in memory. This restart is an orderly one, and its write succeeds now
        // that the path is free.
        Assert.Equal("kept", game.Restart().Save.FreeJournalEntries.Single().Entry);
    }

    [Fact]
    public void A_page_left_open_overnight_keeps_its_words_and_its_caret()
    {
        using var game = Open(TestGame.OnPetScreen(), "Free").Tap("New Entry").Type("before");

        // Passes into a new goal day with the page open. Typing then goes on without a tap, which
        // shows that the field kept its focus and the caret its place.
        game.SkipTo("23:30").Wait(5).SkipTo("2026-06-02 10:00").Wait(5).Type(" and after");

        Assert.Equal("before and after", game.Tap("Submit").Tap("Log Entry").Save.FreeJournalEntries.Single().Entry);
        Assert.True(JournalGoalIsMet);
    }

    [Fact]
    public void A_gratitude_entry_keeps_its_complete_pages_in_order()
    {
        using var game = Open(TestGame.OnPetScreen(), "Gratitude").Tap("New Entry");
        // Two spaces do not count as an answer, so the page is incomplete and no other may be
        // added.
        game.Type("for tea").Press(Key.Tab).Type("  ");
        Assert.False(game.CanTap("Add Page"));
        game.Tap("Submit").WaitFor("You haven't filled out any entries!").Wait(4);

        // Two tabs go from the second field to the first and back again, and the backspaces then
        // remove the two spaces.
        game.Press(Key.Tab).Press(Key.Tab).Press(Key.Backspace).Press(Key.Backspace).Type("it is warm");
        game.Tap("Add Page").Type("for rain").Press(Key.Tab).Type("it is quiet").Tap("Previous Page");
        Assert.Equal(["for tea", "it is warm"], game.All<TextField>().Select(field => field.Text));

        // The third page has only one of its two answers, so it is dropped and the two full ones
        // are stored in order.
        game.Tap("Next Page").Tap("Add Page").Type("half a thought").Tap("Submit").Tap("Log Entry");
        Assert.Equal(
            [new("for tea", "it is warm"), new("for rain", "it is quiet")],
            game.Save.GratitudeJournal[0].GratitudeList);

        game.Wait(4).Tap("Back").Tap("Back").Tap("New Entry");
        // A new entry must begin blank and not with the pages just logged.
        Assert.True(game.Shows("1) I am grateful...") && game.Shows("0/100"));
    }

    [Fact]
    public void A_half_written_page_is_still_there_when_the_player_pages_back_and_forth()
    {
        using var game = Open(TestGame.OnPetScreen(), "Gratitude").Tap("New Entry");
        game.Type("for tea").Press(Key.Tab).Type("it is warm").Tap("Add Page").Type("for the walk home");

        game.Tap("Previous Page").Tap("Next Page");
        // The page lacks its second answer, and turning away from it must neither drop it nor fill
        // the gap.
        Assert.Equal(["for the walk home", ""], game.All<TextField>().Select(field => field.Text));
        // Escape turns back a page here and does not leave the entry, which is why Next Page
        // returns to the same one.
        game.Press(Key.Tab).Type("the light").Press(Key.Escape).Tap("Next Page");
        Assert.Equal(["for the walk home", "the light"], game.All<TextField>().Select(field => field.Text));

        game.Tap("Submit").Tap("Log Entry");
        Assert.Equal(
            [new("for tea", "it is warm"), new("for the walk home", "the light")],
            game.Save.GratitudeJournal[0].GratitudeList);
    }

    [Fact]
    public void A_GLAD_entry_needs_all_four_answers_and_no_way_out_drops_them_unasked()
    {
        using var game = Open(TestGame.OnPetScreen(), "GLAD").Tap("New Entry");
        // The second field gets a single space, which passes as filled in. What stops Submit is
        // the untouched fourth field.
        game.Type(" g ").Press(Key.Tab).Type(" ").Press(Key.Tab).Type("a").Tap("Submit");
        game.WaitFor("Fill out every field").Wait(4).Tap("something that made me smile").Type("d");

        // Escape and Close both ask before dropping the text, and No returns to it. On the review
        // page Close and Delete ask as well, while Escape goes straight back to writing, so Submit
        // is needed again.
        game.Press(Key.Escape).Tap("No").Tap("Close").Tap("No").Tap("Submit");
        game.Tap("Close").Tap("No").Tap("Delete").Tap("No").Press(Key.Escape).Tap("Submit").Tap("Log Entry");

        // Answers are trimmed when stored: " g " becomes "g" and the single space becomes nothing.
        Assert.EndsWith(
            "Today I'm grateful g\nToday I learned \nToday I achieved a\nToday I delighted in d",
            Assert.Single(game.Save.GLADJournalEntries).GetEntryText(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_edit_changes_the_stored_entry_only_once_logged_and_is_not_a_new_post()
    {
        var posted = Moment.At("2025-12-31 20:00");
        using var game = Open(TestGame.OnPetScreen(arrange: s => s.GratitudeJournal.Add(new(posted, [new("a", "b")]))));
        // Typing changes a working copy, so discarding it leaves the stored entry as it was, extra
        // page included.
        EditOnlyEntry().Type("?").Tap("Add Page").Tap("Previous Page").Tap("Discard Changes").Tap("Yes");
        Assert.Equal([new("a", "b")], game.Save.GratitudeJournal[0].GratitudeList);

        EditOnlyEntry().Type("!").Tap("Submit").Tap("Log Entry").WaitFor("Journal entry updated!");

        // An edit of an old entry must not count as today's journaling, and the time of posting
        // stays the old one.
        Assert.False(JournalGoalIsMet);
        var stored = Assert.Single(game.Restart(kill: true).Save.GratitudeJournal);
        Assert.Equal((posted, new GratitudeItem("a!", "b")), (stored.TimePosted, stored.GratitudeList.Single()));

        TestGame EditOnlyEntry() =>
            game.Tap("Past Entries").Tap("December 2025").Tap(game.Find<PastEntryReadout>()).Tap("Edit");
    }

    [Fact]
    public void Months_are_listed_newest_first_and_their_entries_oldest_first_until_deleted()
    {
        // The second time is 22:30 on 31 December in UTC, but it is listed under January 2024, by
        // its own offset.
        string[] times = ["2023-12-20", "2024-01-01 00:30 +02:00", "2023-12-05"];
        using var game = Open(TestGame.OnPetScreen(arrange: save =>
            save.FreeJournalEntries.AddRange(
                times.Select(t => new FreeEntry { TimePosted = Moment.At(t), Entry = t }))), "Free");
        game.Tap("Past Entries");
        Assert.Equal(
            [(1, 2024), (12, 2023)], game.All<PastEntryMonthButton>().Select(month => (month.Month, month.Year)));

        // The first readout is the oldest, 5 December, although it was added last. Cancel must
        // keep it and Confirm delete it, which leaves the first two times in their stored order.
        game.Tap("December 2023").Tap(game.All<PastEntryReadout>().First());
        game.Tap("Delete").Tap("Cancel").Tap("Delete").Tap("Confirm");

        Assert.Single(game.All<PastEntryReadout>());
        Assert.Equal(times[..2], game.Restart(kill: true).Save.FreeJournalEntries.Select(entry => entry.Entry));
    }

    [Fact]
    public void Ten_years_of_months_are_made_only_as_they_are_scrolled_to()
    {
        var entries = LongPlayed.Save(LongPlayed.TenYears).GratitudeJournal;
        using var game = Open(TestGame.OnPetScreen(arrange: save => save.GratitudeJournal = entries));

        // Ten years have far more months than this range, so buttons are made only for those in or
        // near view.
        Assert.InRange(game.Tap("Past Entries").Wait(1).All<PastEntryMonthButton>().Count(), 10, 20);

        // Scrolls on at each check until a month from the far end has been made and is shown.
        game.WaitUntil(() => game.Scroll(Stage.Size / 2, 5).Shows("May 2016"));
    }

    [Fact]
    public void A_burned_page_meets_the_goal_once_and_is_in_no_file_and_no_log()
    {
        const string secret = "something to let go of";
        using var game = Open(TestGame.OnPetScreen(arrange: save => save.BurnJournalUnlocked = true), "Burn");
        var burns = 0;
        BurnJournalUI.PageBurned += () => burns++;

        // The direct call comes while the page is already burning and must not burn it a second
        // time.
        game.Tap("Write a Page").Type(secret).Tap("Burn Page").Find<BurnJournalUI>().BurnPage();
        // Escape must not break off the burning, so the words are still on screen.
        Assert.True(game.Press(Key.Escape).Shows(secret));
        game.WaitUntil(() => !game.Has<BurnJournalUI>()).Reach("Yellow Gem");
        // Forces a write after the burn, so that words still held in the save data would show up
        // in a file below.
        SaveDataManager.SaveDataToDisk();

        Assert.Equal(1, burns);
        Assert.False(game.HasLogged(secret) || game.Has<GratitudeUI>());
        Assert.DoesNotContain(
            Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
                .Where(path => new FileInfo(path).Length > 0),
            path => File.ReadAllText(path).Contains(secret, StringComparison.Ordinal));
    }

    [Fact]
    public void The_burn_journal_is_locked_and_its_map_is_sold_once_after_a_visit_to_the_beach()
    {
        using var game = TestGame.OnPetScreen(arrange: save => save.PlayerData.Beads = 1000);
        var map = ShopStock.Instance.BurnJournalPurchase;
        // One step back from the first journal wraps round to the burn journal at the end of the
        // ring.
        Assert.False(game.Tap("Self-care").Tap("Journal").Tap("Previous Journal").CanTap("Open") || map.ShowInShop);

        // The map is offered after the beach has been both unlocked and visited. The 1000 beads
        // arranged above pay for it.
        game.Find<LocationManager>().UnlockLocation(LocationIndex.Beach);
        game.Find<LocationManager>().SetHasBeenVisited(true, LocationIndex.Beach, LocationVariant.Original);

        Assert.Contains(map, game.Find<Shop>().GetRarityPurchases());
        // The purchase has to come first, as the two checks after it read what it changes.
        Assert.True(
            map.DoTransaction() && map.IsSoldOut && game.Find<ExplorationPlanner>().IsAwaitingBurnJournalUnlock());
        Assert.True(game.Press(Key.Escape).Wait(0.5f).CanTap("Eat"));
    }

    [Fact]
    public void Every_journal_has_tips()
    {
        using var game = TestGame.OnPetScreen();
        var book = Content.Read<BookContent>("journal/book");
        var burn = Content.Read<BurnContent>("journal/burn");

        // The first argument is the permitted set: each journal's index must be in it, but other
        // tips may exist too.
        Assert.Subset(
            TipsContentDatabase.TipIndexes.ToHashSet(),
            new HashSet<string> { book.Gratitude.TipsIndex, book.Glad.TipsIndex, book.Free.TipsIndex, burn.TipsIndex });
    }

    static TestGame Open(TestGame game, string journal = "Gratitude")
    {
        game.Tap("Self-care").Tap("Journal").WaitFor("Journals");
        // Turns the ring until the title appears as a text of its own. The limit of four turns
        // keeps a title that never comes up from looping forever.
        for (var turn = 0; turn < 4 && !game.Texts.Contains($"{journal} Journal"); turn++)
            game.Tap("Next Journal");
        return game.Tap("Open");
    }
}
