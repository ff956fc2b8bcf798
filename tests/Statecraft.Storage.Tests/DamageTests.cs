using Microsoft.Data.Sqlite;

namespace Statecraft.Storage.Tests;

// Every kind of damage starts the game anyway, keeps the damaged file beside the new one and says
// so in one line; a good backup takes the damaged file's place.
public sealed class DamageTests : IDisposable
{
    private const string Key = "000102030405060708090A0B0C0D0E0F";
    private const string OtherKey = "F00102030405060708090A0B0C0D0E0F";
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    private GameStorage Open(string key = Key) => GameStorage.Open(dir.Path, key);

    private void SaveMoney(string money, bool backup = false)
    {
        using var storage = Open();
        storage.Store.SetString("money", money);
        storage.PlainStore.SetInt("notuto", 1);
        if (backup)
        {
            Assert.True(storage.Backup());
        }
    }

    public static TheoryData<string, string> Damages => new()
    {
        { "garbage", "it is not a save file" },
        { "foreign", "it belongs to another program" },
        { "other key", "it was locked with another key" },
        { "tampered", "some of its entries failed their integrity check" },
        { "directory", "it cannot be read" },
    };

    private void Damage(string kind)
    {
        switch (kind)
        {
            case "garbage":
                File.WriteAllBytes(dir.Database, [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 7))]);
                break;
            case "foreign":
                using (var connection = new SqliteConnection(SqlitePreferenceStore.ConnectionString(dir.Database)))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "CREATE TABLE scores (player TEXT, points INTEGER); INSERT INTO scores VALUES ('x', 1);";
                    command.ExecuteNonQuery();
                }
                break;
            case "other key":
                using (var storage = Open(OtherKey))
                {
                    storage.Store.SetString("money", "666");
                }
                break;
            case "tampered":
                using (var storage = Open())
                {
                    storage.Store.SetString("money", "100");
                    storage.Store.SetString("food", "200");
                }
                Tamper.FlipValueOf(dir.Database, Tamper.FirstSealedKey(dir.Database));
                break;
            case "directory":
                Directory.CreateDirectory(dir.Database);
                File.WriteAllText(Path.Combine(dir.Database, "inside"), "x");
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damage_without_a_backup_starts_a_new_game_and_keeps_the_damaged_file(string kind, string reason)
    {
        Damage(kind);
        bool wasDirectory = Directory.Exists(dir.Database);
        byte[]? damagedBytes = wasDirectory ? null : File.ReadAllBytes(dir.Database);

        using var storage = Open();

        Assert.Equal(StoreOpenOutcome.StartedAfresh, storage.OpenResult.Outcome);
        Assert.Contains(reason, storage.OpenResult.Message);
        Assert.Contains("A new game starts.", storage.OpenResult.Message);
        string kept = storage.OpenResult.DamagedFileKeptAs!;
        Assert.StartsWith(dir.Database + ".damaged-", kept);
        Assert.Contains(Path.GetFileName(kept), storage.OpenResult.Message);
        if (damagedBytes is not null)
        {
            Assert.Equal(damagedBytes, File.ReadAllBytes(kept));
        }
        else
        {
            Assert.True(Directory.Exists(kept));
        }
        Assert.False(storage.Store.HasKey("money"));
        // The new save works.
        storage.Store.SetString("money", "1");
        storage.Dispose();
        using var reopened = Open();
        Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenResult.Outcome);
        Assert.Null(reopened.OpenResult.Message);
        Assert.Equal("1", reopened.Store.GetString("money"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void Damage_with_a_good_backup_restores_it(string kind, string reason)
    {
        SaveMoney("4000000000", backup: true);
        SaveMoney("5000000000");
        if (kind != "other key")
        {
            // A save under another key replaces the whole file, so it needs no clearing.
            File.Delete(dir.Database);
        }
        Damage(kind);

        using var storage = Open();

        Assert.Equal(StoreOpenOutcome.Restored, storage.OpenResult.Outcome);
        Assert.Contains(reason, storage.OpenResult.Message);
        Assert.Contains("The last backup was restored.", storage.OpenResult.Message);
        Assert.Equal("4000000000", storage.Store.GetString("money"));
        Assert.Equal(1, storage.PlainStore.GetInt("notuto"));
    }

    [Fact]
    public void A_damaged_backup_is_not_restored()
    {
        SaveMoney("7", backup: true);
        File.WriteAllText(dir.Backup, "not a database either, but long enough to be looked at by SQLite......");
        Damage("garbage");

        using var storage = Open();

        Assert.Equal(StoreOpenOutcome.StartedAfresh, storage.OpenResult.Outcome);
        Assert.False(storage.Store.HasKey("money"));
    }

    [Fact]
    public void The_backup_holds_the_save_as_it_was_when_taken()
    {
        using (var storage = Open())
        {
            storage.Store.SetString("money", "1");
            Assert.True(storage.Backup());
            storage.Store.SetString("money", "2");
        }
        File.Delete(dir.Database);
        File.Copy(dir.Backup, dir.Database);

        using var restored = Open();
        Assert.Equal("1", restored.Store.GetString("money"));
    }

    [Fact]
    public void A_data_directory_that_cannot_be_created_keeps_the_game_in_memory_and_saves_once_it_can()
    {
        string blocker = dir.File("blocker");
        File.WriteAllText(blocker, "a file where the data directory's parent should be");
        string data = Path.Combine(blocker, "data");
        var warnings = new List<string>();

        using (var storage = GameStorage.Open(data, null))
        {
            storage.Warning += warnings.Add;
            ((SqlitePreferenceStore)storage.PlainStore).RetryInterval = TimeSpan.Zero;
            storage.Store.SetString("money", "1");
            storage.Store.SetString("money", "2");
            Assert.Equal("2", storage.Store.GetString("money"));
            Assert.NotNull(storage.CurrentWarning);
            Assert.False(storage.Backup());

            File.Delete(blocker);
            using (storage.Store.BeginBatch())
            {
                storage.Store.SetString("food", "3");
            }
            Assert.Null(storage.CurrentWarning);
        }
        // The one warning came when the store opened; the failed writes after it raised no more.
        Assert.Empty(warnings);

        using var reopened = GameStorage.Open(data, null);
        Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenResult.Outcome);
        Assert.Equal("2", reopened.Store.GetString("money"));
        Assert.Equal("3", reopened.Store.GetString("food"));
        Assert.True(File.Exists(Path.Combine(data, StoreKey.FileName)));
    }

    [Fact]
    public void A_full_disk_keeps_the_writes_in_memory_warns_once_and_loses_nothing_already_saved()
    {
        var warnings = new List<string>();
        using (var storage = GameStorage.Open(dir.Path, Key, maxPageCount: 8))
        {
            storage.Warning += warnings.Add;
            storage.Plain.RetryInterval = TimeSpan.Zero;
            storage.Store.SetString("money", "1");
            Assert.Null(storage.CurrentWarning);

            // Far more than eight pages can hold.
            using (storage.Store.BeginBatch())
            {
                for (int i = 0; i < 400; i++)
                {
                    storage.Store.SetString($"field{i}", new string('x', 100) + i);
                }
                storage.Store.SetString("money", "2");
            }
            using (storage.Store.BeginBatch())
            {
                storage.Store.SetString("food", "5");
            }
            Assert.Single(warnings);
            Assert.Equal("2", storage.Store.GetString("money"));

            // What was saved before the disk filled is still whole in the file.
            File.Copy(dir.Database, dir.File("before.db"));
            if (File.Exists(dir.Database + "-wal"))
            {
                File.Copy(dir.Database + "-wal", dir.File("before.db-wal"));
            }
            using (var before = new SqlitePreferenceStore(dir.File("before.db")))
            using (var sealedBefore = new EncryptedPreferenceStore(before, Convert.FromHexString(Key)))
            {
                Assert.Equal("1", sealedBefore.GetString("money"));
                Assert.False(sealedBefore.HasKey("food"));
            }

            storage.Plain.SetMaxPageCount(100000);
            using (storage.Store.BeginBatch())
            {
            }
            Assert.Null(storage.CurrentWarning);
        }

        using var reopened = Open();
        Assert.Equal("2", reopened.Store.GetString("money"));
        Assert.Equal("5", reopened.Store.GetString("food"));
        Assert.Equal(new string('x', 100) + 399, reopened.Store.GetString("field399"));
    }

    [Fact]
    public void A_read_only_data_directory_loads_the_save_keeps_new_writes_in_memory_and_saves_them_once_writable()
    {
        SaveMoney("1");
        var warnings = new List<string>();
        var readOnly = new ReadOnlyDirectory(dir.Path);
        try
        {
            using var storage = Open();
            Assert.Equal(StoreOpenOutcome.Opened, storage.OpenResult.Outcome);
            Assert.Equal("1", storage.Store.GetString("money"));
            storage.Warning += warnings.Add;
            storage.Plain.RetryInterval = TimeSpan.Zero;

            using (storage.Store.BeginBatch())
            {
                storage.Store.SetString("money", "2");
            }
            using (storage.Store.BeginBatch())
            {
                storage.Store.SetString("food", "3");
            }
            Assert.Equal("2", storage.Store.GetString("money"));
            Assert.NotNull(storage.CurrentWarning);
            Assert.True(warnings.Count <= 1);

            readOnly.Dispose();
            using (storage.Store.BeginBatch())
            {
            }
            Assert.Null(storage.CurrentWarning);
        }
        finally
        {
            readOnly.Dispose();
        }

        using var reopened = Open();
        Assert.Equal("2", reopened.Store.GetString("money"));
        Assert.Equal("3", reopened.Store.GetString("food"));
        Assert.Equal(1, reopened.PlainStore.GetInt("notuto"));
        Assert.Empty(Directory.GetFiles(dir.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_damaged_save_in_a_read_only_directory_is_left_alone_and_the_game_runs_unsaved()
    {
        SaveMoney("1", backup: true);
        byte[] backup = File.ReadAllBytes(dir.Backup);
        File.Delete(dir.Database);
        Damage("garbage");
        byte[] damaged = File.ReadAllBytes(dir.Database);

        using (new ReadOnlyDirectory(dir.Path))
        using (var storage = Open())
        {
            Assert.Equal(StoreOpenOutcome.StartedAfresh, storage.OpenResult.Outcome);
            Assert.Contains("nor moved aside", storage.OpenResult.Message);
            storage.Store.SetString("money", "2");
            Assert.Equal("2", storage.Store.GetString("money"));
            Assert.False(storage.Backup());
        }

        Assert.Equal(damaged, File.ReadAllBytes(dir.Database));
        Assert.Equal(backup, File.ReadAllBytes(dir.Backup));
    }
}
