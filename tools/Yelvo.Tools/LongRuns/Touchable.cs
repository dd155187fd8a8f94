namespace Yelvo.Tools.LongRuns;

/// <summary>Something on screen that hears the pointer, what it is called, and where to press it.</summary>
sealed record Touchable(Node Node, string Name, Vector2 Point);
