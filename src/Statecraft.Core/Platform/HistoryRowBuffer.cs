namespace Statecraft.Core.Platform;

// The rows of a history in memory, one array per column so that a series reads as one span. It is
// the only copy: the store keeps it and the game's history card reads it. The columns grow by half
// again when full; a history put in place gets room for an eighth more (RoomFor), so the turns
// after a load do not copy it all.
public sealed class HistoryRowBuffer
{
    private const int FirstCapacity = 64;

    private long[][] columns = [];

    public int Count { get; private set; }

    // The rows to make room for when `rows` rows are put in place.
    public static int RoomFor(int rows) => (int)Math.Min(Array.MaxLength, rows + (rows / 8L) + FirstCapacity);

    // Numbers a row holds; 0 while no row is held.
    public int Width => columns.Length;

    // Rows the columns hold before they have to grow.
    private int Capacity => columns.Length == 0 ? 0 : columns[0].Length;

    // Column `column` of the rows held: column 0 is the first number of every row. A column the
    // rows do not have is empty.
    public ReadOnlySpan<long> Column(int column) => column < Width ? columns[column].AsSpan(0, Count) : [];

    public long At(int column, int row)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)row, (uint)Count, nameof(row));
        return columns[column][row];
    }

    // Copies row `row` into `values`: as many numbers as both hold, the rest of `values` zero.
    public void Read(int row, Span<long> values)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)row, (uint)Count, nameof(row));
        int shared = Math.Min(Width, values.Length);
        for (int c = 0; c < shared; c++)
        {
            values[c] = columns[c][row];
        }
        values[shared..].Clear();
    }

    // A row of another width than the rows held starts the buffer afresh only when it is empty.
    public void Append(ReadOnlySpan<long> row)
    {
        if (Count == 0 && row.Length != Width)
        {
            columns = NewColumns(row.Length, FirstCapacity);
        }
        else if (row.Length != Width)
        {
            throw new ArgumentException($"a history row holds {Width} numbers, not {row.Length}", nameof(row));
        }
        EnsureCapacity(Count + 1);
        for (int c = 0; c < row.Length; c++)
        {
            columns[c][Count] = row[c];
        }
        Count++;
    }

    public void Clear() => Count = 0;

    // Keeps the first `count` rows.
    public void Truncate(int count) => Count = Math.Clamp(count, 0, Count);

    // Makes room for `rows` rows of `width` numbers, the rows held kept: how a history read from
    // a file is put in place before its rows are appended.
    public void Reserve(int width, int rows)
    {
        if (Width != width)
        {
            columns = NewColumns(width, Math.Max(rows, FirstCapacity));
            Count = 0;
            return;
        }
        EnsureCapacity(rows);
    }

    // Makes the rows `width` numbers wide: a narrower row gets zeros, a wider one loses its last
    // numbers. The game's own width is the one its turns append.
    public void Conform(int width)
    {
        if (width == Width)
        {
            return;
        }
        var conformed = NewColumns(width, Math.Max(Capacity, FirstCapacity));
        for (int c = 0; c < Math.Min(width, Width); c++)
        {
            columns[c].AsSpan(0, Count).CopyTo(conformed[c]);
        }
        columns = conformed;
    }

    private void EnsureCapacity(int rows)
    {
        if (rows <= Capacity)
        {
            return;
        }
        int capacity = (int)Math.Min(Array.MaxLength, Math.Max(rows, Math.Max(FirstCapacity, Capacity + (Capacity / 2))));
        for (int c = 0; c < columns.Length; c++)
        {
            Array.Resize(ref columns[c], capacity);
        }
    }

    private static long[][] NewColumns(int width, int capacity)
    {
        var fresh = new long[width][];
        for (int c = 0; c < width; c++)
        {
            fresh[c] = new long[capacity];
        }
        return fresh;
    }
}
