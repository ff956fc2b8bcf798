using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// Rows of history as they are sealed: every number as the change from the same number of the row
// before (the first row from zero), zigzagged and written in seven-bit groups. The figures move
// little from turn to turn, so most take a byte or two.
internal static class HistoryChunk
{
    // A number takes at most ten groups of seven bits.
    private const int MaxBytesPerNumber = 10;

    // Rows first .. first + count - 1 of `rows`, the first written against zeros.
    public static byte[] Encode(HistoryRowBuffer rows, int first, int count)
    {
        using var bytes = new MemoryStream();
        Encode(rows, first, count, bytes);
        return bytes.ToArray();
    }

    public static void Encode(HistoryRowBuffer rows, int first, int count, Stream into)
    {
        Span<byte> number = stackalloc byte[MaxBytesPerNumber];
        for (int r = first; r < first + count; r++)
        {
            for (int c = 0; c < rows.Width; c++)
            {
                long before = r == first ? 0 : rows.At(c, r - 1);
                into.Write(number[..Write(number, Zigzag(rows.At(c, r) - before))]);
            }
        }
    }

    // Decodes exactly `count` rows of `width` numbers into `into`, row-major; false when the bytes
    // are not exactly that.
    public static bool TryDecode(ReadOnlySpan<byte> bytes, int width, int count, Span<long> into)
    {
        int at = 0;
        for (int i = 0; i < count * width; i++)
        {
            if (!TryRead(bytes, ref at, out ulong zigzagged))
            {
                return false;
            }
            long before = i < width ? 0 : into[i - width];
            into[i] = before + Unzigzag(zigzagged);
        }
        return at == bytes.Length;
    }

    // The rows of a chunk sealed before the rows were encoded: eight bytes a number, little-endian.
    public static bool TryDecodeFixed(ReadOnlySpan<byte> bytes, Span<long> into)
    {
        if (bytes.Length != into.Length * sizeof(long))
        {
            return false;
        }
        for (int i = 0; i < into.Length; i++)
        {
            into[i] = System.Buffers.Binary.BinaryPrimitives.ReadInt64LittleEndian(bytes[(i * sizeof(long))..]);
        }
        return true;
    }

    private static ulong Zigzag(long value) => (ulong)((value << 1) ^ (value >> 63));

    private static long Unzigzag(ulong value) => (long)(value >> 1) ^ -(long)(value & 1);

    // Writes the number's groups of seven bits into `into`; returns how many bytes they took.
    private static int Write(Span<byte> into, ulong value)
    {
        int at = 0;
        while (value >= 0x80)
        {
            into[at++] = (byte)(value | 0x80);
            value >>= 7;
        }
        into[at++] = (byte)value;
        return at;
    }

    // Reads one number written in groups of seven bits at `at`, moving `at` past it.
    public static bool TryRead(ReadOnlySpan<byte> bytes, ref int at, out ulong value)
    {
        value = 0;
        for (int shift = 0; shift < 7 * MaxBytesPerNumber; shift += 7)
        {
            if (at >= bytes.Length)
            {
                return false;
            }
            byte b = bytes[at++];
            value |= (ulong)(b & 0x7F) << shift;
            if (b < 0x80)
            {
                return true;
            }
        }
        return false;
    }
}
