/*
 * Checks the long looping clips found under the output folder's assets/audio for their length and
 * for the join where they start again. The names come from disk, so a new clip that fits the
 * filter is tested without an edit here. Each clip is loaded through AudioClip, and its last and
 * first samples are read back and laid end to end.
 */
using Yelvo.Platform.Audio;

namespace Yelvo.Tests.Core.Audio;

/// <summary>The long loops that a player lingers over: music, the places' ambience, a minigame's room.</summary>
public class BedTests
{
    const float JoinSeconds = 0.05f;

    static readonly string Folder = Path.Join(AppContext.BaseDirectory, "assets", "audio");

    /// <summary>
    /// Names are relative, without extension and with forward slashes, the form that AudioClip.Load
    /// takes. Sorting keeps the order of cases independent of the file system.
    /// </summary>
    public static TheoryData<string> Beds => [.. Directory.GetFiles(Folder, "*.ogg", SearchOption.AllDirectories)
        .Select(path => Path.ChangeExtension(Path.GetRelativePath(Folder, path), null).Replace('\\', '/'))
        .Where(name => name.StartsWith("music/", StringComparison.Ordinal)
            || name.StartsWith("places/", StringComparison.Ordinal)
            || name is "meditation/music" or "minigames/loading"
            || name.EndsWith("/music", StringComparison.Ordinal)
            || name.EndsWith("/ambience", StringComparison.Ordinal))
        .Order()];

    [Theory]
    [MemberData(nameof(Beds))]
    public void A_bed_runs_long_before_it_comes_round_and_comes_round_without_a_click(string name)
    {
        using var engine = new TestEngine();
        var clip = AudioClip.Load(name);
        Assert.InRange(clip.Length, name.StartsWith("places/", StringComparison.Ordinal) ? 180 : 60, 300);

        // The step from the last sample to the first, against the steps on either side of it.
        var end = Samples(clip, clip.Length - JoinSeconds, int.MaxValue);
        // Tail first, then as many samples of the head, which is the order a looping player meets
        // them.
        float[] around = [.. end, .. Samples(clip, 0, end.Length)];
        var channels = clip.Format.Channels;
        // Channels are interleaved, so each sample is compared with the one a whole frame earlier.
        // In stereo with a tail of 4410 samples, indices 4410 and 4411 are the steps across the
        // join.
        var steps = Enumerable.Range(channels, around.Length - channels)
            .ToLookup(index => index >= end.Length && index < end.Length + channels,
                index => Math.Abs(around[index] - around[index - channels]));
        var (step, elsewhere) = (steps[true].Max(), steps[false].Max());
        Assert.True(step <= 2 * elsewhere + 1e-3f, $"{name} jumps by {step} where it loops, at most {elsewhere} elsewhere");
    }

    static float[] Samples(AudioClip clip, float from, int most)
    {
        using var reader = clip.OpenReader(from);
        var (samples, buffer) = (new List<float>(), new float[4096]);
        while (samples.Count < most && reader.Read(buffer) is > 0 and var count)
            samples.AddRange(buffer.AsSpan(0, count));
        return [.. samples.Take(most)];
    }
}
