namespace Yelvo.Pet.Animation;

/// <summary>How far to move the pet so that he sits well in a frame while this clip plays.</summary>
public sealed record AnimationOffset(string Clip, Vector2 Offset);
