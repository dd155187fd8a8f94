using Yelvo.Platform.Device;

namespace Yelvo.Core.Effects;

/// <summary>Leaves a trace in the log when the system runs short of memory.</summary>
public sealed class LowMemoryAlertManager : Component
{
    protected override void SubToEvents(bool subscribe)
    {
        ThisDevice.LowMemory -= On_Memory_Low;
        if (subscribe)
            ThisDevice.LowMemory += On_Memory_Low;
    }

    void On_Memory_Low() =>
        Log.Warning("Detected low memory. App is in danger of being force closed by the operating system.");
}
