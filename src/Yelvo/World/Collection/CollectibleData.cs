using Yelvo.World.Locations;

namespace Yelvo.World.Collection;

/// <summary>A collectible as the catalogue describes it.</summary>
public sealed record CollectibleData
{
    /// <summary>Its key in the save, so it never changes. Sections are sorted by it.</summary>
    public required int ID { get; init; }

    public required string Name { get; init; }
    public required string Description { get; init; }
    public required Sprite Icon { get; init; }
    public required CollectibleType Type { get; init; }
    public required CollectibleLocation Location { get; init; }
    public LocationVariant LocationVariant { get; init; }

    /// <summary>Not shown in the collection, and not needed to complete it.</summary>
    public bool Hidden { get; init; }
}
