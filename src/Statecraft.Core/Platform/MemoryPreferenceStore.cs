using System.Globalization;

namespace Statecraft.Core.Platform;

// A preference store in memory. Integer and text entries are kept apart: reading an entry
// as the other kind gives the default, as a real store would.
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private int batchDepth;
    private Batch? batch;

    // Number of writes so far; a test can tell whether a save wrote anything.
    public int WriteCount { get; private set; }

    public int CommittedBatches { get; private set; }

    public IEnumerable<string> Keys => entries.Keys;

    public int GetInt(string key, int defaultValue = 0) =>
        entries.TryGetValue(key, out Entry e) && e.Kind == Kind.Integer ? (int)e.Number : defaultValue;

    public void SetInt(string key, int value) => Write(key, new Entry(Kind.Integer, value, null));

    public string GetString(string key, string defaultValue = "")
    {
        if (!entries.TryGetValue(key, out Entry e))
        {
            return defaultValue;
        }
        return e.Kind switch
        {
            Kind.Text => e.Text!,
            Kind.NumberText => e.Number.ToString(CultureInfo.InvariantCulture),
            _ => defaultValue,
        };
    }

    public void SetString(string key, string value) => Write(key, new Entry(Kind.Text, 0, value));

    // Kept as the number; its text is made when read.
    public void SetLong(string key, long value) => Write(key, new Entry(Kind.NumberText, value, null));

    public bool HasKey(string key) => entries.ContainsKey(key);

    public void DeleteKey(string key) => entries.Remove(key);

    // One shared handle: a batch costs no allocation, as in the real store.
    public IDisposable BeginBatch()
    {
        batchDepth++;
        return batch ??= new Batch(this);
    }

    private void Write(string key, Entry entry)
    {
        entries[key] = entry;
        WriteCount++;
    }

    private enum Kind
    {
        Integer,
        Text,
        NumberText,
    }

    private readonly record struct Entry(Kind Kind, long Number, string? Text);

    private sealed class Batch(MemoryPreferenceStore store) : IDisposable
    {
        public void Dispose()
        {
            if (store.batchDepth > 0 && --store.batchDepth == 0)
            {
                store.CommittedBatches++;
            }
        }
    }
}
