namespace Yelvo.Platform.Dialogue;

/// <summary>A line as a screen gets it, with the variables filled in, in the speaker's name too.</summary>
public sealed record Subtitle(string Text, Speaker Speaker, int Panel = -1, string? Pose = null);
