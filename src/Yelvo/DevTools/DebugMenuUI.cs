using Yelvo.Core.Debugging;

namespace Yelvo.DevTools;

/// <summary>The switches of debug mode under the names they are known by. They live in <see cref="DebugMode"/>.</summary>
public sealed partial class DebugMenuUI
{
    public static event Action? DebugModeToggled
    {
        add => DebugMode.Toggled += value;
        remove => DebugMode.Toggled -= value;
    }

    public static bool DebugModeEnabled { get => DebugMode.Enabled; set => DebugMode.Enabled = value; }

    public static bool DebugModeAllowedByAccount
    {
        get => DebugMode.AllowedByAccount;
        set => DebugMode.AllowedByAccount = value;
    }

    public static bool DebugModeAllowed => DebugMode.Allowed;

    public static void SetDebugModeEnabled(bool active) => DebugMode.SetEnabled(active);
}
