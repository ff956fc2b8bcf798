using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// A history as it was read from a file: the rows of one line of history, row-major.
internal sealed record HistoryRows(long[] Values, int Width, int Count)
{
    public static readonly HistoryRows None = new([], 0, 0);

    // The first rows of it, as a generation that goes with fewer rows sees them.
    public HistoryRows Cut(int count) => count == Count ? this : this with { Count = Math.Min(count, Count) };
}

// The history held in memory, kept on disk in chunks of a fixed number of rows. A commit writes
// only the chunks the disk lacks: the last, partial one and any after it. A line of history (its
// lineage) is only ever appended to; a history cut short or put in place from elsewhere starts a
// new lineage, written whole, so the generations of the line it leaves keep theirs.
internal sealed class SavedHistory(Action changed) : IHistoryStore
{
    public const int ChunkRows = 32;

    private readonly Action changed = changed;
    private readonly HistoryRowBuffer rows = new();
    // Whether the next commit starts a new lineage rather than adding to this one.
    private bool forkDue = true;

    public int Count => rows.Count;

    public int Width => rows.Width;

    // The lineage on disk that the rows continue, and how many of them it holds.
    public long Lineage { get; private set; }

    public int WrittenRows { get; private set; }

    public void Read(int row, Span<long> values) => rows.Read(row, values);

    public void Append(ReadOnlySpan<long> row)
    {
        rows.Append(row);
        changed();
    }

    public void Clear()
    {
        if (Count == 0 && WrittenRows == 0)
        {
            return;
        }
        rows.Clear();
        forkDue = true;
        changed();
    }

    // Puts a history read from a file in place. continuesOnDisk: the save file holds exactly
    // these rows under this lineage, so the next commit adds to it.
    public void ReplaceWith(HistoryRows read, long lineage, bool continuesOnDisk)
    {
        rows.ReplaceWith(read.Values, read.Width, read.Count);
        Lineage = lineage;
        WrittenRows = continuesOnDisk ? read.Count : 0;
        forkDue = !continuesOnDisk;
    }

    // The line on disk may have been written by another game: the next commit starts a new one.
    public void ForkAtNextCommit() => forkDue = true;

    // What the next commit writes: the lineage the generation goes with and the chunks from
    // FirstChunk on. newLineage: the number a new lineage takes.
    public HistoryWrite Plan(long newLineage)
    {
        long lineage = forkDue ? newLineage : Lineage;
        int onDisk = forkDue ? 0 : WrittenRows;
        int firstChunk = onDisk / ChunkRows;
        int chunks = Count > onDisk ? ((Count - 1) / ChunkRows) - firstChunk + 1 : 0;
        return new HistoryWrite(lineage, Count, firstChunk, chunks, forkDue);
    }

    // The rows of one chunk as bytes, little-endian.
    public byte[] ChunkBytes(int chunk, out int rowCount)
    {
        int first = chunk * ChunkRows;
        rowCount = Math.Min(ChunkRows, Count - first);
        return HistoryChunk.Encode(rows.Rows(first, rowCount));
    }

    // The plan's commit went through.
    public void Committed(HistoryWrite write)
    {
        Lineage = write.Lineage;
        WrittenRows = write.Count;
        forkDue = false;
    }
}

// The history part of one commit. Forks: it starts a new lineage.
internal readonly record struct HistoryWrite(long Lineage, int Count, int FirstChunk, int Chunks, bool Forks);

// A chunk's rows as stored, before sealing.
internal static class HistoryChunk
{
    public static byte[] Encode(ReadOnlySpan<long> values)
    {
        byte[] bytes = new byte[values.Length * sizeof(long)];
        for (int i = 0; i < values.Length; i++)
        {
            System.Buffers.Binary.BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(i * sizeof(long)), values[i]);
        }
        return bytes;
    }

    public static void Decode(ReadOnlySpan<byte> bytes, Span<long> into)
    {
        for (int i = 0; i < into.Length; i++)
        {
            into[i] = System.Buffers.Binary.BinaryPrimitives.ReadInt64LittleEndian(bytes[(i * sizeof(long))..]);
        }
    }
}
