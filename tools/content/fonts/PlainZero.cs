/*
 * Builds a new font file in which the zero has one outer contour and one hole, without changing
 * the array passed in. Apply finds the zero through cmap, cuts glyf into one array per glyph by
 * the offsets in loca, and replaces the zero's. JoinGlyphs then rebuilds glyf and loca together,
 * since the offsets must follow the new lengths, and Assemble lays out the file and renews its
 * checksums. Numbers in these tables are big-endian.
 */
using System.Buffers.Binary;

namespace ContentTool;

/// <summary>
/// Gives a TrueType font a zero without its slash, which a reader who has never met a slashed zero takes for an Ø. The font has
/// no such alternate, so the plain zero is made of the slashed one's own outlines: its outer contour, and a counter that is that
/// contour reduced to the size of the two pieces that the slash leaves of it. Every other byte of the font stays as it was.
/// </summary>
public static class PlainZero
{
    private const int OnCurve = 1;

    public static byte[] Apply(byte[] font)
    {
        var tables = Tables(font);
        var head = tables["head"];
        // A 1 here means that loca holds 4-byte offsets; otherwise it holds 2-byte offsets, each
        // stored as half its value.
        bool longOffsets = BinaryPrimitives.ReadInt16BigEndian(Span(font, head)[50..]) == 1;
        int glyphCount = BinaryPrimitives.ReadUInt16BigEndian(Span(font, tables["maxp"])[4..]);
        int zero = GlyphOf(Span(font, tables["cmap"]), '0');

        var glyphs = SplitGlyphs(Span(font, tables["glyf"]), Span(font, tables["loca"]), glyphCount, longOffsets);
        // A slashed zero has an outer contour and two pieces of counter. With fewer than three
        // contours, or null for a composite or empty glyph, the caller gets its own array back.
        if (Contours(glyphs[zero]) is not { Count: >= 3 } contours)
            return font;
        glyphs[zero] = Encode(glyphs[zero], WithoutSlash(contours));

        var (glyf, loca) = JoinGlyphs(glyphs, longOffsets);
        var replaced = new Dictionary<string, byte[]> { ["glyf"] = glyf, ["loca"] = loca };
        return Assemble(font, tables, replaced);
    }

    /// <summary>
    /// Maps one box onto another in proportion, each axis by itself. From 0..600 to 100..500, an X
    /// of 300 stays 300 and 600 becomes 500. The cast to double avoids integer division.
    /// </summary>
    private static List<(int X, int Y, bool On)> Reduced(List<(int X, int Y, bool On)> outer, Box from, Box to) =>
        [.. outer.Select(point => (
            to.Left + (int)Math.Round((point.X - from.Left) * (double)to.Width / from.Width),
            to.Bottom + (int)Math.Round((point.Y - from.Bottom) * (double)to.Height / from.Height),
            point.On))];

    /// <summary>The outer contour and, running the other way so that it cuts a hole, the counter.</summary>
    private static List<List<(int X, int Y, bool On)>> WithoutSlash(List<List<(int X, int Y, bool On)>> contours)
    {
        var outer = contours.MaxBy(contour => Box.Of(contour).Area)!;
        // The comparison is by reference, so just the outer list itself is left out. The union of
        // the remaining boxes spans the counter from side to side, across the gap where the slash
        // was.
        var counter = contours.Where(contour => contour != outer).Select(Box.Of).Aggregate(Box.Union);
        var hole = Reduced(outer, Box.Of(outer), counter);
        hole.Reverse();
        return [outer, hole];
    }

    private readonly record struct Box(int Left, int Bottom, int Right, int Top)
    {
        public int Width => Right - Left;
        public int Height => Top - Bottom;
        /// <summary>
        /// Sides can reach 65535, whose product overflows an int.
        /// </summary>
        public long Area => (long)Width * Height;

        public static Box Of(List<(int X, int Y, bool On)> points) =>
            new(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));

