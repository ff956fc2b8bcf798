namespace Statecraft.Core.Platform;

// The history in memory, for tests, the simulator and the frame benchmark.
public sealed class MemoryHistoryStore : IHistoryStore
{
    private readonly HistoryRowBuffer rows = new();

    public int Count => rows.Count;

    public int Width => rows.Width;

    // Appends so far; a test can tell that a turn appended once.
    public int Appends { get; private set; }

    public void Read(int row, Span<long> values) => rows.Read(row, values);

    public void Append(ReadOnlySpan<long> row)
    {
        rows.Append(row);
        Appends++;
    }

    public void Clear() => rows.Clear();
}
