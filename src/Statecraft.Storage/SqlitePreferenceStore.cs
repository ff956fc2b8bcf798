using Microsoft.Data.Sqlite;
using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// The preference store on one SQLite file. Every entry is held in memory as well; a write that
// matches what is held touches nothing, and the writes of a batch reach the file in one
// transaction. When the file cannot be written (read-only or full directory) the entries stay in
// memory, a warning is raised once, and the next commit tries again: nothing is dropped.
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    // Marks a database as this game's ("STCF").
    internal const int ApplicationId = 0x53544346;

    private readonly string path;
    private readonly Action? beforeWrite;
    private readonly int maxPageCount;
    private readonly Dictionary<string, StoredEntry> entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, StoredEntry> pending = new(StringComparer.Ordinal);
    private readonly BatchHandle batch;
    private SqliteConnection? connection;
    private SqliteCommand? upsert;
    private int batchDepth;
    private long retryAfter;
    private bool warned;

    // beforeWrite runs before every attempt to write the file (the key file must exist first).
    // maxPageCount caps the file's size, for tests of a full disk; 0 leaves SQLite's limit.
    public SqlitePreferenceStore(string path, Action? beforeWrite = null, int maxPageCount = 0)
    {
        this.path = path;
        this.beforeWrite = beforeWrite;
        this.maxPageCount = maxPageCount;
        batch = new BatchHandle(this);
        if (Directory.Exists(path))
        {
            throw new StoreDamagedException("it cannot be read");
        }
        bool existed = File.Exists(path);
        try
        {
            Connect();
        }
        catch (SqliteException e) when (IsEnvironmentFault(e))
        {
            // The directory cannot be written: play on what the file holds and retry the writes later.
            if (existed)
            {
                LoadReadOnly();
            }
            Warn();
        }
    }

    // Raised once when the store starts keeping its entries in memory only, with a line for the player.
    public event Action<string>? Warning;

    // The last warning raised, until a write succeeds again.
    public string? CurrentWarning { get; private set; }

    // True while entries wait in memory because the file could not be written.
    public bool HasUnsavedEntries => pending.Count > 0;

    // How long a failed write waits before the next commit tries again.
    public TimeSpan RetryInterval { get; set; } = TimeSpan.FromSeconds(2);

    public string Path => path;

    internal IEnumerable<string> Keys => entries.Keys;

    // Transactions written to the file so far.
    internal int Commits { get; private set; }

    public int GetInt(string key, int defaultValue = 0) =>
        entries.TryGetValue(key, out var e) && e.Text is null ? (int)e.Number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        entries.TryGetValue(key, out var e) && e.Text is { } text ? text : defaultValue;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public void SetInt(string key, int value) => Write(key, new StoredEntry(value, null));

    public void SetString(string key, string value) => Write(key, new StoredEntry(0, value));

    // Only the outermost batch commits. The handle is shared, so a batch costs no allocation.
    public IDisposable BeginBatch()
    {
        batchDepth++;
        return batch;
    }

    // Copies the file as it is now to destination, through SQLite's online backup, replacing it
    // whole. Returns false when there is nothing whole to copy (the file is not being written).
    public bool BackupTo(string destination)
    {
        if (connection is null || pending.Count > 0)
        {
            return false;
        }
        string temporary = destination + ".tmp";
        try
        {
            File.Delete(temporary);
            using (var target = new SqliteConnection(ConnectionString(temporary)))
            {
                target.Open();
                connection.BackupDatabase(target);
                using var journal = target.CreateCommand();
                journal.CommandText = "PRAGMA journal_mode=DELETE;";
                journal.ExecuteNonQuery();
            }
            File.Move(temporary, destination, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            TryDelete(temporary);
            return false;
        }
    }

    // The last chance to write what waits in memory, whatever the retry interval says.
    public void Dispose()
    {
        retryAfter = 0;
        Flush();
        Disconnect();
    }

    internal static string ConnectionString(string file) =>
        new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, Mode = SqliteOpenMode.ReadWriteCreate }.ToString();

    // Lifts the size cap of a test's full disk.
    internal void SetMaxPageCount(int pages)
    {
        if (connection is not null)
        {
            Execute(connection, $"PRAGMA max_page_count={pages};");
        }
    }

    private void Write(string key, StoredEntry entry)
    {
        if (entries.TryGetValue(key, out var old) && old.Equals(entry))
        {
            return;
        }
        entries[key] = entry;
        pending[key] = entry;
        retryAfter = 0;
        if (batchDepth == 0)
        {
            Flush();
        }
    }

    private void EndBatch()
    {
        if (batchDepth > 0 && --batchDepth == 0)
        {
            Flush();
        }
    }

    private void Flush()
    {
        if (pending.Count == 0 || Environment.TickCount64 < retryAfter)
        {
            return;
        }
        try
        {
            beforeWrite?.Invoke();
            if (connection is null)
            {
                Connect();
            }
            WritePending();
            pending.Clear();
            warned = false;
            CurrentWarning = null;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException or StoreDamagedException)
        {
            retryAfter = Environment.TickCount64 + (long)RetryInterval.TotalMilliseconds;
            if (e is SqliteException { SqliteErrorCode: not (SQLITE_FULL or SQLITE_READONLY) })
            {
                // Anything but a plain refusal to write may have left the connection unusable.
                Disconnect();
            }
            Warn();
        }
    }

    private void WritePending()
    {
        var connection = this.connection!;
        using var transaction = connection.BeginTransaction();
        upsert!.Transaction = transaction;
        foreach (var (key, entry) in pending)
        {
            upsert.Parameters[0].Value = key;
            upsert.Parameters[1].Value = entry.Text is null ? entry.Number : DBNull.Value;
            upsert.Parameters[2].Value = (object?)entry.Text ?? DBNull.Value;
            upsert.ExecuteNonQuery();
        }
        transaction.Commit();
        Commits++;
    }

    private void Connect()
    {
        var opened = new SqliteConnection(ConnectionString(path));
        try
        {
            opened.Open();
            Prepare(opened);
            LoadEntries(opened);
        }
        catch
        {
            opened.Dispose();
            throw;
        }
        connection = opened;
        upsert = opened.CreateCommand();
        upsert.CommandText =
            "INSERT INTO entries(key, number, text) VALUES($key, $number, $text) " +
            "ON CONFLICT(key) DO UPDATE SET number = excluded.number, text = excluded.text;";
        upsert.Parameters.Add("$key", SqliteType.Text);
        upsert.Parameters.Add("$number", SqliteType.Integer);
        upsert.Parameters.Add("$text", SqliteType.Text);
    }

    private void LoadReadOnly()
    {
        // Immutable: SQLite then needs neither a lock nor its shared-memory file beside the database.
        var uri = new UriBuilder { Scheme = Uri.UriSchemeFile, Host = "", Path = System.IO.Path.GetFullPath(path), Query = "immutable=1" };
        string readOnly = new SqliteConnectionStringBuilder { DataSource = uri.Uri.AbsoluteUri, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString();
        try
        {
            using var opened = new SqliteConnection(readOnly);
            opened.Open();
            Prepare(opened, writable: false);
            LoadEntries(opened);
        }
        catch (SqliteException e)
        {
            throw new StoreDamagedException("it cannot be read", e);
        }
    }

    private void Prepare(SqliteConnection opened, bool writable = true)
    {
        try
        {
            long applicationId = Scalar(opened, "PRAGMA application_id;");
            bool hasEntries = Scalar(opened, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'entries';") == 1;
            bool hasTables = Scalar(opened, "SELECT count(*) FROM sqlite_schema;") > 0;
            // An empty database may become ours; one with other tables or another mark is not.
            bool ours = applicationId == ApplicationId ? hasEntries : !hasTables;
            if (!ours)
            {
                throw new StoreDamagedException("it belongs to another program");
            }
            using (var check = opened.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check;";
                if (check.ExecuteScalar() is not "ok")
                {
                    throw new StoreDamagedException("it is damaged");
                }
            }
            if (!writable)
            {
                return;
            }
            Execute(opened, "PRAGMA journal_mode=WAL;");
            Execute(opened, "PRAGMA synchronous=FULL;");
            if (maxPageCount > 0)
            {
                Execute(opened, $"PRAGMA max_page_count={maxPageCount};");
            }
            if (!hasEntries)
            {
                // The table and the mark come together, or a kill between them would leave a file
                // that looks foreign.
                Execute(opened,
                    "BEGIN IMMEDIATE;" +
                    "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, number INTEGER, text TEXT) WITHOUT ROWID;" +
                    $"PRAGMA application_id={ApplicationId};" +
                    "COMMIT;");
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is SQLITE_NOTADB or SQLITE_CORRUPT)
        {
            throw new StoreDamagedException(e.SqliteErrorCode == SQLITE_NOTADB ? "it is not a save file" : "it is damaged", e);
        }
    }

    private void LoadEntries(SqliteConnection opened)
    {
        using var read = opened.CreateCommand();
        read.CommandText = "SELECT key, number, text FROM entries;";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            string key = reader.GetString(0);
            var entry = reader.IsDBNull(2)
                ? new StoredEntry(reader.IsDBNull(1) ? 0 : reader.GetInt64(1), null)
                : new StoredEntry(0, reader.GetString(2));
            // What waits in memory is newer than the file.
            if (!pending.ContainsKey(key))
            {
                entries[key] = entry;
            }
        }
    }

    private void Disconnect()
    {
        upsert?.Dispose();
        upsert = null;
        connection?.Dispose();
        connection = null;
    }

    private void Warn()
    {
        if (warned)
        {
            return;
        }
        warned = true;
        CurrentWarning = "The game cannot be saved right now (the data folder is read-only or full); it will keep trying.";
        Warning?.Invoke(CurrentWarning);
    }

    private static bool IsEnvironmentFault(SqliteException e) =>
        e.SqliteErrorCode is SQLITE_CANTOPEN or SQLITE_READONLY or SQLITE_FULL or SQLITE_IOERR or SQLITE_PERM;

    private static long Scalar(SqliteConnection c, string sql)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private static void Execute(SqliteConnection c, string sql)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private const int SQLITE_PERM = 3;
    private const int SQLITE_READONLY = 8;
    private const int SQLITE_IOERR = 10;
    private const int SQLITE_CORRUPT = 11;
    private const int SQLITE_FULL = 13;
    private const int SQLITE_CANTOPEN = 14;
    private const int SQLITE_NOTADB = 26;

    // An integer entry has no text; a text entry has no number.
    private readonly record struct StoredEntry(long Number, string? Text);

    private sealed class BatchHandle(SqlitePreferenceStore store) : IDisposable
    {
        public void Dispose() => store.EndBatch();
    }
}
