namespace Yelvo.Platform.Audio;

/// <summary>Joins the engine's audio device to the sources that are sounding.</summary>
static class AudioOutput
{
    static readonly List<AudioSource> sources = [];
    static IAudioDevice? device;

    public static void Attach(IAudioDevice hostDevice) => device = hostDevice;

    /// <summary>Clips are also loaded with no engine running, to check content.</summary>
    public static void Prepare(AudioClip clip) => device?.Prepare(clip);

    public static IVoice Play(AudioSource source, Playback playback)
    {
        if (!sources.Contains(source))
            sources.Add(source);
        return device?.Play(playback) ?? throw new InvalidOperationException("No engine is running.");
    }

    /// <summary>Runs at the end of a step, so that the step's volume changes are heard together.</summary>
    public static void Step(float unscaledSeconds)
    {
        device?.Advance(unscaledSeconds);
        sources.RemoveAll(static source => !source.TendVoices());
    }
}
