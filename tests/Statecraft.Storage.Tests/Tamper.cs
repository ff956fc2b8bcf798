/*
 * Alters rows of the saves table directly through SQLite, so tests can see how the store reacts to
 * changed data. Sealed and SetSealed read and write one generation's blob, and FlipByte, CutOut
 * and Swap combine them. Each database access opens its own connection and disposes it before
 * returning.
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
        return (byte[])command.ExecuteScalar()!;
    }

    public static void SetSealed(string database, long generation, byte[] value)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE saves SET sealed = $b WHERE generation = $g;";
        command.Parameters.AddWithValue("$b", value);
        command.Parameters.AddWithValue("$g", generation);
        // An UPDATE that matches no row raises no error, so the count makes a wrong generation
        // fail here.
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    public static void FlipByte(string database, long generation)
    {
        byte[] bytes = Sealed(database, generation);
        // Flips the lowest bit of the middle byte, index 50 of 100, and keeps the length.
        bytes[bytes.Length / 2] ^= 0x01;
        SetSealed(database, generation, bytes);
    }

    // Cuts a run of bytes out of the middle, as removing one entry from inside the save would.
    public static void CutOut(string database, long generation)
    {
        byte[] bytes = Sealed(database, generation);
        // Drops 9 bytes: of 100, indexes 50 to 58 go and 91 remain. The blob needs at least 17
        // bytes, or the second range throws.
        SetSealed(database, generation, [.. bytes[..(bytes.Length / 2)], .. bytes[(bytes.Length / 2 + 9)..]]);
    }

    public static void Swap(string database, long first, long second)
    {
        // Both blobs are read before either write, otherwise one would be lost.
        byte[] a = Sealed(database, first);
        byte[] b = Sealed(database, second);
        SetSealed(database, first, b);
        SetSealed(database, second, a);
    }

    public static void Execute(string database, string sql)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static long Newest(string database)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT max(generation) FROM saves;";
        // Needs at least one save, since max over no rows yields DBNull and the cast throws.
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// The caller owns the open connection and must dispose it.
    /// </summary>
    private static SqliteConnection Open(string database)
    {
        var connection = new SqliteConnection(SaveFile.ConnectionString(database));
        connection.Open();
        return connection;
    }
}
