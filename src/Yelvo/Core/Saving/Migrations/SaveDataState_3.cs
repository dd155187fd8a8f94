/*
 * Takes a record one step along the migration chain: the constructor regroups the flat fields of
 * SaveDataState_2 into nested pet data, and Migrate starts a SaveDataState_4 and lets that produce
 * the current record.
 */
namespace Yelvo.Core.Saving.Migrations;

/// <summary>"YelvoSave1.2".</summary>
sealed record SaveDataState_3 : ASectionedLegacySave
{
    /// <summary>
    /// Runs after the property initialisers, so a record made without an older one has Energy at
    /// its type's default, whatever new pet data starts with.
    /// </summary>
    public SaveDataState_3() => PetData.Energy = default;

    public SaveDataState_3(SaveDataState_2 older) : base(older)
    {
        AllGoalsLastMet = older.LastGoalsMet;
        // SleepData and NapData are filled in place, so new pet data must already hold both
        // objects.
        PetData = new()
        {
            Bond = older.Bond,
            Energy = older.Energy,
            FoodLevelTimestamp = older.FoodLevelTimestamp,
            DailyAffection = older.DailyAffection,
            LastForgiven = older.LastForgiven,
            LastAnxietyPoint = older.LastAbused,
            SleepData =
            {
                LastWoke = older.LastWoke,
                LastSleepInterrupt = older.LastSleepInterrupt,
                LastSleptForNight = older.LastSleptForNight,
            },
            NapData =
            {
                LastNap = older.LastNap,
                LastCompleteNap = older.LastCompleteNap,
                LastNapInterrupt = older.LastNapInterrupt,
            },
        };
    }

    [Saved] public ZivededIzadedData ZivededIzadedScores { get; set; } = new();

    // Model 1.3 was a fresh start: only the journal came along.
    public override SaveDataState Migrate() => new SaveDataState_4 { GratitudeJournal = GratitudeJournal }.Migrate();
}
