namespace Statecraft.Core.Platform;

// A preference store in memory. Integer and text entries are kept apart: reading an entry
// as the other kind gives the default, as a real store would.
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private int batchDepth;

    // Number of writes so far; a test can tell whether a save wrote anything.
    public int WriteCount { get; private set; }

    public int CommittedBatches { get; private set; }

    public IEnumerable<string> Keys => ints.Keys.Concat(texts.Keys);

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out int v) ? v : defaultValue;

    public void SetInt(string key, int value)
    {
        texts.Remove(key);
        ints[key] = value;
        WriteCount++;
    }

    public string GetString(string key, string defaultValue = "") =>
        texts.TryGetValue(key, out string? v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        ints.Remove(key);
        texts[key] = value;
        WriteCount++;
    }

    public bool HasKey(string key) => ints.ContainsKey(key) || texts.ContainsKey(key);

    public void DeleteKey(string key)
    {
        ints.Remove(key);
        texts.Remove(key);
    }

    // One shared handle: a batch costs no allocation, as in the real store.
    public IDisposable BeginBatch()
    {
        batchDepth++;
        return batch ??= new Batch(this);
    }

    private Batch? batch;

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
