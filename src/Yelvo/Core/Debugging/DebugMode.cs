namespace Yelvo.Core.Debugging;

/// <summary>
/// The two switches of debug mode, which last for the run and are never stored. Every area reads them here, so that
/// none needs the developer tools themselves.
/// </summary>
public static class DebugMode
{
    public static event Action? Toggled;

    /// <summary>Whether the developers' controls are shown.</summary>
    public static bool Enabled { get; set; }

    /// <summary>A member of staff has given the staff code.</summary>
    public static bool AllowedByAccount { get; set; }

    public static bool Allowed => AllowedByAccount || Engine.Current.Host.IsDevelopmentBuild;

    public static void SetEnabled(bool active)
    {
        if (active && !Allowed)
            return;

        Enabled = active;
        Toggled?.Invoke();
    }
}
