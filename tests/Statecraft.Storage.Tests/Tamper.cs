/*
 * Opens a save database directly with SQLite, or as a plain file, to damage it or to read what it
 * holds. The sealed bytes are read with Sealed, altered in memory and written back with SetSealed,
 * while FlipBit and OverwritePage change the file beneath SQLite. No connection or stream is kept
 * between calls, so they share nothing but the file.
 */
using Microsoft.Data.Sqlite;

namespace Statecraft.Storage.Tests;

// Changes a save behind the store's back, as a damaged disk or a curious player would.
internal static class Tamper
{
    public static byte[] Sealed(string database, long generation)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT sealed FROM saves WHERE generation = $g;";
        command.Parameters.AddWithValue("$g", generation);
        // A generation that is not there gives null; a value stored as text fails the cast.
        return (byte[])command.ExecuteScalar()!;
    }

    public static void SetSealed(string database, long generation, byte[] value)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE saves SET sealed = $b WHERE generation = $g;";
        command.Parameters.AddWithValue("$b", value);
        command.Parameters.AddWithValue("$g", generation);
        // A generation that matches no row must fail here, or the test would go on with an
        // undamaged save.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    public static void FlipByte(string database, long generation)
    {
        byte[] bytes = Sealed(database, generation);
        // Flips the lowest bit of the middle byte and keeps the length: of 100 bytes, the one at
        // index 50 changes.
        bytes[bytes.Length / 2] ^= 0x01;
        SetSealed(database, generation, bytes);
    }

    // Cuts a run of bytes out of the middle, as removing one entry from inside the save would.
    public static void CutOut(string database, long generation)
    {
        byte[] bytes = Sealed(database, generation);
        // Drops 9 bytes: of 100, indexes 50 to 58 go and 91 remain. Fewer than 17 bytes would put
        // the second range past the end and throw.
        SetSealed(database, generation, [.. bytes[..(bytes.Length / 2)], .. bytes[(bytes.Length / 2 + 9)..]]);
    }

    public static void Swap(string database, long first, long second)
    {
        // Both are read before either is written, or one would be lost. Each stays whole, only
        // under the other's generation.
        byte[] a = Sealed(database, first);
        byte[] b = Sealed(database, second);
        SetSealed(database, first, b);
        SetSealed(database, second, a);
    }

    // A text where the sealed bytes belong, as one flipped bit of a record's header makes.
    public static void SealedAsText(string database, string where) =>
        Execute(database, $"UPDATE saves SET sealed = 'x' || hex(sealed) WHERE {where};");

    public static void FlipBit(string file, long offset, int bit)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite);
        stream.Position = offset;
        int value = stream.ReadByte();
        // Reading moved the position on by one; without this the next byte would be overwritten.
        stream.Position = offset;
        stream.WriteByte((byte)(value ^ (1 << bit)));
    }

    // Fills the first page of a table or index with bytes that are no page of SQLite's.
    public static void OverwritePage(string database, string name)
    {
        long page, size;
        using (var connection = Open(database))
        {
            page = Scalar(connection, $"SELECT rootpage FROM sqlite_schema WHERE name = '{name}';");
            size = Scalar(connection, "PRAGMA page_size;");
        }
        using var file = new FileStream(database, FileMode.Open, FileAccess.Write);
        // SQLite counts pages from 1, so page 3 of 4096 bytes begins at offset 8192.
        file.Position = (page - 1) * size;
        file.Write([.. Enumerable.Range(0, (int)size).Select(i => (byte)(0xA5 ^ i))]);
    }

    public static void Execute(string database, string sql)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Newest by generation, not by turn: turn 3 saved after turn 5 gives 3. An empty table makes
    /// Scalar throw.
    /// </summary>
    public static long NewestTurn(string database)
    {
        using var connection = Open(database);
        return Scalar(connection, "SELECT turn FROM saves ORDER BY generation DESC LIMIT 1;");
    }

    public static List<long> Generations(string database)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT generation FROM saves;";
        using var reader = command.ExecuteReader();
        var generations = new List<long>();
        while (reader.Read())
        {
            generations.Add(reader.GetInt64(0));
        }
        return generations;
    }

    public static long Newest(string database)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT max(generation) FROM saves;";
        // The max over no rows is NULL, which arrives as DBNull and fails this cast.
        return (long)command.ExecuteScalar()!;
    }

    private static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }

    private static SqliteConnection Open(string database)
    {
        var connection = new SqliteConnection(SaveFile.ConnectionString(database));
        connection.Open();
        return connection;
    }
}
