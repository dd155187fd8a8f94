/*
 * Puts the app's version into the given label once, when the component starts.
 */
using Yelvo.Platform.Device;
using Yelvo.Platform.Text;

namespace Yelvo.DevTools;

public sealed class DebugVersionReadout(Label text) : Component
{
    protected override void Start() => text.Text = ThisDevice.Facts.AppVersion;
}
