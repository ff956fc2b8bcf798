/*
 * Writes sealed saves, sealed history chunks and plain values to their tables through commands
 * built in the constructor. The public methods flatten a row into values and hand them to Run,
 * which binds them by position and executes. The commands are shared state, overwritten by each
 * run, so one instance must not be used by two callers at once. Transaction and connection belong
 * to the caller, and nothing here commits. DeleteUnusedLineages reads the saves table, so it
 * should follow a commit's save inserts and deletes.
 */
using Microsoft.Data.Sqlite;

namespace Statecraft.Storage;

// The statements a commit runs, prepared once for a connection and run again with new values:
// SQLite then parses none of them per save.
internal sealed class SaveStatements : IDisposable
{
    private readonly SqliteCommand insertSave;
    private readonly SqliteCommand deleteSave;
    private readonly SqliteCommand insertChunk;
    private readonly SqliteCommand upsertPlain;
    private readonly SqliteCommand deleteUnusedLineages;
    /// <summary>
    /// Were ChunkRows 100, a length of 250 gives $c = 2: a chunk 2 of 50 rows ends at 250 and
    /// stays, one of 60 ends at 260 and goes.
    /// </summary>
    private readonly SqliteCommand trimLineage;

    public SaveStatements(SqliteConnection connection)
    {
        insertSave = Command(connection,
            "INSERT OR REPLACE INTO saves(generation, turn, saved_at, sealed, history_lineage, history_length) VALUES($g, $t, $s, $b, $l, $n);",
            "$g", "$t", "$s", "$b", "$l", "$n");
        deleteSave = Command(connection, "DELETE FROM saves WHERE generation = $g;", "$g");
        insertChunk = Command(connection,
            "INSERT OR REPLACE INTO history(lineage, chunk, rows, width, sealed) VALUES($l, $c, $r, $w, $b);",
            "$l", "$c", "$r", "$w", "$b");
        // ON CONFLICT(key) needs a unique index or primary key on that column, or SQLite rejects
        // the statement.
        upsertPlain = Command(connection,
            "INSERT INTO plain(key, number, text) VALUES($k, $n, $t) ON CONFLICT(key) DO UPDATE SET number = excluded.number, text = excluded.text;",
            "$k", "$n", "$t");
        deleteUnusedLineages = Command(connection, "DELETE FROM history WHERE lineage NOT IN (SELECT history_lineage FROM saves);");
        // A chunk holds rows chunk × ChunkRows on; one that ends beyond the length is not needed.
        trimLineage = Command(connection,
            $"DELETE FROM history WHERE lineage = $l AND chunk >= $c AND chunk * {SavedHistory.ChunkRows} + rows > $n;",
            "$l", "$c", "$n");
    }

    public void InsertSave(SqliteTransaction transaction, SaveRow row) =>
        Run(insertSave, transaction, row.Stamp.Generation, row.Stamp.Turn, row.Stamp.SavedAtMs, row.Sealed, row.Stamp.HistoryLineage, row.Stamp.HistoryLength);

    /// <summary>
    /// Removes the save's row only; its chunks stay until DeleteUnusedLineages runs.
    /// </summary>
    public void DeleteSave(SqliteTransaction transaction, long generation) => Run(deleteSave, transaction, generation);

    public void InsertChunk(SqliteTransaction transaction, ChunkRow chunk) =>
        Run(insertChunk, transaction, chunk.Stamp.Lineage, chunk.Stamp.Chunk, chunk.Stamp.Rows, chunk.Stamp.Width, chunk.Sealed);

    /// <summary>
    /// Integer 5 is stored as number 5 with null text, LongText 5 as null number with text "5".
    /// Absent values must be DBNull, as a parameter left at null fails on execution.
    /// </summary>
    public void UpsertPlain(SqliteTransaction transaction, string key, SavedValue value) =>
        Run(upsertPlain, transaction, key, value.Kind == SavedKind.Integer ? value.Number : DBNull.Value, (object?)value.AsText() ?? DBNull.Value);

    // Deletes the chunks no kept save goes with any more.
    public void DeleteUnusedLineages(SqliteTransaction transaction) => Run(deleteUnusedLineages, transaction);

    // Deletes the chunks of a lineage beyond its first `length` rows.
    public void TrimLineage(SqliteTransaction transaction, long lineage, long length) =>
        Run(trimLineage, transaction, lineage, length / SavedHistory.ChunkRows, length);

    public void Dispose()
    {
        foreach (var command in new[] { insertSave, deleteSave, insertChunk, upsertPlain, deleteUnusedLineages, trimLineage })
        {
            command.Dispose();
        }
    }

    /// <summary>
    /// The order of `names` fixes the order in which Bind expects the values.
    /// </summary>
    private static SqliteCommand Command(SqliteConnection connection, string sql, params string[] names)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (string name in names)
        {
            command.Parameters.Add(new SqliteParameter { ParameterName = name });
        }
        return command;
    }

    /// <summary>
    /// The affected row count is dropped, so deleting a missing row passes silently.
    /// </summary>
    private static void Run(SqliteCommand command, SqliteTransaction transaction, params object[] values)
    {
        Bind(command, transaction, values);
        command.ExecuteNonQuery();
    }

    private static void Bind(SqliteCommand command, SqliteTransaction transaction, params object[] values)
    {
        // Set on every run, because the provider refuses a command whose transaction is not the
        // connection's current one.
        command.Transaction = transaction;
        for (int i = 0; i < values.Length; i++)
        {
            // The type follows the value: a blob, an integer, a text or null.
            command.Parameters[i].Value = values[i];
        }
    }
}
