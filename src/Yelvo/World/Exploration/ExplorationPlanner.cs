using Yelvo.Core.Events;
using Yelvo.Core.Saving;
using Yelvo.Core.Schedule;
using Yelvo.Core.States;
using Yelvo.Core.Stats;
using Yelvo.Pet.Items;
using Yelvo.Pet.Needs;
using Yelvo.World.Collection;
using Yelvo.World.Locations;

namespace Yelvo.World.Exploration;

/// <summary>
/// Sends the pet on trips and settles them. A trip is only a start and a length, so one that ends while the game is
/// closed is settled by the first check after it opens again.
/// </summary>
public sealed partial class ExplorationPlanner(
    VirtualPet pet, LocationManager locationMgr, CollectionManager collection, InventoryManager inventory) : Component
{
    /// <summary>A trip this long has room for a nap: it needs no energy, and the pet comes back full of it.</summary>
    public static readonly TimeSpan ENERGY_RESTORE_THRESHOLD = TimeSpan.FromMinutes(90);

    static readonly IReadOnlyList<PetMood> NoQuestMoods =
        [PetMood.Anxious, PetMood.Gone, PetMood.Sleeping, PetMood.Questing];

    static ExplorationPlanner? instance;

    // The save's own section, changed in place.
    ExploreUserData data = new();
    ExploreState? currentExploreState;

    public static event Action<ExploreState>? ExploreStarted;
    public static event Action<ExploreResult>? ExploreCompleted;

    public ExploreRules Rules { get; } = ExploreRules.Instance;
    public LocationManager LocationMgr => locationMgr;
    public VirtualPet Pet => pet;
    public int AvailableEnergy => pet.Energy.EnergyLevel;
    public int MaxEnergy => pet.Energy.MaxEnergy;
    public int EnergyPerFifteenMin => Rules.EnergyPerFifteenMinutes;
    // Nothing in the game reads this yet; it is one of the planner's rules.
    public int CPPerEnergy => Rules.CollectionPointsPerEnergy;
    public bool IsExploring => currentExploreState is { IsExploring: true };

    public bool CanExploreNow
    {
        get
        {
            // A second trip would replace the first before it was paid.
            if (currentExploreState is not null && !GameManager.IsInTutorial)
                return false;

            return !NoQuestMoods.Contains(pet.Mood) || Clock.Current.IsDuringSleepTime();
        }
    }

    public static void DebugSetCurrentState(ExploreState? state) => instance?.SetTrip(state);

    /// <summary>Moves the running trip into the past, so that it ends soon and still pays in full.</summary>
    public static void HastenTrip(TimeSpan endsIn)
    {
        if (instance?.currentExploreState?.Params is { } trip)
            trip.TimeStarted = Clock.Current.Now + endsIn - trip.Length;
    }

    /// <summary>Ends the running trip, if there is one, at once: paid, or thrown out with nothing.</summary>
    public static void DebugCompleteCurrentQuest(bool throwOutCurrent)
    {
        if (instance?.currentExploreState is { } trip)
            instance.ExploreComplete(trip, throwOutCurrent);
    }

    public bool CanExploreFor(TimeSpan length)
    {
        var energy = length.TotalMinutes / ExploreRules.EXPLORE_TIME_INCREMENT * EnergyPerFifteenMin;
        return CanExploreNow && (length >= ENERGY_RESTORE_THRESHOLD || energy <= AvailableEnergy);
    }

    /// <summary>Never below zero: a long trip may cost more than he has.</summary>
    public int EnergyLeftAfter(TimeSpan length) =>
        Math.Max(AvailableEnergy - Rules.EnergyCost((int)length.TotalMinutes), 0);

    public void StartExploration(TimeSpan length, LocationIndex destination, LocationVariant locationVariant)
    {
        if (!CanExploreFor(length) && !GameManager.IsInTutorial)
        {
            Log.Error("Trying to explore for longer than available time");
            return;
        }

        var trip = new ExploreState(new ExploreParams
        {
            TimeStarted = Clock.Current.Now,
            Length = length,
            Location = destination,
            LocVariant = locationVariant,
        });
        SetTrip(trip);
        pet.PlanQuest(trip);
        Log.Info($"Explore Started\nStart Time: {trip.Params.TimeStarted}\nLength: {length}");
        ExploreStarted?.Invoke(trip);
    }

    /// <summary>Negative once the trip has ended, and zero without one.</summary>
    public TimeSpan GetTimeRemaining() => currentExploreState?.EndTime - Clock.Current.Now ?? TimeSpan.Zero;

    public void CheckExploreState()
    {
        // On the title screen the pet is unloaded, and a trip settled there would lose its refill.
        if (!pet.DataLoaded || currentExploreState is not { IsCompleted: true } trip)
            return;

        if (data.LastExploringCompleted < trip.EndTime)
            ExploreComplete(trip, throwOutCurrent: false);
        else
            SetTrip(null);
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
            Log.Warning("Multiple exploration planners created!!");
        else
            instance = this;

        if (SaveDataManager.SaveDataLoaded)
            LoadData();
    }

    protected override void SubToEvents(bool subscribe)
    {
        SaveDataManager.OnSaveDataLoaded -= LoadData;
        FenwaVillageEventSystem.OneSecondUpdate -= CheckExploreState;
        FenwaVillageEventSystem.ApplicationRefocused -= CheckExploreState;
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Changed;
        if (!subscribe)
            return;

        SaveDataManager.OnSaveDataLoaded += LoadData;
        FenwaVillageEventSystem.OneSecondUpdate += CheckExploreState;
        FenwaVillageEventSystem.ApplicationRefocused += CheckExploreState;
        FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Changed;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    void On_GameState_Changed(AGameState from, AGameState to) => CheckExploreState();

    void LoadData()
    {
        if (SaveDataManager.Save.ExploreData is null)
            Log.Warning("Explore data was null!");

        data = SaveDataManager.Save.ExploreData ??= new();
        currentExploreState = data.CurrentExploration is { } trip ? new ExploreState(trip) : null;
    }

    void SetTrip(ExploreState? trip) => (currentExploreState, data.CurrentExploration) = (trip, trip?.Params);

    void ExploreComplete(ExploreState trip, bool throwOutCurrent)
    {
        var result = new ExploreResult(trip.Params, Rules.Beads(trip.Minutes), Rules.CollectionPoints(trip.Minutes));
        if (!throwOutCurrent)
            result = Pay(result);

        // The pet's update writes the save, so he hears last: no file ever holds a trip that is done but unpaid.
        SetTrip(null);
        pet.ExploreComplete(refill: trip.Params.Length >= ENERGY_RESTORE_THRESHOLD);
        SaveDataManager.SaveDataToDisk();
        ExploreCompleted?.Invoke(result);
    }

    ExploreResult Pay(ExploreResult earned)
    {
        var trip = earned.Params;
        var result = ProcessPendingUnlocks(earned with
        {
            NewCollectibles = locationMgr.IncrementCollectionScore(trip.Location, earned.CollectionPoints),
        });

        PlayerStatsManager.Stats.Beads += result.Beads;
        data.ExploreTimeDict[trip.Location] = data.ExploreTimeDict.GetValueOrDefault(trip.Location) + trip.Length;
        data.LastExploringCompleted = Clock.Current.Now;
        return result;
    }
}
