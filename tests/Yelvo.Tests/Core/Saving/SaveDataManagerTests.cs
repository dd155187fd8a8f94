/*
 * Drives the save manager through a running game with a data folder of its own. A test edits the
 * live record or plants a damaged YelvoSave.dat, starts or restarts the game, then looks at the
 * files, the log and the title screen. Restart(kill: true) ends the game without its closing
 * write, so what survives it was on disk before; a plain Restart closes normally and writes
 * pending edits. The manager and the player stats are static, so they are reached directly, but
 * only mean something once a game has been started.
 */
using System.Text;
using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.Minigames.Framework;

namespace Yelvo.Tests.Core.Saving;

public class SaveDataManagerTests
{
    [Fact]
    public void A_first_start_writes_a_new_save_at_once()
    {
        using var game = new TestGame().Boot();

        Assert.EndsWith("\"$version\":\"YelvoSave1.4\"}", File.ReadAllText(PathIn(game, "YelvoSave.dat")));
    }

    /// <summary>
    /// Closing writes the 77 beads, and so does losing focus, which is why a kill after it loses
    /// nothing. A kill alone falls back to the 0 beads of the first save.
    /// </summary>
    [Theory]
    [InlineData("close", 77)]
    [InlineData("unfocus, then kill", 77)]
    [InlineData("kill", 0)]
    public void Pending_edits_are_written_when_the_window_closes_or_loses_focus(string ending, int beads)
    {
        using var game = new TestGame().Boot();
        PlayerStatsManager.Stats.Beads = 77;
        game.Engine.SetFocus(!ending.StartsWith("unfocus", StringComparison.Ordinal));

        game.Restart(kill: ending != "close");

        Assert.Equal(beads, PlayerStatsManager.Stats.Beads);
    }

    [Fact]
    public void A_save_cut_in_half_is_kept_under_the_first_free_name_and_a_new_game_starts()
    {
        using var game = new TestGame().AsReturningPlayer(arrange: save => save.PlayerName = "Robin");
        game.ExpectError("Failed to parse save file!");
        var whole = File.ReadAllBytes(SaveDataManager.SAVE_PATH);
        // Half a file and a single opening brace: two different remains, so that each backup can
        // be matched to its own round.
        byte[][] remains = [whole[..(whole.Length / 2)], whole[..1]];

        foreach (var damaged in remains)
        {
            File.WriteAllBytes(SaveDataManager.SAVE_PATH, damaged);
            // The kill matters here: a normal close would write the live record over the damaged
            // bytes before they could be read.
            game.Restart(kill: true);
        }

        Assert.Equal("Traveler", game.Save.PlayerName);
        Assert.Equal(remains[0], File.ReadAllBytes(PathIn(game, "YelvoSaveBackup1.dat")));
        Assert.Equal(remains[1], File.ReadAllBytes(PathIn(game, "YelvoSaveBackup2.dat")));
        // The log must not quote the player's data, even when parsing fails.
        Assert.False(game.HasLogged("Robin"));
        Assert.True(game.ToTitle().Shows("YelvoSaveBackup2.dat"));
    }

    [Fact]
    public void A_save_that_reads_only_in_part_is_played_and_kept_before_the_next_write_drops_the_rest()
    {
        // The journal is an object where a list is expected, so that member fails while the name
        // beside it still reads.
        const string damaged = """{"PlayerName":"Robin","FreeJournalEntries":{"Entry":"Dear diary"}}""";
        using var game = new TestGame();
        game.ExpectError("Save file parsing has warnings");
        File.WriteAllText(PathIn(game, "YelvoSave.dat"), damaged);

        Assert.True(game.Boot().ToTitle().Shows("YelvoSaveBackup1.dat"));

        // This restart closes normally and so writes over the damaged file; the backup must
        // already exist by then.
        Assert.Equal("Robin", game.Restart().Save.PlayerName);
        Assert.Equal(damaged, File.ReadAllText(PathIn(game, "YelvoSaveBackup1.dat")));
        // The file written at closing reads without warnings, so the second start makes no further
        // backup.
        Assert.False(File.Exists(PathIn(game, "YelvoSaveBackup2.dat")));
    }

    /// <summary>
    /// All of these are well-formed JSON, but none holds a member of the save record. Even a valid
    /// version tag on its own does not make a save.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"a":1}""")]
    [InlineData("\uFEFF{}")]
    [InlineData("""{"$version":"YelvoSave1.4"}""")]
    public void A_json_object_that_is_no_save_is_kept_under_the_first_free_name_and_a_new_game_starts(string json)
    {
        using var game = new TestGame();
        game.ExpectError("Failed to parse save file!");
        var file = Encoding.UTF8.GetBytes(json);
        File.WriteAllBytes(PathIn(game, "YelvoSave.dat"), file);

        Assert.True(game.Boot().ToTitle().Shows("YelvoSaveBackup1.dat"));

        Assert.Equal(file, File.ReadAllBytes(PathIn(game, "YelvoSaveBackup1.dat")));
        Assert.EndsWith("\"$version\":\"YelvoSave1.4\"}", File.ReadAllText(SaveDataManager.SAVE_PATH));
    }

