/*
 * Shows the details of one location in a popup. Callers use ShowPopupFor, which fetches the popup
 * by name, copies the location's name, picture and description into it, shows it and returns it.
 */
using Yelvo.Platform.Text;
using Yelvo.World.Locations;

namespace Yelvo.World.Travel;

/// <summary>A place's name, picture and description.</summary>
public sealed class LocationInfoPopup : Popup
{
    public const string POPUP_NAME = "LocationInfo";

    readonly Label titleText = Ui.Heading();
    readonly Image locationImg = Ui.Landscape();
    readonly Label descriptionText = Ui.Body();

    public LocationInfoPopup() => Add(Ui.Dialog([titleText, locationImg, descriptionText], Ui.CloseButton()));

    public static LocationInfoPopup ShowPopupFor(LocationData location)
    {
        // The contents are replaced before Show, so the popup opens with this location's details.
        var popup = Fetch<LocationInfoPopup>(POPUP_NAME);
        popup.titleText.Text = location.Name;
        popup.locationImg.Sprite = location.ExploreImage;
        popup.descriptionText.Text = location.Description;
        popup.Show();
        return popup;
    }
}
