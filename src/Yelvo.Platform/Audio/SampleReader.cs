using NLayer;
using NVorbis;

namespace Yelvo.Platform.Audio;

/// <summary>Reads a clip as interleaved samples. This is the slow part of playing: keep it off the main thread.</summary>
public abstract class SampleReader : IDisposable
{
    /// <summary>Fills the buffer with whole frames; returns the number of samples, which is 0 at the end.</summary>
    public abstract int Read(float[] buffer);

    /// <summary>Moves to a frame, which is one sample of each channel.</summary>
    internal abstract void Seek(long frame);

    public virtual void Dispose() => GC.SuppressFinalize(this);

    internal sealed class Decoded(float[] samples, int channels) : SampleReader
    {
        int next;

        public override int Read(float[] buffer)
        {
            var count = Math.Min(buffer.Length / channels * channels, samples.Length - next);
            samples.AsSpan(next, count).CopyTo(buffer);
            next += count;
            return count;
        }

        internal override void Seek(long frame) => next = (int)frame * channels;
    }

    internal sealed class Vorbis(string path) : SampleReader
    {
        readonly VorbisReader reader = new(path);

        public override int Read(float[] buffer) => reader.ReadSamples(buffer, 0, buffer.Length);

        internal override void Seek(long frame) => reader.SeekTo(frame);

        public override void Dispose()
        {
            reader.Dispose();
            base.Dispose();
        }
    }

    internal sealed class Mp3(string path) : SampleReader
    {
        readonly MpegFile file = new(path);

        public override int Read(float[] buffer) => file.ReadSamples(buffer, 0, buffer.Length);

        internal override void Seek(long frame) => file.Position = frame * file.Channels * sizeof(float);

        public override void Dispose()
        {
            file.Dispose();
            base.Dispose();
        }
    }
}
