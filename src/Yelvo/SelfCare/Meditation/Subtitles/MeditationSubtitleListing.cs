using System.Globalization;

namespace Yelvo.SelfCare.Meditation.Subtitles;

/// <summary>The subtitles of one recording: a SubRip file of one word a cue, gathered into readable lines.</summary>
public sealed class MeditationSubtitleListing
{
    const int CharacterMin = 20;
    const int CharacterLimit = 80;
    const float SilenceLimit = 0.5f;
    const float HapticsSilenceLimit = 4;
    const float HapticsOffset = 2;

    readonly List<MeditationSubtitle> subtitles = [];
    readonly List<HapticsTriggerPoint> hapticsTriggerPoints = [];
    bool lastClosedForLength;

    public MeditationSubtitleListing(string? subRipText)
    {
        if (subRipText is null)
            Log.Warning("Warning: No meditation subtitles found");
        else
            GatherLines(ReadCues(subRipText));
    }

    public IReadOnlyList<MeditationSubtitle> Subtitles => subtitles;

    public IReadOnlyList<HapticsTriggerPoint> HapticsTriggerPoints => hapticsTriggerPoints;

    // A cue is four lines: its number, its times, its word and a blank.
    static List<MeditationSubtitleWord> ReadCues(string text) =>
    [
        .. from cue in text.TrimEnd().ReplaceLineEndings("\n").Split('\n').Chunk(4)
           where cue.Length >= 3
           let times = cue[1].Split(" --> ")
           select new MeditationSubtitleWord(cue[2].Trim(), Seconds(times[0]), Seconds(times[1])),
    ];

    static float Seconds(string time) =>
        (float)TimeSpan.Parse(time.Replace(',', '.'), CultureInfo.InvariantCulture).TotalSeconds;

    // Rounded as the file's times are, so that a gap of exactly a limit never counts as more.
    static double Gap(float end, float nextStart) => Math.Round(nextStart - end, 3);

    void GatherLines(List<MeditationSubtitleWord> words)
    {
        var line = new MeditationSubtitle(0);
        foreach (var (index, word) in words.Index())
        {
            var isLast = index == words.Count - 1;
            var isFull = line.Text.Length + word.Text.Length >= CharacterLimit;
            var followsPause = index > 0 && Gap(words[index - 1].EndTime, word.StartTime) > SilenceLimit;
            if (isLast || isFull || followsPause)
            {
                Close(line, isFull);

                // The very last word never gets a line of its own.
                line = isLast ? subtitles[^1] : new(subtitles.Count);
            }

            line.Append(word);
        }
    }

    void Close(MeditationSubtitle line, bool forLength)
    {
        line.JoinSentences();
        var isLeftOver = line.Text.Length < CharacterMin && lastClosedForLength;
        lastClosedForLength = forLength && !isLeftOver;
        if (isLeftOver)
        {
            foreach (var word in line.Words)
                subtitles[^1].Append(word);
            return;
        }

        if (subtitles is [.., var previous] && Gap(previous.EndTime, line.StartTime) > HapticsSilenceLimit)
            hapticsTriggerPoints.Add(new(Math.Max(0, line.StartTime - HapticsOffset)));
        subtitles.Add(line);
    }
}
