using Microsoft.Data.Sqlite;

namespace Statecraft.Storage;

// The values of a row read from a file, each taken only as what it must be: a value of another
// type, or longer than its kind can be, is damage and reads as null.
internal static class Cells
{
    // Far more than a whole game's entries or a chunk of history: a value claiming more is not ours.
    public const int MaxSealedBytes = 64 << 20;
    public const int MaxText = 1 << 20;

    public static long? Integer(SqliteDataReader reader, int column) =>
        Is(reader, column, typeof(long)) ? reader.GetInt64(column) : null;

    public static byte[]? Bytes(SqliteDataReader reader, int column)
    {
        if (!Is(reader, column, typeof(byte[])))
        {
            return null;
        }
        byte[] bytes = reader.GetFieldValue<byte[]>(column);
        return bytes.Length <= MaxSealedBytes ? bytes : null;
    }

    public static string? Text(SqliteDataReader reader, int column)
    {
        if (!Is(reader, column, typeof(string)))
        {
            return null;
        }
        string text = reader.GetString(column);
        return text.Length <= MaxText ? text : null;
    }

    public static bool IsNull(SqliteDataReader reader, int column) => reader.IsDBNull(column);

    // SQLite keeps any type in any column: the type is that of the value in this row.
    private static bool Is(SqliteDataReader reader, int column, Type type) =>
        !reader.IsDBNull(column) && reader.GetFieldType(column) == type;
}
