using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The nation's figures after every played turn, one column per series of the history table and
// one for the turn. The rows are the store's: it holds them once, for the card and for the save.
public sealed class NationHistory
{
    private readonly IHistoryStore store;
    private readonly long[] row = new long[HistorySeriesInfo.RowWidth];

    public NationHistory(IHistoryStore store)
    {
        this.store = store;
    }

    // A load may put another buffer in place: always the store's current one.
    private HistoryRowBuffer Rows => store.Rows;

    public int Count => Rows.Count;

    // Bumped at every change of what the history holds; a card drawn from it knows to redraw.
    public int Version { get; private set; }

    public long TurnAt(int index) => Rows.At(0, index);

    public long ValueAt(int series, int index) => Rows.At(series + 1, index);

    // Takes what the store kept with the save, as wide as this game's rows.
    public void Load()
    {
        Rows.Conform(HistorySeriesInfo.RowWidth);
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
        store.Append(row);
        Version++;
    }

    public void Clear()
    {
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
        var values = Rows.Column(series + 1).Slice(first, count);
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
        var values = Rows.Column(series + 1).Slice(first, count);
        long low = long.MaxValue, high = long.MinValue;
        foreach (long v in values)
        {
            low = Math.Min(low, v);
            high = Math.Max(high, v);
        }
        return (low, high);
    }
}
