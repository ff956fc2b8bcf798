namespace Statecraft.Core.Platform;

// The history in memory, for tests, the simulator and the frame benchmark.
public sealed class MemoryHistoryStore : IHistoryStore
{
    public HistoryRowBuffer Rows { get; } = new();

    public int Count => Rows.Count;

    public int Width => Rows.Width;

    // Appends so far; a test can tell that a turn appended once.
    public int Appends { get; private set; }

    public void Read(int row, Span<long> values) => Rows.Read(row, values);

    public void Append(ReadOnlySpan<long> row)
    {
        Rows.Append(row);
        Appends++;
    }

    public void Clear() => Rows.Clear();
}
