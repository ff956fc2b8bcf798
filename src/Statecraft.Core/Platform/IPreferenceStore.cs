namespace Statecraft.Core.Platform;

// Key-value store of integer and text entries. A missing entry reads as the default.
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);

    // Groups the writes until the returned handle is disposed into one all-or-nothing commit.
    // Batches nest; only the outermost one commits. Stores without transactions need no batch.
    IDisposable BeginBatch() => NoBatch.Instance;
}

internal sealed class NoBatch : IDisposable
{
    public static readonly NoBatch Instance = new();

    public void Dispose()
    {
    }
}
