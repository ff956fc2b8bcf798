using Microsoft.Data.Sqlite;

namespace Statecraft.Storage.Tests;

// Single flipped bits anywhere in a small save's pages, drawn from a fixed seed: no start throws,
// and every start loads the newest turn that still verifies. Beside an intact other file that is
// the last turn played; in a save alone it is at least the newest turn whose row and history a
// plain reader still finds exactly as written.
public sealed class BitFlipTests : IDisposable
{
    private const string Key = "00112233445566778899AABBCCDDEEFF";
    private const int Turns = 5;
    private const int Flips = 400;
    private readonly TempDirectory pristine = new();
    private readonly TempDirectory trial = new();

    public void Dispose()
    {
        pristine.Dispose();
        trial.Dispose();
    }

    private enum Target
    {
        SaveAlone,
        SaveBesideItsBackup,
        BackupBesideItsSave,
    }

    [Fact]
    public void No_single_flipped_bit_stops_a_start_or_hides_a_turn_that_verifies()
    {
        PlayPristineGame();
        var written = WrittenSaves(pristine.Database);
        var random = new Random(20261231);
        var flips = RecordHeaderBytes(pristine.Database)
            .SelectMany(offset => Enumerable.Range(0, 8).Select(bit => (Target.SaveAlone, StoreFiles.DatabaseName, offset, bit)))
            .Concat(Enumerable.Range(0, Flips).Select(flip =>
            {
                var target = (Target)(flip % 3);
                string file = target == Target.BackupBesideItsSave ? StoreFiles.BackupName : StoreFiles.DatabaseName;
                return (target, file, random.NextInt64(new FileInfo(pristine.File(file)).Length), random.Next(8));
            }))
            .ToList();
        foreach (var (target, file, offset, bit) in flips)
        {
            string name = $"{target}: bit {bit} of byte {offset} of {file}";

            LayOut(target);
            Tamper.FlipBit(trial.File(file), offset, bit);
            long? expected = target == Target.SaveAlone ? NewestIntact(trial.Database, written) : Turns;

            long? loaded = null;
            string money = "";
            int historyRows = 0;
            var thrown = Record.Exception(() =>
            {
                using var storage = GameStorage.Open(trial.Path, null);
                loaded = storage.OpenReport.Turn;
                money = storage.Store.GetString("money");
                historyRows = storage.History.Count;
            });
            Assert.True(thrown is null, $"{name}: the start threw {thrown}");
            if (loaded is long turn)
            {
                // What was loaded is a turn as it was played, with its history.
                Assert.True(money == (1000 * turn).ToString(System.Globalization.CultureInfo.InvariantCulture) && historyRows == turn, name);
            }
            Assert.True(loaded >= expected || expected is null, $"{name}: loaded turn {loaded?.ToString() ?? "none"}, but turn {expected} verifies");

            // The game that start chose is on disk now, whole.
            using var reopened = GameStorage.Open(trial.Path, null);
            Assert.True(reopened.OpenReport.Turn == loaded && !reopened.OpenReport.NeedsNotice, $"{name}: then {reopened.OpenReport}");
        }
    }

    private void PlayPristineGame()
    {
        File.WriteAllText(pristine.File(StoreKey.FileName), Key);
        using (var storage = GameStorage.Open(pristine.Path, null))
        {
            for (int turn = 1; turn <= Turns; turn++)
            {
                using (storage.BeginBatch())
                {
                    storage.Store.SetLong("turngage", turn);
                    storage.Store.SetLong("money", 1000 * turn);
                    storage.History.Append([turn, 1000 * turn]);
                }
            }
        }
        // The log went into the files when the game ended: the files are all there is.
        Assert.False(File.Exists(pristine.Database + "-wal"));
    }

    private void LayOut(Target target)
    {
        foreach (string entry in Directory.EnumerateFileSystemEntries(trial.Path))
        {
            if (Directory.Exists(entry))
            {
                Directory.Delete(entry, recursive: true);
            }
            else
            {
                File.Delete(entry);
            }
        }
        File.Copy(pristine.File(StoreKey.FileName), trial.File(StoreKey.FileName));
        File.Copy(pristine.Database, trial.Database);
        if (target != Target.SaveAlone)
        {
            File.Copy(pristine.Backup, trial.Backup);
        }
    }

