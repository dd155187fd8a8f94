/*
 * Carries the nap stamps between sessions; PetNapper copies them when constructed, and GetNapData
 * fills a new record from them.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;

namespace Yelvo.Pet.Needs;

public partial class PetNapper
{
    public sealed class Save
    {
        [Saved] public PetJobTimestamp LastNap { get; set; }
        [Saved] public DateTimeOffset LastCompleteNap { get; set; } = Clock.Never;
        [Saved] public DateTimeOffset LastNapInterrupt { get; set; } = Clock.Never;
    }
}
