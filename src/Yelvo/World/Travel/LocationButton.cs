/*
 * Shows one destination on the map and handles the tap that starts a journey. LocationUI creates
 * the card and calls Format to set its state. A tap opens a confirmation, and only Confirm calls
 * back into SwitchLoc.
 */
using Yelvo.Core.Modals;
using Yelvo.World.Locations;

namespace Yelvo.World.Travel;

/// <summary>A postcard on the map, which asks before it sends the pet there.</summary>
public sealed partial class LocationButton : Node
{
    readonly LocationUI locationUI;
    bool isAsking;

    public LocationButton(LocationUI locationUI, LocationData destination)
    {
        (this.locationUI, Destination) = (locationUI, destination);
        Add(Layout());
    }

    public LocationData Destination { get; }

    public void Format(bool available, bool isCurrent, bool isNew)
    {
        // The pet's present place is unlocked but not pressable: it gets the flat card without the
        // dimmer, while a locked place gets both.
        buttonWrapper.Active = available && !isCurrent;
        flatCard.Active = !buttonWrapper.Active;
        dimmer.Active = !available;
        SetIsCurrent(isCurrent);
        SetNew(isNew);
    }

    void SetIsCurrent(bool isCurrent) => currentLocationIcon.Active = isCurrent;

    void SetNew(bool isNew) => newLocationIcon.Active = isNew;

    void On_Click()
    {
        if (isAsking)
            return;

        // Blocks a second modal from further taps until this one starts to hide, whichever button
        // closed it.
        isAsking = true;
        ChoiceModal.Open(
            "Confirm Travel", $"Travel to {Destination.Name}?", "Cancel", "Confirm",
            leftButtonAction: null,
            () => locationUI.SwitchLoc(Destination.LocationIndex, Destination.LocVariant),
            onComplete: modal => modal.HideStarted += () => isAsking = false);
    }
}
