/*
 * Tests how the game gets its information record and banner at startup, and what the logo and
 * title screens do meanwhile. Most tests start a StandInService, point the DatabaseAddress setting
 * at it before booting, and then check PriceControl, the screen, the log or the requests received.
 * The service is declared before the game, so it is disposed after it and stays reachable while
 * the game runs.
 */
using System.Text;
using Yelvo.Core.RemoteInfo;
using Yelvo.Harness.StandIn;

namespace Yelvo.Tests.Composition.Title;

public class GameInfoTests
{
    static byte[] Picture => Sprite.Named("title/cloud").EncodePng(1);

    [Fact]
    public void With_no_database_the_packaged_record_answers_and_the_logo_leads_straight_to_the_title()
    {
        using var game = new TestGame().Boot();

        // The two waits put the change of state between 3.5 and 4 seconds after boot.
        Assert.Equal("LogoState", game.Wait(3.5f).State);
        Assert.Equal("LoginState", game.Wait(0.5f).State);
        Assert.True(game.Settle().CanTap("Play"));
        Assert.NotEqual("", PriceControl.GetVersionInfo()!.PatchNotes);
    }

    [Fact]
    public void A_failing_database_is_asked_twice_and_the_wait_for_it_cannot_be_skipped()
    {
        using var database = new StandInService { Answers = StandInService.Manner.Failing };
        using var game = Start(database).Tap("Skip Logo");

        // After the tap and 9 seconds of waiting the logo state must still hold, which shows that
        // skipping does not cut the database wait short. The notice has to follow within 2 more
        // seconds.
        Assert.True(game.Wait(9).Shows("Loading data") && game.State == "LogoState");
        game.WaitFor("Unstable Connection", seconds: 2).Tap("Close");

        // Two requests mean one retry after the first failure.
        Assert.Equal(2, database.RequestsTo(StandInService.RecordPath).Count());
        Assert.True(game.CanTap("Play"));
    }

    /// <summary>
    /// The second row is switched off rather than broken, so it shows nothing and logs nothing. The
    /// last two rows are enabled but fail to load, and that has to be logged.
    /// </summary>
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(true, "missing", false)]
    [InlineData(true, "local file", false)]
    public void The_banner_shows_only_when_enabled_and_fetched_from_the_web(bool enabled, string? source, bool shown)
    {
        using var database = new StandInService();
        using var game = new TestGame { Settings = { ["DatabaseAddress"] = database.Address } };
        var file = Path.Join(game.DataFolder, "banner.png");
        // The local file holds the same valid picture as the web banner, so only its address can
        // be the reason it is turned down.
        File.WriteAllBytes(file, Picture);
        var address =
            source switch { null => null, "missing" => database.Address + source, _ => new Uri(file).AbsoluteUri };
        database.ServeBanner("Kite season", Picture, enabled, address);

        game.Boot().FinishBackgroundWork().ToTitle();

        Assert.Equal(shown, game.Shows("Kite season"));
        Assert.Equal(source is not null, game.HasLogged("Failed to grab banner: "));
        // A missing banner must not be reported to the player as a connection problem.
        Assert.False(game.Shows("Unstable Connection"));
    }

    /// <summary>
    /// The upper-case key still matches, the unknown "extra" is ignored and a null FAQs is read as
    /// an empty string. A body of "null" counts as a record without version info, while one that is
    /// not JSON gives no record.
    /// </summary>
    [Theory]
    [InlineData("""{"VERSIONINFO":{"version":20270101,"FAQs":null,"extra":1}}""", true, 20270101)]
    [InlineData("null", true, null)]
    [InlineData("<html>", false, null)]
    public void The_record_is_read_in_any_case_and_any_part_may_be_missing(string body, bool exists, int? version)
    {
        using var database = new StandInService();
        database.Files[StandInService.RecordPath] = Encoding.UTF8.GetBytes(body);

        using var game = Start(database);

        Assert.Equal((exists, version), (PriceControl.GameInfoExists, (int?)PriceControl.GetVersionInfo()?.Version));
        Assert.Equal(version is null ? null : "", PriceControl.GetVersionInfo()?.FAQs);
        // An answer that cannot be read is not asked for again, unlike a failed request.
        Assert.Single(database.Requests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("help@example.org")]
    public void The_built_in_faq_alternates_questions_and_answers_with_or_without_a_support_address(string support)
    {
        using var game = new TestGame { Settings = { ["SupportEmail"] = support } }.Boot();

        var lines = PriceControl.defaultFAQ.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        // Index counts from 0 once blank lines are dropped, so even lines must be questions and
        // odd ones answers, also when the support line is left out.
        Assert.All(lines.Index(), line => Assert.Equal(line.Index % 2 == 0, line.Item.EndsWith('?')));
        Assert.Equal(support != "", lines.Any(line => line.Contains($"Write to {support}")));
    }

    /// <summary>
    /// Settings are given before Boot, and background work is finished before the game is handed
    /// over, so callers can read the fetched record straight away.
    /// </summary>
    static TestGame Start(StandInService database) =>
        new TestGame { Settings = { ["DatabaseAddress"] = database.Address } }.Boot().FinishBackgroundWork();
}
