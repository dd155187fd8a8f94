using Yelvo.Platform.Assets;
using Yelvo.World.Locations;

namespace Yelvo.World.Gallery;

/// <summary>What brings each picture into the shop. Pictures are given by name.</summary>
/// <param name="StandingUnlocksA">On sale without any condition, like <paramref name="StandingUnlocksB"/>.</param>
/// <param name="BondBasedUnlocks">Ascending: the last rule that a level meets names that level's chapter.</param>
/// <param name="AuraBasedUnlocks">These need both the aura and the bond at their level.</param>
public sealed record GalleryUnlockRules(
    IReadOnlyList<string> UnlockedOnInstall,
    IReadOnlyList<string> OwnedOnInstall,
    IReadOnlyList<string> StandingUnlocksA,
    IReadOnlyList<string> StandingUnlocksB,
    IReadOnlyList<GalleryUnlockRules.LocationBasedGalleryUnlock> LocationBasedUnlocks,
    IReadOnlyList<GalleryUnlockRules.LevelBasedGalleryUnlock> BondBasedUnlocks,
    IReadOnlyList<GalleryUnlockRules.LevelBasedGalleryUnlock> AuraBasedUnlocks)
{
    public static GalleryUnlockRules Instance => Content.Load<GalleryUnlockRules>("gallery/unlocks");

    public sealed record LocationBasedGalleryUnlock(
        string GalleryImage, LocationIndex Location, LocationVariant Variant = LocationVariant.Original);

    public sealed record LevelBasedGalleryUnlock(string GalleryImage, int Level);
}
