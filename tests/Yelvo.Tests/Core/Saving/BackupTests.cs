/*
 * Exports, restores and reminds about backups through the game's own screens, with the file
 * dialog's answer set on the test device. The save is examined both in memory and on disk, and a
 * restart often follows to show that a value was really stored. A restore runs in a fixed order: a
 * file is picked, it is parsed, the player compares and confirms, and then it replaces the save.
 */
using System.Text.RegularExpressions;
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Saving.Backups;
using Yelvo.Core.Stats;
using Yelvo.Platform.Device;
using Yelvo.Platform.Storage;

namespace Yelvo.Tests.Core.Saving;

public class BackupTests
{
    [Fact]
    public void An_export_holds_the_pending_edits_and_stays_where_the_player_put_it()
    {
        using var game = InTitleSettings(save => save.LastBackedUp = default);
        // Changed in memory only, so it reaches the exported file only if the export saves first.
        PlayerStatsManager.Stats.Beads = 41;
        var destination = Path.Join(game.DataFolder, "YelvoBackup_2026-6-1.txt");
        game.Device.FileChoice = FileChoice.Of(destination);

        game.Tap("Backup Data").Tap("Continue").WaitFor("Save file exported!");

        // The suggested name carries the game clock's date without leading zeros, as in 2026-6-1.
        Assert.Equal(Path.GetFileName(destination), game.Device.SuggestedFileName);
        Assert.Equal(File.ReadAllText(SaveDataManager.SAVE_PATH), File.ReadAllText(destination));
        Assert.Contains("\"Beads\":41", File.ReadAllText(destination));
        Assert.Equal(2026, game.Restart().Save.LastBackedUp.Year);
    }

    [Theory]
    [InlineData(FileChoiceOutcome.Cancelled, "has been cancelled")]
    [InlineData(FileChoiceOutcome.Unavailable, "No file dialog could be opened")]
    [InlineData(FileChoiceOutcome.Chosen, "You don't have permissions to write")]
    public void An_export_that_does_not_happen_says_why_and_does_not_count(FileChoiceOutcome outcome, string message)
    {
        using var game = InTitleSettings(save => save.LastBackedUp = default);
        game.ExpectError("Failed to write game data backup");
        // The path treats the save file as a folder, so a write to it fails on any system. The
        // other two outcomes end before a write.
        game.Device.FileChoice = new(outcome, Path.Join(SaveDataManager.SAVE_PATH, "not-a-folder.txt"));

        game.Tap("Backup Data").Tap("Continue").WaitFor(message);

        Assert.Equal(default, ExternalSaveController.LastBackupDate);
    }

    [Fact]
    public void A_restore_from_the_pet_screen_replaces_every_owners_state_and_is_on_disk()
    {
        using var game = TestGame.OnPetScreen(arrange: save =>
        {
            (save.PlayerData.Aura, save.PetData.Bond, save.PlayerData.Beads) = (5, 6, 7);
            save.CustomGoals.Add(new() { ID = 1025, Name = "Old goal" });
            save.FavoritedFoods.Add("old-food");
        });
        var backup = new SaveDataState
        {
            TutorialCompletion = int.MaxValue,
            PlayerData = { Aura = 60, Beads = 900 },
            PetData = { Bond = 50 },
            CustomGoals = [new() { ID = 1030, Name = "Restored goal" }],
            GratitudeJournal = [new()],
            GLADJournalEntries = [new()],
            FreeJournalEntries = [new()],
        };
        game.Tap("Settings").Tap("Sound, Day and Backups");

        // One entry in each of the three journals adds up to the 3 shown.
        Pick(game, SaveText.Write(backup)).WaitFor("Bond XP: 50\nAura XP: 60\nStreak: 0\nJournal Entries: 3");
        Assert.True(game.Shows("Bond XP: 6\nAura XP: 5"));
        game.Tap("Yes").WaitFor("Success!");
        // Read before the game goes on, so the restore itself must have written the file.
        Assert.Contains("Restored goal", File.ReadAllText(SaveDataManager.SAVE_PATH));

        // Playing on and restarting gives every owner a chance to save. One that still held old
        // data would write it over the restored values.
        var save = game.Tap("Close").Play().Wait(2).Restart().Save;
        Assert.Equal((60, 900, 50), (save.PlayerData.Aura, save.PlayerData.Beads, save.PetData.Bond));
        Assert.Equal(["Restored goal"], save.CustomGoals.Select(goal => goal.Name));
        Assert.Empty(save.FavoritedFoods);
        Assert.Single(save.FreeJournalEntries);
    }

    [Fact]
    public void The_game_cannot_be_played_on_behind_a_file_dialog()
    {
        using var game = TestGame.OnPetScreen();

        ExternalSaveController.RestoreFromSaveFile();

        // Checked without a frame in between: input is blocked from the moment the restore is
        // asked for.
        Assert.False(game.CanTap("Settings"));
        Assert.True(game.WaitFor("No file path provided").Tap("Close").CanTap("Settings"));
    }

