using System.Buffers.Binary;
using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// What a generation seals: the rows of the history's open chunk (the rows beyond its last full
// chunk), so the turn's row is sealed with the turn's game, then the game's entries.
// Layout: the rows' width (seven-bit groups), the rows' length in bytes (four, little-endian),
// the rows encoded, the entries.
internal static class GenerationContent
{
    private const int LengthSize = sizeof(int);

    // The bytes to seal, built in `buffer`.
    public static byte[] Compose(Dictionary<string, SavedValue> entries, HistoryRowBuffer rows, int openFrom, MemoryStream buffer)
    {
        buffer.SetLength(0);
        using (var writer = new BinaryWriter(buffer, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write7BitEncodedInt(rows.Width);
        }
        long lengthAt = buffer.Position;
        buffer.Write(stackalloc byte[LengthSize]);
        HistoryChunk.Encode(rows, openFrom, rows.Count - openFrom, buffer);
        int length = (int)(buffer.Position - lengthAt - LengthSize);
        BinaryPrimitives.WriteInt32LittleEndian(buffer.GetBuffer().AsSpan((int)lengthAt, LengthSize), length);
        SavedEntries.Write(entries, buffer);
        byte[] content = buffer.ToArray();
        System.Security.Cryptography.CryptographicOperations.ZeroMemory(buffer.GetBuffer().AsSpan(0, (int)buffer.Length));
        return content;
    }

    // The entries and the open rows (row-major, `openRows` of them) of a generation's bytes; null
    // when the bytes are not exactly that.
    public static (Dictionary<string, SavedValue> Entries, long[] Open, int Width)? Parse(byte[] plain, int openRows)
    {
        int at = 0;
        if (!HistoryChunk.TryRead(plain, ref at, out ulong width) || width > SavedHistory.MaxWidth || (openRows > 0 && width == 0)
            || plain.Length - at < LengthSize)
        {
            return null;
        }
        int length = BinaryPrimitives.ReadInt32LittleEndian(plain.AsSpan(at));
        at += LengthSize;
        if (length < 0 || length > plain.Length - at)
        {
            return null;
        }
        long[] open = new long[openRows * (int)width];
        return HistoryChunk.TryDecode(plain.AsSpan(at, length), (int)width, openRows, open)
            && SavedEntries.Deserialize(plain, at + length) is { } entries
            ? (entries, open, (int)width)
            : null;
    }
}
