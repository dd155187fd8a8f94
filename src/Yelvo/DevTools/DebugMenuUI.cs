namespace Yelvo.DevTools;

public sealed partial class DebugMenuUI
{
    /// <summary>Whether the developers' controls are shown.</summary>
    public static bool DebugModeEnabled { get; set; }
}
