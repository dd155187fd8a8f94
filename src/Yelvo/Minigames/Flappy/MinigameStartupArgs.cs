using Yelvo.Minigames.Framework;
using Yelvo.World.Locations;

namespace Yelvo.Minigames.Flappy;

/// <summary>How an <see cref="IMinigame"/> is asked to set itself up.</summary>
public readonly record struct MinigameStartupArgs(
    MinigameIndex MinigameIndex,
    MinigameDescriptor? Minigame,
    LocationIndex Region,
    int Difficulty,
    int GameMode,
    bool NoPowers);
