/*
 * Encodes rows of a HistoryRowBuffer with HistoryChunk.Encode and decodes them into one flat array
 * of longs, row after row. The decoder is told the width and the row count, and answers false when
 * the bytes do not match them.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Storage.Tests;

// The compact form of the history's rows gives back every number, however far it jumps, and
// takes no bytes that are not exactly its rows.
public sealed class HistoryChunkTests
{
    private static HistoryRowBuffer Buffer(params long[][] rows)
    {
        var buffer = new HistoryRowBuffer();
        foreach (long[] row in rows)
        {
            buffer.Append(row);
        }
        return buffer;
    }

    /// <summary>
    /// In the second case the first column goes from long.MaxValue to long.MinValue, a step that
    /// does not fit in a long.
    /// </summary>
    public static TheoryData<long[][]> Rows => new()
    {
        new[] { new long[] { 1, 0, 5 } },
        new[] { new long[] { long.MaxValue, long.MinValue, 0 }, [long.MinValue, long.MaxValue, -1], [0, 0, long.MaxValue] },
        new[] { new long[] { 1, 1_000_000_000_000, -7 }, [2, 1_000_000_000_001, -9], [3, -1_000_000_000_000, 64], [4, 63, -64] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_number_comes_back(long[][] rows)
    {
        var buffer = Buffer(rows);
        byte[] bytes = HistoryChunk.Encode(buffer, 0, rows.Length);
        long[] back = new long[rows.Length * 3];

        Assert.True(HistoryChunk.TryDecode(bytes, 3, rows.Length, back));
        Assert.Equal(rows.SelectMany(r => r), back);
    }

    [Fact]
    public void Rows_from_the_middle_are_written_against_zeros()
    {
        var buffer = Buffer([10, 100], [11, 90], [12, 95]);
        long[] back = new long[4];

        // Encoding starts at row 1 and takes two rows. The decoder is not given row 0, so 11 and
        // 90 must come back without it.
        Assert.True(HistoryChunk.TryDecode(HistoryChunk.Encode(buffer, 1, 2), 2, 2, back));
        Assert.Equal([11L, 90, 12, 95], back);
    }

    [Fact]
    public void Bytes_that_are_not_exactly_the_rows_are_refused()
    {
        byte[] bytes = HistoryChunk.Encode(Buffer([1, 2], [3, 4]), 0, 2);
        long[] into = new long[4];

        Assert.False(HistoryChunk.TryDecode(bytes[..^1], 2, 2, into));
        Assert.False(HistoryChunk.TryDecode([.. bytes, 0], 2, 2, into));
        // Eleven 0xFF bytes stand before an otherwise valid chunk.
        Assert.False(HistoryChunk.TryDecode([.. Enumerable.Repeat((byte)0xFF, 11), .. bytes], 2, 2, into));
    }
}
