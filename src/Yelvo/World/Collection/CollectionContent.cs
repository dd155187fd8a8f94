using Yelvo.Platform.Assets;

namespace Yelvo.World.Collection;

/// <summary>The collection screen's cabinet, and what stands on its spare shelves in a season.</summary>
public sealed record CollectionContent(string Backdrop, string SeasonPicture, string SeasonNote)
{
    public static AssetReference<CollectionContent> NewReference() =>
        new("Collections", () => Content.Read<CollectionContent>("world/cabinet"));
}
