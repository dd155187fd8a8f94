namespace Yelvo.Platform.Dialogue;

/// <summary>Someone in a conversation. The name may hold {variables}.</summary>
public sealed record Speaker(string Id, string Name, Sprite? Portrait = null);
