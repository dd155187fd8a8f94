using SDL;
using Yelvo.Platform.Audio;
using static SDL.SDL3;

namespace Yelvo.Desktop.Audio;

/// <summary>A clip on its way to the sound card: the main thread steers it, the feeder fills and releases it.</summary>
sealed unsafe class SdlVoice : IVoice
{
    /// <summary>How much is kept decoded. SDL applies gain and pitch as it mixes, so this delays neither.</summary>
    public const float SecondsAhead = 1;

    readonly Playback playback;
    readonly SDL_AudioStream* stream;
    readonly int bytesPerSecond;
    readonly Lock counting = new();
    (float Gain, float Pitch) adjustment = (1, 1);
    SampleReader? reader;
    long bytesFed;
    volatile bool allFed;
    volatile bool disposed;

    public SdlVoice(SDL_AudioDeviceID device, Playback playback)
    {
        this.playback = playback;
        var format = playback.Clip.Format;
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = format.Channels, freq = format.SampleRate };
        bytesPerSecond = format.Channels * format.SampleRate * sizeof(float);
        stream = SDL_CreateAudioStream(&spec, null);
        Adjust(playback.Gain, playback.Pitch);
        SDL_BindAudioStream(device, stream);
    }

    public bool IsFinished => disposed || allFed && SDL_GetAudioStreamAvailable(stream) <= 0;

    public float Position
    {
        get
        {
            if (IsFinished)
                return playback.Clip.Length;

            lock (counting)
                return playback.PositionAfter((double)(bytesFed - SDL_GetAudioStreamQueued(stream)) / bytesPerSecond);
        }
    }

    public void Adjust(float gain, float pitch)
    {
        if (disposed || adjustment == (gain, pitch))
            return;

        adjustment = (gain, pitch);
        SDL_SetAudioStreamGain(stream, gain);
        SDL_SetAudioStreamFrequencyRatio(stream, pitch);
    }

    public void Dispose()
    {
        if (disposed)
            return;

        SDL_UnbindAudioStream(stream);
        disposed = true;
    }

    /// <summary>Decodes one more buffer if the stream has room for it, and says whether it had.</summary>
    public bool Feed(float[] buffer)
    {
        if (allFed || SDL_GetAudioStreamQueued(stream) >= bytesPerSecond * SecondsAhead)
            return false;

        var bytes = Decode(buffer) * sizeof(float);
        if (bytes == 0)
        {
            SDL_FlushAudioStream(stream);
            allFed = true;
            return false;
        }

        lock (counting)
        {
            fixed (float* samples = buffer)
                SDL_PutAudioStreamData(stream, (nint)samples, bytes);
            bytesFed += bytes;
        }

        return true;
    }

    public bool ReleaseIfDisposed()
    {
        if (!disposed)
            return false;

        reader?.Dispose();
        SDL_DestroyAudioStream(stream);
        return true;
    }

    int Decode(float[] buffer)
    {
        try
        {
            reader ??= playback.Clip.OpenReader(playback.From);
            var count = reader.Read(buffer);
            if (count > 0 || !playback.Loop)
                return count;

            reader.Dispose();
            reader = playback.Clip.OpenReader();
            return reader.Read(buffer);
        }
        catch (Exception exception)
        {
            // A damaged file ends its own clip and nothing else.
            Log.Error($"\"{playback.Clip}\" could not be played: {exception.Message}");
            return 0;
        }
    }
}
