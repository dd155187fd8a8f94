namespace Yelvo.Platform.UI;

/// <summary>Named events by which code tells the screens what to show, without knowing them.</summary>
public static class UIEvents
{
    public static event Action<string>? Sent;

    /// <summary>Every listener has heard it by the time this returns.</summary>
    public static void Send(string name)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Sent))
            Log.Guard(name, listener);
    }
}
