/*
 * Checks the notices a player gets around play: patch notes, the newsletter offer, the FAQ and the
 * merchandise popup. Some tests start on the pet screen, change the save or the settings and
 * restart where a fresh start has to pick the change up. The others go through InSettingsWith,
 * which serves a record from a local service, boots against it and stops in the settings menu.
 * There the database is declared before the game, so it is disposed of after it.
 */
using System.Text.Json;
using Yelvo.Guidance.Help;
using Yelvo.Guidance.Notices;
using Yelvo.Harness.StandIn;
using Yelvo.Services.Prompts;
using Yelvo.Services.Reports;

namespace Yelvo.Tests.Guidance.Notices;

public class NoticeTests
{
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(20261226, false, false)]
    [InlineData(20991231, false, false)]
    public void Only_unseen_patch_notes_are_shown_and_never_in_the_tutorial(double seen, bool inTutorial, bool shown)
    {
        using var game = TestGame.OnPetScreen(arrange: save =>
            (save.LastPatchNoteViewed, save.IsInTutorial, save.TutorialCompletion) = (seen, inTutorial, 2));

        Assert.Equal(shown, game.Wait(1).Has<PatchNotesPopup>());
        // The seen version moves only when the popup appears: 0 becomes 20261226, while the later
        // 20991231 stays as it is.
        Assert.Equal(shown ? 20261226 : seen, game.Save.LastPatchNoteViewed);
    }

    [Fact]
    public void The_newsletter_waits_for_an_address_and_for_the_patch_notes_and_is_offered_once()
    {
        using var game = TestGame.OnPetScreen();
        Assert.False(game.Wait(1).Has<EmailSolicitorPopupUI>());

        (game.Settings["NewsletterAddress"], game.Save.LastPatchNoteViewed) = ("https://example.org/news", 0);
        // Select is lazy, so the three restarts run inside ToList below. The first shows the patch
        // notes, as the seen version is 0, the second makes the offer and the third does not
        // repeat it.
        var offers = Enumerable.Range(0, 3).Select(_ => game.Restart().Play().Wait(1).Has<EmailSolicitorPopupUI>());

        Assert.Equal([false, true, false], offers.ToList());
    }

    [Fact]
    public void Remote_notes_read_from_the_settings_are_not_marked_as_seen()
    {
        using var database = new StandInService();
        using var game = InSettingsWith(database, new { Version = 7, PatchNotes = "More berries." });

        Assert.True(game.Tap("Patch Notes").Shows("More berries."));
        Assert.Equal(0, game.Save.LastPatchNoteViewed);
    }

    /// <summary>
    /// "20270101" reads as a number and becomes the version; "1.2.3" does not, and 20211216 takes
    /// its place.
    /// </summary>
    [Theory]
    [InlineData("20270101", 20270101)]
    [InlineData("1.2.3", 20211216)]
    public void Without_a_record_the_notes_are_the_built_in_ones_under_the_games_own_version(string own, double version)
    {
        using var database = new StandInService();
        using var game = InSettingsWith(database, versionInfo: null);
        game.Device.Facts = game.Device.Facts with { AppVersion = own };

        Assert.Equal(version, PatchNotesViewer.notesVersion);
        Assert.True(game.Tap("Patch Notes").Shows("very first version"));
    }

    /// <summary>
    /// A last question without an answer still makes an entry, with empty content. A single line
    /// makes no entry and is logged instead.
    /// </summary>
    [Theory]
    [InlineData("Q1\nA1\n\n\nQ2\nA2\n", "Q1=A1 Q2=A2")]
    [InlineData("Q1\r\nA1\r\n\r\nQ2", "Q1=A1 Q2=")]
    [InlineData("All on one line", "")]
    public void The_faq_pairs_its_lines_whatever_their_endings(string text, string entries)
    {
        using var database = new StandInService();
        using var game = InSettingsWith(database, new { FAQs = text }).Tap("FAQ");

        var shown = game.All<FAQEntry>().Select(entry => $"{entry.Header}={entry.Content}");
        Assert.Equal(entries, string.Join(' ', shown));
        Assert.Equal(entries == "", game.HasLogged("No properly formatted FAQs found"));
        Assert.True(game.Tap("Report an Issue").Has<IssueReportPopupUI>());
    }

    [Fact]
    public void The_shop_offers_merchandise_only_with_an_address_and_then_every_time()
    {
        using var game = TestGame.OnPetScreen().Tap("Bag").Tap("Shop");
        Assert.False(game.CanTap("Merch"));

        game.Settings["MerchAddress"] = "https://example.org/merch";
        game.Restart().Play().Tap("Bag").Tap("Shop");
        // Holds until the shop is visited. Closing the popup leaves the Merch button in place, so
        // it can be tapped again.
        Assert.True(PatchNotesViewer.ShouldShowMerchPopup());
        game.Tap("Merch").Tap("Close").Tap("Merch").Tap("Visit the Shop");

        Assert.Equal(["https://example.org/merch"], game.Device.OpenedLinks);
        Assert.False(PatchNotesViewer.ShouldShowMerchPopup());
    }

    static TestGame InSettingsWith(StandInService database, object? versionInfo)
    {
        // The parameter is typed as object, so the serializer writes the members of whatever is
        // passed; null gives a record whose versionInfo is null.
        database.Files[StandInService.RecordPath] = JsonSerializer.SerializeToUtf8Bytes(new { versionInfo });
        var game = new TestGame { Settings = { ["DatabaseAddress"] = database.Address } };
        return game.Boot().FinishBackgroundWork().ToTitle().Tap("Settings");
    }
}
