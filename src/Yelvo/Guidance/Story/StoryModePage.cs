namespace Yelvo.Guidance.Story;

/// <summary>Rich text that is typed out letter by letter.</summary>
public readonly record struct StoryModePage(string ScrolledText);
