namespace Yelvo.Guidance.Tutorial;

/// <summary>How a step's hole is shown.</summary>
public enum TutorialHighlight
{
    /// <summary>An outline, with the rest of the screen dimmed.</summary>
    Spotlight,

    /// <summary>Only the outline, where there is something to read around the hole.</summary>
    Outline,
    None,
}
