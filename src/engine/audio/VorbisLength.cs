using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// The length of an Ogg Vorbis file from two of its pages, without setting up a decoder: the sample rate of the first
/// page's identification header, and the sample count (granule position) of the last page.
/// </summary>
public static class VorbisLength
{
    private const int PageHeader = 27, Identification = 30;

    // A page holds at most 255 segments of 255 bytes.
    private const int LargestPage = PageHeader + 255 + 255 * 255;

    /// <summary>Seconds, or null when the file is not laid out as a single plain Vorbis stream.</summary>
    public static double? Seconds(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> first = stackalloc byte[PageHeader + 255 + Identification];
        int read = stream.ReadAtLeast(first, first.Length, throwOnEndOfStream: false);
        if (read < PageHeader || !IsPage(first))
            return null;

        var packet = first[(PageHeader + first[26])..read];
        if (packet.Length < Identification || packet[0] != 1 || !packet[1..7].SequenceEqual("vorbis"u8))
            return null;
        uint rate = BinaryPrimitives.ReadUInt32LittleEndian(packet[12..]);

        var tail = new byte[Math.Min(stream.Length, LargestPage)];
        stream.Position = stream.Length - tail.Length;
        stream.ReadExactly(tail);
        for (int at = tail.Length - PageHeader; at >= 0; at--)
        {
            var page = tail.AsSpan(at);
            // Only the last page of a stream carries the end-of-stream flag, so stray bytes that spell "OggS" are passed over.
            if (IsPage(page) && (page[5] & 4) != 0)
            {
                long samples = BinaryPrimitives.ReadInt64LittleEndian(page[6..]);
                return rate > 0 && samples >= 0 ? (double)samples / rate : null;
            }
        }

        return null;
    }

    private static bool IsPage(ReadOnlySpan<byte> bytes) => bytes[..4].SequenceEqual("OggS"u8) && bytes[4] == 0;
}
