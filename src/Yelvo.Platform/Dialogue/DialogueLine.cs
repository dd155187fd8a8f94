namespace Yelvo.Platform.Dialogue;

/// <summary>One step of a conversation. It waits for a response, for typed text, or for the player to go on.</summary>
/// <param name="Text">Rich text with {variables}. A line without any only makes its call.</param>
public sealed record DialogueLine(string Text = "")
{
    /// <summary>Only a line that something leads to needs one.</summary>
    public string? Id { get; init; }

    public string? Speaker { get; init; }

    /// <summary>The panel it is shown on, where the screen has several; -1 leaves that to the screen.</summary>
    public int Panel { get; init; } = -1;

    /// <summary>How the speaker looks once it is said, on a screen that can show that.</summary>
    public string? Pose { get; init; }

    public Response[] Responses { get; init; } = [];

    /// <summary>Seconds to answer in, on a screen that has a timer; 0 is no limit.</summary>
    public float Timeout { get; init; }

    /// <summary>The variable that the player types into. A blank answer leaves it as it was.</summary>
    public string? Input { get; init; }

    /// <summary>The operation that is called when the line is over.</summary>
    public string? Call { get; init; }

    public string? Next { get; init; }
}
