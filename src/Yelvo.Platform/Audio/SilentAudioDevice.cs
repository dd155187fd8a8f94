namespace Yelvo.Platform.Audio;

/// <summary>Makes no sound but keeps time as if it did, so that whatever waits for a clip's end goes on.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    readonly List<SilentVoice> voices = [];

    /// <summary>What would be heard now.</summary>
    public IEnumerable<SilentVoice> Voices => voices.Where(voice => !voice.IsFinished);

    public void Prepare(AudioClip clip)
    {
    }

    public IVoice Play(Playback playback)
    {
        var voice = new SilentVoice(playback);
        voices.Add(voice);
        return voice;
    }

    public void Advance(float seconds)
    {
        voices.RemoveAll(static voice => voice.IsFinished);
        foreach (var voice in voices)
            voice.Advance(seconds);
    }
}
