using Yelvo.Platform.Assets;

namespace Yelvo.World.Collection;

/// <summary>The catalogue of everything there is to collect.</summary>
public sealed record CollectionDatabase(IReadOnlyList<CollectibleData> Collectibles)
{
    public static CollectionDatabase Instance => Content.Load<CollectionDatabase>("world/collectibles");

    /// <summary>The entry that another content file names by its ID.</summary>
    public CollectibleData this[int id] => Collectibles.First(collectible => collectible.ID == id);
}
