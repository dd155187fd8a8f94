using Yelvo.Core;
using Yelvo.Pet.Screen;

namespace Yelvo.World.Gallery;

/// <summary>The pet screen's way into the gallery and back.</summary>
public static class GalleryOpener
{
    public static void OpenGallery()
    {
        var gallery = GalleryPopup.Open(isZezeruDozoreGallery: false);
        gallery.HideStarted += static () => Utilities.SendUIEvent(PetScreenEvents.ReturnToPetView);
    }
}
