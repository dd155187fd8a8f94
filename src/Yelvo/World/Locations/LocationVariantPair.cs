using Yelvo.Core.Saving;

namespace Yelvo.World.Locations;

/// <summary>A place in one of its seasons.</summary>
public readonly record struct LocationVariantPair(
    [property: Saved] LocationIndex index,
    [property: Saved] LocationVariant variant);
