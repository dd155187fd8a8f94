using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.Pet.Levels;
using Yelvo.Pet.Screen;
using Yelvo.World.Locations;
using static Yelvo.World.Gallery.GalleryUnlockRules;

namespace Yelvo.World.Gallery;

/// <summary>
/// Keeps the gallery in step with the save, puts pictures on sale as the player earns them, and knows which chapter
/// belongs to which level. It must exist before the save is first loaded.
/// </summary>
public sealed class GalleryUnlockManager : Component
{
    /// <summary>Stands for the level that the player has now.</summary>
    public const int CurrentLevel = -1;

    public static GalleryListingData GalleryListing => GalleryListingData.Instance;

    public static IEnumerable<GalleryImageData> UnlockedOnInstall => Images(Rules.UnlockedOnInstall);

    public static IEnumerable<GalleryImageData> OwnedOnInstall => Images(Rules.OwnedOnInstall);

    static GalleryUnlockRules Rules => GalleryUnlockRules.Instance;

    /// <summary>Null while there is no pet.</summary>
    static int? BondLevel => VirtualPetState.Instance?.MainPet is { DataLoaded: true } pet ? pet.Bond.Level : null;

    /// <summary>Applies every rule again. Rules only ever unlock, so it can run any number of times.</summary>
    public static void RetroCheck()
    {
        Unlock(Images(Rules.StandingUnlocksB));
        Unlock(FoundAt((index, variant) => LocationManager.Instance?.HasBeenVisited(index, variant) == true));
        CheckBond();
        CheckBondAndAura();
        Unlock(Images(Rules.StandingUnlocksA));
    }

    /// <summary>The chapter that the bond level opens, or the empty string.</summary>
    public static string GetChapterForBond(int bondLevel) =>
        BondLevel is null ? "" : EarnedAt(bondLevel, Rules.BondBasedUnlocks).LastOrDefault()?.StoryChapterName ?? "";

    /// <summary>The chapter that the two levels open together, or the empty string. It is offered only once.</summary>
    public static string GetChapterForBondAura(int bondLvl, int auraLvl)
    {
        if (BondLevel is not { } bond || SaveDataManager.Save.HasSeenFinalStoryChapter)
            return "";

        var level = Math.Min(
            bondLvl == CurrentLevel ? bond : bondLvl,
            auraLvl == CurrentLevel ? PlayerStatsManager.Stats.Level : auraLvl);
        return EarnedAt(level, Rules.AuraBasedUnlocks).LastOrDefault(image => image.IsStory)?.StoryChapterName ?? "";
    }

    protected override void SubToEvents(bool subscribe)
    {
        SaveDataManager.OnSaveDataLoaded -= On_SaveData_Loaded;
        SaveDataManager.BeforeDataSaved -= GalleryListing.SaveAllData;
        LocationManager.LocationVisited -= On_Location_Visited;
        BondLevelIncreasedPopup.PopupClosed -= On_BondPopup_Closed;
        AuraLevelIncreasedPopup.PopupClosed -= CheckBondAndAura;
        if (!subscribe)
            return;

        SaveDataManager.OnSaveDataLoaded += On_SaveData_Loaded;
        SaveDataManager.BeforeDataSaved += GalleryListing.SaveAllData;
        LocationManager.LocationVisited += On_Location_Visited;
        BondLevelIncreasedPopup.PopupClosed += On_BondPopup_Closed;
        AuraLevelIncreasedPopup.PopupClosed += CheckBondAndAura;
    }

    static void On_SaveData_Loaded()
    {
        GalleryListing.LoadAllData();

        // The stats and the pet may hear of a restore after this does, and until then hold the replaced game's levels.
        if (LocationManager.Instance is not null)
            MainThread.Post(RetroCheck);
    }

    static void On_Location_Visited(LocationIndex index, LocationVariant variant, bool previousLoaded)
    {
        Unlock(FoundAt((ruleIndex, ruleVariant) => (ruleIndex, ruleVariant) == (index, variant)));
        RetroCheck();
    }

    // The bond may be the later of the two levels to get there, and the chapter it then opens promises a puzzle.
    static void On_BondPopup_Closed()
    {
        CheckBond();
        CheckBondAndAura();
    }

    static void CheckBond()
    {
        Log.Info("Checking bond");
        if (BondLevel is { } bond)
            Unlock(EarnedAt(bond, Rules.BondBasedUnlocks));
    }

    static void CheckBondAndAura()
    {
        if (PlayerStatsManager.DataLoaded && BondLevel is { } bond)
            Unlock(EarnedAt(Math.Min(bond, PlayerStatsManager.Stats.Level), Rules.AuraBasedUnlocks));
    }

    static IEnumerable<GalleryImageData> EarnedAt(int level, IEnumerable<LevelBasedGalleryUnlock> rules) =>
        Images(rules.Where(rule => rule.Level <= level).Select(rule => rule.GalleryImage));

    static IEnumerable<GalleryImageData> FoundAt(Func<LocationIndex, LocationVariant, bool> isPlace) => Images(
        Rules.LocationBasedUnlocks
            .Where(rule => isPlace(rule.Location, rule.Variant))
            .Select(rule => rule.GalleryImage));

    static IEnumerable<GalleryImageData> Images(IEnumerable<string> names) =>
        names.Select(name => GalleryListing[name]);

    static void Unlock(IEnumerable<GalleryImageData> images)
    {
        foreach (var image in images)
            TryTriggerUnlock(image);
    }

    static void TryTriggerUnlock(GalleryImageData image)
    {
        if (!image.AvailableForPurchase)
            image.SetAvailableForPurchase(true);
    }
}
