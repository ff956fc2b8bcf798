/*
 * Builds the set of codepoints a font maps to a real glyph, once, so that later lookups only probe
 * a hash set. Read finds the cmap table through the font's table directory, ReadCmap picks one
 * Unicode subtable, and Format12 or Format4 expands its ranges into the set. Numbers are
 * big-endian, and each slice restarts the offsets at the table being read.
 */
using System.Buffers.Binary;

namespace Statecraft.Desktop.Render;

// Which characters a TrueType font file has glyphs for, read from its character map.
public sealed class TrueTypeCmap
{
    private readonly HashSet<int> covered;

    private TrueTypeCmap(HashSet<int> covered) => this.covered = covered;

    public bool Covers(int codepoint) => covered.Contains(codepoint);

    // A file cut short or not a font at all is a FontException, like a font without a character map.
    public static TrueTypeCmap Read(byte[] font)
    {
        // Slicing or reading past the end of the span throws ArgumentOutOfRangeException, so this
        // one catch serves as the bounds check for the parsing below.
        try
        {
            return ReadTables(font);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new FontException("the font file is damaged: its tables point past its end");
        }
    }

    private static TrueTypeCmap ReadTables(byte[] font)
    {
        var data = font.AsSpan();
        int tables = U16(data, 4);
        for (int t = 0; t < tables; t++)
        {
            int record = 12 + (16 * t);
            if (data.Slice(record, 4).SequenceEqual("cmap"u8))
            {
                // The slice runs to the end of the file, since the subtable offsets count from the
                // start of this table.
                return new TrueTypeCmap(ReadCmap(data[(int)U32(data, record + 8)..]));
            }
        }
        throw new FontException("the font file has no character map");
    }

    private static HashSet<int> ReadCmap(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        int format4 = -1;
        for (int i = 0; i < count; i++)
        {
            int at = 4 + (8 * i);
            int platform = U16(cmap, at);
            int encoding = U16(cmap, at + 2);
            int offset = (int)U32(cmap, at + 4);
            int format = U16(cmap, offset);
            // Format 12 wins at once because it can hold characters above U+FFFF; format 4 is only
            // remembered, in case no format 12 follows.
            if (format == 12 && (platform == 0 || (platform == 3 && encoding == 10)))
            {
                return Format12(cmap[offset..]);
            }
            if (format == 4 && (platform == 0 || (platform == 3 && encoding == 1)))
            {
                format4 = offset;
            }
        }
        return format4 >= 0 ? Format4(cmap[format4..]) : throw new FontException("the font has no Unicode character map");
    }

    private static HashSet<int> Format4(ReadOnlySpan<byte> table)
    {
        var set = new HashSet<int>();
        int segments = U16(table, 6) / 2;
        int ends = 14;
        // The extra 2 skips a padding field after the end codes. With two segments, ends begin at
        // 14, starts at 20, deltas at 24 and range offsets at 28.
        int starts = ends + (2 * segments) + 2;
        int deltas = starts + (2 * segments);
        int rangeOffsets = deltas + (2 * segments);
        for (int s = 0; s < segments; s++)
        {
            int end = U16(table, ends + (2 * s));
            int start = U16(table, starts + (2 * s));
            int delta = U16(table, deltas + (2 * s));
            int rangeOffsetAt = rangeOffsets + (2 * s);
            int rangeOffset = U16(table, rangeOffsetAt);
            // U+FFFF is left out: it closes the segment list and is not a character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // The delta wraps at 16 bits: 0x41 with delta 0xFFE4 gives 0x10025, masked to
                // glyph 0x25. A nonzero range offset counts from its own position in the table.
                int glyph = rangeOffset == 0
                    ? (c + delta) & 0xFFFF
                    : GlyphFromArray(table, rangeOffsetAt + rangeOffset + (2 * (c - start)), delta);
                if (glyph != 0)
                {
                    set.Add(c);
                }
            }
        }
        return set;
    }

    private static int GlyphFromArray(ReadOnlySpan<byte> table, int at, int delta)
    {
        int glyph = U16(table, at);
        // Zero means no glyph and must stay zero; adding the delta would make the character look
        // covered.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private static HashSet<int> Format12(ReadOnlySpan<byte> table)
    {
        var set = new HashSet<int>();
        uint groups = U32(table, 12);
        for (int g = 0; g < groups; g++)
        {
            int at = 16 + (12 * g);
            uint start = U32(table, at);
            // No character lies beyond U+10FFFF: a larger end is damage, not a range to walk.
            uint end = Math.Min(U32(table, at + 4), 0x10FFFF);
            uint glyph = U32(table, at + 8);
            for (uint c = start; c <= end; c++)
            {
                // Glyphs number upward from the group's first, so only a character that lands on
                // glyph 0 is left out.
                if (glyph + (c - start) != 0)
                {
                    set.Add((int)c);
                }
            }
        }
        return set;
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
