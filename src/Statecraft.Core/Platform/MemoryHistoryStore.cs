namespace Statecraft.Core.Platform;

// The history in memory, for tests, the simulator and the frame benchmark.
public sealed class MemoryHistoryStore : IHistoryStore
{
    private long[] rows = [];

    public int Count { get; private set; }

    public int Width { get; private set; }

    // Appends so far; a test can tell that a turn appended once.
    public int Appends { get; private set; }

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
        Appends++;
    }

    public void Clear()
    {
        Count = 0;
        Width = 0;
    }
}
