using Yelvo.Core;

namespace Yelvo.World.Gallery;

/// <summary>The pet screen's way into the gallery and back.</summary>
public static class GalleryOpener
{
    public static void OpenGallery() =>
        GalleryPopup.Open(isZezeruDozoreGallery: false).HideStarted += static () => Utilities.SendUIEvent("ReturnToPetView");
}
