/*
 * Checks how timed words are gathered into subtitle lines, where each word sits in its line, and
 * where haptic trigger points fall. Listing turns a short speech into subtitle text with one entry
 * per word and parses it, so each case can be written as plain words with silences between them.
 */
using System.Globalization;
using Yelvo.SelfCare.Meditation.Subtitles;

namespace Yelvo.Tests.SelfCare.Meditation;

public sealed class SubtitleListingTests
{
    const string LongLine = "aaaaaaaaa bbbbbbbbb ccccccccc ddddddddd eeeeeeeee fffffffff ggggggggg hhhhhhhhh";

    /// <summary>
    /// A bar separates expected lines. A silence of 0.7 s breaks a line and 0.5 s does not. A lone
    /// last word joins the line before it even after 9 s, but a lone word in the middle stands
    /// alone. The long line fills 80 characters with its spaces; a short tail is still added to it,
    /// a longer one starts a new line.
    /// </summary>
    [Theory]
    [InlineData("Hello", " Hello")]
    [InlineData("Breathe in. ~0.7 And out now.", " Breathe in.| And out now.")]
    [InlineData("Breathe in. ~0.5 Then out.", " Breathe in. Then out.")]
    [InlineData("Relax. And breathe ~1 Rest now.", " Relax, and breathe| Rest now.")]
    [InlineData("Rest now. ~9 Goodbye.", " Rest now. Goodbye.")]
    [InlineData($"{LongLine} a short tail ~1 Yes. ~1 The end.", $" {LongLine} a short tail| Yes.| The end.")]
    [InlineData($"{LongLine} a tail that is long enough", $" {LongLine}| a tail that is long enough")]
    [InlineData($"{LongLine} the end", $" {LongLine} the end")]
    public void Words_gather_into_lines(string speech, string lines) =>
        Assert.Equal(lines.Split('|'), Listing(speech).Subtitles.Select(line => line.Text));

    [Fact]
    public void Words_joined_to_the_line_before_take_their_places_in_it()
    {
        var line = Listing($"{LongLine} soft, slow ~1 The end.").Subtitles[0];

        // A word's range includes the space before it and leaves out the comma after it. EndIndex
        // is the last character itself, hence the + 1.
        Assert.Equal(
            [" hhhhhhhhh", " soft", " slow"],
            line.Words.TakeLast(3).Select(word => line.Text[word.StartIndex..(word.EndIndex + 1)]));
        // Ten words of 0.4 s each end at 4 s.
        Assert.Equal(4, line.EndTime, 3);
    }

    /// <summary>
    /// "Rest." ends at 0.4 s and the silence at 4.9 s, so the point at 2.9 s lies two seconds
    /// before the next word. A silence of 4 s is too short to get one.
    /// </summary>
    [Theory]
    [InlineData("Rest. ~4.5 Come back.", new[] { 2.9f })]
    [InlineData("Rest. ~4 Come back.", new float[0])]
    public void A_long_silence_gets_a_trigger_point_before_its_end(string speech, float[] points) =>
        Assert.Equal(points, Listing(speech).HapticsTriggerPoints.Select(point => point.TriggerTimeSeconds));

    /// <summary>Each word takes 0.4 s, and "~2" is two seconds of silence.</summary>
    static MeditationSubtitleListing Listing(string speech)
    {
        var (text, now) = ("", TimeSpan.Zero);
        foreach (var (number, word) in speech.Split(' ').Index())
        {
            var start = now;
            now += TimeSpan.FromSeconds(word[0] == '~' ? double.Parse(word[1..], CultureInfo.InvariantCulture) : 0.4);
            // A silence only moves the clock on and writes no entry, so the gap shows up between
            // the times of its neighbours.
            if (word[0] != '~')
                text += $"{number}\r\n{start:hh\\:mm\\:ss\\,fff} --> {now:hh\\:mm\\:ss\\,fff}\r\n{word}\r\n\r\n";
        }

        return new(text);
    }
}
