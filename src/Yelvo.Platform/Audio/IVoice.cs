namespace Yelvo.Platform.Audio;

/// <summary>One clip sounding on a device. Disposing of it silences it.</summary>
public interface IVoice : IDisposable
{
    /// <summary>Seconds into the clip.</summary>
    float Position { get; }

    bool IsFinished { get; }

    void Adjust(float gain, float pitch);
}
