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
        buttonWrapper.SetEnabled(available && !isCurrent);
        SetIsCurrent(isCurrent);
        SetNew(isNew);
        lockIcon.Active = !available;
        regionIcon.Color = available ? Color.White : Dimmed;
        backing.Active = !buttonWrapper.Enabled;
    }

    void SetIsCurrent(bool isCurrent) => currentLocationIcon.Active = isCurrent;

    void SetNew(bool isNew) => newLocationIcon.Active = isNew;

    void On_Click()
    {
        if (isAsking)
            return;

        isAsking = true;
        ChoiceModal.Open(
            "Confirm Travel", $"Travel to {Destination.Name}?", "Cancel", "Confirm",
            leftButtonAction: null,
            () => locationUI.SwitchLoc(Destination.LocationIndex, Destination.LocVariant),
            onComplete: modal => modal.HideStarted += () => isAsking = false);
    }
}
