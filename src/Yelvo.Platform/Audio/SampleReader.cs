using NLayer;
using NVorbis;

namespace Yelvo.Platform.Audio;

/// <summary>
/// Reads a clip as interleaved samples, from a given frame (one sample of each channel) to its end.
/// This is the slow part of playing: keep it off the main thread.
/// </summary>
public abstract class SampleReader(IDisposable? source) : IDisposable
{
    /// <summary>Fills a buffer of whole frames; returns the number of samples, which is 0 at the end.</summary>
    public abstract int Read(float[] buffer);

    public void Dispose()
    {
        source?.Dispose();
        GC.SuppressFinalize(this);
    }

    internal sealed class Decoded(ReadOnlyMemory<float> samples) : SampleReader(null)
    {
        public override int Read(float[] buffer)
        {
            var count = Math.Min(buffer.Length, samples.Length);
            samples[..count].CopyTo(buffer);
            samples = samples[count..];
            return count;
        }
    }

    internal sealed class Vorbis : SampleReader
    {
        readonly StreamDecoder decoder;

        // The last packet is padded, and a loop would hiccup on the padding.
        long samplesLeft;

        public Vorbis(Stream file, AudioFormat format, long frame) : base(file)
        {
            var packets = new OggPackets(file);
            decoder = new StreamDecoder(packets);
            samplesLeft = (format.Frames - frame) * format.Channels;

            var unwanted = new float[(frame - packets.SkipTowards(frame)) * format.Channels];
            decoder.Read(unwanted, 0, unwanted.Length);
        }

        public override int Read(float[] buffer)
        {
            var count = decoder.Read(buffer, 0, (int)Math.Min(buffer.Length, samplesLeft));
            samplesLeft -= count;
            return count;
        }
    }

    internal sealed class Mp3 : SampleReader
    {
        readonly MpegFile decoder;

        public Mp3(Stream file, AudioFormat format, long frame) : base(file)
        {
            decoder = new MpegFile(file);
            if (frame > 0)
                decoder.Position = frame * format.Channels * sizeof(float);
        }

        public override int Read(float[] buffer) => decoder.ReadSamples(buffer, 0, buffer.Length);
    }
}
