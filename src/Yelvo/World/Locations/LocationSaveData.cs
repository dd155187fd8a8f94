using Yelvo.Core.Saving;

namespace Yelvo.World.Locations;

/// <summary>The locations' section of the save.</summary>
public sealed class LocationSaveData
{
    public const LocationIndex DEFAULT_LOCATION = LocationIndex.Grove;

    [Saved] public LocationIndex PreviousLocation { get; set; } = DEFAULT_LOCATION;
    [Saved] public LocationVariant PreviousLocationVariant { get; set; }
    [Saved] public Dictionary<LocationIndex, SingleLocationData> Locations { get; set; } = [];

    public sealed class SingleLocationData
    {
        [Saved] public bool Unlocked { get; set; }
        [Saved] public int CollectionScore { get; set; }
        [Saved] public bool HasBeenVisited { get; set; }
    }
}
