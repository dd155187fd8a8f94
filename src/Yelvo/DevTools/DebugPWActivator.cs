namespace Yelvo.DevTools;

/// <summary>Reveals the debug toggle after the staff code. Once hidden, the toggle no longer looks for itself.</summary>
public sealed class DebugPWActivator(Node debugToggle) : Component
{
    public static bool Active { get; set; }

    protected override void OnEnable() => debugToggle.Active |= Active;
}
