using Yelvo.Core.Modals;
using Yelvo.Platform.Device;

namespace Yelvo.Core.Audio;

/// <summary>Tells a player who turns a volume up on a device switched to silent why they still hear nothing.</summary>
public sealed class RingSwitchNotifier : Component
{
    static RingSwitchNotifier? instance;

    BasicModal? popup;

    public static bool isMuted => ThisDevice.IsRingSwitchSilent;

    /// <summary>Call it whenever a volume slider moves.</summary>
    public static void Trigger()
    {
        Log.Info($"Triggered RingSwitchNotifier, isMuted: {isMuted}");
        if (isMuted)
            instance?.ShowMuteNotifier();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => instance = instance == this ? null : instance;

    void ShowMuteNotifier()
    {
        popup ??= BasicModal.ShowMessage(
            "Ring/Silent Switch is Set to Silent",
            "Please flip the Ring/Silent Switch on the edge of your Apple Device if you want to hear sounds from " +
            "the game.");
        popup.DestroyAfterHide = false;
        popup.Show();
    }
}
