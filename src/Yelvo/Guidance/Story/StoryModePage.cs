namespace Yelvo.Guidance.Story;

/// <summary>Rich text that is typed out letter by letter. Five lines fit.</summary>
public readonly record struct StoryModePage(string ScrolledText);
