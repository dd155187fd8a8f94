using Yelvo.Minigames.Framework;

namespace Yelvo.Minigames.Flappy;

/// <summary>The least a game must offer when it runs by itself, without the framework's screens and records.</summary>
public interface IMinigame
{
    event Action? GameStarted;

    event Action<MinigameResult?>? GameEnded;

    void InitializeGame(MinigameStartupArgs args);
}
