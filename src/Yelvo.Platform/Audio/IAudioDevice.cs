namespace Yelvo.Platform.Audio;

/// <summary>Where sound goes. Its members are called during a frame, so none of them may decode.</summary>
public interface IAudioDevice
{
    /// <summary>Hears of a clip that is about to be used, so that a short one can be decoded ahead.</summary>
    void Prepare(AudioClip clip);

    IVoice Play(Playback playback);

    /// <summary>Called once a step with the unscaled time that has passed.</summary>
    void Advance(float seconds);
}
