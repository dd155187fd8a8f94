using System.Collections.Concurrent;
using Yelvo.Platform.Assets;

namespace Yelvo.Platform.Audio;

/// <summary>A sound. A short one is decoded once and kept; a long one is decoded while it plays.</summary>
public sealed class AudioClip
{
    const float LongestKept = 3;

    [ProcessWide]
    static readonly ConcurrentDictionary<string, AudioClip> Packaged = [];

    readonly string path;
    readonly Lazy<float[]> samples;

    AudioClip(string name, string path, AudioFormat format)
    {
        (Name, Format, this.path) = (name, format, path);
        samples = new(DecodeWhole);
    }

    public string Name { get; }

    public AudioFormat Format { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)((double)Format.Frames / Format.SampleRate);

    public bool IsStreamed => Length > LongestKept;

    /// <summary>Whether the game ships a clip of that name.</summary>
    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The packaged clip "area/kebab-name". Only its header is read, so this is fit for any frame.</summary>
    public static AudioClip Load(string name)
    {
        if (Packaged.TryGetValue(name, out var clip))
            return clip;

        clip = Packaged[name] = new(name, PathOf(name), AudioFormat.Read(PathOf(name)));
        AudioOutput.Prepare(clip);
        return clip;
    }

    /// <summary>A packaged clip, opened in the background when asked for; it may fail without a fault.</summary>
    public static AssetReference<AudioClip> Reference(string name) =>
        new(name, () => new AudioClip(name, PathOf(name), AudioFormat.Read(PathOf(name))));

    /// <summary>Opens an MP3 or Ogg file in the background; answers with the clip, or null and why not.</summary>
    public static void Open(string path, Action<AudioClip?, string> onDone) => MainThread.Run(
        () => Task.FromResult(new AudioClip(Path.GetFileName(path), path, AudioFormat.Read(path))),
        task => onDone(task.IsFaulted ? null : task.Result, task.Exception?.InnerException?.Message ?? ""));

    /// <summary>Opens the samples from a given second on. For audio devices, and not for the main thread.</summary>
    public SampleReader OpenReader(float from = 0)
    {
        var frame = (long)((double)from * Format.SampleRate);
        if (frame >= Format.Frames)
            return new SampleReader.Decoded(default);

        return IsStreamed
            ? OpenDecoder(frame)
            : new SampleReader.Decoded(samples.Value.AsMemory((int)frame * Format.Channels));
    }

    public override string ToString() => Name;

    static string PathOf(string name) => AssetFolder.PathOf($"audio/{name}.ogg");

    SampleReader OpenDecoder(long frame) => Format.IsOgg
        ? new SampleReader.Vorbis(File.OpenRead(path), Format, frame)
        : new SampleReader.Mp3(File.OpenRead(path), Format, frame);

    float[] DecodeWhole()
    {
        using var decoder = OpenDecoder(0);
        var whole = new float[Format.Frames * Format.Channels];
        decoder.Read(whole);
        return whole;
    }
}
