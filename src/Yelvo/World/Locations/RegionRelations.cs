using Yelvo.Pet.Items;
using Yelvo.World.Collection;

namespace Yelvo.World.Locations;

/// <summary>Places, items and collectibles each name the regions their own way. None means the Grove.</summary>
public static class RegionRelations
{
    static readonly IReadOnlyList<RegionRelation> Relations =
    [
        new(LocationIndex.Grove, ItemRegion.Farmalnd, CollectibleLocation.Village),
        new(LocationIndex.Woods, ItemRegion.Forest, CollectibleLocation.Woods),
        new(LocationIndex.Beach, ItemRegion.Desert, CollectibleLocation.Beach),
        new(LocationIndex.Mountain, ItemRegion.Mountain, CollectibleLocation.Mountains),
        new(LocationIndex.Canyon, ItemRegion.Canyon, CollectibleLocation.Canyon),
    ];

    public static LocationIndex ToLocationIndex(ItemRegion region) => Of(region).LocationIndex;

    public static LocationIndex ToLocationIndex(CollectibleLocation location) => Of(location).LocationIndex;

    // Nothing in the game calls this yet; it is one of the table's translations.
    public static CollectibleLocation ToCollectibleLocation(ItemRegion region) => Of(region).CollectibleLocation;

    public static CollectibleLocation ToCollectibleLocation(LocationIndex index) => Of(index).CollectibleLocation;

    // Nothing in the game calls the two below yet; they complete the table's translations.
    public static ItemRegion ToItemRegion(CollectibleLocation location) => Of(location).ItemRegion;

    public static ItemRegion ToItemRegion(LocationIndex index) => Of(index).ItemRegion;

    static RegionRelation Of(ItemRegion region) => Find(row => row.ItemRegion == region);

    static RegionRelation Of(CollectibleLocation location) => Find(row => row.CollectibleLocation == location);

    static RegionRelation Of(LocationIndex index) => Find(row => row.LocationIndex == index);

    static RegionRelation Find(Func<RegionRelation, bool> matches) => Relations.FirstOrDefault(matches, Relations[0]);

    sealed record RegionRelation(
        LocationIndex LocationIndex, ItemRegion ItemRegion, CollectibleLocation CollectibleLocation);
}
