namespace Yelvo.SelfCare.Meditation.Subtitles;

/// <summary>
/// One spoken word, with its times in seconds and its place in its line. The place begins at the space before the
/// word and leaves out its closing punctuation.
/// </summary>
public sealed record MeditationSubtitleWord(string Text, float StartTime, float EndTime)
{
    public int StartIndex { get; init; }

    public int EndIndex { get; init; }

    public static int GetStartIndexOffset(string text) => text.TakeWhile(IsPunctuation).Count();

    public static int GetEndIndexOffset(string text) => text.Reverse().TakeWhile(IsPunctuation).Count();

    static bool IsPunctuation(char character) => !char.IsLetterOrDigit(character);
}
