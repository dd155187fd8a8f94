namespace Yelvo.Minigames.Framework;

/// <summary>The UI events that every minigame shares, from the pet screen's leave-taking to each round's end.</summary>
public static class MinigameEvents
{
    /// <summary>Sent just before a minigame starts from the pet screen, so that its views give way.</summary>
    public const string PreMinigame = "PreMinigame";

    /// <summary>The minigame's scene is ready.</summary>
    public const string EnterMinigame = "EnterMinigame";

    /// <summary>Sent on every way out of a minigame.</summary>
    public const string LeaveMinigame = "LeaveMinigame";

    public const string GameStart = "GameStart";
    public const string GameOver = "GameOver";
    public const string GameReset = "GameReset";
}
