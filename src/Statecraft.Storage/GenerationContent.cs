using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// What a generation seals: the game's entries, then the rows of the history's open chunk (the
// rows beyond its last full chunk), so the turn's row is sealed with the turn's game.
// Layout: the entries' length, the entries, the rows' width, the rows encoded.
internal static class GenerationContent
{
    public static byte[] Compose(byte[] entries, HistoryRowBuffer rows, int openFrom)
    {
        byte[] open = HistoryChunk.Encode(rows, openFrom, rows.Count - openFrom);
        using var block = new MemoryStream(entries.Length + open.Length + 10);
        using (var writer = new BinaryWriter(block, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write7BitEncodedInt(entries.Length);
            writer.Write(entries);
            writer.Write7BitEncodedInt(rows.Width);
            writer.Write(open);
        }
        System.Security.Cryptography.CryptographicOperations.ZeroMemory(entries);
        return block.ToArray();
    }

    // The entries and the open rows (row-major, `openRows` of them) of a generation's bytes; null
    // when the bytes are not exactly that.
    public static (Dictionary<string, SavedValue> Entries, long[] Open, int Width)? Parse(byte[] plain, int openRows)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(plain, writable: false));
            int length = reader.Read7BitEncodedInt();
            if (length < 0 || length > plain.Length - reader.BaseStream.Position)
            {
                return null;
            }
            int entriesAt = (int)reader.BaseStream.Position;
            reader.BaseStream.Position += length;
            int width = reader.Read7BitEncodedInt();
            int rowsAt = (int)reader.BaseStream.Position;
            if (SavedEntries.Deserialize(plain[entriesAt..(entriesAt + length)]) is not { } entries
                || width is < 0 or > SavedHistory.MaxWidth || (openRows > 0 && width == 0))
            {
                return null;
            }
            long[] open = new long[openRows * width];
            return HistoryChunk.TryDecode(plain.AsSpan(rowsAt), width, openRows, open) ? (entries, open, width) : null;
        }
        catch (Exception e) when (e is EndOfStreamException or FormatException)
        {
            return null;
        }
    }
}
