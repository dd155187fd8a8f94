/*
 * Pins down the text format of saves: exact output, tolerance for damaged input, shared references
 * and type tags. Most tests go through the Write and Read helpers, which work on text without a
 * running game, and judge the record, the warnings or the written text. Two kinds of failure are
 * kept apart: a member that cannot be read keeps its default and adds a warning, while a file that
 * is no save at all throws SaveFormatException. Neither may quote the player's data. PlayedSave
 * supplies a record full of awkward values for the culture and damage tests.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using CsCheck;
using Yelvo.Core.Saving;
using Yelvo.Core.Saving.Format;
using Yelvo.Minigames.Framework;
using Yelvo.Minigames.Parlor;
using Yelvo.Minigames.RockStacking;
using Yelvo.Minigames.Template;
using Yelvo.Pet.Needs;
using Yelvo.SelfCare.Journal;
using Yelvo.World.Locations;
using static Yelvo.Tests.Core.Saving.SaveText;

namespace Yelvo.Tests.Core.Saving;

public class SaveFormatTests
{
    /// <summary>
    /// The explicit ASCII range makes sure that control characters, quotes and backslashes, which
    /// need escapes, turn up. Lengths start at 0, so empty text is covered.
    /// </summary>
    static readonly Gen<string> Texts = Gen.String[Gen.OneOf(Gen.Char, Gen.Char['\0', '\x7f']), 0, 40];

    /// <summary>
    /// 840 minutes are 14 hours, the largest offset that DateTimeOffset accepts. Ticks are passed
    /// instead of the DateTime, because that constructor throws when a UTC or local kind disagrees
    /// with the offset.
    /// </summary>
    static readonly Gen<DateTimeOffset> Times = Gen.Select(
        Gen.DateTime[new DateTime(1900, 1, 1), new DateTime(2200, 1, 1)],
        Gen.Int[-840, 840],
        (time, offset) => new DateTimeOffset(time.Ticks, TimeSpan.FromMinutes(offset)));

    [Fact]
    public void A_new_save_is_written_to_the_byte()
    {
        var save = new SaveDataState { lookPresets = [] };
        // A fixed moment with an offset, so that the expected text can hold it literally and shows
        // that the offset is kept.
        save.PetData.Energy = new(new DateTimeOffset(2024, 3, 5, 7, 30, 0, TimeSpan.FromHours(-5)), 1);

        // Line breaks are there for the reader and are removed below, as the real file is one
        // line. NEVER and ZERO are short for two moments that occur many times. The order of
        // members counts, as does the form of numbers: 0 for whole ones, 0.0 for fractional ones.
        var expected = """
            {"PlayerData":{"Aura":0,"Beads":0,"CurrentStreak":0,"BestStreak":0,"SpaTokens":20},"RefSystemSave":null,
            "ExerciseMusicOn":true,"LastActive":NEVER,"PlayerName":"Traveler","GuideName":"Reriri",
            "TutorialCompletion":0,"IsInTutorial":false,"FocusAnswer":"N/A","AnxietyAnswer":"N/A",
            "DepressionAnswer":"N/A","StressAnswer":"N/A","LastPatchNoteViewed":0.0,"BurnJournalUnlocked":false,
            "MurraysJokeIndex":0,"PlayerInventory":{"ItemDict":{}},"FavoritedFoods":[],
            "Locations":{"PreviousLocation":"Grove","PreviousLocationVariant":"Original","Locations":{}},
            "VisitedLocations":{},"CollectibleData":{"DataDict":{}},"EchoStoneData":{"StoneSaveData":[]},
            "GratitudeJournal":[],"GLADJournalEntries":[],"FreeJournalEntries":[],"AllGoalsLastMet":NEVER,
            "CustomGoals":[],"SlotData":[{"GoalID":1,"LastCompleted":ZERO},{"GoalID":8,"LastCompleted":ZERO},
            {"GoalID":9,"LastCompleted":ZERO}],"MinigameSaves":{},"gallerySave":{"imageDataSaves":{}},
            "newIndicatorStates":{},"WakeTime":"08:00:00","BedTime":"15:00:00",
            "PetData":{"Bond":0,"LastForgiven":NEVER,"LastAnxietyPoint":NEVER,
            "FoodLevelTimestamp":{"Time":ZERO,"Level":0.0},
            "Energy":{"Time":"2024-03-05T07:30:00.0000000-05:00","Level":1.0},"MinigameTimeSetting":"Fifteen",
            "DailyAffection":{"Time":ZERO,"Level":0.0},
            "SleepData":{"LastWoke":NEVER,"LastSleptForNight":NEVER,"LastSleepInterrupt":NEVER,"LastMorningWake":ZERO},
            "NapData":{"LastNap":{"TimeStarted":ZERO,"Length":"00:00:00"},"LastCompleteNap":NEVER,
            "LastNapInterrupt":NEVER}},
            "ExploreData":{"CurrentExploration":null,"LastExploringCompleted":ZERO,"ExploreTimeDict":{
            "Beach":"00:00:00","Canyon":"00:00:00","Grove":"00:00:00","Mountain":"00:00:00","Woods":"00:00:00"},
            "PendingCollectibleUnlocks":[],"PendingBurnJournalUnlock":false},
            "Coat1Color":{"r":0.8,"g":0.4,"b":0.266,"a":1.0},"Coat2Color":{"r":0.466,"g":0.2,"b":0.066,"a":1.0},
            "UndercoatColor":{"r":0.933,"g":0.8,"b":0.666,"a":1.0},"undercoatColorSelectionIndex":0,
            "coat1TextureName":"None","coat2TextureName":"None","coat1TextureInversion":false,
            "coat2TextureInversion":false,"lookBackup":null,"lookPresets":[],"EnvironmentVolume":1.0,
            "ExerciseAmbianceVolume":0.0,"SFXVolume":1.0,"UseFounderAura":true,
            "ExerciseSettings":{"MusicVolume":1.0,"ExerciseVolumeMult":1.0,"SubtitlesEnabled":true,
            "WordHighlightingEnabled":false,"HapticsEnabled":false},"hideExhaustionTimer":false,"LastBackedUp":ZERO,
            "HasSeenFinalStoryChapter":false,"NotificationSettings":{"TypeDataSettings":{"Default":{"Enabled":true},
            "ExploreReturn":{"Enabled":true},"WakeTime":{"Enabled":true},"SleepTime":{"Enabled":true}}},
            "$version":"YelvoSave1.4"}
            """
            .Replace("\n", "")
            .Replace("NEVER", "\"0100-01-01T01:01:01.0000000+00:00\"")
            .Replace("ZERO", "\"0001-01-01T00:00:00.0000000+00:00\"");
        Assert.Equal(expected, Write(save));
    }

    /// <summary>
    /// Each form must occur in the written PlayedSave. The spaces at the ends keep a quote of the
    /// content from running into the raw string's delimiter and are trimmed before the search. In
    /// the CairnsSave rows the kind's own members come before the shared ones, and the tag comes
    /// last.
    /// </summary>
    [Theory]
    [InlineData(""" "Entry":"\ud83d\ude00\n\"\\\a\b\f\r\t\0/\u00e9"}""")]
    [InlineData("""{"Key":{"index":"Woods","variant":"Spooky"},"Value":true}""")]
    [InlineData("""{"Key":7,"Value":{"Unlocked":true,"NewlyUnlocked":false,""")]
    [InlineData("""{"TallestCairn":3.5,"MostStones":12.0,"SaveSectionID":{"gamemodeID":2,"difficultyID":0},""")]
    [InlineData(""" "TimesPlayed":4,"HighScore":0,"$type":"CairnsSave"} """)]
    [InlineData("""{"ShowScore":true,"RecordKeeping":true,"$type":"Yelvo.Minigames.ParlorSharedSave"}""")]
    [InlineData(""" "WakeTime":"-16:00:00","BedTime":"1.02:00:00.5000000" """)]
    [InlineData(""" "EnvironmentVolume":1E-06,"ExerciseAmbianceVolume":NaN,"SFXVolume":-Infinity """)]
    [InlineData(""" "LastPatchNoteViewed":20211216.0 """)]
    [InlineData(""" "Level":0.3333333 """)]
    public void Values_keep_their_stored_form_in_any_culture(string form)
    {
        var culture = CultureInfo.CurrentCulture;
        // With a comma as decimal separator, code that follows the current culture would write 3,5
        // for 3.5 and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var text = Write(PlayedSave());
        var again = Write(Read(text).Save);
        // Restored before the asserts, so that a failing one does not leave the comma culture
        // behind.
        CultureInfo.CurrentCulture = culture;

        Assert.Contains(form.Trim(), text);
        // Texts are compared, not records: 1/3f is stored with seven digits as 0.3333333, which
        // need not give the same float back, but must give the same text again.
        Assert.Equal(text, again);
    }

    [Fact]
    public void Random_records_survive_writing_and_reading() =>
        Gen.Select(Texts, Times, Gen.TimeSpan, Gen.Int, Gen.Long).Array[1, 8].ForEach(200, rows =>
        {
            var save = new SaveDataState { WakeTime = rows[0].Item3 };
            // Repeated numbers or texts overwrite their earlier entry, and RefSystemSave is
            // replaced in each round, so the last row's value is the one expected below.
            foreach (var (text, time, _, number, big) in rows)
            {
                save.GratitudeJournal.Add(new() { TimePosted = time, GratitudeList = [new(text, "because")] });
                // The prefix keeps a random key from being empty or looking like a marker such as
                // $id.
                save.newIndicatorStates["key " + text] = number > 0;
                save.CollectibleData.DataDict[number] = new() { DateUnlocked = time };
                save.RefSystemSave = new() { FriendCoins = big };
            }

            var written = Write(save);
            var (read, _, warnings) = Read(written);

            // Everything outside ASCII is escaped, and so are line breaks, which keeps the file on
            // one line.
            Assert.True(Ascii.IsValid(written) && !written.Contains('\n'));
            Assert.Empty(warnings);
            // DateTimeOffset equality compares the instant alone, so 09:00+02:00 equals
            // 07:00+00:00. The offset is therefore compared on its own.
            Assert.Equal(
                rows.Select(row => (row.Item1, row.Item2, row.Item2.Offset)),
                read.GratitudeJournal.Select(post =>
                    (post.GratitudeList[0].GratefulFor, post.TimePosted, post.TimePosted.Offset)));
            Assert.Equal(save.newIndicatorStates, read.newIndicatorStates);
            Assert.Equal(save.CollectibleData.DataDict.Keys, read.CollectibleData.DataDict.Keys);
            Assert.Equal((save.WakeTime, rows[^1].Item5), (read.WakeTime, read.RefSystemSave!.FriendCoins));
        });

    [Fact]
    public void Random_damage_is_either_refused_or_gives_a_record_that_can_be_written()
    {
        var file = Encoding.ASCII.GetBytes(Write(PlayedSave()));
        // Half the choices are structural characters, as random bytes alone would seldom produce
        // damage that still parses.
        var damage = Gen.OneOf(Gen.Byte, Gen.Char["{}[]\",:\\$-.9enu"].Select(character => (byte)character));
        Gen.Select(Gen.Int[0, file.Length - 1], Gen.Int[0, 12], damage.Array[0, 3]).ForEach(3000, edit =>
        {
            var (at, removed, inserted) = edit;
            // Cuts and inserts at one place: at 5 with 3 removed, bytes 0 to 4 stay, the new ones
            // follow, then the file goes on from byte 8. Min stops a cut near the end from running
            // past it.
            byte[] damaged = [.. file[..at], .. inserted, .. file[Math.Min(at + removed, file.Length)..]];
            // The result is written again inside the same check, so a half-read record with a null
            // where the writer expects a value would also show up here.
            var fault = Record.Exception(() => Write(new SaveSerializer().Read(damaged).Save));
            Assert.True(fault is null or SaveFormatException, fault?.ToString());
        });
    }

    [Fact]
    public void An_object_reached_twice_is_written_once_and_comes_back_shared()
    {
        // The list is shared by two posts, and the first post stands in the journal twice, so both
        // an object and a list are reached again.
        List<GratitudeItem> lines = [new("tea", "warm")];
        var post = new GratitudePost { GratitudeList = lines };
        var text = Write(new() { GratitudeJournal = [post, post, new() { GratitudeList = lines }] });

        // Numbers are given on the way in, so the post gets 13 before its list gets 14, yet an id
        // is written after the contents. A list has no members to hold an id and is wrapped in an
        // object with $content.
        Assert.Contains("""{"$content":[{"GratefulFor":"tea","Because":"warm"}],"$id":"14"},"$id":"13"},""", text);
        Assert.Contains("""{"$ref":"13"}""", text);
        var journal = Read(text).Save.GratitudeJournal;
        Assert.Same(journal[0], journal[1]);
        Assert.Same(journal[0].GratitudeList, journal[2].GratitudeList);
    }

    [Fact]
    public void A_file_is_read_over_the_values_of_a_new_save()
    {
        // Besides the byte order mark this mixes in a whole number written as 12.0, an unknown
        // member and a name in the wrong case. All three pass without a warning.
        var (save, _, warnings) = Read("\uFEFF" + """
            { "PlayerData": { "Beads": 12.0 }, "Unknown": [1, { "a": null }], "playername": "ignored",
              "GuideName": "Zoë", "SlotData": [{ "GoalID": 2 }, {}], "SFXVolume": 0, "lookPresets": [{}],
              "ExploreData": { "ExploreTimeDict": [{ "Key": "Woods", "Value": "01:00:00" }] },
              "CollectibleData": { "DataDict": { "5": {} } } }
            """);

        Assert.Empty(warnings);
        Assert.Equal((12, 20, 0f), (save.PlayerData.Beads, save.PlayerData.SpaTokens, save.SFXVolume));
        Assert.Equal(("Traveler", "Zoë"), (save.PlayerName, save.GuideName));
        // Lists merge by position with the defaults 1, 8 and 9: the first entry becomes 2, the
        // empty second one keeps 8, and the third, absent from the file, stays.
        Assert.Equal([2u, 8u, 9u], save.SlotData.Select(slot => slot.GoalID));
        Assert.Equal("None", Assert.Single(save.lookPresets).coat1TextureName);
        // A dictionary is read from a list of Key and Value pairs as well as from an object, as
        // DataDict shows below. Keys that the file leaves out keep their zero.
        Assert.Equal([0, 0, 0, 0, 1], save.ExploreData.ExploreTimeDict.Values.Select(time => time.Hours));
        Assert.Equal([5], save.CollectibleData.DataDict.Keys);
    }

    /// <summary>
    /// Each row breaks one member in its own way: null, wrong shape, number out of range, unknown
    /// name, dangling reference or unsuitable tag. "2" is refused although Enum.Parse would take
    /// it. A bad tag drops the whole object, so Aura does not become 5.
    /// </summary>
    [Theory]
    [InlineData(""" "PlayerData":null """)]
    [InlineData(""" "PlayerName":["secret"] """)]
    [InlineData(""" "TutorialCompletion":1e12 """)]
    [InlineData(""" "LastActive":"secret" """)]
    [InlineData(""" "WakeTime":"secret" """)]
    [InlineData(""" "GratitudeJournal":[null] """)]
    [InlineData(""" "GratitudeJournal":[{"$ref":"secret"}] """)]
    [InlineData(""" "FreeJournalEntries":[{"Entry":"secret","$type":"CairnsSave"}] """)]
    [InlineData(""" "Locations":{"PreviousLocation":"secret"} """)]
    [InlineData(""" "Locations":{"PreviousLocation":"2"} """)]
    [InlineData(""" "MinigameSaves":{"secret":{}} """)]
    [InlineData(""" "PlayerData":{"Aura":5,"$type":"System.IO.FileInfo"} """)]
    public void A_member_that_cannot_be_read_keeps_its_value_and_warns_without_quoting(string member)
    {
        // The index after the broken member shows that reading goes on behind it.
        var (save, _, warnings) = Read($$"""{{{member}},"MurraysJokeIndex":3}""");

        // PetData is copied from the record under test, which leaves it out of the comparison.
        var expected = new SaveDataState { MurraysJokeIndex = 3, PetData = save.PetData };
        Assert.Equal(Write(expected), Write(save));
        Assert.DoesNotContain("secret", Assert.Single(warnings));
    }

    // Old files name the kinds so, and a file is read before anything of the game has run.
    [Theory]
    [InlineData(typeof(CairnsSave), "CairnsSave")]
    [InlineData(typeof(CairnsSharedSave), "CairnsSharedSave")]
    [InlineData(typeof(ParlorSave), "Yelvo.Minigames.ParlorSave")]
    [InlineData(typeof(ParlorSharedSave), "Yelvo.Minigames.ParlorSharedSave")]
    [InlineData(typeof(MyCustomSaveSection), "Yelvo.Minigames.MyCustomSaveSection")]
    public void Each_kind_of_minigame_save_keeps_its_tag_both_ways(Type kind, string tag)
    {
        var games = new MinigameSaveData();
        // Shared settings and sections are stored in different members and by different calls, so
        // the kind decides which path is tested.
        if (Activator.CreateInstance(kind) is SharedMinigameSave shared)
            games.SaveSharedData(shared);
        else
            games.InsertSaveData((MinigameSaveSection)Activator.CreateInstance(kind)!);
        var text = Write(new SaveDataState { MinigameSaves = { [MinigameIndex.MemoryGame] = games } });

        var read = Read(text).Save.MinigameSaves[MinigameIndex.MemoryGame];
        Assert.Contains($"\"$type\":\"{tag}\"", text);
        // Just one of the two members was filled; the cast to object gives both sides of ?? a
        // common type.
        Assert.IsType(kind, (object?)read.SharedSettings ?? read.SaveSections.Values.Single());
    }

    [Fact]
    public void A_type_tag_must_name_a_kind_of_what_is_declared()
    {
        // CairnsSave is a known tag, but it names a section and not shared settings. The member
        // stays null while the MemoryGame entry around it is kept.
        var (save, _, warnings) =
            Read("""{"MinigameSaves":{"MemoryGame":{"SharedSettings":{"$type":"CairnsSave"}}}}""");

        Assert.Null(save.MinigameSaves[MinigameIndex.MemoryGame].SharedSettings);
        Assert.Single(warnings);
    }

    /// <summary>
    /// In turn: a root that is no object, a file cut short, a bare word, an unknown escape, text
    /// after the end, and two versions the reader does not know. Position or kind may be reported,
    /// but not the contents.
    /// </summary>
    [Theory]
    [InlineData("""["secret"]""")]
    [InlineData("""{"PlayerName":"secret""")]
    [InlineData("""{"PlayerName":secret}""")]
    [InlineData("""{"PlayerName":"secret\q"}""")]
    [InlineData("""{"PlayerName":"a"}secret""")]
    [InlineData("""{"$version":"secret"}""")]
    [InlineData("""{"$version":"YelvoSave2.0"}""")]
    public void A_file_that_is_no_save_is_refused_without_being_quoted(string text) =>
        Assert.DoesNotContain("secret", Assert.Throws<SaveFormatException>(() => Read(text)).Message);

    [Fact]
    public void Endless_nesting_is_refused() =>
        Assert.Throws<SaveFormatException>(() => Read("{\"a\":" + new string('[', 200_000)));

    [Fact]
    public void An_ordinary_save_is_also_plain_json()
    {
        // NaN and the infinities, as in PlayedSave, are not valid JSON, so this holds for records
        // without them.
        using var json = JsonDocument.Parse(Write(new() { FreeJournalEntries = [new() { Entry = "“Hi”\n😀" }] }));

        var entries = json.RootElement.GetProperty("FreeJournalEntries");
        Assert.Equal("“Hi”\n😀", entries[0].GetProperty("Entry").GetString());
    }

    static SaveDataState PlayedSave()
    {
        // Parlor settings beside a Cairns section: the format ties neither kind to a certain game.
        var rocks = new MinigameSaveData { SharedSettings = new ParlorSharedSave() };
        rocks.InsertSaveData(
            new CairnsSave { TallestCairn = 3.5f, MostStones = 12, SaveSectionID = new(2, 0), TimesPlayed = 4 });
        // Values sit at the edges of their formats: the last moment there is, a negative wake
        // time, a span of more than a day with a fraction, a tiny volume, and volumes that are not
        // finite. Changing one means changing its row in the culture test.
        return new()
        {
            FreeJournalEntries = [new() { Entry = "😀\n\"\\\a\b\f\r\t\0/é" }],
            VisitedLocations = { [new(LocationIndex.Woods, LocationVariant.Spooky)] = true },
            CollectibleData = { DataDict = { [7] = new() { Unlocked = true } } },
            MinigameSaves = { [MinigameIndex.ZivededIzaded] = rocks },
            PetData = { Energy = new PetNeedTimestamp(DateTimeOffset.MaxValue, 1 / 3f) },
            WakeTime = TimeSpan.FromHours(-16),
            BedTime = new TimeSpan(1, 2, 0, 0, 500),
            LastPatchNoteViewed = 20211216,
            EnvironmentVolume = 0.000001f,
            ExerciseAmbianceVolume = float.NaN,
            SFXVolume = float.NegativeInfinity,
        };
    }
}