    [Fact]
    public void A_save_with_bytes_that_are_no_text_is_played_and_kept_before_the_first_write_and_the_player_is_told()
    {
        using var game = new TestGame().AsReturningPlayer(arrange: save => save.PlayerName = "Robin");
        var file = File.ReadAllBytes(SaveDataManager.SAVE_PATH);
        var name = file.AsSpan().IndexOf("Robin"u8);
        // Offset 3 is the "i" of Robin. The byte 0xFF cannot occur in UTF-8, so it decodes to the
        // replacement character and the rest of the name survives.
        file[name + 3] = 0xFF;
        File.WriteAllBytes(SaveDataManager.SAVE_PATH, file);

        game.Restart(kill: true);
        Assert.Equal("Rob\uFFFDn", game.Save.PlayerName);
        Assert.True(game.ToTitle().Shows("Some of its characters could not be read"));
        Assert.True(game.Shows("YelvoSaveBackup1.dat"));

        game.Restart();
        Assert.Equal(file, File.ReadAllBytes(PathIn(game, "YelvoSaveBackup1.dat")));
        // The rewritten file holds the replacement character as valid text, so it is not backed up
        // again.
        Assert.False(File.Exists(PathIn(game, "YelvoSaveBackup2.dat")));
    }

    [Fact]
    public void Writes_asked_for_in_one_frame_are_made_once_at_its_end_and_closing_before_then_still_writes()
    {
        using var game = new TestGame().Boot();
        // The step lets any write left over from the start happen first, so that the count below
        // begins at zero.
        game.Step().Messages.Clear();
        PlayerStatsManager.Stats.Beads = 77;
        SaveDataManager.SaveDataToDisk();
        PlayerStatsManager.Stats.Beads = 78;
        SaveDataManager.SaveDataToDisk();
        Assert.Equal(0, WritesIn(game));

        game.Step();
        var once = File.ReadAllBytes(SaveDataManager.SAVE_PATH);
        Assert.Equal(1, WritesIn(game));
        // An immediate write of the current state gives the same bytes, which proves that the
        // write at the end of the frame took the last value, 78, and not the 77 of the first
        // request.
        SaveDataManager.WriteNow();
        Assert.Equal(once, File.ReadAllBytes(SaveDataManager.SAVE_PATH));

        // No step follows this request, so closing has to carry it out.
        PlayerStatsManager.Stats.Beads = 79;
        SaveDataManager.SaveDataToDisk();
        Assert.Equal(79, game.Restart(kill: false).Save.PlayerData.Beads);
    }

