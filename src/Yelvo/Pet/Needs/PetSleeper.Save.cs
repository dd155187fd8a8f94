/*
 * Carries the night sleep stamps between sessions; PetSleeper copies them when constructed, and
 * GetSaveData fills a new record from its current fields.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;

namespace Yelvo.Pet.Needs;

public partial class PetSleeper
{
    public sealed class Save
    {
        [Saved] public DateTimeOffset LastWoke { get; set; } = Clock.Never;
        [Saved] public DateTimeOffset LastSleptForNight { get; set; } = Clock.Never;
        [Saved] public DateTimeOffset LastSleepInterrupt { get; set; } = Clock.Never;
        [Saved] public DateTimeOffset LastMorningWake { get; set; }
    }
}
