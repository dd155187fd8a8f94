/*
 * Turns a record of this model into the current SaveDataState, the last step of the migration
 * chain. Migrate hands over the sections that both models share and calls FlyingScores and
 * MemoryScores to rebuild the minigame records from single high scores and play counts.
 * SaveDataState_3 also ends here, with only its journal set, so the other values it passes through
 * are this model's defaults.
 */
using Yelvo.Minigames.Framework;

namespace Yelvo.Core.Saving.Migrations;

/// <summary>"YelvoSave1.3".</summary>
sealed record SaveDataState_4 : ASectionedLegacySave
{
    /// <summary>
    /// Each mode gets sections 0 to 4, so the two modes make ten.
    /// </summary>
    const int MemoryGameDifficulties = 5;

    [Saved] public bool BurnJournalUnlocked { get; set; }

    /// <summary>Not carried: the current map is built from the loose counters instead.</summary>
    [Saved] public Dictionary<MinigameIndex, MinigameSaveData> MinigameSaves { get; set; } = [];

    /// <summary>
    /// Members not named here, such as GLADJournalEntries, keep the values of a new save. The lists
    /// are handed over, not copied, so the old record should not be used afterwards.
    /// </summary>
    public override SaveDataState Migrate() => new()
    {
        MinigameSaves = { [MinigameIndex.DedavoZeza] = FlyingScores(), [MinigameIndex.MemoryGame] = MemoryScores() },
        ExerciseMusicOn = ExerciseMusicOn,
        LastActive = LastActive,
        PlayerName = PlayerName,
        GuideName = GuideName,
        TutorialCompletion = TutorialCompletion,
        FocusAnswer = FocusAnswer,
        AnxietyAnswer = AnxietyAnswer,
        DepressionAnswer = DepressionAnswer,
        StressAnswer = StressAnswer,
        LastPatchNoteViewed = LastPatchNoteViewed,
        Locations = Locations,
        GratitudeJournal = GratitudeJournal,
        AllGoalsLastMet = AllGoalsLastMet,
        WakeTime = WakeTime,
        BedTime = BedTime,
        PlayerData = PlayerData,
        PetData = PetData,
        Coat1Color = Coat1Color,
        Coat2Color = Coat2Color,
        UndercoatColor = UndercoatColor,
        ExploreData = ExploreData,
        CustomGoals = CustomGoals,
        SlotData = SlotData,
        PlayerInventory = PlayerInventory,
        FavoritedFoods = FavoritedFoods,
        CollectibleData = CollectibleData,
        EchoStoneData = EchoStoneData,
        EnvironmentVolume = EnvironmentVolume,
        BurnJournalUnlocked = BurnJournalUnlocked,
    };

    MinigameSaveData FlyingScores()
    {
        var scores = new MinigameSaveData();
        // SaveSectionID stays at its default, so the whole record goes into one section.
        scores.InsertSaveData(new() { HighScore = JerkGameHighScore, TimesPlayed = JerkGameTimesPlayed });
        return scores;
    }

    // The old model had no difficulties, so each one inherits its mode's record.
    MinigameSaveData MemoryScores()
    {
        var scores = new MinigameSaveData();
        // A best of 40 in 6 games becomes five sections, (0, 0) to (0, 4), each with 40 and 6;
        // adding up their TimesPlayed would give 30.
        AddMode(0, SonataHighScore, SonataTimesPlayed);
        AddMode(1, FlashbulbHighScore, FlashbulbTimesPlayed);
        return scores;

        void AddMode(int mode, int best, int played)
        {
            foreach (var id in Enumerable.Range(0, MemoryGameDifficulties).Select(at => new SaveSectionID(mode, at)))
                scores.InsertSaveData(new() { SaveSectionID = id, HighScore = best, TimesPlayed = played });
        }
    }
}
