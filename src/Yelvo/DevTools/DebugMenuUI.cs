namespace Yelvo.DevTools;

/// <summary>The two switches of debug mode, which last for the run and are never stored.</summary>
public sealed partial class DebugMenuUI
{
    public static event Action? DebugModeToggled;

    /// <summary>Whether the developers' controls are shown.</summary>
    public static bool DebugModeEnabled { get; set; }

    /// <summary>A member of staff has given the staff code.</summary>
    public static bool DebugModeAllowedByAccount { get; set; }

    public static bool DebugModeAllowed => DebugModeAllowedByAccount || Engine.Current.Host.IsDevelopmentBuild;

    public static void SetDebugModeEnabled(bool active)
    {
        if (active && !DebugModeAllowed)
            return;

        DebugModeEnabled = active;
        DebugModeToggled?.Invoke();
    }
}
