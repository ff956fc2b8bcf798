using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Statecraft.Storage.Tests;

// A save of the version before generations keeps its game through the update.
public sealed class EarlierVersionTests : IDisposable
{
    private const string Key = "000102030405060708090A0B0C0D0E0F";
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    // The earlier format: one row per entry, the name an HMAC, the value sealed alone.
    private void WriteEarlierSave(params (string Name, char Kind, string Value)[] entries)
    {
        byte[] master = Convert.FromHexString(Key);
        byte[] nameKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, master, 32, info: "statecraft names"u8.ToArray());
        byte[] valueKey = HKDF.DeriveKey(HashAlgorithmName.SHA256, master, 16, info: "statecraft values"u8.ToArray());
        using var cipher = new AesGcm(valueKey, 16);
        using var connection = new SqliteConnection(SaveFile.ConnectionString(dir.Database));
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText =
            "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, number INTEGER, text TEXT) WITHOUT ROWID;" +
            $"PRAGMA application_id={SaveFile.ApplicationId}; INSERT INTO entries VALUES ('notuto', 1, NULL);";
        command.ExecuteNonQuery();
        foreach (var (name, kind, value) in entries)
        {
            string sealedName = "~" + Convert.ToHexString(HMACSHA256.HashData(nameKey, Encoding.UTF8.GetBytes(name)));
            byte[] message = [(byte)kind, .. Encoding.UTF8.GetBytes(value)];
            byte[] sealedValue = new byte[12 + message.Length + 16];
            RandomNumberGenerator.Fill(sealedValue.AsSpan(0, 12));
            cipher.Encrypt(sealedValue.AsSpan(0, 12), message, sealedValue.AsSpan(12, message.Length), sealedValue.AsSpan(12 + message.Length), Encoding.UTF8.GetBytes(sealedName));
            using var insert = connection.CreateCommand();
            insert.CommandText = "INSERT INTO entries VALUES ($k, NULL, $t);";
            insert.Parameters.AddWithValue("$k", sealedName);
            insert.Parameters.AddWithValue("$t", Convert.ToBase64String(sealedValue));
            insert.ExecuteNonQuery();
        }
    }

    [Fact]
    public void The_game_of_an_earlier_save_is_carried_over_and_the_file_kept()
    {
        WriteEarlierSave(("money", 's', "4000000000"), ("turngage", 's', "12"), ("resetorstart", 'i', "1"));
        byte[] earlier = File.ReadAllBytes(dir.Database);

        using (var storage = GameStorage.Open(dir.Path, Key))
        {
            var report = storage.OpenReport;
            Assert.Equal((StoreOpenOutcome.Opened, SaveDamage.EarlierVersion, 12L), (report.Outcome, report.Save, report.Turn));
            Assert.True(report.NeedsNotice);
            Assert.Equal(earlier, File.ReadAllBytes(dir.File(report.SaveKeptAs!)));
            Assert.Equal("4000000000", storage.Store.GetString("money"));
            Assert.Equal(1, storage.Store.GetInt("resetorstart"));
            Assert.Equal(1, storage.PlainStore.GetInt("notuto"));
        }

        using var reopened = GameStorage.Open(dir.Path, Key);
        Assert.False(reopened.OpenReport.NeedsNotice, reopened.OpenReport.ToString());
        Assert.Equal(12, reopened.OpenReport.Turn);
        Assert.Equal("4000000000", reopened.Store.GetString("money"));
    }
}