    // The bytes of the saves' cells up to the end of their record headers. A flip there changes
    // the type SQLite takes a value for (bytes read as a text), which its check does not see.
    private static IEnumerable<long> RecordHeaderBytes(string database)
    {
        long root, size;
        using (var connection = ReadOnly(database))
        {
            root = (long)Query(connection, "SELECT rootpage FROM sqlite_schema WHERE name = 'saves';")[0][0];
            size = (long)Query(connection, "PRAGMA page_size;")[0][0];
        }
        byte[] bytes = File.ReadAllBytes(database);
        long page = (root - 1) * size;
        // The fixture's saves fit in one leaf page of the table.
        Assert.Equal(0x0D, bytes[page]);
        int cells = (bytes[page + 3] << 8) | bytes[page + 4];
        var offsets = new List<long>();
        for (int i = 0; i < cells; i++)
        {
            long cell = page + ((bytes[page + 8 + (2 * i)] << 8) | bytes[page + 9 + (2 * i)]);
            long at = cell;
            Varint(bytes, ref at);
            Varint(bytes, ref at);
            long header = at;
            long headerSize = Varint(bytes, ref at);
            for (long b = cell; b < header + headerSize; b++)
            {
                offsets.Add(b);
            }
        }
        Assert.NotEmpty(offsets);
        return offsets;
    }

    // SQLite's variable-length integer: seven bits a byte, big-endian, up to nine bytes.
    private static long Varint(byte[] bytes, ref long at)
    {
        long value = 0;
        for (int i = 0; i < 9; i++)
        {
            byte b = bytes[at++];
            if (i == 8)
            {
                return (value << 8) | b;
            }
            value = (value << 7) | (long)(b & 0x7F);
            if ((b & 0x80) == 0)
            {
                break;
            }
        }
        return value;
    }

    // Every save as written, with the chunks of history it goes with.
    private sealed record Written(long Generation, object[] Row, List<object[]> Chunks);

    private static List<Written> WrittenSaves(string database)
    {
        using var connection = ReadOnly(database);
        var numbers = Query(connection, "SELECT generation FROM saves;").Select(row => (long)row[0]).ToList();
        return [.. numbers.Select(g => Read(connection, g)!)];
    }

    // A plain reader's look at one save: null when its row or a chunk of its history cannot be
    // read through SQLite.
    private static Written? Read(SqliteConnection connection, long generation)
    {
        try
        {
            var row = Query(connection, $"SELECT turn, saved_at, sealed, history_lineage, history_length FROM saves WHERE generation = {generation};").SingleOrDefault();
            if (row is null || row[3] is not long lineage || row[4] is not long length)
            {
                return null;
            }
            var chunks = Query(connection, $"SELECT chunk, rows, width, sealed FROM history WHERE lineage = {lineage} AND chunk <= {(length - 1) / 32} ORDER BY chunk;");
            return new Written(generation, row, chunks);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    private static long? NewestIntact(string database, List<Written> written)
    {
        string copy = database + ".reference";
        File.Copy(database, copy, overwrite: true);
        try
        {
            using var connection = ReadOnly(copy);
            return written.Where(w => Read(connection, w.Generation) is { } now && Same(now, w))
                .Select(w => (long?)w.Row[0]).Max();
        }
        catch (SqliteException)
        {
            return null;
        }
        finally
        {
            foreach (string file in new[] { copy, copy + "-wal", copy + "-shm" })
            {
                File.Delete(file);
            }
        }
    }

    private static bool Same(Written a, Written b) =>
        Same(a.Row, b.Row) && a.Chunks.Count == b.Chunks.Count && a.Chunks.Zip(b.Chunks).All(pair => Same(pair.First, pair.Second));

    private static bool Same(object[] a, object[] b) =>
        a.Length == b.Length && a.Zip(b).All(pair => pair.First is byte[] x && pair.Second is byte[] y ? x.SequenceEqual(y) : Equals(pair.First, pair.Second));

    private static SqliteConnection ReadOnly(string database)
    {
        var connection = new SqliteConnection(SaveFile.ConnectionString(database, SqliteOpenMode.ReadOnly));
        connection.Open();
        return connection;
    }

    private static List<object[]> Query(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<object[]>();
        while (reader.Read())
        {
            var row = new object[reader.FieldCount];
            reader.GetValues(row);
            rows.Add(row);
        }
        return rows;
    }
}
