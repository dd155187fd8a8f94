using Yelvo.Core.Saving;

namespace Yelvo.World.Locations;

/// <summary>The locations' section of the save.</summary>
public sealed class LocationSaveData
{
    public const LocationIndex DEFAULT_LOCATION = LocationIndex.Grove;

    [Saved] public LocationIndex PreviousLocation { get; set; } = DEFAULT_LOCATION;
    [Saved] public LocationVariant PreviousLocationVariant { get; set; }
    [Saved] public Dictionary<LocationIndex, SingleLocationData> Locations { get; set; } = [];

    /// <summary>Adds the places that the section lacks, locked unless it is home, and says if there were any.</summary>
    public bool CheckAndAddLocations()
    {
        var added = false;
        foreach (var index in Enum.GetValues<LocationIndex>())
        {
            if (Locations.ContainsKey(index))
                continue;

            Log.Warning($"Save Data not found for location {index}. Adding default data.");
            Locations[index] = new SingleLocationData { Unlocked = index == DEFAULT_LOCATION };
            added = true;
        }

        return added;
    }

    public sealed class SingleLocationData
    {
        [Saved] public bool Unlocked { get; set; }
        [Saved] public int CollectionScore { get; set; }
        [Saved] public bool HasBeenVisited { get; set; }
    }
}
