using Yelvo.Core.Debugging;
using Yelvo.Core.Loading;

namespace Yelvo.Minigames.Framework;

/// <summary>A minigame as the list and its start screen present it.</summary>
public sealed record MinigameDescriptor
{
    /// <summary>Its position in the table, and the key of its saves.</summary>
    public required MinigameIndex Id { get; init; }

    public required string Name { get; init; }
    public required string Description { get; init; }
    public required Sprite Icon { get; init; }
    public required SceneIndex Scene { get; init; }

    /// <summary>Only previewed before the game opens. Energy is spent by the time played.</summary>
    public int EnergyCost { private get; init; }

    /// <summary>Outside debug mode the list announces it as coming soon.</summary>
    public bool DebugModeOnly { get; init; }

    /// <summary>For a game that is not meant for players, and so is not even announced to them.</summary>
    public bool OnlyVisibleInDebug { private get; init; }

    public bool HideFromList { get => field || OnlyVisibleInDebug && !DebugMode.Enabled; init; }

    /// <summary>At least one. Positions are save keys, so a new mode goes at the end.</summary>
    public required IReadOnlyList<MinigameGamemodeDescriptor> Gamemodes { get; init; }

    /// <summary>May be empty. Positions are save keys here too.</summary>
    public IReadOnlyList<DifficultyInfo> DifficultySelections { get; init; } = [];

    public int GetEnergyCost(MinigameGamemodeDescriptor? mode = null) => mode?.EnergyCostOverride ?? EnergyCost;
}
