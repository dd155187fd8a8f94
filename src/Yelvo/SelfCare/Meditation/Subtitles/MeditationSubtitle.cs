namespace Yelvo.SelfCare.Meditation.Subtitles;

/// <summary>One line of subtitles. Times are in seconds, and -1 until it has a word.</summary>
public sealed class MeditationSubtitle(int index)
{
    readonly List<MeditationSubtitleWord> words = [];

    public int Index => index;

    public float StartTime => words.Count > 0 ? words[0].StartTime : -1;

    public float EndTime { get; private set; } = -1;

    /// <summary>The words, each after a space.</summary>
    public string Text { get; private set; } = "";

    public IReadOnlyList<MeditationSubtitleWord> Words => words;

    internal void Append(MeditationSubtitleWord word)
    {
        var start = GetStartIndex(MeditationSubtitleWord.GetStartIndexOffset(word.Text));
        var end = GetEndIndex(word.Text, start, MeditationSubtitleWord.GetEndIndexOffset(word.Text));
        words.Add(word with { StartIndex = start, EndIndex = end });
        EndTime = Math.Max(EndTime, word.EndTime);
        Text += $" {word.Text}";
    }

    /// <summary>Transcribers start a sentence where a speaker only drew breath. No word changes its place.</summary>
    internal void JoinSentences() => Text = Text.Replace(". And", ", and", StringComparison.Ordinal);

    static int GetEndIndex(string word, int startIndex, int endOffset) => startIndex + word.Length - endOffset;

    int GetStartIndex(int offset) => offset + Text.Length;
}
