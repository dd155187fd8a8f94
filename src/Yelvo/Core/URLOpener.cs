using Yelvo.Core.Toasts;
using Yelvo.Platform.Device;

namespace Yelvo.Core;

/// <summary>One web address, for a button to open in the system's browser.</summary>
public sealed class URLOpener(string urlToOpen)
{
    public bool HasAddress => urlToOpen != "";

    public void OpenURL()
    {
        if (!ThisDevice.OpenLink(urlToOpen))
            PopupNotifier.ShowAnswer("Sorry, that page could not be opened.");
    }
}
