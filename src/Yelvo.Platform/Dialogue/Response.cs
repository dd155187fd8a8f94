namespace Yelvo.Platform.Dialogue;

/// <summary>Something the player can answer, the line it leads to, and the numbers it stores in variables.</summary>
public sealed record Response(string Text, string? Next = null)
{
    public Dictionary<string, int> Set { get; init; } = [];
}