        public static Box Union(Box a, Box b) =>
            new(Math.Min(a.Left, b.Left), Math.Min(a.Bottom, b.Bottom), Math.Max(a.Right, b.Right), Math.Max(a.Top, b.Top));
    }

    /// <summary>
    /// The directory follows a 12-byte header, with 16 bytes per table: tag, checksum, offset and
    /// length. The checksum is not read, because Assemble computes it anew.
    /// </summary>
    private static Dictionary<string, (int Offset, int Length)> Tables(byte[] font)
    {
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        var tables = new Dictionary<string, (int, int)>();
        for (int i = 0; i < count; i++)
        {
            var record = font.AsSpan(12 + 16 * i, 16);
            string tag = System.Text.Encoding.ASCII.GetString(record[..4]);
            tables[tag] = ((int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
        }

        return tables;
    }

    private static ReadOnlySpan<byte> Span(byte[] font, (int Offset, int Length) table) => font.AsSpan(table.Offset, table.Length);

    /// <summary>Through the Windows Unicode subtable, which is of format 4 in every font that we ship.</summary>
    private static int GlyphOf(ReadOnlySpan<byte> cmap, char character)
    {
        int subtables = BinaryPrimitives.ReadUInt16BigEndian(cmap[2..]);
        for (int i = 0; i < subtables; i++)
        {
            // A record holds platform, encoding and an offset that counts from the start of cmap.
            var record = cmap.Slice(4 + 8 * i, 8);
            var table = cmap[(int)BinaryPrimitives.ReadUInt32BigEndian(record[4..])..];
            if (BinaryPrimitives.ReadUInt16BigEndian(record) != 3 || BinaryPrimitives.ReadUInt16BigEndian(record[2..]) != 1
                || BinaryPrimitives.ReadUInt16BigEndian(table) != 4)
                continue;

            int segments = BinaryPrimitives.ReadUInt16BigEndian(table[6..]) / 2;
            // Four parallel arrays follow a 14-byte header, with two spare bytes after the first.
            // Three segments put them at 14, 22, 28 and 34.
            int ends = 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
            for (int s = 0; s < segments; s++)
            {
                if (character > BinaryPrimitives.ReadUInt16BigEndian(table[(ends + 2 * s)..]))
                    continue;
                int start = BinaryPrimitives.ReadUInt16BigEndian(table[(starts + 2 * s)..]);
                int delta = BinaryPrimitives.ReadInt16BigEndian(table[(deltas + 2 * s)..]);
                int range = BinaryPrimitives.ReadUInt16BigEndian(table[(ranges + 2 * s)..]);
                // Segments are sorted by their end, so the first that ends at or after the
                // character is the sole candidate. If it starts later, the search moves on to the
                // next subtable.
                if (character < start)
                    break;
                // A nonzero range counts in bytes from its own position in the table, which is why
                // that position is part of the index.
                int glyph = range == 0 ? character
                    : BinaryPrimitives.ReadUInt16BigEndian(table[(ranges + 2 * s + range + 2 * (character - start))..]);
                // The sum wraps at 65536, as the format demands: 48 with a delta of -29 gives
                // glyph 19.
                return (glyph + delta) & 0xFFFF;
            }
        }

        throw new FormatException($"The font has no glyph for '{character}'.");
    }

    private static List<byte[]> SplitGlyphs(ReadOnlySpan<byte> glyf, ReadOnlySpan<byte> loca, int count, bool longOffsets)
    {
        // The extra offset marks the end of the last glyph. Two equal neighbours give an empty
        // array, as for a glyph without an outline.
        var offsets = new int[count + 1];
        for (int i = 0; i <= count; i++)
        {
            offsets[i] = longOffsets
                ? (int)BinaryPrimitives.ReadUInt32BigEndian(loca[(4 * i)..])
                : 2 * BinaryPrimitives.ReadUInt16BigEndian(loca[(2 * i)..]);
        }

        var glyphs = new List<byte[]>(count);
        for (int i = 0; i < count; i++)
            glyphs.Add(glyf[offsets[i]..offsets[i + 1]].ToArray());
        return glyphs;
    }

    private static (byte[] Glyf, byte[] Loca) JoinGlyphs(List<byte[]> glyphs, bool longOffsets)
    {
        using var glyf = new MemoryStream();
        var loca = new byte[(glyphs.Count + 1) * (longOffsets ? 4 : 2)];
        for (int i = 0; i <= glyphs.Count; i++)
        {
            if (longOffsets)
                BinaryPrimitives.WriteUInt32BigEndian(loca.AsSpan(4 * i), (uint)glyf.Length);
            else
                BinaryPrimitives.WriteUInt16BigEndian(loca.AsSpan(2 * i), (ushort)(glyf.Length / 2));
            // The last entry records the total length and has no glyph after it.
            if (i == glyphs.Count)
                break;
            glyf.Write(glyphs[i]);
            // Padding to four bytes keeps each offset even, so halving it for the short form loses
            // nothing. A glyph of 13 bytes gets 3 more; an empty one gets none and stays empty.
            glyf.Write(new byte[glyphs[i].Length % 4 == 0 ? 0 : 4 - glyphs[i].Length % 4]);
        }

        return (glyf.ToArray(), loca);
    }

    /// <summary>The points of a simple glyph, contour by contour; none for a composite or empty one.</summary>
    private static List<List<(int X, int Y, bool On)>>? Contours(byte[] glyph)
    {
        // A negative count marks a composite glyph, which has no points of its own.
        int count = glyph.Length == 0 ? 0 : BinaryPrimitives.ReadInt16BigEndian(glyph);
        if (count <= 0)
            return null;

        var ends = Enumerable.Range(0, count).Select(i => (int)BinaryPrimitives.ReadUInt16BigEndian(glyph.AsSpan(10 + 2 * i))).ToArray();
        int at = 10 + 2 * count;
        // Skips the instructions, whose length is stored just before them.
        at += 2 + BinaryPrimitives.ReadUInt16BigEndian(glyph.AsSpan(at));
        int points = ends[^1] + 1;

        var flags = new List<byte>(points);
        while (flags.Count < points)
        {
            byte flag = glyph[at++];
            flags.Add(flag);
            // With bit 8 set, the next byte says how many more points share the flag: a 3 makes
            // four points in all.
            if ((flag & 8) != 0)
                flags.AddRange(Enumerable.Repeat(flag, glyph[at++]));
        }

        // Turns stored differences into absolute coordinates. With shortBit set, one byte holds
        // the size and sameBit means plus: 10 gives +10, or -10 without it. With shortBit clear,
        // sameBit means no change, and its absence a signed 2-byte difference.
        int[] Coordinates(int shortBit, int sameBit)
        {
            var values = new int[points];
            for (int i = 0, value = 0; i < points; values[i++] = value)
            {
                if ((flags[i] & shortBit) != 0)
                    value += (flags[i] & sameBit) != 0 ? glyph[at++] : -glyph[at++];
                else if ((flags[i] & sameBit) == 0)
                {
                    value += BinaryPrimitives.ReadInt16BigEndian(glyph.AsSpan(at));
                    at += 2;
                }
            }

            return values;
        }

        // The order matters: both calls advance the same position, and the Y data begins where the
        // X data ends.
        int[] xs = Coordinates(2, 16), ys = Coordinates(4, 32);
        var contours = new List<List<(int, int, bool)>>();
        // Ends are inclusive: ends of 11 and 23 give points 0 to 11 and 12 to 23.
        for (int c = 0, first = 0; c < count; first = ends[c++] + 1)
            contours.Add([.. Enumerable.Range(first, ends[c] - first + 1).Select(i => (xs[i], ys[i], (flags[i] & OnCurve) != 0))]);
        return contours;
    }

    /// <summary>A simple glyph without instructions, keeping the original's bounding box, which the outer contour sets.</summary>
    private static byte[] Encode(byte[] original, List<List<(int X, int Y, bool On)>> contours)
    {
        var points = contours.SelectMany(contour => contour).ToList();
        // Each point takes 5 bytes, a flag and two 2-byte differences. Two contours of 12 points
        // need 10 + 4 + 2 + 120 = 136.
        var glyph = new byte[10 + 2 * contours.Count + 2 + points.Count * 5];
        BinaryPrimitives.WriteInt16BigEndian(glyph, (short)contours.Count);
        original.AsSpan(2, 8).CopyTo(glyph.AsSpan(2));
        int at = 10, end = -1;
        foreach (var contour in contours)
        {
            end += contour.Count;
            BinaryPrimitives.WriteUInt16BigEndian(glyph.AsSpan(at), (ushort)end);
            at += 2;
        }

        // These two bytes stay zero, the length of the instructions.
        at += 2;
        // With the short and same bits clear, a reader expects a 2-byte difference for each
        // coordinate, which is what the next loop writes.
        foreach (var point in points)
            glyph[at++] = point.On ? (byte)OnCurve : (byte)0;
        foreach (var delta in Deltas(points.Select(p => p.X)).Concat(Deltas(points.Select(p => p.Y))))
        {
            BinaryPrimitives.WriteInt16BigEndian(glyph.AsSpan(at), (short)delta);
            at += 2;
        }

        return glyph;
    }

    /// <summary>
    /// Runs on across contours without a reset, as the format requires: 10, 15, 12 becomes 10, 5,
    /// -3.
    /// </summary>
    private static IEnumerable<int> Deltas(IEnumerable<int> values)
    {
        int previous = 0;
        foreach (int value in values)
        {
            yield return value - previous;
            previous = value;
        }
    }

    private static byte[] Assemble(byte[] font, Dictionary<string, (int Offset, int Length)> tables, Dictionary<string, byte[]> replaced)
    {
        var order = tables.OrderBy(table => table.Value.Offset).Select(table => table.Key).ToList();
        int directory = 12 + 16 * tables.Count;
        using var body = new MemoryStream();
        var placed = new Dictionary<string, (int Offset, byte[] Data)>();
        foreach (string tag in order)
        {
            byte[] data = replaced.TryGetValue(tag, out var table) ? table : Span(font, tables[tag]).ToArray();
            // The head table's checksum field has to be zero while the sums are taken. The data is
            // a copy, so the caller's font keeps its value.
            if (tag == "head")
                BinaryPrimitives.WriteUInt32BigEndian(data.AsSpan(8), 0);
            placed[tag] = (directory + (int)body.Length, data);
            body.Write(data);
            // Tables start at multiples of four, but the recorded length leaves the padding out.
            body.Write(new byte[(4 - data.Length % 4) % 4]);
        }

        var file = new byte[directory + body.Length];
        font.AsSpan(0, 12).CopyTo(file);
        int record = 12;
        // Records are sorted by tag, as the format requires, while the data keeps the order it had
        // in the font.
        foreach (string tag in tables.Keys.Order(StringComparer.Ordinal))
        {
            var (offset, data) = placed[tag];
            System.Text.Encoding.ASCII.GetBytes(tag).CopyTo(file, record);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(record + 4), Checksum(data));
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(record + 8), (uint)offset);
            BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(record + 12), (uint)data.Length);
            record += 16;
        }

        body.ToArray().CopyTo(file, directory);
        // Must come last, since it sums the finished file. Filling the zeroed field with the
        // difference makes the whole file add up to the constant.
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(placed["head"].Offset + 8), 0xB1B0AFBA - Checksum(file));
        return file;
    }

    /// <summary>
    /// Adds big-endian 4-byte words modulo 2^32, filling up a short last word with zeros: bytes 1
    /// to 5 give 0x01020304 + 0x05000000 = 0x06020304.
    /// </summary>
    private static uint Checksum(byte[] data)
    {
        uint sum = 0;
        Span<byte> word = stackalloc byte[4];
        for (int i = 0; i < data.Length; i += 4)
        {
            word.Clear();
            data.AsSpan(i, Math.Min(4, data.Length - i)).CopyTo(word);
            sum += BinaryPrimitives.ReadUInt32BigEndian(word);
        }

        return sum;
    }
}
