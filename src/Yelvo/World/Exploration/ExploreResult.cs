/*
 * Carries a trip's outcome from the planner, which completes it through copies made by "with", to
 * the return popup, which turns it into pages.
 */
using Yelvo.Pet.Items;
using Yelvo.World.Collection;
using Yelvo.World.Locations;

namespace Yelvo.World.Exploration;

/// <summary>What a trip brought back.</summary>
public sealed record ExploreResult(ExploreParams Params, int Beads, int CollectionPoints)
{
    public FoodItemData? FoodFound { get; init; }
    public IReadOnlyList<CollectibleData> NewCollectibles { get; init; } = [];
    public IReadOnlyList<LocationData> NewLocations { get; init; } = [];
    public bool BurnJournalUnlocked { get; init; }
}
