using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The nation's figures after every played turn, one column per series of the history table and
// one for the turn, held in memory for the card and kept with the save through the store.
public sealed class NationHistory
{
    private readonly IHistoryStore store;
    private readonly long[] row = new long[HistorySeriesInfo.RowWidth];
    // columns[0] holds the turns, columns[s + 1] series s.
    private long[][] columns;

    public NationHistory(IHistoryStore store)
    {
        this.store = store;
        columns = NewColumns(0);
    }

    public int Count { get; private set; }

    // Bumped at every change of what the history holds; a card drawn from it knows to redraw.
    public int Version { get; private set; }

    public long TurnAt(int index) => columns[0][index];

    public long ValueAt(int series, int index) => columns[series + 1][index];

    // Takes what the store kept with the save.
    public void Load()
    {
        int count = store.Count;
        columns = NewColumns(count);
        Count = 0;
        for (int i = 0; i < count; i++)
        {
            store.Read(i, row);
            Put(row);
        }
        Version++;
    }

    // Appends the turn's figures and hands them to the store, which keeps them with the next save.
    public void Record(Main game)
    {
        row[0] = game.turngage;
        var all = HistorySeriesInfo.All;
        for (int s = 0; s < all.Length; s++)
        {
            row[s + 1] = all[s].Read(game);
        }
        Put(row);
        store.Append(row);
        Version++;
    }

    public void Clear()
    {
        Count = 0;
        store.Clear();
        Version++;
    }

    // Thins rows [first, first + count) of a series to at most min.Length columns: every row falls
    // into exactly one column, which gets the least and the greatest value of its rows, so no
    // extreme is lost. Returns the columns filled: the columns given, or fewer when there are
    // fewer rows.
    public int Thin(int series, int first, int count, Span<long> min, Span<long> max)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(first);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(first + count, Count, nameof(count));
        if (max.Length < min.Length)
        {
            throw new ArgumentException("max needs a place for every column of min", nameof(max));
        }
        var values = columns[series + 1].AsSpan(first, count);
        int filled = Math.Min(min.Length, count);
        for (int c = 0; c < filled; c++)
        {
            // Column c takes rows [c * count / filled, (c + 1) * count / filled).
            int from = (int)((long)c * count / filled);
            int to = (int)((long)(c + 1) * count / filled);
            long low = long.MaxValue, high = long.MinValue;
            foreach (long v in values[from..to])
            {
                low = Math.Min(low, v);
                high = Math.Max(high, v);
            }
            min[c] = low;
            max[c] = high;
        }
        return filled;
    }

    // The least and greatest value of a series over rows [first, first + count).
    public (long Low, long High) Range(int series, int first, int count)
    {
        var values = columns[series + 1].AsSpan(first, count);
        long low = long.MaxValue, high = long.MinValue;
        foreach (long v in values)
        {
            low = Math.Min(low, v);
            high = Math.Max(high, v);
        }
        return (low, high);
    }

    private void Put(ReadOnlySpan<long> values)
    {
        if (Count == columns[0].Length)
        {
            int capacity = Math.Max(64, Count * 2);
            for (int c = 0; c < columns.Length; c++)
            {
                Array.Resize(ref columns[c], capacity);
            }
        }
        for (int c = 0; c < columns.Length; c++)
        {
            columns[c][Count] = values[c];
        }
        Count++;
    }

    private static long[][] NewColumns(int capacity)
    {
        var fresh = new long[HistorySeriesInfo.RowWidth][];
        for (int c = 0; c < fresh.Length; c++)
        {
            fresh[c] = new long[capacity];
        }
        return fresh;
    }
}
