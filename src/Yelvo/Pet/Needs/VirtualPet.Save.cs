/*
 * Gathers what has to outlast a session: bond points, need stamps, the play time setting and the
 * nested sleep and nap records.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;

namespace Yelvo.Pet.Needs;

public partial class VirtualPet
{
    /// <summary>The pet's section of the save: stamps, from which every need is worked out.</summary>
    public sealed class Save
    {
        [Saved] public int Bond { get; set; }
        [Saved] public DateTimeOffset LastForgiven { get; set; } = Clock.Never;
        [Saved] public DateTimeOffset LastAnxietyPoint { get; set; } = Clock.Never;
        /// <summary>
        /// Left unset, this is level 0 at the earliest possible time, which UpdateHunger treats as
        /// too long ago and turns into HungerMin.
        /// </summary>
        [Saved] public PetNeedTimestamp FoodLevelTimestamp { get; set; }
        /// <summary>
        /// A fraction, not points: 1 is the full 15.
        /// </summary>
        [Saved] public PetNeedTimestamp Energy { get; set; } = new(level: 1);
        [Saved] public PetEnergy.TimeMode MinigameTimeSetting { get; set; } = PetEnergy.TimeMode.Fifteen;
        [Saved] public PetNeedTimestamp DailyAffection { get; set; }
        [Saved] public PetSleeper.Save SleepData { get; set; } = new();
        [Saved] public PetNapper.Save NapData { get; set; } = new();
    }
}
