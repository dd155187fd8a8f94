using Yelvo.Platform.Assets;

namespace Yelvo.World.Locations;

/// <summary>One of the five places with all of its looks.</summary>
public sealed record LocationLoadData(LocationIndex Location, IReadOnlyList<LocationData> VariantData)
{
    /// <summary>Every look of every place, in the order the screens list them.</summary>
    public static IReadOnlyList<LocationData> Catalogue => Content.Load<LocationData[]>("world/locations");

    public LocationData BaseDataObject => VariantData[0].BaseLocationData;
}
