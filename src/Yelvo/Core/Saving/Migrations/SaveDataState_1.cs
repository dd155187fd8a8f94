/*
 * Receives the members of the oldest model and starts the migration chain: Migrate builds a
 * SaveDataState_2 from this record and lets that one carry on.
 */
using Yelvo.Core.Schedule;
using Yelvo.Pet.Items;
using Yelvo.Pet.Needs;

namespace Yelvo.Core.Saving.Migrations;

/// <summary>"YelvoSave1.0". The members declared here end with it.</summary>
sealed record SaveDataState_1 : AFlatLegacySave
{
    [Saved] public bool WakeUpMandateOn { get; set; }
    [Saved] public int GameTimeAllowance { get; set; } = 30;
    /// <summary>
    /// A list here but a single ItemUserData in the next model, so the base copy does not cover it
    /// and the next model's inventory starts empty.
    /// </summary>
    [Saved] public List<ItemUserData> PlayerInventory { get; set; } = [];
    [Saved] public DateTimeOffset LastGoalMet_Bond { get; set; } = Clock.Never;
    [Saved] public DateTimeOffset LastGratitudeJournal { get; set; } = Clock.Never;
    [Saved] public DateTimeOffset LastBreathingExercise { get; set; } = Clock.Never;
    [Saved] public PetJobTimestamp LastQuest { get; set; }
    [Saved] public DateTimeOffset LastQuestComplete { get; set; } = Clock.Never;

    public override SaveDataState Migrate() => new SaveDataState_2(this).Migrate();
}
