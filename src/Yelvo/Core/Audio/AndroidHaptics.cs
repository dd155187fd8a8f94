using Yelvo.Platform.Device;

namespace Yelvo.Core.Audio;

// Nothing in the game calls this yet; it is the tick a control can give on a phone.
public static class AndroidHaptics
{
    /// <summary>A short tick, like a key press. False on a device that has nothing to tick with.</summary>
    public static bool HapticFeedback() => ThisDevice.HapticFeedback();
}
