/*
 * Turns points into unlocked collectibles. Real and simulated increases both run through
 * UpCollScore, which compares what is reached before and after the points. A finished minigame
 * earns beads for its play time, and the same number goes to the current place as points.
 */
using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.Minigames.Framework;
using Yelvo.Pet.Items;
using Yelvo.Pet.Screen;
using Yelvo.World.Collection;

namespace Yelvo.World.Locations;

// Collection points: every place keeps a score, and passing its thresholds unlocks its collectibles.
public sealed partial class LocationManager
{
    public int CurrentCollectionScore => GetCollectionScoreForLocation(currentIndex);

    public int GetCollectionScoreForLocation(LocationIndex index) => savedData.Locations[index].CollectionScore;

    /// <summary>Adds the points, and returns the collectibles that they unlocked.</summary>
    public CollectibleData[] IncrementCollectionScore(LocationIndex loc, int amount) =>
        UpCollScore(loc, amount, out _, simulated: false);

    /// <summary>What the points would unlock, with nothing changed.</summary>
    public CollectibleData[] SimulateCPIncrease(LocationIndex loc, int amount, out bool completedACollection) =>
        UpCollScore(loc, amount, out completedACollection, simulated: true);

    public void DebugClearCollectionScore(LocationIndex loc)
    {
        foreach (var collectible in LocationData[loc].BaseDataObject.UnlocksDict.Values)
            collectionMgr.DebugLockCollectible(collectible);
        savedData.Locations[loc].CollectionScore = 0;
    }

    public void DebugSetCollectionScore(LocationIndex loc, int score)
    {
        // UpCollScore unlocks only what lies between the old score and the new one, so starting
        // from 0 brings back each collectible up to the score.
        DebugClearCollectionScore(loc);
        IncrementCollectionScore(loc, score);
    }

    void On_Minigame_Completed(MinigameDescriptor minigame, MinigameGamemodeDescriptor mode, MinigameResult result)
    {
        const float foodChancePerEnergy = 0.11f;

        // Whatever the play-time setting, a point of energy is worth the same ten beads.
        var divisor = 4 - VirtualPetState.Instance.MainPet.Energy.GetAdjustedEnergyCost(1);
        // At an adjusted cost of 1 the divisor is 3, so a time of 60 earns 10 beads. Halves round
        // to the even number: a time of 15 gives 2.5 and earns 2.
        result.BeadsEarned = (int)Math.Round(result.TimeSpentInGame / divisor * 0.5);
        PlayerStatsManager.Stats.Beads += result.BeadsEarned;
        result.NewCollectibles = IncrementCollectionScore(currentIndex, result.BeadsEarned);
        // Three points of energy give a chance of 0.33. The roll must come first, because
        // GatherWildFood puts the food in the bag itself.
        if (Rng.Chance(result.EnergySpent * foodChancePerEnergy)
            && CurrentLocation.Data.GatherWildFood(InventoryManager.Instance) is { } food)
        {
            result.FoodsFound = [food];
        }

        // Written last, so that the beads, the score and the food reach the disk together.
        SaveDataManager.SaveDataToDisk();
    }

    CollectibleData[] UpCollScore(LocationIndex loc, int amount, out bool completedCollection, bool simulated)
    {
        var place = LocationData[loc].BaseDataObject;
        var score = GetCollectionScoreForLocation(loc);
        var reached = place.GetUnlockedCollectiblesForScore(score + amount);
        // With thresholds at 10, 20 and 30, going from 12 to 25 reaches two collectibles, of which
        // only the second is new. Points that unlock nothing leave completedCollection false, even
        // for a full collection.
        var unlocked = reached.Except(place.GetUnlockedCollectiblesForScore(score)).ToArray();

        // A collection counts as complete from its last threshold but one.
        completedCollection = unlocked.Length > 0 && reached.Length >= place.UnlocksDict.Count - 1;
        if (simulated)
            return unlocked;

        savedData.Locations[loc].CollectionScore = score + amount;
        foreach (var collectible in unlocked)
            collectionMgr.UnlockCollectible(collectible);
        return unlocked;
    }
}
