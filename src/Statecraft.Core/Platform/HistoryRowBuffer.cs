namespace Statecraft.Core.Platform;

// The rows of a history in memory, row-major, growing by doubling: what every history store
// holds, whether or not it keeps the rows on disk too.
public sealed class HistoryRowBuffer
{
    private long[] rows = [];

    public int Count { get; private set; }

    // Numbers a row holds; 0 while no row is held.
    public int Width { get; private set; }

    // Copies row `row` into `values`: as many numbers as both hold, the rest of `values` zero.
    public void Read(int row, Span<long> values)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)row, (uint)Count, nameof(row));
        int shared = Math.Min(Width, values.Length);
        rows.AsSpan(row * Width, shared).CopyTo(values);
        values[shared..].Clear();
    }

    public void Append(ReadOnlySpan<long> row)
    {
        if (Count == 0)
        {
            Width = row.Length;
        }
        else if (row.Length != Width)
        {
            throw new ArgumentException($"a history row holds {Width} numbers, not {row.Length}", nameof(row));
        }
        int needed = (Count + 1) * Width;
        if (needed > rows.Length)
        {
            Array.Resize(ref rows, Math.Max(needed, rows.Length * 2));
        }
        row.CopyTo(rows.AsSpan(Count * Width));
        Count++;
    }

    public void Clear()
    {
        Count = 0;
        Width = 0;
    }

    // Puts rows read from elsewhere in place: count rows of width numbers, row-major.
    public void ReplaceWith(ReadOnlySpan<long> values, int width, int count)
    {
        Width = width;
        Count = count;
        rows = values[..(count * width)].ToArray();
    }

    // Rows first .. first + count - 1, row-major.
    public ReadOnlySpan<long> Rows(int first, int count) => rows.AsSpan(first * Width, count * Width);
}
