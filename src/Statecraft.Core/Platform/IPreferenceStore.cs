namespace Statecraft.Core.Platform;

// Key-value store of integer and text entries. A missing entry reads as the default.
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);

    // A 64-bit number kept as its decimal text. A store may keep the number itself and write the
    // text only when read, which saves formatting every changed field on every save.
    void SetLong(string key, long value) => SetString(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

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
