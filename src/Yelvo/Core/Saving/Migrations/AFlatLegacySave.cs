/*
 * Declares the root members that the two oldest models share, so that SaveDataState_1 can hand
 * them to SaveDataState_2 through the record's copy constructor. SavedMember finds them by their
 * attribute and matches them by property name, so a renamed property no longer picks up its value
 * from an old file.
 */
using Yelvo.Core.Schedule;
using Yelvo.Pet.Needs;

namespace Yelvo.Core.Saving.Migrations;

/// <summary>Models 1.0 and 1.1, which keep the player's stats and the pet's stamps directly in the root.</summary>
abstract record AFlatLegacySave : ALegacySave
{
    [Saved] public int CurrentStreak { get; set; }
    [Saved] public int BestStreak { get; set; }
    [Saved] public int Aura { get; set; }
    [Saved] public int Beads { get; set; }
    /// <summary>
    /// A stamp that is missing from the file, or unreadable, stays at Clock.Never, because the
    /// setter runs only after a successful read.
    /// </summary>
    [Saved] public DateTimeOffset LastGoalsMet { get; set; } = Clock.Never;
    [Saved] public int Bond { get; set; }
    [Saved] public PetNeedTimestamp Energy { get; set; }
    [Saved] public PetNeedTimestamp FoodLevelTimestamp { get; set; }
    [Saved] public PetNeedTimestamp DailyAffection { get; set; }
    [Saved] public PetJobTimestamp LastNap { get; set; }
    [Saved] public DateTimeOffset LastWoke { get; set; } = Clock.Never;
    [Saved] public DateTimeOffset LastSleptForNight { get; set; } = Clock.Never;
    [Saved] public DateTimeOffset LastSleepInterrupt { get; set; } = Clock.Never;
    [Saved] public DateTimeOffset LastCompleteNap { get; set; } = Clock.Never;
    [Saved] public DateTimeOffset LastNapInterrupt { get; set; } = Clock.Never;
    [Saved] public DateTimeOffset LastForgiven { get; set; } = Clock.Never;
    [Saved] public DateTimeOffset LastAbused { get; set; } = Clock.Never;
}
