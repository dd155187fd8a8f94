using System.Buffers.Binary;
using NLayer;

namespace Yelvo.Platform.Audio;

/// <summary>What an audio file holds, learnt without decoding it.</summary>
public readonly record struct AudioFormat(bool IsOgg, int Channels, int SampleRate, long Frames)
{
    const int LongestOggPage = 65_307;

    static ReadOnlySpan<byte> OggPageStart => "OggS\0"u8;

    /// <summary>Quick for Ogg Vorbis. An MP3 file may have to be walked from end to end.</summary>
    internal static AudioFormat Read(string path)
    {
        using var file = File.OpenRead(path);
        Span<byte> head = stackalloc byte[44];
        file.ReadExactly(head);
        var format = head.StartsWith(OggPageStart) ? ReadOgg(file, head) : ReadMp3(file);
        return format is { Channels: 1 or 2, SampleRate: > 0, Frames: > 0 }
            ? format
            : throw new InvalidDataException("The file holds no mono or stereo sound.");
    }

    // The first page names the channels and the rate, and the last one counts the frames. Asking the decoder
    // instead would have it build its code books and read every page, which takes longer than a frame.
    static AudioFormat ReadOgg(FileStream file, ReadOnlySpan<byte> head)
    {
        var tail = new byte[Math.Min(file.Length, LongestOggPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        var lastPage = tail.AsSpan().LastIndexOf(OggPageStart);
        if (lastPage < 0 || !head[28..].StartsWith("\u0001vorbis"u8))
            return default;

        var frames = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + 6));
        return new(true, head[39], BinaryPrimitives.ReadInt32LittleEndian(head[40..]), frames);
    }

    static AudioFormat ReadMp3(FileStream file)
    {
        file.Position = 0;
        using var mp3 = new MpegFile(file);
        return new(false, mp3.Channels, mp3.SampleRate, mp3.Length / mp3.Channels / sizeof(float));
    }
}
