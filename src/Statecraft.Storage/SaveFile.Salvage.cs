using Microsoft.Data.Sqlite;

namespace Statecraft.Storage;

// The chunks of history that could be read from a damaged file, by lineage and place.
internal sealed class SalvagedChunks
{
    private readonly Dictionary<long, SortedList<long, ChunkRow>> byLineage = [];

    public void Add(ChunkRow chunk)
    {
        if (!byLineage.TryGetValue(chunk.Stamp.Lineage, out var chunks))
        {
            chunks = [];
            byLineage[chunk.Stamp.Lineage] = chunks;
        }
        chunks.TryAdd(chunk.Stamp.Chunk, chunk);
    }

    public IEnumerable<ChunkRow> Of(long lineage) =>
        byLineage.TryGetValue(lineage, out var chunks) ? chunks.Values : [];
}

// Reading a file that fails SQLite's check: what still reads is taken row by row. A scan stops
// at the first damaged page, so every table is scanned from both ends, and each save is then
// read on its own through the table's tree, which reaches rows a scan could not.
internal static partial class SaveFile
{
    // The saves that could be read; the numbers of those found but not read go to `unreadable`.
    private static List<SaveRow> SalvageRows(SqliteConnection connection, bool historyColumns, List<long> unreadable)
    {
        var numbers = new SortedSet<long>();
        ScanFromBothEnds(connection, "SELECT generation FROM saves ORDER BY generation", reader =>
        {
            if (Cells.Integer(reader, 0) is long generation)
            {
                numbers.Add(generation);
            }
        });
        var rows = new List<SaveRow>();
        foreach (long generation in numbers)
        {
            try
            {
                rows.AddRange(Rows(connection, generation, historyColumns));
            }
            catch (SqliteException)
            {
                unreadable.Add(generation);
            }
        }
        return rows;
    }

    private static SalvagedChunks SalvageChunks(SqliteConnection connection)
    {
        var chunks = new SalvagedChunks();
        // The table itself, not its index, which may be the damaged part.
        ScanFromBothEnds(connection, "SELECT lineage, chunk, rows, width, sealed FROM history NOT INDEXED ORDER BY rowid", reader =>
        {
            if (Cells.Integer(reader, 0) is long lineage)
            {
                chunks.Add(ChunkFrom(reader, lineage, 1));
            }
        });
        return chunks;
    }

    private static Dictionary<string, SavedValue> SalvagePlain(SqliteConnection connection)
    {
        var plain = new Dictionary<string, SavedValue>(StringComparer.Ordinal);
        ScanFromBothEnds(connection, "SELECT key, number, text FROM plain ORDER BY key", reader => AddPlain(plain, reader));
        return plain;
    }

    // Runs the ordered query ascending, then descending, each as far as it reads.
    private static void ScanFromBothEnds(SqliteConnection connection, string ordered, Action<SqliteDataReader> row)
    {
        foreach (string direction in new[] { " ASC;", " DESC;" })
        {
            try
            {
                using var read = connection.CreateCommand();
                read.CommandText = ordered + direction;
                using var reader = read.ExecuteReader();
                while (reader.Read())
                {
                    row(reader);
                }
            }
            catch (SqliteException)
            {
                // Damage stops this direction here; the other takes the rows beyond it.
            }
        }
    }
}
