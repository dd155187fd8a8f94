/*
 * Moves collection, exploration, puzzle and location progress to chosen states. Puzzle actions
 * share ForEveryImage, score actions share SetEveryScore, and item resets share LockEvery, so a
 * change to one of these helpers reaches several buttons. Resets follow what a new install has,
 * where the gallery manager lists it, and otherwise clear the flag or score.
 */
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Gallery;
using Yelvo.World.Locations;

namespace Yelvo.DevTools;

public sealed partial class DebugScreenUI
{
    /// <summary>
    /// The score that Unlock All gives to each location, whatever it held before.
    /// </summary>
    const int FullCollectionScore = 2250;

    static void FinishTrip()
    {
        ExplorationPlanner.DebugCompleteCurrentQuest(throwOutCurrent: false);
        Toast("Exploration Completed");
    }

    // In the order that a player would get there, so that every listener hears what it expects.
    static void CompleteAllPuzzles() => ForEveryImage(static image =>
    {
        // Availability is switched on for the purchase and off again after it, so each image ends
        // up owned, played and completed but no longer for sale.
        image.SetAvailableForPurchase(true);
        image.SetPurchased(true);
        image.SetAvailableForPurchase(false);
        image.SetPlayed(true);
        image.SetCompleted(true);
    });

    static void ResetPuzzlesCompleted() => ForEveryImage(static image => image.SetCompleted(false));

    /// <summary>
    /// Images in UnlockedOnInstall become available and the others do not. RetroCheck must follow
    /// the loop, or the loop would overwrite whatever it unlocks.
    /// </summary>
    static void ResetPuzzlesUnlocked()
    {
        ForEveryImage(static image =>
            image.SetAvailableForPurchase(GalleryUnlockManager.UnlockedOnInstall.Contains(image)));
        GalleryUnlockManager.RetroCheck();
    }

    /// <summary>
    /// Images owned from the start stay purchased; the others lose the mark.
    /// </summary>
    static void ResetPuzzlesPurchased() =>
        ForEveryImage(static image => image.SetPurchased(GalleryUnlockManager.OwnedOnInstall.Contains(image)));

    static void ResetPuzzlesPlayed() => ForEveryImage(static image => image.SetPlayed(false));

    static void ResetPuzzlesViewed() => ForEveryImage(static image => image.SetViewed(false));

    static void ForEveryImage(Action<GalleryImageData> change)
    {
        foreach (var image in GalleryListingData.Instance.Images)
            change(image);
    }

    /// <summary>
    /// Affects the current location alone. Its index picks the score to change, and its name goes
    /// into the toast.
    /// </summary>
    void SetCollectionPoints() => WithNumberIn(cpField, score =>
    {
        var place = locationMgr.CurrentLocation.Data;
        locationMgr.DebugSetCollectionScore(place.LocationIndex, score);
        RefreshCollectionArea();
        Toast($"Set {place.Name} CP to {score}");
    });

    void UnlockAllCollectibles()
    {
        SetEveryScore(FullCollectionScore);
        Toast($"Set All Locations CP to {FullCollectionScore}");
    }

    /// <summary>
    /// Scores go first, then the items. The closing toast sums up the whole reset, as the item
    /// helpers show none of their own.
    /// </summary>
    void ResetCollectionToNewGame()
    {
        SetEveryScore(0);
        ResetTreasures();
        ResetTray();
        ResetPantry();
        ClearFoundFoods();
        Toast("Set All Locations CP to 0, cleared treasures, tray, pantry, found foods.");
    }

    /// <summary>
    /// The controls are refreshed once after the loop, since they show just the current location's
    /// score.
    /// </summary>
    void SetEveryScore(int score)
    {
        foreach (var location in locationMgr.LocationData.Keys)
            locationMgr.DebugSetCollectionScore(location, score);
        RefreshCollectionArea();
    }

    void ResetTreasures() => LockEvery(CollectibleType.Rarities);

    void ResetPantry() => pantry.DebugClearPantry();

    void ResetTray() => pantry.ClearFavorites();

    /// <summary>
    /// Locking the foods would not take them out of the pantry, so this empties it too.
    /// </summary>
    void ClearFoundFoods()
    {
        pantry.DebugClearPantry();
        LockEvery(CollectibleType.Delicacies);
    }

    /// <summary>
    /// Selects by the type in the collectible's data: Rarities for treasures, Delicacies for foods.
    /// Other types keep their state.
    /// </summary>
    void LockEvery(CollectibleType type)
    {
        foreach (var collectible in collection.Collectibles.Values.Where(each => each.Data.Type == type))
            collectible.DebugLock();
    }

    /// <summary>
    /// Grove is left out, so one location always stays as it was. The others lose their visited
    /// mark for the Original variant and are then locked.
    /// </summary>
    void ClearLocations()
    {
        foreach (var location in Enum.GetValues<LocationIndex>().Where(static each => each != LocationIndex.Grove))
        {
            locationMgr.SetLocationVisited(location, LocationVariant.Original, visited: false);
            locationMgr.LockLocation(location);
        }
    }
}
