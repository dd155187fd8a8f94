using Yelvo.Core.Modals;
using Yelvo.Core.Widgets;
using Yelvo.Guidance.Badges;
using Yelvo.World.Locations;

namespace Yelvo.World.Travel;

/// <summary>A postcard on the map, which asks before it sends the pet there.</summary>
public sealed class LocationButton : Node
{
    const float CardWidth = 224;
    const float Dimmed = 0.3f;

    readonly LocationUI locationUI;
    readonly ButtonWrapper buttonWrapper;
    readonly Image regionIcon;
    readonly Node newLocationIcon = NewIndicatorButton.Mark();
    readonly Node currentLocationIcon = Ui.Pill([Ui.Icon("paw", Palette.Bond, Sizes.SmallIcon), Ui.Tag("You are here")]);
    readonly Node lockIcon = Ui.Medallion("lock", Palette.SoftInk);
    bool isAsking;

    public LocationButton(LocationUI locationUI, LocationData destination)
    {
        (this.locationUI, Destination) = (locationUI, destination);
        regionIcon = Ui.Landscape(destination.ExploreImage);
        var card = Ui.Column([regionIcon, Ui.Strong(destination.Name).OneLine()], Space.Tight).Padded(Space.Small);
        buttonWrapper = Ui.Raised(card.FillWidth(), Palette.Paper, Sizes.Corner, On_Click).Wide(CardWidth);
        Add(
        [
            buttonWrapper,
            lockIcon.Untouchable(),
            currentLocationIcon.At(Anchor.Top, Space.Medium).Untouchable(),
            newLocationIcon.At(Anchor.TopRight),
        ]);
    }

    public LocationData Destination { get; }

    public void Format(bool available, bool isCurrent, bool isNew)
    {
        buttonWrapper.SetEnabled(available && !isCurrent);
        (currentLocationIcon.Active, newLocationIcon.Active, lockIcon.Active) = (isCurrent, isNew, !available);
        regionIcon.Color = available ? Color.White : Color.Black.WithAlpha(Dimmed);
    }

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
