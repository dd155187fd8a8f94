/*
 * Lists the destinations and carries out the journey to a chosen one. Showing the screen refreshes
 * each card from the manager's state. A confirmed card calls SwitchLoc, which checks the request,
 * starts Travel on the manager and hides the screen. Travel then darkens the screen, switches
 * location and lightens it again.
 */
using System.Collections;
using Yelvo.Core.Effects;
using Yelvo.Core.Modals;
using Yelvo.World.Locations;

namespace Yelvo.World.Travel;

/// <summary>The map of the world, from which the player moves the pet to another place or season.</summary>
public sealed partial class LocationUI : Popup
{
    public const string POPUP_NAME = "LocationUI";

    readonly List<LocationButton> locationButtons = [];

    public LocationUI()
    {
        Add(Layout());
        ShowStarted += On_LocationList_Shown;
    }

    static LocationManager Locations => LocationManager.Instance;

    public void SwitchLoc(LocationIndex index, LocationVariant variant)
    {
        // An undefined index is ignored and leaves the map open; any other request closes it, even
        // one that SwitchToLocation turns down.
        if (!Enum.IsDefined(index))
            return;

        SwitchToLocation(index, variant);
        Hide();
    }

    static void SwitchToLocation(LocationIndex destination, LocationVariant variant)
    {
        // A locked place is logged as an error, while a variant without data, or the place the pet
        // is already in, is passed over silently.
        if (!Locations.LocationIsUnlocked(destination))
            Log.Error($"Trying to select locked location: {destination}");
        else if (Locations.GetVariantData(destination, variant) is { } data && data != Locations.CurrentLocation.Data)
            Locations.StartRoutine(Travel(data));
    }

    /// <summary>The manager runs it, since this screen is gone long before the journey ends.</summary>
    static IEnumerator Travel(LocationData destination)
    {
        // The same text must start and end the load, for example LoadLocationGroveWinter.
        var operation = $"LoadLocation{destination.LocationIndex}{destination.LocVariant}";
        ShortLoader.StartShortLoad(operation);
        ScreenEffectsUI.FadeIn();
        Locations.CurrentLocation.Sounds.FadeAway(ScreenEffectsUI.FadeSeconds);
        // The switch waits for full cover, so that the player does not see one place replaced by
        // the other.
        yield return Wait.Until(() => ScreenEffectsUI.FadeVisibility == Visibility.Visible);

        Locations.SwitchLocation(destination.LocationIndex, destination.LocVariant);
        // Keeps the cover up until the manager reports the destination as current.
        yield return Wait.Until(() => Locations.CurrentLocation.Data == destination);

        ScreenEffectsUI.FadeOut();
        ShortLoader.EndShortLoad(operation);
    }

    void On_LocationList_Shown() => FormatList();

    void FormatList()
    {
        foreach (var entry in locationButtons)
        {
            var (index, variant) = (entry.Destination.LocationIndex, entry.Destination.LocVariant);
            // Unlocking goes by place alone, so the three Grove cards become available together,
            // while isNew also depends on the variant.
            entry.Format(
                available: Locations.LocationIsUnlocked(index),
                isCurrent: entry.Destination == Locations.CurrentLocation.Data,
                isNew: Locations.IsNew(index, variant));
        }
    }
}
