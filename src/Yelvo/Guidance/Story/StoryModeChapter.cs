namespace Yelvo.Guidance.Story;

/// <summary>One of Yelvo's memories: a few pictures, each with its pages of text.</summary>
/// <param name="ChapterName">Its key, and the line above its title.</param>
public sealed record StoryModeChapter(
    string ChapterName,
    string Title,
    string Music,
    IReadOnlyList<StoryModeImage> Images,
    bool RollCreditsAfter = false);
