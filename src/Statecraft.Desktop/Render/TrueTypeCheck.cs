using System.Buffers.Binary;

namespace Statecraft.Desktop.Render;

// raylib's font reader trusts the file: a table or a glyph that points past the end of a damaged
// font crashes the process. The parts it reads are checked here first, so damage is a FontException.
public static class TrueTypeCheck
{
    private static readonly string[] needed = ["cmap", "head", "hhea", "hmtx", "loca", "glyf", "maxp"];

    // Null when raylib can read the font, else what is wrong.
    public static string? Problem(byte[] font)
    {
        if (font.Length < 12)
        {
            return "the font file is too short to be a font";
        }
        var data = font.AsSpan();
        int count = U16(data, 4);
        if (12 + (16 * count) > font.Length)
        {
            return "the font file is cut short: its table directory is incomplete";
        }
        var tables = new Dictionary<string, (int Offset, int Length)>(StringComparer.Ordinal);
        for (int t = 0; t < count; t++)
        {
            int record = 12 + (16 * t);
            string tag = System.Text.Encoding.ASCII.GetString(data.Slice(record, 4));
            long offset = U32(data, record + 8);
            long length = U32(data, record + 12);
            if (offset + length > font.Length)
            {
                return $"the font file is cut short: its table '{tag}' ends past the end of the file";
            }
            tables[tag] = ((int)offset, (int)length);
        }
        if (needed.FirstOrDefault(tag => !tables.ContainsKey(tag)) is string missing)
        {
            return $"the font file has no '{missing}' table";
        }
        return GlyphsProblem(data, tables);
    }

    // Every glyph the location table names lies inside the glyph table.
    private static string? GlyphsProblem(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables)
    {
        var (head, headLength) = tables["head"];
        var (maxp, maxpLength) = tables["maxp"];
        var (loca, locaLength) = tables["loca"];
        int glyfLength = tables["glyf"].Length;
        if (headLength < 54 || maxpLength < 6)
        {
            return "the font file is damaged: its header tables are too short";
        }
        bool longOffsets = U16(data, head + 50) != 0;
        int glyphs = U16(data, maxp + 4);
        int entry = longOffsets ? 4 : 2;
        if ((long)(glyphs + 1) * entry > locaLength)
        {
            return "the font file is damaged: its glyph locations are cut short";
        }
        long previous = 0;
        for (int g = 0; g <= glyphs; g++)
        {
            long at = longOffsets ? U32(data, loca + (4 * g)) : 2L * U16(data, loca + (2 * g));
            if (at < previous || at > glyfLength)
            {
                return $"the font file is damaged: glyph {g} lies outside its glyph table";
            }
            previous = at;
        }
        return null;
    }

    private static int U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
}
