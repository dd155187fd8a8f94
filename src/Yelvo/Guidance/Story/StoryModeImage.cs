namespace Yelvo.Guidance.Story;

/// <summary>A picture of a chapter, and the pages that are read beneath it.</summary>
public sealed record StoryModeImage(Sprite Picture, IReadOnlyList<StoryModePage> Pages);
