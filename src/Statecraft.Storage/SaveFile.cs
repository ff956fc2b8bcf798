using Microsoft.Data.Sqlite;

namespace Statecraft.Storage;

// A sealed save as it is stored: its stamp and the sealed bytes.
internal sealed record SaveRow(SaveStamp Stamp, byte[] Sealed);

// A sealed save that opened, with its entries and its history. ContinuesOnDisk: its file's
// lineage holds exactly its history, so the next commit may add to it.
internal sealed record OpenedSave(SaveRow Row, Dictionary<string, SavedValue> Entries, HistoryRows History, bool ContinuesOnDisk = false)
{
    public long Generation => Row.Stamp.Generation;
}

// What one file of the save holds, as far as it opens.
internal sealed record FileReading(
    SaveDamage Damage,
    IReadOnlyList<OpenedSave> Opened,
    IReadOnlyList<long> Failed,
    Dictionary<string, SavedValue> Plain)
{
    public static FileReading Unusable(SaveDamage damage) => new(damage, [], [], new(StringComparer.Ordinal));

    // A save of the earlier version, carried over as generation 0: the next save seals it anew.
    public static FileReading OfEarlierVersion(Dictionary<string, SavedValue> entries, Dictionary<string, SavedValue> plain)
    {
        var stamp = new SaveStamp(0, SavedEntries.NumberIn(entries, GameStorage.TurnKey) ?? 0, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        return new(SaveDamage.EarlierVersion, [new OpenedSave(new SaveRow(stamp, []), entries, HistoryRows.None)], [], plain);
    }

    public OpenedSave? Newest => Opened.Count == 0 ? null : Opened.MaxBy(s => s.Generation);

    public long HighestNumber => Opened.Select(s => s.Generation).Concat(Failed).DefaultIfEmpty(0).Max();
}

// The save's SQLite files: a table of sealed saves, one row per generation with the length of the
// history it goes with, a table of sealed history chunks shared by the generations of a lineage,
// and a table of the few plain entries.
internal static partial class SaveFile
{
    // Marks a database as this game's ("STCF").
    public const int ApplicationId = 0x53544346;

    public const string Schema =
        "CREATE TABLE IF NOT EXISTS saves (generation INTEGER PRIMARY KEY, turn INTEGER NOT NULL, saved_at INTEGER NOT NULL, sealed BLOB NOT NULL," +
        " history_lineage INTEGER NOT NULL DEFAULT 0, history_length INTEGER NOT NULL DEFAULT 0);" +
        HistorySchema +
        "CREATE TABLE IF NOT EXISTS plain (key TEXT PRIMARY KEY NOT NULL, number INTEGER, text TEXT) WITHOUT ROWID;";

    public const int SQLITE_PERM = 3;
    public const int SQLITE_READONLY = 8;
    public const int SQLITE_IOERR = 10;
    public const int SQLITE_CORRUPT = 11;
    public const int SQLITE_FULL = 13;
    public const int SQLITE_CANTOPEN = 14;
    public const int SQLITE_NOTADB = 26;

    public static string ConnectionString(string file, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, Mode = mode }.ToString();

    public static bool IsEnvironmentFault(SqliteException e) =>
        e.SqliteErrorCode is SQLITE_CANTOPEN or SQLITE_READONLY or SQLITE_FULL or SQLITE_IOERR or SQLITE_PERM;

    // Reads and authenticates every save of the file; never changes the file.
    public static FileReading Read(string path, SaveSeal seal, byte[] masterKey)
    {
        if (Directory.Exists(path))
        {
            return FileReading.Unusable(SaveDamage.Unreadable);
        }
        if (!File.Exists(path))
        {
            return FileReading.Unusable(SaveDamage.Missing);
        }
        try
        {
            if (new FileInfo(path).Length == 0)
            {
                return FileReading.Unusable(SaveDamage.Empty);
            }
            try
            {
                using var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWrite));
                connection.Open();
                return Read(connection, seal, masterKey);
            }
            catch (SqliteException e) when (IsEnvironmentFault(e))
            {
                // A directory that cannot be written: read the file as it is, without its log.
                using var connection = new SqliteConnection(ReadOnlyConnectionString(path));
                connection.Open();
                return Read(connection, seal, masterKey);
            }
        }
        catch (SqliteException e)
        {
            return FileReading.Unusable(e.SqliteErrorCode switch
            {
                SQLITE_NOTADB => SaveDamage.NotASaveFile,
                SQLITE_CORRUPT => SaveDamage.Damaged,
                _ => SaveDamage.Unreadable,
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FileReading.Unusable(SaveDamage.Unreadable);
        }
    }

    private static FileReading Read(SqliteConnection connection, SaveSeal seal, byte[] masterKey)
    {
        long applicationId = Scalar(connection, "PRAGMA application_id;");
        bool hasSaves = Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'saves';") == 1;
        bool hasTables = Scalar(connection, "SELECT count(*) FROM sqlite_schema;") > 0;
        if (applicationId != ApplicationId && hasTables)
        {
            return FileReading.Unusable(SaveDamage.Foreign);
        }
        if (!hasSaves)
        {
            return EarlierVersionSave.IsOne(connection) && EarlierVersionSave.Read(connection, masterKey) is var (entries, plain)
                ? FileReading.OfEarlierVersion(entries, plain)
                : FileReading.Unusable(SaveDamage.Empty);
        }
        using (var check = connection.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check;";
            if (check.ExecuteScalar() is not "ok")
            {
                return FileReading.Unusable(SaveDamage.Damaged);
            }
        }
        var opened = new List<OpenedSave>();
        var failed = new List<long>();
        var lineages = new Dictionary<long, HistoryRows>();
        bool historyFailed = false;
        foreach (var row in Rows(connection))
        {
            if (seal.Open(row.Stamp, row.Sealed) is { } plain && SavedEntries.Deserialize(plain) is { } entries)
            {
                // A save whose history does not open fails as a whole, as a damaged save does.
                var stamp = row.Stamp;
                if (!lineages.TryGetValue(stamp.HistoryLineage, out var lineage))
                {
                    lineage = ReadLineage(connection, seal, stamp.HistoryLineage);
                    lineages[stamp.HistoryLineage] = lineage;
                }
                if (lineage.Count >= stamp.HistoryLength)
                {
                    opened.Add(new OpenedSave(row, entries, lineage.Cut((int)stamp.HistoryLength), lineage.Count == stamp.HistoryLength));
                    continue;
                }
                historyFailed = true;
            }
            failed.Add(row.Stamp.Generation);
        }
        var damage = (opened.Count, failed.Count) switch
        {
            (0, 0) => SaveDamage.Empty,
            (0, _) => historyFailed ? SaveDamage.Damaged : SaveDamage.OtherKey,
            (_, 0) => SaveDamage.None,
            _ => SaveDamage.SomeFailed,
        };
        return new FileReading(damage, opened, failed, ReadPlain(connection));
    }

    // Immutable: SQLite then needs neither a lock nor its shared-memory file beside the database.
    private static string ReadOnlyConnectionString(string path)
    {
        var uri = new UriBuilder { Scheme = Uri.UriSchemeFile, Host = "", Path = Path.GetFullPath(path), Query = "immutable=1" };
        return new SqliteConnectionStringBuilder { DataSource = uri.Uri.AbsoluteUri, Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString();
    }

    // historyKnown: the file is known to have the history's tables (opened for writing, or checked).
    public static IEnumerable<SaveRow> Rows(SqliteConnection connection, long? generation = null, bool historyKnown = false)
    {
        using var read = connection.CreateCommand();
        string history = historyKnown || HasHistory(connection) ? "history_lineage, history_length" : "0, 0";
        read.CommandText = $"SELECT generation, turn, saved_at, sealed, {history} FROM saves" + (generation is null ? ";" : " WHERE generation = $g;");
        if (generation is long g)
        {
            read.Parameters.AddWithValue("$g", g);
        }
        using var reader = read.ExecuteReader();
        var rows = new List<SaveRow>();
        while (reader.Read())
        {
            var stamp = new SaveStamp(reader.GetInt64(0), reader.GetInt64(1), reader.GetInt64(2), reader.GetInt64(4), reader.GetInt64(5));
            rows.Add(new SaveRow(stamp, reader.IsDBNull(3) ? [] : (byte[])reader.GetValue(3)));
        }
        return rows;
    }

    private static Dictionary<string, SavedValue> ReadPlain(SqliteConnection connection)
    {
        var plain = new Dictionary<string, SavedValue>(StringComparer.Ordinal);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, number, text FROM plain;";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            plain[reader.GetString(0)] = reader.IsDBNull(2)
                ? SavedValue.Integer(reader.IsDBNull(1) ? 0 : (int)reader.GetInt64(1))
                : SavedValue.Of(reader.GetString(2));
        }
        return plain;
    }

    // Opens a file of the save for writing, in WAL mode, made ours if it is new. The save is
    // flushed to the disk at every commit; the backup only at checkpoints: the save holds what
    // the backup would add, and a backup cut short by a power cut is the one before it.
    public static SqliteConnection OpenForWriting(string path, bool flushEveryCommit, int maxPageCount)
    {
        OwnerOnly.Create(path);
        var opened = new SqliteConnection(ConnectionString(path));
        try
        {
            opened.Open();
            Execute(opened, "PRAGMA journal_mode=WAL; PRAGMA synchronous=" + (flushEveryCommit ? "FULL;" : "NORMAL;"));
            if (maxPageCount > 0)
            {
                Execute(opened, $"PRAGMA max_page_count={maxPageCount};");
            }
            // The tables and the mark come together, or a kill between them would leave a file
            // that looks foreign.
            using var transaction = opened.BeginTransaction();
            Execute(opened, Schema + $"PRAGMA application_id={ApplicationId};", transaction);
            AddHistoryColumns(opened, transaction);
            transaction.Commit();
        }
        catch
        {
            opened.Dispose();
            throw;
        }
        return opened;
    }

    // Makes the backup hold exactly this save, its history and the plain entries, in one
    // transaction. The backup keeps its chunks of the save's lineage below fromChunk; the chunks
    // given replace the rest. dropOtherLineages: the backup may hold chunks of another lineage
    // (removing them scans the table, so only then).
    public static void ReplaceCopy(
        SqliteConnection backup, SaveRow row, long fromChunk, IReadOnlyList<ChunkRow> chunks, IReadOnlyDictionary<string, SavedValue> plain, bool dropOtherLineages)
    {
        using var transaction = backup.BeginTransaction();
        Execute(backup, "DELETE FROM saves;", transaction);
        Insert(backup, transaction, row);
        long lineage = row.Stamp.HistoryLineage;
        if (dropOtherLineages)
        {
            Execute(backup, $"DELETE FROM history WHERE lineage <> {lineage};", transaction);
        }
        Execute(backup, $"DELETE FROM history WHERE lineage = {lineage} AND chunk >= {fromChunk};", transaction);
        foreach (var chunk in chunks)
        {
            InsertChunk(backup, transaction, chunk);
        }
        foreach (var (key, value) in plain)
        {
            Upsert(backup, transaction, key, value);
        }
        transaction.Commit();
    }

    public static void Insert(SqliteConnection connection, SqliteTransaction transaction, SaveRow row)
    {
        using var insert = connection.CreateCommand();
        insert.Transaction = transaction;
        insert.CommandText =
            "INSERT OR REPLACE INTO saves(generation, turn, saved_at, sealed, history_lineage, history_length) VALUES($g, $t, $s, $b, $l, $n);";
        insert.Parameters.AddWithValue("$g", row.Stamp.Generation);
        insert.Parameters.AddWithValue("$t", row.Stamp.Turn);
        insert.Parameters.AddWithValue("$s", row.Stamp.SavedAtMs);
        insert.Parameters.Add("$b", SqliteType.Blob).Value = row.Sealed;
        insert.Parameters.AddWithValue("$l", row.Stamp.HistoryLineage);
        insert.Parameters.AddWithValue("$n", row.Stamp.HistoryLength);
        insert.ExecuteNonQuery();
    }

    public static void Upsert(SqliteConnection connection, SqliteTransaction transaction, string key, SavedValue value)
    {
        using var upsert = connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText =
            "INSERT INTO plain(key, number, text) VALUES($k, $n, $t) ON CONFLICT(key) DO UPDATE SET number = excluded.number, text = excluded.text;";
        upsert.Parameters.AddWithValue("$k", key);
        upsert.Parameters.AddWithValue("$n", value.Kind == SavedKind.Integer ? value.Number : DBNull.Value);
        upsert.Parameters.AddWithValue("$t", (object?)value.AsText() ?? DBNull.Value);
        upsert.ExecuteNonQuery();
    }

    public static long Scalar(SqliteConnection c, string sql)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }

    public static void Execute(SqliteConnection c, string sql, SqliteTransaction? transaction = null)
    {
        using var command = c.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
