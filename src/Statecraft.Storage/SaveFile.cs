using Microsoft.Data.Sqlite;
using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// A sealed save as it is stored: its stamp and the sealed bytes. Malformed: a value of its row
// was not of its type; the save fails as a damaged one does.
internal sealed record SaveRow(SaveStamp Stamp, byte[] Sealed, bool Malformed = false);

// A sealed save that opened, with its entries and its history. ContinuesOnDisk: its file's
// lineage holds exactly its history's full chunks, so the next commit may add to it.
// LineageRead: its lineage's chunks were read and opened (a backup's are read only when it is
// chosen). TailWidth: how wide the rows it carries are.
internal sealed record OpenedSave(
    SaveRow Row, Dictionary<string, SavedValue> Entries, HistoryRows History, bool ContinuesOnDisk = false, bool LineageRead = true, int TailWidth = 0)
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

    // Reads and authenticates every save of the file; never changes the file. lineagesOnDemand:
    // the saves' lineages are left to WithLineageFrom (a file that reads whole; a damaged one is
    // read in full).
    public static FileReading Read(string path, SaveSeal seal, byte[] masterKey, bool lineagesOnDemand = false) =>
        WithConnection(path, connection => Read(connection, seal, masterKey, lineagesOnDemand), FileReading.Unusable);

    // The save with its lineage read from the file and opened; null when it does not open in full.
    public static OpenedSave? WithLineageFrom(string path, SaveSeal seal, OpenedSave save) =>
        WithConnection(
            path,
            connection => Joined(save, HasHistoryTable(connection)
                ? ReadLineage(connection, seal, save.Row.Stamp.HistoryLineage, save.Row.Stamp.HistoryLength)
                : new HistoryRowBuffer()),
            _ => null);

    // Runs `read` on the file, opened for writing or, in a directory that cannot be written, as
    // it is, without its log; `failed` tells what a file that cannot be read gives.
    private static T WithConnection<T>(string path, Func<SqliteConnection, T> read, Func<SaveDamage, T> failed)
    {
        switch (FileFacts.KindOf(path))
        {
            case FileKind.Missing:
                return failed(SaveDamage.Missing);
            case FileKind.Directory or FileKind.Other:
                return failed(SaveDamage.Unreadable);
        }
        try
        {
            if (new FileInfo(path).Length == 0)
            {
                return failed(SaveDamage.Empty);
            }
            try
            {
                using var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWrite));
                connection.Open();
                return read(connection);
            }
            catch (SqliteException e) when (IsEnvironmentFault(e))
            {
                // A directory that cannot be written: read the file as it is, without its log.
                using var connection = new SqliteConnection(ReadOnlyConnectionString(path));
                connection.Open();
                return read(connection);
            }
        }
        catch (SqliteException e)
        {
            return failed(e.SqliteErrorCode switch
            {
                SQLITE_NOTADB => SaveDamage.NotASaveFile,
                SQLITE_CORRUPT => SaveDamage.Damaged,
                _ => SaveDamage.Unreadable,
            });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return failed(SaveDamage.Unreadable);
        }
    }

    private static FileReading Read(SqliteConnection connection, SaveSeal seal, byte[] masterKey, bool lineagesOnDemand)
    {
        long applicationId = Scalar(connection, "PRAGMA application_id;");
        bool hasSaves = Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'saves';") == 1;
        bool hasTables = Scalar(connection, "SELECT count(*) FROM sqlite_schema;") > 0;
        bool marked = applicationId == ApplicationId || !hasTables;
        if (!marked && !hasSaves)
        {
            return FileReading.Unusable(SaveDamage.Foreign);
        }
        if (!hasSaves)
        {
            return EarlierVersionSave.IsOne(connection) && EarlierVersionSave.Read(connection, masterKey) is var (entries, plain)
                ? FileReading.OfEarlierVersion(entries, plain)
                : FileReading.Unusable(SaveDamage.Empty);
        }
        var reading = ReadSavesAsFarAsTheyRead(connection, seal, lineagesOnDemand);
        // Saves of ours in a file without our mark: the mark is what was damaged.
        return marked ? reading
            : reading.Opened.Count > 0 ? reading with { Damage = SaveDamage.Damaged }
            : FileReading.Unusable(SaveDamage.Foreign);
    }

    private static FileReading ReadSavesAsFarAsTheyRead(SqliteConnection connection, SaveSeal seal, bool lineagesOnDemand)
    {
        if (PassesCheck(connection))
        {
            try
            {
                return ReadSaves(connection, seal, salvage: false, lineagesOnDemand);
            }
            catch (SqliteException)
            {
                // Damage the check did not see: read what still reads, row by row.
            }
        }
        return ReadSaves(connection, seal, salvage: true, lineagesOnDemand: false);
    }

    private static bool PassesCheck(SqliteConnection connection)
    {
        try
        {
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check;";
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    // salvage: the file is damaged; every save and chunk that still reads is taken, each on its
    // own, and the file counts as damaged whatever opened.
    private static FileReading ReadSaves(SqliteConnection connection, SaveSeal seal, bool salvage, bool lineagesOnDemand)
    {
        bool historyColumns = HasHistoryColumns(connection);
        bool historyTable = HasHistoryTable(connection);
        var failed = new List<long>();
        var rows = salvage ? SalvageRows(connection, historyColumns, failed) : Rows(connection, historyColumns: historyColumns);
        var salvagedChunks = salvage && historyTable ? SalvageChunks(connection) : null;
        var opened = new List<OpenedSave>();
        var lineages = new Dictionary<long, HistoryRowBuffer>();
        // Saves that all fail to open alike, in well-formed rows, are sealed under another key.
        bool damaged = failed.Count > 0;

        OpenedSave? Open(SaveRow row)
        {
            if (row.Malformed)
            {
                damaged = true;
                return null;
            }
            if (seal.Open(row.Stamp, row.Sealed) is not { } opened)
            {
                return null;
            }
            var stamp = row.Stamp;
            // A file that kept histories and lost their table is damaged, whatever a save carries.
            if (!historyTable && stamp.HistoryLength > 0)
            {
                damaged = true;
                return null;
            }
            if (lineagesOnDemand)
            {
                var unjoined = WithoutLineage(row, opened);
                damaged |= unjoined is null;
                return unjoined;
            }
            if (!lineages.TryGetValue(stamp.HistoryLineage, out var lineage))
            {
                lineage = !historyTable ? new HistoryRowBuffer()
                    : salvagedChunks is null ? ReadLineage(connection, seal, stamp.HistoryLineage)
                    : Assemble(salvagedChunks.Of(stamp.HistoryLineage), seal);
                lineages[stamp.HistoryLineage] = lineage;
            }
            var save = WithHistory(row, opened, lineage);
            damaged |= save is null;
            return save;
        }

        foreach (var row in rows)
        {
            if (Open(row) is { } save)
            {
                opened.Add(save);
            }
            else
            {
                failed.Add(row.Stamp.Generation);
            }
        }
        var damage = (opened.Count, failed.Count) switch
        {
            _ when salvage => SaveDamage.Damaged,
            (0, 0) => SaveDamage.Empty,
            (0, _) => damaged || (historyTable && AChunkOpens(connection, seal)) ? SaveDamage.Damaged : SaveDamage.OtherKey,
            (_, 0) => SaveDamage.None,
            _ => SaveDamage.SomeFailed,
        };
        return new FileReading(damage, opened, failed, salvage ? SalvagePlain(connection) : ReadPlain(connection));
    }

    // Immutable: SQLite then needs neither a lock nor its shared-memory file beside the database.
    // Every byte of the path but the plain ones is escaped: SQLite reads %XX in a URI as a byte.
    private static string ReadOnlyConnectionString(string path)
    {
        var uri = new System.Text.StringBuilder("file:");
        foreach (byte b in System.Text.Encoding.UTF8.GetBytes(Path.GetFullPath(path)))
        {
            if (char.IsAsciiLetterOrDigit((char)b) || b is (byte)'/' or (byte)'-' or (byte)'.' or (byte)'_' or (byte)'~')
            {
                uri.Append((char)b);
            }
            else
            {
                uri.Append(System.Globalization.CultureInfo.InvariantCulture, $"%{b:X2}");
            }
        }
        uri.Append("?immutable=1");
        return new SqliteConnectionStringBuilder { DataSource = uri.ToString(), Pooling = false, Mode = SqliteOpenMode.ReadOnly }.ToString();
    }

    // historyColumns: the saves' table has the history's columns (a file written before
    // histories were kept has not; a file opened for writing has).
    public static List<SaveRow> Rows(SqliteConnection connection, long? generation = null, bool historyColumns = true)
    {
        using var read = connection.CreateCommand();
        string history = historyColumns ? "history_lineage, history_length" : "0, 0";
        read.CommandText = $"SELECT generation, turn, saved_at, sealed, {history} FROM saves" + (generation is null ? ";" : " WHERE generation = $g;");
        if (generation is long g)
        {
            read.Parameters.AddWithValue("$g", g);
        }
        using var reader = read.ExecuteReader();
        var rows = new List<SaveRow>();
        while (reader.Read())
        {
            if (RowFrom(reader) is { } row)
            {
                rows.Add(row);
            }
        }
        return rows;
    }

    // Null when the row has no generation number to be known by.
    private static SaveRow? RowFrom(SqliteDataReader reader)
    {
        if (Cells.Integer(reader, 0) is not long generation)
        {
            return null;
        }
        long? turn = Cells.Integer(reader, 1), savedAt = Cells.Integer(reader, 2), lineage = Cells.Integer(reader, 4), length = Cells.Integer(reader, 5);
        byte[]? sealedSave = Cells.Bytes(reader, 3);
        var stamp = new SaveStamp(generation, turn ?? 0, savedAt ?? 0, lineage ?? 0, length ?? 0);
        bool wellFormed = turn is not null && savedAt is not null && lineage is not null && length is >= 0 and <= int.MaxValue && sealedSave is not null;
        return new SaveRow(stamp, sealedSave ?? [], Malformed: !wellFormed);
    }

    private static Dictionary<string, SavedValue> ReadPlain(SqliteConnection connection)
    {
        var plain = new Dictionary<string, SavedValue>(StringComparer.Ordinal);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, number, text FROM plain;";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            AddPlain(plain, reader);
        }
        return plain;
    }

    // A plain entry (key, number, text) as the store wrote it; anything else is left out.
    public static void AddPlain(Dictionary<string, SavedValue> plain, SqliteDataReader reader, int from = 0)
    {
        if (Cells.Text(reader, from) is not { } key)
        {
            return;
        }
        if (!Cells.IsNull(reader, from + 2))
        {
            if (Cells.Text(reader, from + 2) is { } text)
            {
                plain[key] = SavedValue.Of(text);
            }
        }
        else if (Cells.IsNull(reader, from + 1))
        {
            plain[key] = SavedValue.Integer(0);
        }
        else if (Cells.Integer(reader, from + 1) is long number and >= int.MinValue and <= int.MaxValue)
        {
            plain[key] = SavedValue.Integer((int)number);
        }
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
        SqliteConnection backup, SaveStatements statements, SaveRow row, long fromChunk, IReadOnlyList<ChunkRow> chunks,
        IReadOnlyDictionary<string, SavedValue> plain, bool dropOtherLineages)
    {
        using var transaction = backup.BeginTransaction();
        Execute(backup, "DELETE FROM saves;", transaction);
        statements.InsertSave(transaction, row);
        long lineage = row.Stamp.HistoryLineage;
        if (dropOtherLineages)
        {
            Execute(backup, $"DELETE FROM history WHERE lineage <> {lineage};", transaction);
        }
        Execute(backup, $"DELETE FROM history WHERE lineage = {lineage} AND chunk >= {fromChunk};", transaction);
        foreach (var chunk in chunks)
        {
            statements.InsertChunk(transaction, chunk);
        }
        foreach (var (key, value) in plain)
        {
            statements.UpsertPlain(transaction, key, value);
        }
        transaction.Commit();
    }

    // The newest save of the file, read in the transaction given.
    public static SaveRow? NewestRow(SqliteConnection connection, SqliteTransaction transaction)
    {
        using var read = connection.CreateCommand();
        read.Transaction = transaction;
        read.CommandText = "SELECT generation, turn, saved_at, sealed, history_lineage, history_length FROM saves ORDER BY generation DESC LIMIT 1;";
        using var reader = read.ExecuteReader();
        return reader.Read() ? RowFrom(reader) : null;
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
