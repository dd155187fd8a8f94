using System.Collections.Concurrent;
using SDL;
using Yelvo.Platform.Audio;
using static SDL.SDL3;

namespace Yelvo.Desktop.Audio;

/// <summary>
/// The sound card. Each voice is an SDL stream, which SDL resamples and mixes. One thread of ours decodes and keeps
/// the streams topped up well ahead, so neither a slow frame nor a garbage collection can be heard.
/// </summary>
sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    static readonly TimeSpan TopUpInterval = TimeSpan.FromSeconds(SdlVoice.SecondsAhead / 4);

    readonly SDL_AudioDeviceID device;
    readonly ConcurrentQueue<SdlVoice> newVoices = new();
    readonly AutoResetEvent wakeUp = new(false);
    readonly Thread feeder;
    volatile bool closing;

    SdlAudioDevice(SDL_AudioDeviceID device)
    {
        this.device = device;
        feeder = new Thread(Feed) { Name = "Audio feeder", IsBackground = true };
        feeder.Start();
    }

    /// <summary>Null when the computer has no sound device.</summary>
    public static SdlAudioDevice? TryOpen()
    {
        // Without a card only a sound server can help, and ALSA would fill the terminal with its search.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        return device == 0 ? null : new(device);
    }

    public void Prepare(AudioClip clip)
    {
        // A clip that cannot be decoded is reported when it is played.
        if (!clip.IsStreamed)
            Task.Run(() => clip.OpenReader().Dispose());
    }

    public IVoice Play(Playback playback)
    {
        var voice = new SdlVoice(device, playback);
        newVoices.Enqueue(voice);
        wakeUp.Set();
        return voice;
    }

    public void Advance(float seconds)
    {
        // The sound card keeps its own time.
    }

    public void Dispose()
    {
        closing = true;
        wakeUp.Set();
        feeder.Join();
        wakeUp.Dispose();
        SDL_CloseAudioDevice(device);
    }

    void Feed()
    {
        var voices = new List<SdlVoice>();
        var buffer = new float[4096];
        while (!closing)
        {
            while (newVoices.TryDequeue(out var voice))
                voices.Add(voice);
            voices.RemoveAll(static voice => voice.ReleaseIfDisposed());

            // One buffer each in turn, so that a click never waits while a long stream fills up.
            var fed = false;
            foreach (var voice in voices)
                fed |= voice.Feed(buffer);
            if (!fed)
                wakeUp.WaitOne(voices.Count > 0 ? TopUpInterval : Timeout.InfiniteTimeSpan);
        }
    }
}
