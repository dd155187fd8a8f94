using System.Text.Json.Serialization;
using Yelvo.World.Locations;

namespace Yelvo.Pet.Items;

/// <summary>An item as the catalogue describes it. In content, a leading "kind" picks the record.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(FoodItemData), "food")]
[JsonDerivedType(typeof(FortuneCookieFoodItem), "fortuneCookie")]
public record ItemData
{
    /// <summary>Also its key in the save, so it never changes.</summary>
    public required string ItemID { get; init; }

    public required string Name { get; init; }
    public required string Description { get; init; }
    public required Sprite Icon { get; init; }
    public ItemType Type { get; init; }
    public ItemRegion Region { get; init; }

    /// <summary>The look of its home that must have been visited before the shop offers it.</summary>
    public LocationVariant RegionVariant { get; init; }

    public ItemRarity Rarity { get; init; }

    /// <summary>The ID of the collectible that is unlocked when this item is first found.</summary>
    public int? Collectible { get; init; }
}