    [Fact]
    public void An_empty_file_is_simply_replaced()
    {
        using var game = new TestGame();
        game.ExpectError("is empty");
        // An empty file has nothing worth keeping, so it is overwritten without a backup.
        File.WriteAllText(PathIn(game, "YelvoSave.dat"), "");

        game.Boot();

        Assert.NotEmpty(File.ReadAllText(SaveDataManager.SAVE_PATH));
        Assert.False(File.Exists(PathIn(game, "YelvoSaveBackup1.dat")));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_never_replaced_and_the_player_is_told()
    {
        using var game = new TestGame().AsReturningPlayer(arrange: save => save.PlayerName = "Robin");
        game.ExpectError("Failed to open save file!");
        // The exclusive handle makes the read at start fail. It is released right after the
        // restart, so the file could be opened again from then on.
        using (File.Open(SaveDataManager.SAVE_PATH, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.Restart(kill: true);

        game.ToTitle().WaitFor("Your save couldn't be opened");
        // The refusal lasts for the whole session, although the lock is gone: the record in memory
        // did not come from the file and would wipe it.
        Assert.False(SaveDataManager.WriteNow());

        Assert.Equal("Robin", game.Restart().Save.PlayerName);
    }

    [Fact]
    public void A_record_that_cannot_be_written_leaves_the_previous_save_whole()
    {
        using var game = new TestGame().Boot();
        game.ExpectError("Serializing save data failed!");
        var before = File.ReadAllText(SaveDataManager.SAVE_PATH);
        // The serializer knows no type tag for this kind, so writing the record fails before the
        // file is touched.
        game.Save.MinigameSaves[MinigameIndex.MemoryGame] = new() { SharedSettings = new UntaggedSettings() };
        game.Messages.Clear();

        Assert.False(SaveDataManager.WriteNow());

        Assert.Equal(before, File.ReadAllText(SaveDataManager.SAVE_PATH));
        Assert.False(game.HasLogged("Saved Data to disk"));
    }

    [Fact]
    public void A_disk_that_refuses_the_write_leaves_the_previous_save_whole_and_the_next_write_catches_up()
    {
        using var game = new TestGame().Boot();
        game.ExpectError("Failed to write game data");
        var before = File.ReadAllText(SaveDataManager.SAVE_PATH);
        // A save is first written to a draft beside it. A directory of that name blocks the draft,
        // and the real file stays as it was.
        var obstacle = Directory.CreateDirectory(SaveDataManager.SAVE_PATH + ".draft");
        game.Save.PlayerName = "Robin";

        Assert.False(SaveDataManager.WriteNow());
        Assert.Equal(before, File.ReadAllText(SaveDataManager.SAVE_PATH));

        Assert.True(game.Wait(1).Shows("couldn't be saved, because Yelvo's data folder cannot be written to"));
        // With the obstacle gone, the closing write of the restart succeeds and brings the name
        // along.
        obstacle.Delete();
        Assert.Equal("Robin", game.Restart().Save.PlayerName);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_copied_aside_is_left_alone()
    {
        using var game = new TestGame();
        game.ExpectError("Failed to");
        File.WriteAllText(PathIn(game, "YelvoSave.dat"), "{\"PlayerName\":\"Rob");
        // This blocks the draft of the backup. Without a copy the damaged file is the last trace
        // of the save, so neither the start nor the close may write over it.
        Directory.CreateDirectory(PathIn(game, "YelvoSaveBackup1.dat.draft"));

        game.Boot().Restart();

        Assert.Equal("{\"PlayerName\":\"Rob", File.ReadAllText(SaveDataManager.SAVE_PATH));
    }

    [Fact]
    public void One_owners_fault_does_not_stop_the_save()
    {
        using var game = new TestGame().Boot();
        game.ExpectError("broken owner");
        // Invoking a multicast delegate as a whole stops at the first exception, so the second
        // handler runs only if the manager calls each one separately.
        SaveDataManager.BeforeDataSaved += () => throw new InvalidOperationException("broken owner");
        SaveDataManager.BeforeDataSaved += () => game.Save.PlayerName = "Robin";

        Assert.Equal("Robin", game.Restart().Save.PlayerName);
    }

    [Fact]
    public void An_owner_that_saves_while_rebuilding_does_not_let_later_owners_write_their_old_state()
    {
        using var game = new TestGame().Boot();
        var liveName = "Old";
        // Loading runs the handlers in order, and this one asks for a save before the next has
        // refreshed liveName. Written at once, BeforeDataSaved would put "Old" into the restored
        // record; put off to the end of the frame, it sees "Restored".
        SaveDataManager.OnSaveDataLoaded += () => SaveDataManager.SaveDataToDisk();
        SaveDataManager.OnSaveDataLoaded += () => liveName = game.Save.PlayerName;
        SaveDataManager.BeforeDataSaved += () => game.Save.PlayerName = liveName;

        SaveDataManager.OverwriteSave(new SaveDataState { PlayerName = "Restored" });

        // The step makes the deferred write, and the kill rules out that a closing write helped.
        Assert.Equal("Restored", game.Step().Restart(kill: true).Save.PlayerName);
    }

    /// <summary>
    /// Without a streak the moment stays. A running streak lifts 1 May to 31 May 20:00, but a
    /// moment later than that, such as 1 June 09:00, is left alone.
    /// </summary>
    [Theory]
    [InlineData(0, "2026-05-01 12:00", "2026-05-01 12:00")]
    [InlineData(4, "2026-05-01 12:00", "2026-05-31 20:00")]
    [InlineData(4, "2026-06-01 09:00", "2026-06-01 09:00")]
    public void A_restored_streak_is_caught_up_but_never_moved_back(int streak, string lastMet, string expected)
    {
        using var game = new TestGame().Boot();
        var restored = new SaveDataState { AllGoalsLastMet = Moment.At(lastMet) };
        restored.PlayerData.CurrentStreak = streak;

        SaveDataManager.CheckAndCatchUpStreak(restored);

        Assert.Equal(Moment.At(expected), restored.AllGoalsLastMet);
    }

    /// <summary>
    /// Null and one character are refused and the old contents stay; two characters, the length of
    /// an empty JSON object, are enough.
    /// </summary>
    [Theory]
    [InlineData(null, "before")]
    [InlineData("a", "before")]
    [InlineData("{}", "{}")]
    public void The_file_writer_refuses_next_to_nothing(string? contents, string expected)
    {
        using var game = new TestEngine();
        game.ExpectError("is < 2");
        File.WriteAllText(PathIn(game, "file"), "before");

        YelvoFileWriter.WriteAllText(PathIn(game, "file"), contents, "test data");

        Assert.Equal(expected, File.ReadAllText(PathIn(game, "file")));
    }

    /// <summary>
    /// Built from the game's own folder, so a file can be planted before the first Boot.
    /// </summary>
    static string PathIn(TestEngine game, string name) => Path.Join(game.DataFolder, name);

    static int WritesIn(TestEngine game) => game.Messages.Count(message => message.Text == "Saved Data to disk");

    /// <summary>
    /// Derives from a known base but has no tag of its own, which is what makes serializing it
    /// fail.
    /// </summary>
    sealed class UntaggedSettings : SharedMinigameSave;
}
