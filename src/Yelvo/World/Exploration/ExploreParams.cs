using Yelvo.Core.Saving;
using Yelvo.World.Locations;

namespace Yelvo.World.Exploration;

/// <summary>One trip: when it began, how long it takes and where it leads.</summary>
public sealed class ExploreParams
{
    [Saved] public DateTimeOffset TimeStarted { get; set; }
    [Saved] public TimeSpan Length { get; set; }
    [Saved] public LocationIndex Location { get; set; }
    [Saved] public LocationVariant LocVariant { get; set; }
}
