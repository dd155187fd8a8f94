namespace Yelvo.Platform.Input;

/// <summary>Going back, which on a desktop is Escape.</summary>
public static class BackKey
{
    /// <summary>Whether the player's key is heard. <see cref="Press"/> works either way.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Goes back on the game's own behalf, past any blockers.</summary>
    public static void Press() => KeyRoute.Offer<IBackHandler>(static handler => handler.OnBack(), pastBlockers: true);
}
