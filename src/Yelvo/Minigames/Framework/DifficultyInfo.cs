namespace Yelvo.Minigames.Framework;

/// <summary>One difficulty of a minigame.</summary>
public sealed record DifficultyInfo(string Name, string Description)
{
    /// <summary>Stands in where a game has no difficulties.</summary>
    public static DifficultyInfo Original => new("Original", "The original mode of play.");

    /// <summary>The heading of its page on the start screen; its name unless it has another.</summary>
    public string Label { get => field ?? Name; init; }

    /// <summary>A picture for that page.</summary>
    public Sprite? SelectionTemplate { get; init; }
}
