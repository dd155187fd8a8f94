using Yelvo.Platform.Assets;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.RockStacking;

/// <summary>How the game looks at each of the places where Yelvo can be.</summary>
public sealed record CairnsLocations(IReadOnlyList<CairnsLocation> Locations)
{
    public static CairnsLocations Instance => Content.Load<CairnsLocations>("minigames/rock-stacking/locations");

    public CairnsLocation? GetCurrentLocation()
    {
        var index = LocationManager.Instance.CurrentLocation.LocationIndex;
        var found = Locations.FirstOrDefault(entry => entry.Location == index);
        if (found is null)
            Log.Error("Cairns location not found!");
        return found;
    }
}
