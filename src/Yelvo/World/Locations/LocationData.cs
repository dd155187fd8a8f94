using Yelvo.Pet.Items;
using Yelvo.World.Collection;

namespace Yelvo.World.Locations;

/// <summary>A place in one of its looks, as the content describes it.</summary>
public sealed class LocationData
{
    public required LocationIndex LocationIndex { get; init; }
    public LocationVariant LocVariant { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required Sprite ExploreImage { get; init; }
    public required Sprite CompassSprite { get; init; }

    /// <summary>The round emblem that stands for it in the collection.</summary>
    public required Sprite RegionIcon { get; init; }

    public required LocationScenery Scenery { get; init; }

    /// <summary>The IDs of the foods that can be found here.</summary>
    public IReadOnlyList<string> WildFoods { get; init; } = [];

    /// <summary>Only a place's original look has these: its seasons share its score.</summary>
    public IReadOnlyList<ScoreUnlockPair> UnlockThresholds { get; init; } = [];

    public IReadOnlyList<FoodItemData> WildFoodItems =>
        field ??= [.. WildFoods.Select(id => (FoodItemData)ItemDictionary.Instance[id])];

    /// <summary>The same place in its original look, which may be this one.</summary>
    public LocationData BaseLocationData => LocationLoadData.Catalogue
        .First(data => data.LocationIndex == LocationIndex && data.LocVariant == LocationVariant.Original);

    /// <summary>The collectible that each score unlocks, in the order of the thresholds.</summary>
    public IReadOnlyDictionary<int, CollectibleData> UnlocksDict =>
        field ??= BaseLocationData.UnlockThresholds.ToDictionary(
            pair => pair.UnlockScore, pair => CollectionDatabase.Instance[pair.UnlockObject]);

    public CollectibleData[] GetUnlockedCollectiblesForScore(int score) =>
        [.. UnlocksDict.Where(unlock => unlock.Key <= score).Select(unlock => unlock.Value)];

    /// <summary>Puts one of the wild foods in the player's bag and says which; null where nothing grows.</summary>
    public FoodItemData? GatherWildFood(InventoryManager inventory)
    {
        if (WildFoodItems.Count == 0)
            return null;

        var food = Rng.Pick(WildFoodItems);
        inventory.GetItemByData(food)?.IncrementCount(1);
        return food;
    }

    /// <param name="UnlockObject">The ID of a collectible.</param>
    public sealed record ScoreUnlockPair(int UnlockScore, int UnlockObject);
}
