using System.Text.Json.Nodes;
using Yelvo.Harness.StandIn;
using Yelvo.SelfCare.Journal;
using Yelvo.Services.Reports;

namespace Yelvo.Tests.Services;

public class ReportTests : AOnlineTests
{
    string LogPath => Path.Join(Game.DataFolder, "log");

    /// <summary>
    /// The second error comes 0.1 seconds after the first and shares its report. The third comes
    /// over a second later and is not sent, since the run has had its one report.
    /// </summary>
    [Fact]
    public void A_run_sends_one_report_which_holds_the_account_and_the_errors_that_came_together()
    {
        AtTitle().ExpectError("mishap");
        Log.Error("first mishap");
        Game.Wait(0.1f);
        Log.Error("second mishap");
        Game.Wait(1).FinishRequests();
        Log.Error("third mishap");
        Game.Wait(1).FinishRequests();

        var report = Assert.Single(Service.Reports);
        // `(?s)` lets the dots run across line breaks, so the errors may stand anywhere after the
        // heading as long as they are in order.
        Assert.Matches(
            "(?s)^Debug Information\n=+\n\nDebug Info\n\nFirebase Logged In: .*first mishap.*second mishap",
            report["Log"]);
        // The names are compared as one string, which fixes their order as well as their presence.
        Assert.Equal(
            "DateCreated Log ManualReport Message OS BatteryLevel DeviceMemorySize DeviceModel AppVersion " +
            "ContactEmail PastLogs",
            string.Join(' ', report.Json.AsObject().Select(member => member.Key)));
    }

    [Fact]
    public void A_report_holds_neither_the_home_folder_nor_what_a_service_said()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Player.Code = null;
        // The reply has a good status but says no in its body. Its message is shown to the player,
        // and must still be kept out of the report.
        Service.AnswerOnce("getReferralCode", 200, """{"success":false,"msg":"Who is id-token-1?"}""");
        SignedIn().Tap("Settings").Tap("Get My Code").WaitFor("Who is id-token-1?").ExpectError("Failed to write");

        Log.Error($"Failed to write {home}/backup");
        Game.Wait(1).FinishRequests();

        // A home folder of `/` or none at all can't be shortened to `~`, so there only the end of
        // the path is looked for.
        Assert.Contains(home.Length > 1 ? "write ~/backup" : "backup", Service.Reports.Single()["Log"]);
        AssertNothingLeaked();
    }

    [Fact]
    public void The_file_keeps_the_last_250_messages_of_the_last_four_runs()
    {
        AtTitle();
        // Five runs of 300 lines each go over both limits: run 0 has to drop out, and each of the
        // other four loses its earliest lines.
        for (var run = 0; run < 5; run++)
        {
            for (var line = 0; line < 300; line++)
                Log.Info($"run {run}, line {line}.");
            Game.Restart();
        }

        var runs = JsonNode.Parse(File.ReadAllText(LogPath))!["Logs"]!.AsArray();
        Assert.Equal([250, 250, 250, 250], runs.Select(run => run!["Logs"]!.AsArray().Count));
        Assert.DoesNotMatch("run 0,|line 0\\.", runs.ToJsonString());
    }

    /// <summary>
    /// The rows have no list of runs, an empty run, and a run with nothing but its ID. None of them
    /// may stop the next start or the report.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"Logs":[null]}""")]
    [InlineData("""{"Logs":[{"RuntimeUID":"1"}]}""")]
    public void A_damaged_file_costs_only_its_runs(string text)
    {
        AtTitle();
        File.WriteAllText(LogPath, text);

        Assert.True(Game.Restart(kill: true).Await<bool>(done => ConsoleRemoteLogger.ManuallyFileReport("", "", done)));
        // Just one past log is left in the report, so the damaged runs added none of their own.
        Assert.Single(Service.Reports.Single().Json["PastLogs"]!.AsObject());
    }

    [Fact]
    public void The_issue_form_keeps_its_text_through_a_failure_and_sends_nothing_private()
    {
        const string marker = "MARKER_7731";
        // The same marker goes into the password, the player's name and a journal entry, so one
        // search at the end covers all three.
        Player.Password = marker;
        SignedIn().Save.PlayerName = marker;
        JournalEntrySaver.AddFreeJournalEntry(new FreeEntry { Entry = marker });
        // Proves that writing the entry was logged, so that the marker's absence below says
        // something about what gets logged.
        Assert.True(Game.HasLogged("Logging Analytics Event: made_gratitude_entry"));

        IssueReportPopupUI.ShowPopup();
        Service.Answers = StandInService.Manner.Failing;
        Game.Enter("Tell us as much as you like", "It rained indoors").Tap("Send Report");
        Game.WaitFor("Sorry, we couldn’t");
        Service.Answers = StandInService.Manner.Whole;
        // The description isn't typed again, so it must have outlasted the failure. Leaving out
        // the email brings up one more question, answered with `SUBMIT`.
        Game.Enter("Your email (optional)", "").Tap("Send Report").Tap("SUBMIT").WaitFor("Thank you for reporting!");

        // The failed report reached the service too. It carries the account's email, which the
        // form had filled in, and the second carries none.
        Assert.Equal(
            [("It rained indoors", Email), ("It rained indoors", "")],
            Service.Reports.Select(report => (report["Message"], report["ContactEmail"])));
        AssertNothingLeaked(marker);
    }
}
