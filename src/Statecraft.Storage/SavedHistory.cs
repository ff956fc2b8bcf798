using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// The history of one generation as it was read: the first FromLineage rows of its lineage's
// chunks (a buffer the generations of a lineage share) followed by the rows the generation
// carries itself, row-major.
internal sealed record HistoryRows(HistoryRowBuffer Lineage, int FromLineage, long[] Tail, int TailRows)
{
    // A fresh one every time: the one taken over is written to.
    public static HistoryRows None => new(new HistoryRowBuffer(), 0, [], 0);

    public int Count => FromLineage + TailRows;

    // Puts the rows into the lineage's buffer, with room to grow, and hands it over: only the
    // generation that becomes the game does this, and the buffer is its own from then on.
    public HistoryRowBuffer TakeOver()
    {
        var rows = Lineage;
        rows.Truncate(FromLineage);
        if (TailRows > 0)
        {
            int width = Tail.Length / TailRows;
            rows.Reserve(width, HistoryRowBuffer.RoomFor(Count));
            for (int r = 0; r < TailRows; r++)
            {
                rows.Append(Tail.AsSpan(r * width, width));
            }
        }
        else
        {
            rows.Reserve(rows.Width, HistoryRowBuffer.RoomFor(Count));
        }
        return rows;
    }
}

// The history held in memory, kept on disk in chunks of a fixed number of rows. Only full chunks
// are sealed on their own, each once; the rows of the open chunk beyond them travel inside every
// generation, sealed with it, so a turn's commit writes its row with the game and nothing else of
// the history until the chunk fills. A line of history (its lineage) is only ever appended to; a
// history cut short or put in place from elsewhere starts a new lineage, written whole, so the
// generations of the line it leaves keep theirs.
internal sealed class SavedHistory(Action changed) : IHistoryStore
{
    public const int ChunkRows = 32;

    // More numbers than a row could ever hold: a chunk or generation claiming more is not ours.
    public const int MaxWidth = 4096;

    private readonly Action changed = changed;
    // Whether the next commit starts a new lineage rather than adding to this one.
    private bool forkDue = true;
    // How wide the rows of the lineage on disk are; rows of another width start a new one.
    private int widthOnDisk;

    public HistoryRowBuffer Rows { get; private set; } = new();

    public int Count => Rows.Count;

    public int Width => Rows.Width;

    // The lineage on disk that the rows continue, and how many of them its full chunks hold.
    public long Lineage { get; private set; }

    public int SealedRows { get; private set; }

    public void Read(int row, Span<long> values) => Rows.Read(row, values);

    public void Append(ReadOnlySpan<long> row)
    {
        Rows.Append(row);
        changed();
    }

    public void Clear()
    {
        if (Count == 0 && SealedRows == 0)
        {
            return;
        }
        Rows.Clear();
        forkDue = true;
        changed();
    }

    // Puts a history read from a file in place. continuesOnDisk: the save file's lineage holds
    // exactly the full chunks of these rows, so the next commit adds to it.
    public void ReplaceWith(HistoryRows read, long lineage, bool continuesOnDisk)
    {
        Rows = read.TakeOver();
        Lineage = lineage;
        widthOnDisk = Rows.Width;
        SealedRows = continuesOnDisk ? FullRows(read.Count) : 0;
        forkDue = !continuesOnDisk;
    }

    // The line on disk may have been written by another game: the next commit starts a new one.
    public void ForkAtNextCommit() => forkDue = true;

    // What the next commit writes: the lineage the generation goes with and the full chunks from
    // FirstChunk on. newLineage: the number a new lineage takes.
    public HistoryWrite Plan(long newLineage)
    {
        bool forks = forkDue || (SealedRows > 0 && Width != widthOnDisk);
        long lineage = forks ? newLineage : Lineage;
        int sealedRows = forks ? 0 : SealedRows;
        int firstChunk = sealedRows / ChunkRows;
        return new HistoryWrite(lineage, Count, firstChunk, (FullRows(Count) / ChunkRows) - firstChunk, forks);
    }

    // The rows of one full chunk, encoded.
    public byte[] ChunkBytes(int chunk) => HistoryChunk.Encode(Rows, chunk * ChunkRows, ChunkRows);

    // The plan's commit went through.
    public void Committed(HistoryWrite write)
    {
        Lineage = write.Lineage;
        SealedRows = FullRows(write.Count);
        widthOnDisk = Width;
        forkDue = false;
    }

    public static int FullRows(int count) => count - (count % ChunkRows);
}

// The history part of one commit. Forks: it starts a new lineage.
internal readonly record struct HistoryWrite(long Lineage, int Count, int FirstChunk, int Chunks, bool Forks);
