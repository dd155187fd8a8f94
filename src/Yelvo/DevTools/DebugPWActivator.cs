namespace Yelvo.DevTools;

/// <summary>Reveals the debug toggle after the staff code. Once hidden, it no longer updates itself.</summary>
public sealed class DebugPWActivator(Node debugToggle) : Component
{
    public static bool Active { get; set; }

    protected override void OnEnable() => debugToggle.Active |= Active;
}
