using Yelvo.Core.Debugging;

namespace Yelvo.Minigames.Parlor;

/// <summary>Hands a debug-only toggle to whoever has typed the parlor's test code.</summary>
public sealed class ParlorPWActivator : Component
{
    public static bool Active { get; set; }

    // On creation, because a toggle that its marker has hidden is never enabled.
    protected override void OnCreate()
    {
        if (!Active)
            return;

        Node.GetComponent<DebugModeUIElement>()?.Destroy();
        Node.Active = true;
    }
}
