using Microsoft.Data.Sqlite;

namespace Statecraft.Storage.Tests;

// Changes a database behind the store's back, as a damaged disk or a curious player would.
internal static class Tamper
{
    public static void FlipValueOf(string database, string key)
    {
        string text = Query(database, key);
        byte[] bytes = Convert.FromBase64String(text);
        bytes[^1] ^= 0x01;
        SetValue(database, key, Convert.ToBase64String(bytes));
    }

    public static void SetValue(string database, string key, string text)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "UPDATE entries SET text = $text WHERE key = $key;";
        command.Parameters.AddWithValue("$text", text);
        command.Parameters.AddWithValue("$key", key);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    // The first sealed entry's name.
    public static string FirstSealedKey(string database)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key FROM entries WHERE key LIKE '~%' ORDER BY key LIMIT 1;";
        return (string)command.ExecuteScalar()!;
    }

    private static string Query(string database, string key)
    {
        using var connection = Open(database);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT text FROM entries WHERE key = $key;";
        command.Parameters.AddWithValue("$key", key);
        return (string)command.ExecuteScalar()!;
    }

    private static SqliteConnection Open(string database)
    {
        var connection = new SqliteConnection(SqlitePreferenceStore.ConnectionString(database));
        connection.Open();
        return connection;
    }
}
