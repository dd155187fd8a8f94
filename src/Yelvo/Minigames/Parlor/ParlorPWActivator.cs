using Yelvo.Core.Widgets;

namespace Yelvo.Minigames.Parlor;

/// <summary>Hands a debug-only toggle to whoever has typed the parlor's test code.</summary>
public sealed class ParlorPWActivator : Component
{
    public static bool Active { get; set; }

    protected override void OnEnable()
    {
        if (!Active)
            return;

        Node.GetComponent<ToggleWrapper>()?.SetEnabled(true);
    }
}
