/*
 * Changes places in two steps: SwitchLocation records the destination in the save at once, and the
 * Load routine puts the new Location on the stage when its backdrop is ready. On_Save_Loaded must
 * run before the first journey, as it replaces the empty savedData with the save's own section. If
 * the save is not there when the manager is created, the first place waits for the pet screen.
 * Whether a place is open is kept per place, but visits are kept per look.
 */
using System.Collections;
using Yelvo.Core.Events;
using Yelvo.Core.Loading;
using Yelvo.Core.Saving;
using Yelvo.Core.States;
using Yelvo.Pet.Items;
using Yelvo.World.Collection;

namespace Yelvo.World.Locations;

/// <summary>Shows the place the pet is in, and keeps which places are open and which he has seen.</summary>
public sealed partial class LocationManager(Node locationsParent, CollectionManager collectionMgr)
    : ExtendedLoadComponent
{
    LocationSaveData savedData = new();
    /// <summary>
    /// Moves to the destination as soon as a journey begins, whereas CurrentLocation follows only
    /// when the new place appears.
    /// </summary>
    LocationIndex currentIndex;
    /// <summary>
    /// Set when the first journey begins, not when it ends, so that a change of state during
    /// loading does not start a second one.
    /// </summary>
    bool firstLocLoaded;

    public static event Action<LocationIndex>? NewLocationUnlocked;

    /// <summary>A place has appeared. The flag is true after a journey, false for the scene's first.</summary>
    public static event Action<LocationIndex, LocationVariant, bool>? LocationVisited;

    public event Action<LocationIndex>? LocationUnlocked;
    // Nothing in the game listens to this yet; it is one of the manager's events.
    public event Action? Initialized;
    public event Action? LocationLoaded;

    /// <summary>Set while the pet scene is loaded.</summary>
    public static LocationManager Instance { get; private set; } = null!;

    public IReadOnlyDictionary<LocationIndex, LocationLoadData> LocationData => LocationLoadData.ByPlace;

    /// <summary>Set once loading ends. On a journey it is the old place until the new one appears.</summary>
    public Location CurrentLocation { get; private set; } = null!;

    public bool IsInitialized { get; private set; }
    /// <summary>
    /// Stays true on later journeys, because the old place is held until the new one replaces it.
    /// </summary>
    public override bool IsDoneLoading => CurrentLocation is not null;

    public LocationData? GetVariantData(LocationIndex destination, LocationVariant variant) =>
        LocationLoadData.Look(destination, variant);

    /// <summary>For a look that is known to exist.</summary>
    public LocationData GetDataForLocation(LocationIndex index, LocationVariant variant) =>
        GetVariantData(index, variant) ?? throw new ArgumentException($"{index} has no {variant} look.");

    public void SwitchLocation(LocationIndex destination, LocationVariant variant)
    {
        if (GetVariantData(destination, variant) is not { } data)
        {
            Log.Error($"No location data for {destination} in its {variant} look");
            return;
        }

        currentIndex = savedData.PreviousLocation = destination;
        savedData.PreviousLocationVariant = variant;
        // Recorded on setting out, and directly, since SetLocationVisited would pass over home.
        SetHasBeenVisited(true, destination, variant);
        firstLocLoaded = true;
        StartRoutine(Load(data));
    }

    public bool LocationIsUnlocked(LocationIndex index)
    {
        // A known place without an entry in the save simply counts as locked; only a place without
        // content is logged as an error.
        if (LocationData.ContainsKey(index))
            return savedData.Locations.GetValueOrDefault(index) is { Unlocked: true };

        Log.Error($"No location data for {index}");
        return false;
    }

    // Nothing in the game calls the two below yet; they ask the same of other kinds of place.
    public bool LocationIsUnlocked(CollectibleLocation location) =>
        LocationIsUnlocked(RegionRelations.ToLocationIndex(location));

    public bool LocationIsUnlocked(ItemRegion region) => LocationIsUnlocked(RegionRelations.ToLocationIndex(region));

    /// <summary>
    /// A locked place counts as unvisited whatever marks it carries. The original look is also
    /// accepted on the place's own flag, while other looks need their entry in VisitedLocations.
    /// </summary>
    public bool HasBeenVisited(LocationIndex index, LocationVariant variant) =>
        LocationIsUnlocked(index)
        && (SaveDataManager.Save.VisitedLocations.GetValueOrDefault(new(index, variant))
            || (variant == LocationVariant.Original && savedData.Locations[index].HasBeenVisited));

    public bool IsNew(LocationIndex index, LocationVariant variant) =>
        LocationIsUnlocked(index) && !HasBeenVisited(index, variant);

    public void SetHasBeenVisited(bool hasBeenVisited, LocationIndex index, LocationVariant variant) =>
        SaveDataManager.Save.VisitedLocations[new(index, variant)] = hasBeenVisited;

    public void UnlockLocation(LocationIndex loc)
    {
        // Comes first because the lookup below throws where the place has no entry. Both events
        // are then raised even if the place was already open.
        savedData.CheckAndAddLocations();
        savedData.Locations[loc].Unlocked = true;
        LocationUnlocked?.Invoke(loc);
        NewLocationUnlocked?.Invoke(loc);
    }

    /// <summary>Home stays open whatever is asked.</summary>
    public void LockLocation(LocationIndex loc)
    {
        if (loc != LocationSaveData.DEFAULT_LOCATION && savedData.Locations.TryGetValue(loc, out var saved))
            saved.Unlocked = false;
    }

    /// <summary>
    /// Locking also clears the visit to the one look given, leaving marks on the place's other
    /// looks. Unlocking ignores the look.
    /// </summary>
    public void SetLocationLocked(bool locked, LocationIndex loc, LocationVariant variant)
    {
        if (!locked)
        {
            UnlockLocation(loc);
            return;
        }

        LockLocation(loc);
        SetLocationVisited(loc, variant, false);
    }

    public void SetLocationVisited(LocationIndex loc, LocationVariant variant, bool visited)
    {
        if (loc != LocationSaveData.DEFAULT_LOCATION && savedData.Locations.ContainsKey(loc))
            SetHasBeenVisited(visited, loc, variant);
    }

    protected override void OnCreate()
    {
        Instance = this;
        // If the save is already loaded, its handler is called by hand here. Otherwise
        // OnSaveDataLoaded brings the data, and On_GameState_Changed starts the first journey.
        if (!SaveDataManager.SaveDataLoaded)
            return;

        On_Save_Loaded();
        ReturnToPreviousLocation();
    }

    protected override void SubToEvents(bool subscribe)
    {
        // Removing a handler that is not attached does nothing, so taking all three off first
        // means that subscribing twice still leaves each attached once.
        SaveDataManager.OnSaveDataLoaded -= On_Save_Loaded;
        FenwaVillageEventSystem.GameStateTransitioned -= On_GameState_Changed;
        FenwaVillageEventSystem.MinigameCompleted -= On_Minigame_Completed;
        if (!subscribe)
            return;

        SaveDataManager.OnSaveDataLoaded += On_Save_Loaded;
        FenwaVillageEventSystem.GameStateTransitioned += On_GameState_Changed;
        FenwaVillageEventSystem.MinigameCompleted += On_Minigame_Completed;
    }

    protected override void OnDestroy()
    {
        // Another manager may have taken the slot since, and it must not be cleared.
        if (Instance == this)
            Instance = null!;
    }

    // The section is changed in place, so the save is up to date whenever it is written.
    void On_Save_Loaded()
    {
        savedData = SaveDataManager.Save.Locations ??= new();
        savedData.CheckAndAddLocations();
        IsInitialized = true;
        Initialized?.Invoke();
    }

    void On_GameState_Changed(AGameState from, AGameState to)
    {
        // Once a first journey has begun, coming back to the pet screen leaves the place as it is.
        if (!firstLocLoaded && to.Is(GameFlow.PetScreen))
            ReturnToPreviousLocation();
    }

    void ReturnToPreviousLocation()
    {
        var place = LocationLoadData.PlaceToReturnTo(savedData);
        SwitchLocation(place.LocationIndex, place.LocVariant);
    }

    IEnumerator Load(LocationData data)
    {
        // The backdrop is prepared at the stage's size, and the new place is built only after a
        // frame has passed and the rasterizer is idle. Until then the old place stays in sight.
        data.Scenery.Backdrop.Prepare(Stage.Size);
        yield return null;
        yield return Wait.Until(() => Rasterizer.IsIdle);
        OnLocationLoaded(new Location(data));
    }

    void OnLocationLoaded(Location location)
    {
        // Kept before CurrentLocation changes. The new place is added before the old one is
        // destroyed, so the stage is not left empty between them.
        var previous = CurrentLocation;
        CurrentLocation = locationsParent.Add(location);
        Log.Info($"Loaded Location: {location.LocationIndex}");
        if (previous is not null)
        {
            Log.Info($"Destroyed Location: {previous.LocationIndex}");
            previous.Destroy();
        }

        // Destroying the old place does not clear this local reference, so it still tells a
        // journey from the scene's first place. Listeners to both events already find the new
        // place in CurrentLocation.
        LocationVisited?.Invoke(location.LocationIndex, location.LocationVariant, previous is not null);
        LocationLoaded?.Invoke();
    }
}
