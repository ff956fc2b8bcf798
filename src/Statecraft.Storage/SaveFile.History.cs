using Microsoft.Data.Sqlite;

namespace Statecraft.Storage;

// A sealed chunk of history as it is stored.
internal sealed record ChunkRow(ChunkStamp Stamp, byte[] Sealed);

// The history's chunks in the save's files.
internal static partial class SaveFile
{
    private const string HistorySchema =
        "CREATE TABLE IF NOT EXISTS history (lineage INTEGER NOT NULL, chunk INTEGER NOT NULL, rows INTEGER NOT NULL," +
        " width INTEGER NOT NULL, sealed BLOB NOT NULL, PRIMARY KEY (lineage, chunk));";

    // A file written before histories were kept has neither the table nor the saves' columns; a
    // file that has the columns without the table has lost its history.
    public static bool HasHistoryColumns(SqliteConnection connection) =>
        Scalar(connection, "SELECT count(*) FROM pragma_table_info('saves') WHERE name = 'history_lineage';") == 1;

    public static bool HasHistoryTable(SqliteConnection connection) =>
        Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'history';") == 1;

    public static void AddHistoryColumns(SqliteConnection connection, SqliteTransaction transaction)
    {
        using var probe = connection.CreateCommand();
        probe.Transaction = transaction;
        probe.CommandText = "SELECT count(*) FROM pragma_table_info('saves') WHERE name = 'history_lineage';";
        if (Convert.ToInt64(probe.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) == 0)
        {
            Execute(connection,
                "ALTER TABLE saves ADD COLUMN history_lineage INTEGER NOT NULL DEFAULT 0;" +
                "ALTER TABLE saves ADD COLUMN history_length INTEGER NOT NULL DEFAULT 0;", transaction);
        }
    }

    // The rows of a lineage as far as its chunks open in order: a missing, damaged or moved chunk
    // ends it there, and a save that goes with more rows than that fails. The chunks are read
    // one by one into one array sized for them all.
    public static HistoryRows ReadLineage(SqliteConnection connection, SaveSeal seal, long lineage, long upTo = long.MaxValue)
    {
        long chunks = Math.Min(
            Scalar(connection, $"SELECT count(*) FROM history WHERE lineage = {lineage};"),
            (upTo / SavedHistory.ChunkRows) + 1);
        return Assemble(Chunks(connection, lineage, 0), seal, chunks, upTo);
    }

    // The rows of chunks given in order of their place, as far as they follow on and open.
    public static HistoryRows Assemble(IEnumerable<ChunkRow> inOrder, SaveSeal seal, long chunks = 0, long upTo = long.MaxValue)
    {
        long[] values = [];
        byte[] plain = [];
        int width = 0, count = 0;
        foreach (var chunk in inOrder)
        {
            if (count >= upTo)
            {
                break;
            }
            var stamp = chunk.Stamp;
            bool fits = stamp.Chunk == count / SavedHistory.ChunkRows && count % SavedHistory.ChunkRows == 0
                && stamp.Rows is > 0 and <= SavedHistory.ChunkRows && stamp.Width is > 0 and <= MaxWidth && (width == 0 || stamp.Width == width);
            if (!fits)
            {
                break;
            }
            width = (int)stamp.Width;
            int length = (int)stamp.Rows * width * sizeof(long);
            if (plain.Length < length)
            {
                plain = new byte[SavedHistory.ChunkRows * width * sizeof(long)];
            }
            if (!seal.TryOpen(stamp, chunk.Sealed, plain.AsSpan(0, length)))
            {
                break;
            }
            int needed = (count + (int)stamp.Rows) * width;
            if (needed > values.Length)
            {
                Array.Resize(ref values, (int)Math.Min(int.MaxValue, Math.Max(needed, chunks * SavedHistory.ChunkRows * width)));
            }
            HistoryChunk.Decode(plain.AsSpan(0, length), values.AsSpan(count * width, (int)stamp.Rows * width));
            count += (int)stamp.Rows;
        }
        return count == 0 ? HistoryRows.None : new HistoryRows(values, width, count);
    }

    // More numbers than a row could ever hold: a chunk claiming more is not one of ours.
    private const long MaxWidth = 4096;

    // The sealed chunks of a lineage from chunk `from` on, in order, read as they are needed.
    public static IEnumerable<ChunkRow> Chunks(SqliteConnection connection, long lineage, long from)
    {
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT chunk, rows, width, sealed FROM history WHERE lineage = $l AND chunk >= $c ORDER BY chunk;";
        read.Parameters.AddWithValue("$l", lineage);
        read.Parameters.AddWithValue("$c", from);
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            yield return ChunkFrom(reader, lineage, 0);
        }
    }

    // A chunk's row from `first` on (chunk, rows, width, sealed): a value of another type fails
    // it, as damage does.
    private static ChunkRow ChunkFrom(SqliteDataReader reader, long lineage, int first)
    {
        var stamp = new ChunkStamp(
            lineage,
            Cells.Integer(reader, first) ?? -1,
            Cells.Integer(reader, first + 1) ?? -1,
            Cells.Integer(reader, first + 2) ?? -1);
        return new ChunkRow(stamp, Cells.Bytes(reader, first + 3) ?? []);
    }

    // Whether one of the first chunks of history opens: then the file is sealed under this key,
    // and saves that all fail are damaged, not sealed under another.
    public static bool AChunkOpens(SqliteConnection connection, SaveSeal seal)
    {
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT lineage, chunk, rows, width, sealed FROM history LIMIT 8;";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            if (Cells.Integer(reader, 0) is long lineage && ChunkFrom(reader, lineage, 1) is var chunk && seal.Open(chunk.Stamp, chunk.Sealed) is not null)
            {
                return true;
            }
        }
        return false;
    }

    public static void InsertChunk(SqliteConnection connection, SqliteTransaction transaction, ChunkRow chunk)
    {
        using var insert = connection.CreateCommand();
        insert.Transaction = transaction;
        insert.CommandText = "INSERT OR REPLACE INTO history(lineage, chunk, rows, width, sealed) VALUES($l, $c, $r, $w, $b);";
        insert.Parameters.AddWithValue("$l", chunk.Stamp.Lineage);
        insert.Parameters.AddWithValue("$c", chunk.Stamp.Chunk);
        insert.Parameters.AddWithValue("$r", chunk.Stamp.Rows);
        insert.Parameters.AddWithValue("$w", chunk.Stamp.Width);
        insert.Parameters.Add("$b", SqliteType.Blob).Value = chunk.Sealed;
        insert.ExecuteNonQuery();
    }

    // Deletes the chunks no kept save goes with any more; true while a kept save goes with a
    // lineage other than `newest`.
    public static bool DeleteUnusedLineages(SqliteConnection connection, SqliteTransaction transaction, long newest)
    {
        Execute(connection, "DELETE FROM history WHERE lineage NOT IN (SELECT history_lineage FROM saves);", transaction);
        using var count = connection.CreateCommand();
        count.Transaction = transaction;
        count.CommandText = $"SELECT count(*) FROM saves WHERE history_lineage <> {newest};";
        return Convert.ToInt64(count.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) > 0;
    }

    // The chunk of the lineage from which the backup (opened for writing) has to take the save's
    // chunks again: its last one, which may have grown since.
    public static long LastChunk(SqliteConnection written, long lineage) =>
        Scalar(written, $"SELECT coalesce(max(chunk), 0) FROM history WHERE lineage = {lineage};");
}