    [Fact]
    public void Nothing_of_the_old_game_survives_a_restore()
    {
        // Names a single field, so the rest has to come from defaults and not from the game being
        // replaced.
        const string backup = """{"TutorialCompletion":2147483647}""";

        // Restores the same backup over an ordinary save and over one with far more progress. Any
        // difference between the results would be something the old game left behind.
        Assert.Equal(SaveAfterRestoring(over: text => text), SaveAfterRestoring(over: WithEverythingEarned));

        static string SaveAfterRestoring(Func<string, string> over)
        {
            // The first visit lets every owner fill in its section, so that there is something to change.
            using var game = TestGame.OnPetScreen().Restart();
            File.WriteAllText(SaveDataManager.SAVE_PATH, over(File.ReadAllText(SaveDataManager.SAVE_PATH)));
            // Killed rather than closed, so that the running game does not save over the edited
            // file.
            game.Restart(kill: true).Play();
            game.Tap("Settings").Tap("Sound, Day and Backups");

            Pick(game, backup).Tap("Yes").WaitFor("Success!").Tap("Close").Play().Restart();
            var text = File.ReadAllText(SaveDataManager.SAVE_PATH);
            // Drops what may differ between two runs: the minutes and seconds of stamps in that
            // hour, and the numbers under Level. A stamp of 2026-06-01T10:03:12 is cut to
            // 2026-06-01T10.
            return Regex.Replace(text, @"(?<=2026-06-01T10):[\d:.]+|(?<=""Level"":)[-\d.E]+", "");
        }

        // Works on the raw text, so it also covers fields that this test does not name. False
        // becomes true except under keys ending in Tutorial, zeros before a comma become 1, empty
        // durations become twenty minutes, and far future dates become past ones.
        static string WithEverythingEarned(string text) => Regex.Replace(text, "(?<!Tutorial\"):false", ":true")
            .Replace(":0,", ":1,")
            .Replace("\"00:00:00\"", "\"00:20:00\"")
            .Replace("9999-12-31", "2026-05-01");
    }

    /// <summary>
    /// Being valid JSON is not enough: the first two texts parse and are still refused, while the
    /// third is not JSON at all.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"some other file"}""")]
    [InlineData("""{"Beads":1,"$version":"YelvoSave0.1"}""")]
    [InlineData("shopping list")]
    public void A_picked_file_that_is_no_save_is_refused(string text)
    {
        using var game = InTitleSettings();
        game.ExpectError("Failed to parse save file!");

        Pick(game, text).WaitFor("It looks like there's an issue with your save data file!");

        Assert.False(game.CanTap("Yes"));
    }

    [Fact]
    public void A_restore_that_cannot_be_written_says_so_and_changes_nothing()
    {
        using var game = InTitleSettings(save => save.PlayerData.Beads = 7);
        game.ExpectError("Failed to write game data");
        Pick(game, """{"PlayerData":{"Beads":900}}""").WaitFor("Are you sure?");
        // Done after the picked file has been accepted, so only the write can fail. A folder now
        // stands at the save's path and cannot be overwritten as a file.
        File.Delete(SaveDataManager.SAVE_PATH);
        Directory.CreateDirectory(SaveDataManager.SAVE_PATH);

        game.Tap("Yes").WaitFor("Oops!");

        Assert.False(game.Shows("Success!"));
        // The failed write must leave the running game's state as it was, not just report the
        // error.
        Assert.Equal(7, PlayerStatsManager.Stats.Beads);
    }

    /// <summary>
    /// The clock stands at 10:00 on 2026-06-01. A backup from 10:00:00 on May 25 is exactly seven
    /// days old and brings the reminder; one second later falls short. During the tutorial even a
    /// backup years old brings none.
    /// </summary>
    [Theory]
    [InlineData("2026-05-25 10:00:00", false, true)]
    [InlineData("2026-05-25 10:00:01", false, false)]
    [InlineData("2020-01-01 00:00:00", true, false)]
    public void A_streak_brings_a_reminder_once_the_last_backup_is_a_week_old(
        string backedUp, bool inTutorial, bool reminds)
    {
        using var game = new TestGame().AsReturningPlayer(
            arrange: save => (save.LastBackedUp, save.IsInTutorial) = (Moment.At(backedUp), inTutorial));
        game.Clock.Set("10:00");

        FenwaVillageEventSystem.Notify_StreakGained(justSaved: false);

        Assert.Equal(reminds, game.Settle().Shows("Backup Reminder"));
    }

    /// <summary>
    /// The save already holds 2026-01-01. A later preference replaces it, while an earlier or
    /// unreadable one is ignored; the preference is deleted in each case.
    /// </summary>
    [Theory]
    [InlineData("\"2026-06-10T08:00:00+00:00\"", "2026-06-10 08:00")]
    [InlineData("\"2020-06-10T08:00:00+00:00\"", "2026-01-01 00:00")]
    [InlineData("last Tuesday", "2026-01-01 00:00")]
    public void The_old_backup_date_preference_is_taken_over_once(string preference, string expected)
    {
        using var game = new TestGame().AsReturningPlayer(arrange: save => save.LastBackedUp = Moment.At("2026-01-01"));
        Preferences.SetString("lastDataBackupDate", preference);

        // The second restart shows that the date was saved, since the preference is no longer
        // there to supply it.
        game.Restart().Restart();

        Assert.Equal(Moment.At(expected), game.Save.LastBackedUp);
        Assert.False(Preferences.HasKey("lastDataBackupDate"));
    }

    static TestGame InTitleSettings(Action<SaveDataState>? arrange = null) =>
        new TestGame().AsReturningPlayer(arrange: arrange).ToTitle().Tap("Settings");

    /// <summary>
    /// Sets the dialog's answer and writes the file before tapping, because the restore reads both.
    /// It returns without waiting for the result, so callers wait for the text they expect.
    /// </summary>
    static TestGame Pick(TestGame game, string fileText)
    {
        game.Device.FileChoice = FileChoice.Of(Path.Join(game.DataFolder, "picked.txt"));
        File.WriteAllText(game.Device.FileChoice.Path, fileText);
        return game.Tap("Restore Data").Tap("Continue");
    }
}
