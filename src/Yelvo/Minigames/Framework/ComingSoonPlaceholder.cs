namespace Yelvo.Minigames.Framework;

/// <summary>A minigame that the list announces before it can be played.</summary>
public sealed record ComingSoonPlaceholder(string Name, string Description);
