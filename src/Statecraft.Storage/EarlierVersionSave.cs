using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Statecraft.Core;

namespace Statecraft.Storage;

// Saves of the version before generations: a table "entries" of one sealed row per game entry,
// the name hidden behind an HMAC, the value sealed alone with the name as associated data. Read
// once so that an update keeps the game; the next save writes it as a generation.
internal static class EarlierVersionSave
{
    private const int NonceSize = 12;
    private const int TagSize = 16;

    // Every name the earlier version saved under: the state's fields and the menu and store marks.
    private static readonly Lazy<string[]> Names = new(() =>
    [
        .. Enumerable.Range(0, StateFields.Count).Select(StateFields.NameOf),
        .. SaveKeys.Controls,
        "Iplayfirstgame", "updateload", "updateload1", "updateload2", "updateload3", "updateload4", "updateload5",
        "resetorstart", "languagecode", "hardeasy", "difficultgame", "startwarpower", "warmaxturn", "contry",
    ]);

    public static bool IsOne(SqliteConnection connection) =>
        SaveFile.Scalar(connection, "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'entries';") == 1;

    // The entries that open under the key, and the plain ones; null when none opens.
    public static (Dictionary<string, SavedValue> Sealed, Dictionary<string, SavedValue> Plain)? Read(SqliteConnection connection, ReadOnlySpan<byte> masterKey)
    {
        byte[] master = masterKey.ToArray();
        byte[] nameKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, master, 32, info: "statecraft names"u8.ToArray());
        byte[] valueKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, master, 16, info: "statecraft values"u8.ToArray());
        using var cipher = new AesGcm(valueKey, TagSize);
        var byName = Names.Value.Distinct(StringComparer.Ordinal)
            .ToDictionary(name => "~" + Convert.ToHexString(HMACSHA256.HashData(nameKey, Encoding.UTF8.GetBytes(name))), StringComparer.Ordinal);
        var opened = new Dictionary<string, SavedValue>(StringComparer.Ordinal);
        var plain = new Dictionary<string, SavedValue>(StringComparer.Ordinal);
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, number, text FROM entries;";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            if (Cells.Text(reader, 0) is not { } key)
            {
                continue;
            }
            if (!key.StartsWith('~'))
            {
                SaveFile.AddPlain(plain, reader);
            }
            else if (byName.TryGetValue(key, out string? name) && Cells.Text(reader, 2) is { } text && Open(cipher, key, text) is { } value)
            {
                opened[name] = value;
            }
        }
        return opened.Count == 0 ? null : (opened, plain);
    }

    private static SavedValue? Open(AesGcm cipher, string sealedName, string text)
    {
        try
        {
            byte[] sealedValue = Convert.FromBase64String(text);
            int length = sealedValue.Length - NonceSize - TagSize;
            if (length < 1)
            {
                return null;
            }
            byte[] message = new byte[length];
            cipher.Decrypt(sealedValue.AsSpan(0, NonceSize), sealedValue.AsSpan(NonceSize, length), sealedValue.AsSpan(NonceSize + length), message, Encoding.UTF8.GetBytes(sealedName));
            string value = Encoding.UTF8.GetString(message, 1, length - 1);
            return message[0] switch
            {
                (byte)'i' when int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number) => SavedValue.Integer(number),
                (byte)'s' => SavedValue.Of(value),
                _ => null,
            };
        }
        catch (Exception e) when (e is FormatException or AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
