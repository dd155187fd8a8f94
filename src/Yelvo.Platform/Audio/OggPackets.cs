using System.Buffers.Binary;
using NVorbis.Contracts;

namespace Yelvo.Platform.Audio;

/// <summary>
/// Takes an Ogg file apart into the packets that the Vorbis decoder eats. The decoder's library has a reader of its
/// own, but seeking with it throws or never returns near either end of a file.
/// </summary>
sealed class OggPackets(Stream file) : IPacketProvider
{
    const int PageHeaderSize = 27;
    const int FullSegment = 255;

    readonly Queue<Packet> packets = new();
    readonly List<byte> unfinished = [];
    readonly byte[] segmentSizes = new byte[255];

    bool IPacketProvider.CanSeek => false;

    int IPacketProvider.StreamSerial => 0;

    public IPacket? PeekNextPacket()
    {
        while (packets.Count == 0 && ReadPage())
        {
        }

        return packets.Count > 0 ? packets.Peek() : null;
    }

    public IPacket? GetNextPacket() => PeekNextPacket() is null ? null : packets.Dequeue();

    /// <summary>
    /// Skips the pages that end before a frame, once the headers have been read and before any sound has.
    /// Returns the frame that the decoder will go on from.
    /// </summary>
    public long SkipTowards(long frame)
    {
        var (pageStart, pageEndFrame) = (file.Position, 0L);
        for (var start = file.Position; ReadPageHeader() is { } page && page.EndFrame <= frame; start = file.Position)
        {
            // A page on which no packet ends counts -1.
            if (page.EndFrame > 0)
                (pageStart, pageEndFrame) = (start, page.EndFrame);
            file.Position += segmentSizes.Take(page.Segments).Sum(size => size);
        }

        file.Position = pageStart;

        // Each packet overlaps the next, so the last one of that page is kept for the decoder to start from.
        if (pageEndFrame > 0 && ReadPage())
        {
            while (packets.Count > 1)
                packets.Dequeue();
        }

        return pageEndFrame;
    }

    long IPacketProvider.SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount) =>
        throw new NotSupportedException();

    long IPacketProvider.GetGranuleCount() => throw new NotSupportedException();

    (long EndFrame, int Segments)? ReadPageHeader()
    {
        Span<byte> header = stackalloc byte[PageHeaderSize];
        if (file.ReadAtLeast(header, PageHeaderSize, throwOnEndOfStream: false) < PageHeaderSize)
            return null;

        file.ReadExactly(segmentSizes, 0, header[^1]);
        return (BinaryPrimitives.ReadInt64LittleEndian(header[6..]), header[^1]);
    }

    bool ReadPage()
    {
        if (ReadPageHeader() is not { } page)
            return false;

        Span<byte> segment = stackalloc byte[FullSegment];
        foreach (var size in segmentSizes.AsSpan(0, page.Segments))
        {
            file.ReadExactly(segment[..size]);
            unfinished.AddRange(segment[..size]);
            if (size == FullSegment)
                continue;

            packets.Enqueue(new Packet([.. unfinished]));
            unfinished.Clear();
        }

        return true;
    }

    sealed class Packet(byte[] bytes) : NVorbis.DataPacket
    {
        int next;

        protected override int TotalBits => bytes.Length * 8;

        public override void Reset()
        {
            next = 0;
            base.Reset();
        }

        protected override int ReadNextByte() => next < bytes.Length ? bytes[next++] : -1;
    }
}
