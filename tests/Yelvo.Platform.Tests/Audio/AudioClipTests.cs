/*
 * Opens recordings through `AudioClip` and checks where playback starts, how long it lasts and how
 * unusable content is turned down. Open steps the engine until the clip or a reason arrives, and
 * ReadToEnd then drains a reader into samples. UpwardCrossings measures pitch in those samples,
 * which shows whether a seek landed at the right moment.
 */
using Yelvo.Platform.Audio;

namespace Yelvo.Platform.Tests.Audio;

/// <summary>Each sweep is a six-second tone rising evenly from 100 to 700 Hz, so pitch tells the time.</summary>
public class AudioClipTests
{
    [Theory]
    [InlineData("sweep.ogg")]
    [InlineData("sweep.mp3")]
    public void A_streamed_clip_plays_from_any_moment_to_its_end(string file)
    {
        using var game = new TestEngine();
        var clip = Open(game, Path.Join(AppContext.BaseDirectory, "Audio", file)).Clip!;
        Assert.True(clip.IsStreamed);
        Assert.Equal(6, clip.Length, 0.2);

        foreach (var from in new[] { 0, 0.0001f, 0.05f, 0.3f, 1.7f, 4.4f, 5.99f, clip.Length })
        {
            var samples = ReadToEnd(clip, from);
            Assert.Equal(clip.Length - from, (float)samples.Length / clip.Format.SampleRate, 0.15);
            // The pitch climbs by 100 Hz a second, so the second after 1.7 should hold about 100 +
            // 100 * 2.2 = 320 cycles. Starts past 5 lack the full second that the slice needs.
            if (from is > 1 and < 5)
                Assert.Equal(100 + 100 * (from + 0.5), UpwardCrossings(samples[..clip.Format.SampleRate]), 20.0);
        }
    }

    [Fact]
    public void An_ogg_clip_has_no_padding_to_spoil_a_loop()
    {
        using var game = new TestEngine();
        var clip = Open(game, Path.Join(AppContext.BaseDirectory, "Audio", "sweep.ogg")).Clip!;

        // An exact count, with no tolerance: even a few extra samples would put a gap at the seam
        // of a loop.
        Assert.Equal(6 * 22050, ReadToEnd(clip, 0).Length);
    }

    /// <summary>
    /// With null no file is written, so the path leads nowhere.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<html><body>This is an error page, and not the recording that was asked for.</body></html>")]
    [InlineData("OggS\0 and then nothing that a Vorbis file would have in its place")]
    public void A_file_that_is_no_sound_is_refused_with_a_reason(string? content)
    {
        using var game = new TestEngine();
        var path = Path.Join(game.DataFolder, "lesson.mp3");
        if (content is not null)
            File.WriteAllText(path, content);

        var (clip, error) = Open(game, path);

        Assert.Null(clip);
        Assert.NotEmpty(error);
    }

    static (AudioClip? Clip, string Error) Open(TestEngine game, string path)
    {
        (AudioClip?, string)? answer = null;
        AudioClip.Open(path, (clip, error) => answer = (clip, error));
        // The answer comes through a callback, so frames must run until it is there.
        game.WaitUntil(() => answer is not null);
        return answer!.Value;
    }

    /// <summary>The first channel only.</summary>
    static float[] ReadToEnd(AudioClip clip, float from)
    {
        using var reader = clip.OpenReader(from);
        var (samples, buffer) = (new List<float>(), new float[4096]);
        while (reader.Read(buffer) is > 0 and var count)
            samples.AddRange(buffer.AsSpan(0, count));
        // Samples of the channels alternate, so in stereo the even indexes are the first channel.
        return [.. samples.Where((_, index) => index % clip.Format.Channels == 0)];
    }

    /// <summary>
    /// A wave rises from below zero once per cycle, so over one second the count is the frequency
    /// in Hz.
    /// </summary>
    static double UpwardCrossings(float[] samples) => samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0));
}
