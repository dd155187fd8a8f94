namespace Yelvo.Platform.Device;

public enum FileChoiceOutcome
{
    Chosen,
    Cancelled,

    /// <summary>No dialog could be opened, which the player should be told.</summary>
    Unavailable,
}

/// <summary>How a file dialog ended. The path is empty unless a file was chosen.</summary>
public readonly record struct FileChoice(FileChoiceOutcome Outcome, string Path = "")
{
    public static FileChoice Cancelled => new(FileChoiceOutcome.Cancelled);

    public static FileChoice Unavailable => new(FileChoiceOutcome.Unavailable);

    public static FileChoice Of(string path) => new(FileChoiceOutcome.Chosen, path);
}
