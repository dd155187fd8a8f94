/*
 * Feeds the serializer hand-written saves of models 1.0 to 1.3 and checks what each brings into
 * the current record. Models 1.0 to 1.2 share one theory, because there the gratitude journal
 * comes through while the other checked values fall back to those of a new save. Model 1.3 has its
 * own test, since its progress is kept and its loose counters become minigame sections. Texts go
 * in through Read, and Write exposes the stored form where that is easier to compare.
 */
using Yelvo.Minigames.Framework;
using static Yelvo.Tests.Core.Saving.SaveText;

namespace Yelvo.Tests.Core.Saving;

public class MigrationTests
{
    const string Journal = """
        "GratitudeJournal":[{"TimePosted":"2021-05-01T09:00:00.0000000+05:30",
        "GratitudeList":[{"GratefulFor":"rain","Because":"the garden"}]}]
        """;

    [Theory]
    [InlineData("1.0", """ "Beads":500,"Bond":9,"PlayerInventory":[{"ItemDict":{}}] """)]
    [InlineData("1.1", """ "Beads":500,"Bond":9,"PlayerInventory":{"ItemDict":{}} """)]
    [InlineData("1.2", """
        "PlayerData":{"Beads":500},"PetData":{"Bond":9},"ZivededIzadedScores":{"ScoreModes":
        [{"Key":{"gamemode":"Goalless","baseName":"Log"},"Value":{"HighScore":3}}]}
        """)]
    public void The_oldest_models_keep_only_the_gratitude_journal(string model, string members)
    {
        // With two dollar signs, {{{Journal}} is a literal opening brace followed by the
        // interpolated Journal.
        var (save, _, warnings) = Read(
            $$"""{{{Journal}},{{members}},"PlayerName":"Old","JerkGameHighScore":4,"$version":"YelvoSave{{model}}"}""");

        Assert.Empty(warnings);
        Assert.Equal(new("rain", "the garden"), Assert.Single(Assert.Single(save.GratitudeJournal).GratitudeList));
        Assert.Equal((0, 0, "Traveler"), (save.PlayerData.Beads, save.PetData.Bond, save.PlayerName));
        // Eleven sections exist over all games together and each holds zero, so neither the old 4
        // nor the 3 from the 1.2 scores got through.
        Assert.Equal(new int[11], save.MinigameSaves.Values.SelectMany(Scores));
    }

    [Fact]
    public void Model_1_3_keeps_its_progress_and_gets_minigame_sections_from_its_counters()
    {
        var (save, _, warnings) = Read($$"""
            {{{Journal}},"PlayerData":{"Beads":500},"PetData":{"Bond":9},"PlayerName":"Old","LastPatchNoteViewed":3,
            "BurnJournalUnlocked":true,"WakeTime":"-17:00:00","FavoritedFoods":["apple"],"SFXVolume":0.5,
            "JerkGameHighScore":42,"JerkGameTimesPlayed":7,"SonataHighScore":10,"FlashbulbHighScore":20,
            "MinigameSaves":{"VidodiZuz":{ } },"$version":"YelvoSave1.3"}
            """);

        Assert.Empty(warnings);
        Assert.Equal((500, 9, "Old"), (save.PlayerData.Beads, save.PetData.Bond, save.PlayerName));
        // The sound volume is not carried over: 0.5 in the file ends as 1.
        Assert.Equal((true, -17, 1f), (save.BurnJournalUnlocked, save.WakeTime.Hours, save.SFXVolume));
        Assert.Equal((1, 1), (save.GratitudeJournal.Count, save.FavoritedFoods.Count));
        // VidodiZuz from the file is gone; the two games listed got their sections from the
        // counters.
        Assert.Equal([MinigameIndex.DedavoZeza, MinigameIndex.MemoryGame], save.MinigameSaves.Keys);
        // Sonata's 10 fills the first five sections, Flashbulb's 20 the other five.
        Assert.Equal([10, 10, 10, 10, 10, 20, 20, 20, 20, 20], Scores(save.MinigameSaves[MinigameIndex.MemoryGame]));
        Assert.Contains("\"LastPatchNoteViewed\":3.0", Write(save));
        Assert.Contains("""{"gamemodeID":0,"difficultyID":0},"TimesPlayed":7,"HighScore":42}}]""", Write(save));
    }

    static IEnumerable<int> Scores(MinigameSaveData game) => game.SaveSections.Values.Select(part => part.HighScore);
}
