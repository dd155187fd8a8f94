/*
 * Holds the state of pet, stats, goals and places that a tutorial checkpoint starts from, and
 * forces it onto the running game. Apply writes it in a fixed order through the static managers:
 * beads, pet and aura, then goals and streak, then location and glints. GrabData goes the other
 * way and reads live values into a copy, in which the unlock flags, glints and location stay as
 * scripted.
 */
using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Stats;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Screen;
using Yelvo.SelfCare.Goals;
using Yelvo.Services.Referrals;
using Yelvo.World.Exploration;
using Yelvo.World.Glints;
using Yelvo.World.Locations;

namespace Yelvo.Guidance.Tutorial;

/// <summary>The game as it stands at a checkpoint, so that its steps find what they expect after a restart.</summary>
public sealed record TutorialCheckPointSaveOverride
{
    public PetMood Mood { get; init; }
    public int DailyAffection { get; init; }
    public float Hunger { get; init; }
    public int BondExp { get; init; }
    public int AuraExp { get; init; }
    public int Energy { get; init; } = PetEnergy.MAX_EN;
    public int Beads { get; init; } = 6775;
    public bool BlueGemComplete { get; init; }
    public bool RedGemComplete { get; init; }
    public bool YellowGemComplete { get; init; }
    public int Streak { get; init; }
    public bool VuzezozaCompassUnlocked { get; init; }
    public bool ZoderididaShrineMapPurchased { get; init; }
    public int ActiveGlints { get; init; }
    public LocationIndex Location { get; init; } = LocationIndex.Grove;

    static VirtualPet Pet => VirtualPetState.Instance.MainPet;

    static PlayerStats Stats => PlayerStatsManager.Stats;

    /// <summary>A copy with the running game's pet, stats and gems, for checking the script against.</summary>
    public TutorialCheckPointSaveOverride GrabData() => this with
    {
        Beads = Stats.Beads,
        Hunger = Pet.FoodLevel,
        Energy = Pet.Energy.EnergyLevel,
        BondExp = Pet.Bond.Value,
        Mood = Pet.Mood,
        DailyAffection = Pet.DailyAffection,
        AuraExp = Stats.Aura,
        BlueGemComplete = IsMet(GoalGem.Blue),
        RedGemComplete = IsMet(GoalGem.Red),
        YellowGemComplete = IsMet(GoalGem.Yellow),
        Streak = Stats.CurrentStreak,
    };

    public void Apply()
    {
        // The referral beads come on top while NewPlayersBeads is not zero: 6775 with 500 of them
        // gives 7275. The total is assigned, not added to the stats, so applying a checkpoint
        // twice does not pay twice.
        Stats.Beads = Beads + ReferralReward.NewPlayersBeads;
        SetPet();
        SetAura();
        Pet.DebugForceUpdate();
        Pet.DebugReload();

        ExplorationPlanner.DebugSetBurnJournalUnlockQueued(ZoderididaShrineMapPurchased);
        // This can only take the unlock away: false clears the saved flag, while true leaves it as
        // it was and sets just the queued one above.
        SaveDataManager.Save.BurnJournalUnlocked &= ZoderididaShrineMapPurchased;

        // The goals must be in their slots before they are marked, since SetGoal acts on whatever
        // goal the slot holds at that moment.
        SetStartingGoals();
        SetGoal(GoalGem.Blue, BlueGemComplete);
        SetGoal(GoalGem.Red, RedGemComplete);
        SetGoal(GoalGem.Yellow, YellowGemComplete);
        DebugSetStreak(Streak);

        SetPlaces(LocationManager.Instance);
        SparkleSpawner.DebugSpawnGlints(ActiveGlints);
    }

    static bool IsMet(GoalGem gem) => DailyGoalManager.GoalSlots.GetValueOrDefault(gem)?.IsFulfilled == true;

    // The steps wait for these very goals, and a tutorial that is taken again may find others in the slots.
    static void SetStartingGoals()
    {
        foreach (var (index, slot) in GoalSlotData.StartingSlots().Index())
        {
            // An empty slot yields null, which differs from the ID, so it is given its goal too.
            // The entry's index doubles as the gem.
            if (DailyGoalManager.GoalSlots.GetValueOrDefault((GoalGem)index)?.Data.ID != slot.GoalID)
                DailyGoalManager.MoveGoal(DailyGoalManager.Goals[slot.GoalID], (GoalGem)index);
        }
    }

    static void SetGoal(GoalGem gem, bool isComplete)
    {
        // For an empty slot this is null, and only the gem's display is updated.
        var goal = DailyGoalManager.GoalSlots.GetValueOrDefault(gem);
        if (isComplete)
            goal?.CompleteGoal(doEvents: false);
        else
            goal?.UncompleteGoal(doEvents: false);
        DailyGoalGemsUI.GoalGemDict?.GetValueOrDefault(gem)?.UpdateGem(isComplete);
    }

    static void DebugSetStreak(int streak)
    {
        Stats.CurrentStreak = streak;
        // The best streak never drops here: a best of 12 with a streak of 3 stays 12.
        Stats.BestStreak = Math.Max(Stats.BestStreak, streak);
        if (streak == 0)
            DailyGoalManager.RewindGoalsLastMet();
        else
            DailyGoalManager.MarkGoalsMetToday();
        FenwaVillageEventSystem.Notify_NeedGoalsUIUpdate();
    }

    void SetPet()
    {
        // The mood comes first: it reloads him from a preset, which would undo the rest.
        Pet.DebugSetMood(Mood);
        Pet.DebugSetHunger(Hunger);
        Pet.DebugSetEnergy(Energy);
        Pet.DebugSetBondValue(BondExp);
        Pet.DebugSetDailyAffection(DailyAffection);
    }

    void SetAura()
    {
        // Taken before the overwrite, or it would come out as 0. It is negative when a checkpoint
        // lowers the aura: from 50 to 20 notifies -30.
        var gained = AuraExp - Stats.Aura;
        Stats.Aura = AuraExp;
        FenwaVillageEventSystem.Notify_AuraGained(gained);
    }

    void SetPlaces(LocationManager places)
    {
        places.SetLocationLocked(!VuzezozaCompassUnlocked, LocationIndex.Beach, LocationVariant.Original);
        if (places.CurrentLocation.LocationIndex != Location)
            places.SwitchLocation(Location, LocationVariant.Original);
    }
}
