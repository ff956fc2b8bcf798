/*
 * Exercises the plain key and value store on a real SQLite file: what survives a reopen, when a
 * batch commits, and when nothing is written at all. Commits counts the writes, and the length or
 * presence of the -wal file beside the database confirms on disk what the counter says.
 */
namespace Statecraft.Storage.Tests;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void Integer_and_text_entries_survive_a_reopen_and_stay_apart()
    {
        using (var store = new SqlitePreferenceStore(dir.Database))
        {
            store.SetInt("count", -7);
            // Text that looks like a number stays text, so asking for it as an integer below gives
            // the default.
            store.SetString("name", "-9223372036854775808");
            store.SetString("empty", "");
        }

        using var reopened = new SqlitePreferenceStore(dir.Database);
        Assert.Equal(-7, reopened.GetInt("count"));
        Assert.Equal("-9223372036854775808", reopened.GetString("name"));
        // An empty text is an entry like any other: the key exists and the default is not used.
        Assert.True(reopened.HasKey("empty"));
        Assert.Equal("", reopened.GetString("empty", "default"));
        // An entry read as the other kind gives the default.
        Assert.Equal("none", reopened.GetString("count", "none"));
        Assert.Equal(5, reopened.GetInt("name", 5));
        Assert.False(reopened.HasKey("missing"));
    }

    [Fact]
    public void A_batch_commits_once_and_only_the_outermost_batch_commits()
    {
        using var store = new SqlitePreferenceStore(dir.Database);
        using (store.BeginBatch())
        {
            store.SetInt("a", 1);
            using (store.BeginBatch())
            {
                store.SetInt("b", 2);
            }
            // Closing the inner batch has committed nothing, and the write that follows still
            // belongs to the outer one.
            Assert.Equal(0, store.Commits);
            store.SetInt("c", 3);
        }
        Assert.Equal(1, store.Commits);

        // A second store on the same file has none of the first one's memory, so these values must
        // come from disk.
        using var other = new SqlitePreferenceStore(dir.Database);
        Assert.Equal((1, 2, 3), (other.GetInt("a"), other.GetInt("b"), other.GetInt("c")));
    }

    [Fact]
    public void Writing_what_is_stored_touches_nothing_on_disk()
    {
        using var store = new SqlitePreferenceStore(dir.Database);
        store.SetInt("a", 1);
        store.SetString("b", "two");
        int commits = store.Commits;
        // Read while the store is open, since the log file is gone after a clean close.
        long walLength = new FileInfo(dir.Database + "-wal").Length;

        using (store.BeginBatch())
        {
            store.SetInt("a", 1);
            store.SetString("b", "two");
        }

        Assert.Equal(commits, store.Commits);
        Assert.Equal(walLength, new FileInfo(dir.Database + "-wal").Length);
    }

    [Fact]
    public void The_database_uses_write_ahead_logging_and_closes_cleanly()
    {
        using (var store = new SqlitePreferenceStore(dir.Database))
        {
            store.SetInt("a", 1);
            Assert.True(File.Exists(dir.Database + "-wal"));
        }
        // A clean close folds the log back into the file.
        Assert.False(File.Exists(dir.Database + "-wal"));
        using var reopened = new SqlitePreferenceStore(dir.Database);
        Assert.Equal(1, reopened.GetInt("a"));
    }
}
