using Yelvo.Platform.Assets;

namespace Yelvo.Minigames.Framework;

/// <summary>The table of minigames, in the order of <see cref="MinigameIndex"/>.</summary>
public sealed record MinigameDatabase(
    IReadOnlyList<MinigameDescriptor> Minigames,
    IReadOnlyList<ComingSoonPlaceholder> ComingSoon)
{
    public static MinigameDatabase Instance => Content.Load<MinigameDatabase>("minigames/minigames");
}
