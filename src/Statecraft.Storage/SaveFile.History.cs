using Microsoft.Data.Sqlite;
using Statecraft.Core.Platform;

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
    // one by one into one buffer sized for them all.
    public static HistoryRowBuffer ReadLineage(SqliteConnection connection, SaveSeal seal, long lineage, long upTo = long.MaxValue)
    {
        long chunks = Math.Min(
            Scalar(connection, $"SELECT count(*) FROM history WHERE lineage = {lineage};"),
            (upTo / SavedHistory.ChunkRows) + 1);
        return Assemble(Chunks(connection, lineage, 0), seal, chunks, upTo);
    }

    // The rows of chunks given in order of their place, as far as they follow on and open. Only
    // the last may hold fewer rows than a chunk can: a chunk of the form before, still growing.
    public static HistoryRowBuffer Assemble(IEnumerable<ChunkRow> inOrder, SaveSeal seal, long chunks = 0, long upTo = long.MaxValue)
    {
        var rows = new HistoryRowBuffer();
        long[] plain = [];
        int width = 0, count = 0;
        foreach (var chunk in inOrder)
        {
            if (count >= upTo)
            {
                break;
            }
            var stamp = chunk.Stamp;
            bool fits = stamp.Chunk == count / SavedHistory.ChunkRows && count % SavedHistory.ChunkRows == 0
                && stamp.Rows is > 0 and <= SavedHistory.ChunkRows && stamp.Width is > 0 and <= SavedHistory.MaxWidth && (width == 0 || stamp.Width == width);
            if (!fits)
            {
                break;
            }
            width = (int)stamp.Width;
            int length = (int)stamp.Rows * width;
            if (plain.Length < length)
            {
                plain = new long[SavedHistory.ChunkRows * width];
            }
            if (!seal.TryOpen(stamp, chunk.Sealed, plain.AsSpan(0, length)))
            {
                break;
            }
            if (count == 0)
            {
                // Room for every chunk and more: the game goes on from here.
                rows.Reserve(width, HistoryRowBuffer.RoomFor((int)Math.Min(int.MaxValue, Math.Max(chunks, 1) * SavedHistory.ChunkRows)));
            }
            for (int r = 0; r < stamp.Rows; r++)
            {
                rows.Append(plain.AsSpan(r * width, width));
            }
            count += (int)stamp.Rows;
        }
        return rows;
    }

    // A save that opened, with its history: the first rows of its lineage and, in the present
    // form, the open rows it carries. Null when its entries or its history do not open in full:
    // the save then fails as a whole.
    public static OpenedSave? WithHistory(SaveRow row, (byte[] Plain, bool CarriesRows) opened, HistoryRowBuffer lineage) =>
        WithoutLineage(row, opened) is { } save ? Joined(save, lineage) : null;

    // A save with its entries and the rows it carries, its lineage not read yet; null when they
    // do not open.
    public static OpenedSave? WithoutLineage(SaveRow row, (byte[] Plain, bool CarriesRows) opened)
    {
        int length = (int)row.Stamp.HistoryLength;
        int sealedRows = opened.CarriesRows ? SavedHistory.FullRows(length) : length;
        var content = opened.CarriesRows
            ? GenerationContent.Parse(opened.Plain, length - sealedRows)
            : SavedEntries.Deserialize(opened.Plain) is { } entriesBefore ? (entriesBefore, [], 0) : null;
        return content is var (entries, open, width)
            ? new OpenedSave(row, entries, new HistoryRows(new HistoryRowBuffer(), sealedRows, open, length - sealedRows), LineageRead: false, TailWidth: width)
            : null;
    }

    // The save with the rows of its lineage; null when the lineage does not hold them all.
    public static OpenedSave? Joined(OpenedSave save, HistoryRowBuffer lineage)
    {
        var history = save.History;
        if (lineage.Count < history.FromLineage || (history.FromLineage > 0 && history.TailRows > 0 && save.TailWidth != lineage.Width))
        {
            return null;
        }
        // The next commit adds to the lineage when its full chunks are exactly this save's.
        bool continues = SavedHistory.FullRows(lineage.Count) == SavedHistory.FullRows(history.Count);
        return save with { History = history with { Lineage = lineage }, ContinuesOnDisk = continues, LineageRead = true };
    }

    // The sealed chunks of a lineage from chunk `from` on, in order, read as they are needed.
    public static IEnumerable<ChunkRow> Chunks(SqliteConnection connection, long lineage, long from, SqliteTransaction? transaction = null)
    {
        using var read = connection.CreateCommand();
        read.Transaction = transaction;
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
            if (Cells.Integer(reader, 0) is long lineage && ChunkFrom(reader, lineage, 1) is var chunk && seal.Opens(chunk.Stamp, chunk.Sealed))
            {
                return true;
            }
        }
        return false;
    }

    // The first chunk of the lineage the backup (opened for writing) has to take from the save:
    // the one after its last full chunk, since a chunk that is not full may have grown since.
    public static long FirstChunkLacking(SqliteConnection written, long lineage) =>
        Scalar(written, $"SELECT coalesce(max(chunk) + 1, 0) FROM history WHERE lineage = {lineage} AND rows = {SavedHistory.ChunkRows};");
}
