using Yelvo.Platform.Assets;

namespace Yelvo.World.Locations;

/// <summary>One of the five places with all of its looks.</summary>
public sealed record LocationLoadData(LocationIndex Location, IReadOnlyList<LocationData> VariantData)
{
    /// <summary>Every look of every place, in the order the screens list them.</summary>
    public static IReadOnlyList<LocationData> Catalogue => Content.Load<LocationData[]>("world/locations");

    /// <summary>Every place with its looks, made once: while the logo is up, so that the pet screen opens sooner.</summary>
    public static IReadOnlyDictionary<LocationIndex, LocationLoadData> ByPlace => field ??= Catalogue
        .GroupBy(data => data.LocationIndex)
        .ToDictionary(looks => looks.Key, looks => new LocationLoadData(looks.Key, [.. looks]));

    /// <summary>A place in one of its looks; null where the place has no such look.</summary>
    public static LocationData? Look(LocationIndex place, LocationVariant variant) =>
        ByPlace.GetValueOrDefault(place)?.VariantData.FirstOrDefault(data => data.LocVariant == variant);

    /// <summary>
    /// The look that the pet screen opens on: the one the save names, or home when it names none that exists, as the
    /// loading screen waits for a place.
    /// </summary>
    public static LocationData PlaceToReturnTo(LocationSaveData saved) =>
        Look(saved.PreviousLocation, saved.PreviousLocationVariant)
        ?? Look(LocationSaveData.DEFAULT_LOCATION, LocationVariant.Original)
        ?? throw new InvalidOperationException("The places' content has no home");

    public LocationData BaseDataObject => VariantData[0].BaseLocationData;
}
