using Yelvo.Platform.Assets;

namespace Yelvo.World.Collection;

/// <summary>The collection screen's cabinet, and the note under the picture that fills it in a season.</summary>
public sealed record CollectionContent(string Backdrop, string SeasonNote)
{
    public static AssetReference<CollectionContent> NewReference() =>
        new("Collections", () => Content.Read<CollectionContent>("world/cabinet"));
}
