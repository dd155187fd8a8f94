/*
 * Keeps a running total of the clip's seconds that would have sounded, from which position and end
 * are worked out whenever they are asked for.
 */
namespace Yelvo.Platform.Audio;

public sealed class SilentVoice(Playback playback) : IVoice
{
    double played;
    bool disposed;

    public AudioClip Clip => playback.Clip;

    /// <summary>The source's volume times that of its mixer groups.</summary>
    public float Gain { get; private set; } = playback.Gain;

    public float Pitch { get; private set; } = playback.Pitch;

    public float Position => playback.PositionAfter(played);

    public bool IsFinished => disposed || !playback.Loop && Position >= Clip.Length;

    public void Adjust(float gain, float pitch) => (Gain, Pitch) = (gain, pitch);

    public void Dispose() => disposed = true;

    /// <summary>
    /// At pitch 2, half a second moves the clip on by one.
    /// </summary>
    internal void Advance(float seconds) => played += seconds * Pitch;
}
