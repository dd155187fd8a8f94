namespace Yelvo.Minigames.Framework;

/// <summary>One way to play a minigame.</summary>
public sealed record MinigameGamemodeDescriptor
{
    public required string Name { get; init; }
    public required string Description { get; init; }

    /// <summary>Its page on the start screen.</summary>
    public required Sprite LargeIcon { get; init; }

    /// <summary>Its picture on the start confirmation; the large one unless it has another.</summary>
    public Sprite SmallIcon { get => field ?? LargeIcon; init; }

    public IReadOnlyList<string> HowToPlayTips { get; init; } = [];
    public int? EnergyCostOverride { get; init; }

    /// <summary>Shown, but not playable.</summary>
    public bool Disabled { get; init; }

    public bool EnabledInDebug { get; init; }
    public bool OnlyVisibleInDebug { get; init; }
    public bool UseCountdown { get; init; }
    public bool UseTapToStart { get; init; }
    public bool UseExhaustionTimer { get; init; }
}
