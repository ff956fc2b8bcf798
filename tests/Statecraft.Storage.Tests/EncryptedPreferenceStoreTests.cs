/*
 * Checks EncryptedPreferenceStore, which seals names and values before they reach the
 * SqlitePreferenceStore beneath it. The tests write through the pair, dispose both, then look at
 * or alter the raw rows in the database file and open a new pair on it. SealedCount and
 * FailedCount of the new store tell how many sealed rows it met and how many of them it could not
 * open. In each pair the encrypted store is declared last and so is disposed first, before the
 * store it writes to.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Statecraft.Storage.Tests;

public sealed class EncryptedPreferenceStoreTests : IDisposable
{
    private static readonly byte[] Key = Convert.FromHexString("000102030405060708090A0B0C0D0E0F");
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// Reads the table over a connection of its own, past both stores, so it shows what is really
    /// in the file. Rows come in the order of their sealed names, which says nothing about which
    /// entry was written first.
    /// </summary>
    private List<(string Key, string? Text)> RawRows()
    {
        using var connection = new SqliteConnection(SqlitePreferenceStore.ConnectionString(dir.Database));
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, text FROM entries ORDER BY key;";
        using var reader = command.ExecuteReader();
        var rows = new List<(string, string?)>();
        while (reader.Read())
        {
            rows.Add((reader.GetString(0), reader.IsDBNull(1) ? null : reader.GetString(1)));
        }
        return rows;
    }

    [Fact]
    public void Values_round_trip_while_the_file_shows_neither_names_nor_values()
    {
        using (var plain = new SqlitePreferenceStore(dir.Database))
        using (var store = new EncryptedPreferenceStore(plain, Key))
        {
            store.SetString("money", "123456789012");
            store.SetString("food", "123456789012");
            store.SetInt("hardeasy", -4);
        }

        byte[] file = File.ReadAllBytes(dir.Database);
        // The names and the number are ASCII, so they would still be found in the decoded text
        // even though most of a database file is not valid UTF-8.
        foreach (string secret in new[] { "money", "food", "hardeasy", "123456789012" })
        {
            Assert.DoesNotContain(secret, Encoding.UTF8.GetString(file), StringComparison.Ordinal);
        }
        var rows = RawRows();
        Assert.Equal(3, rows.Count);
        // Equal values do not look equal.
        Assert.Equal(3, rows.Select(r => r.Text).Distinct().Count());

        using var reopenedPlain = new SqlitePreferenceStore(dir.Database);
        using var reopened = new EncryptedPreferenceStore(reopenedPlain, Key);
        Assert.Equal("123456789012", reopened.GetString("money"));
        Assert.Equal("123456789012", reopened.GetString("food"));
        Assert.Equal(-4, reopened.GetInt("hardeasy"));
        Assert.Equal((3, 0), (reopened.SealedCount, reopened.FailedCount));
    }

    [Fact]
    public void An_unchanged_value_is_not_sealed_again()
    {
        using var plain = new SqlitePreferenceStore(dir.Database);
        using var store = new EncryptedPreferenceStore(plain, Key);
        store.SetString("money", "5");
        var before = RawRows();
        int commits = plain.Commits;

        store.SetString("money", "5");

        // Both checks are needed: equal rows show that the value was not sealed afresh, and the
        // equal count that no empty commit was made. Writing "6" then proves that the comparison
        // does notice a change.
        Assert.Equal(before, RawRows());
        Assert.Equal(commits, plain.Commits);
        store.SetString("money", "6");
        Assert.NotEqual(before, RawRows());
    }

    [Fact]
    public void A_changed_byte_is_detected_and_the_entry_reads_as_absent()
    {
        using (var plain = new SqlitePreferenceStore(dir.Database))
        using (var store = new EncryptedPreferenceStore(plain, Key))
        {
            store.SetString("money", "100");
            store.SetString("food", "200");
        }
        // Row 0 may be money or food, depending on how the names sort once sealed. That is why the
        // test below asks for one "bad" among the two values and not for a particular one.
        Tamper.FlipValueOf(dir.Database, RawRows()[0].Key);

        using var reopenedPlain = new SqlitePreferenceStore(dir.Database);
        using var reopened = new EncryptedPreferenceStore(reopenedPlain, Key);
        // The damaged row still counts as sealed, hence 2 sealed and 1 failed.
        Assert.Equal((2, 1), (reopened.SealedCount, reopened.FailedCount));
        string[] values = [reopened.GetString("money", "bad"), reopened.GetString("food", "bad")];
        Assert.Single(values, "bad");
    }

    [Fact]
    public void Values_cannot_be_swapped_between_keys()
    {
        using (var plain = new SqlitePreferenceStore(dir.Database))
        using (var store = new EncryptedPreferenceStore(plain, Key))
        {
            store.SetString("money", "1");
            store.SetString("gold", "999999");
        }
        var rows = RawRows();
        // Row 0 now holds the value of row 1, which itself stays as it was. The copied value is
        // genuine and under the right key, so its one failure shows that a value is bound to its
        // name.
        Tamper.SetValue(dir.Database, rows[0].Key, rows[1].Text!);

        using var reopenedPlain = new SqlitePreferenceStore(dir.Database);
        using var reopened = new EncryptedPreferenceStore(reopenedPlain, Key);
        Assert.Equal(1, reopened.FailedCount);
    }

    [Fact]
    public void Another_key_reads_nothing()
    {
        using (var plain = new SqlitePreferenceStore(dir.Database))
        using (var store = new EncryptedPreferenceStore(plain, Key))
        {
            store.SetString("money", "1");
        }
        // Differs from Key in the first byte alone.
        byte[] otherKey = Convert.FromHexString("FF0102030405060708090A0B0C0D0E0F");

        using var reopenedPlain = new SqlitePreferenceStore(dir.Database);
        using var reopened = new EncryptedPreferenceStore(reopenedPlain, otherKey);
        Assert.False(reopened.HasKey("money"));
        Assert.Equal((1, 1), (reopened.SealedCount, reopened.FailedCount));
    }
}
