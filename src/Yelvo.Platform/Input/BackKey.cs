namespace Yelvo.Platform.Input;

/// <summary>Going back, which on a desktop is Escape.</summary>
public static class BackKey
{
    /// <summary>The key went down, whether or not anything hears it.</summary>
    public static event Action? KeyWentDown;

    /// <summary>The screens are about to be asked to go back, by the key or by the game.</summary>
    public static event Action? Pressed;

    /// <summary>Whether the player's key is heard. <see cref="Press"/> works either way.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Goes back on the game's own behalf, past any blockers.</summary>
    public static void Press() => Offer(pastBlockers: true);

    internal static void NotifyKeyDown() => KeyWentDown?.Invoke();

    internal static void Offer(bool pastBlockers)
    {
        Pressed?.Invoke();
        KeyRoute.Offer<IBackHandler>(static handler => handler.OnBack(), pastBlockers);
    }
}
