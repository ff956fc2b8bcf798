/*
 * Plays numbered turns into a GameStorage, harms or rewinds the files, and checks which history
 * comes back. Play commits one batch per turn, and AssertHistory compares the count, the saved
 * turn number and every row with what Row gives for that turn. The branch number marks which line
 * of play wrote a row, so a leftover row of an abandoned line fails the comparison even when its
 * turn number fits. Most tests dispose the storage before touching its files, then open the
 * directory again with the same key.
 */
using Microsoft.Data.Sqlite;

namespace Statecraft.Storage.Tests;

// The history on real files: a turn's row is sealed with the turn's generation, a full chunk is
// sealed once in the commit that fills it and shared by the generations of a lineage, the history
// is cut to the generation a game continues from, and the backup carries it.
public sealed class HistoryStorageTests : IDisposable
{
    private const string Key = "000102030405060708090A0B0C0D0E0F";
    /// <summary>
    /// Must match the length of what Row returns, since Read fills an array of this width. Row(36,
    /// 7), for example, is [36, 36007, 7].
    /// </summary>
    private const int Width = 3;
    private readonly TempDirectory dir = new();

    public void Dispose() => dir.Dispose();

    private GameStorage Open() => GameStorage.Open(dir.Path, Key);

    // Row of turn t: the turn, a figure, and the branch of play it belongs to.
    private static long[] Row(long turn, long branch) => [turn, turn * 1000 + branch, branch];

    private static void PlayTurn(GameStorage storage, long turn, long branch = 0)
    {
        using (storage.BeginBatch())
        {
            // The row, the turn number and the money go into one batch, so a generation cannot
            // hold a turn number that its history does not reach.
            storage.History.Append(Row(turn, branch));
            storage.Store.SetLong("turngage", turn);
            storage.Store.SetLong("money", turn * 10 + branch);
        }
    }

    private static void Play(GameStorage storage, int from, int to, long branch = 0)
    {
        for (int turn = from; turn <= to; turn++)
        {
            PlayTurn(storage, turn, branch);
        }
    }

    private static List<long[]> Rows(GameStorage storage)
    {
        var rows = new List<long[]>();
        for (int i = 0; i < storage.History.Count; i++)
        {
            var row = new long[Width];
            storage.History.Read(i, row);
            rows.Add(row);
        }
        return rows;
    }

    private static void AssertHistory(GameStorage storage, int turns, Func<long, long> branchOf)
    {
        Assert.Equal(turns, storage.History.Count);
        // A missing or empty turngage counts as turn 0, so the check also works for a store with
        // no turns played.
        Assert.Equal(turns, storage.Store.GetString("turngage") is { Length: > 0 } t ? int.Parse(t, System.Globalization.CultureInfo.InvariantCulture) : 0);
        var rows = Rows(storage);
        for (int i = 0; i < turns; i++)
        {
            // Turn numbers start at 1 and row indexes at 0, so turn i + 1 is at index i.
            Assert.Equal(Row(i + 1, branchOf(i + 1)), rows[i]);
        }
    }

    private static long Scalar(string database, string sql)
    {
        using var connection = new SqliteConnection(SaveFile.ConnectionString(database));
        connection.Open();
        return SaveFile.Scalar(connection, sql);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(SavedHistory.ChunkRows)]
    [InlineData(SavedHistory.ChunkRows + 1)]
    [InlineData(3 * SavedHistory.ChunkRows + 5)]
    public void A_reopened_history_holds_every_row_written(int turns)
    {
        using (var storage = Open())
        {
            Play(storage, 1, turns);
        }

        using var reopened = Open();

        AssertHistory(reopened, turns, _ => 0);
        // The division drops the remainder, because the table holds full chunks only: 3 *
        // ChunkRows + 5 turns give 3, and a single turn gives 0. The rows left over are sealed
        // with the generation.
        Assert.Equal(turns / SavedHistory.ChunkRows, Scalar(dir.Database, "SELECT count(*) FROM history;"));
    }

    [Fact]
    public void A_chunk_is_sealed_once_by_the_turn_that_fills_it_and_an_unchanged_save_writes_nothing()
    {
        using var storage = Open();
        // One turn short of the second chunk, so the next turn is the one that must seal it.
        Play(storage, 1, 2 * SavedHistory.ChunkRows - 1);
        Assert.Equal(1, Scalar(dir.Database, "SELECT count(*) FROM history;"));
        long firstChunk = Scalar(dir.Database, "SELECT rowid FROM history WHERE chunk = 0;");
        byte[] first = SealedChunk(0);

        PlayTurn(storage, 2 * SavedHistory.ChunkRows);
        Assert.Equal(2, Scalar(dir.Database, "SELECT count(*) FROM history;"));
        byte[] second = SealedChunk(1);
        PlayTurn(storage, 2 * SavedHistory.ChunkRows + 1);
        // The batch below sets turngage to the value it already has, so the commit count must not
        // move.
        int commits = storage.Commits;
        using (storage.BeginBatch())
        {
            storage.Store.SetLong("turngage", 2 * SavedHistory.ChunkRows + 1);
        }

        Assert.Equal(commits, storage.Commits);
        Assert.Equal(first, SealedChunk(0));
        Assert.Equal(second, SealedChunk(1));
        Assert.Equal(firstChunk, Scalar(dir.Database, "SELECT rowid FROM history WHERE chunk = 0;"));
        Assert.Equal(2, Scalar(dir.Database, "SELECT count(*) FROM history;"));
    }

    /// <summary>
    /// Finds a chunk by its number alone, which is enough while the save holds one lineage, as it
    /// does in the test that calls this.
    /// </summary>
    private byte[] SealedChunk(long chunk)
    {
        using var connection = new SqliteConnection(SaveFile.ConnectionString(dir.Database));
        connection.Open();
        using var read = connection.CreateCommand();
        read.CommandText = $"SELECT sealed FROM history WHERE chunk = {chunk};";
        return (byte[])read.ExecuteScalar()!;
    }

    [Fact]
    public void Continuing_from_an_earlier_turn_cuts_the_history_and_the_turn_left_keeps_its_own()
    {
        using (var storage = Open())
        {
            Play(storage, 1, 40);
            long turn35 = storage.Generations.Single(g => g.Turn == 35).Number;
            // Generations are listed newest first, so this is the save of turn 40.
            long left = storage.Generations[0].Number;

            Assert.True(storage.ContinueFrom(turn35));
            AssertHistory(storage, 35, _ => 0);
            // Turns 36 to 38 now exist in two versions, with branch 0 on the line left and 7 on
            // this one. Going back to turn 40 below must bring back the first.
            Play(storage, 36, 38, branch: 7);
            AssertHistory(storage, 38, t => t > 35 ? 7 : 0);

            Assert.True(storage.ContinueFrom(left));
            AssertHistory(storage, 40, _ => 0);
        }

        using var reopened = Open();
        AssertHistory(reopened, 40, _ => 0);
        Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenReport.Outcome);
    }

    [Fact]
    public void The_chunks_of_a_line_no_kept_save_goes_with_are_removed_from_the_save_and_the_backup()
    {
        using var storage = Open();
        Play(storage, 1, 40);
        // From the first turn: every save of the line left is ahead of the game, so it goes once
        // ten newer saves are kept.
        Assert.True(storage.ContinueFrom(storage.Generations.Single(g => g.Turn == 1).Number));
        Play(storage, 2, 40, branch: 5);

        // The line left had filled at least one chunk by turn 40, so a count of one shows that its
        // chunks were removed and not just passed over.
        Assert.Equal(1, Scalar(dir.Database, "SELECT count(DISTINCT lineage) FROM history;"));
        Assert.Equal(0, Scalar(dir.Database, "SELECT count(*) FROM history WHERE lineage NOT IN (SELECT history_lineage FROM saves);"));
        // The backup is written apart from the commit, so its file is read only after the wait.
        storage.WaitForBackup();
        Assert.Equal(1, Scalar(dir.Backup, "SELECT count(DISTINCT lineage) FROM history;"));
        AssertHistory(storage, 40, t => t > 1 ? 5 : 0);
    }

    [Fact]
    public void A_failed_newest_save_falls_back_to_the_one_before_with_its_shorter_history()
    {
        using (var storage = Open())
        {
            Play(storage, 1, 33);
        }
        // Without a backup, the generation before the damaged one is all that is left to open.
        File.Delete(dir.Backup);
        Tamper.FlipByte(dir.Database, Tamper.Newest(dir.Database));

        using (var storage = Open())
        {
            Assert.Equal(StoreOpenOutcome.ContinuedFromEarlier, storage.OpenReport.Outcome);
            AssertHistory(storage, 32, _ => 0);
            // Turn 33 is played again on branch 3, so the damaged save's row for that turn would
            // be noticed if it came back.
            Play(storage, 33, 34, branch: 3);
        }

        using var reopened = Open();
        AssertHistory(reopened, 34, t => t > 32 ? 3 : 0);
    }

    [Fact]
    public void The_backup_carries_the_history_and_restores_it_with_the_save()
    {
        using (var storage = Open())
        {
            Play(storage, 1, 70);
        }
        File.Delete(dir.Database);

        using (var restored = Open())
        {
            Assert.Equal(StoreOpenOutcome.Restored, restored.OpenReport.Outcome);
            AssertHistory(restored, 70, _ => 0);
            Play(restored, 71, 72, branch: 1);
        }

        using var reopened = Open();
        Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenReport.Outcome);
        AssertHistory(reopened, 72, t => t > 70 ? 1 : 0);
        // The backup must have taken over the turns played after the restore as well as those it
        // restored.
        Assert.Equal(72 / SavedHistory.ChunkRows, Scalar(dir.Backup, "SELECT count(*) FROM history;"));
    }

    /// <summary>
    /// The cases are a chunk zeroed at the same length, one of the wrong type, one missing, one
    /// under the wrong number, and saves whose stated length is one row too long. Seventy turns
    /// fill chunk 1, so the newest save needs it.
    /// </summary>
    [Theory]
    [InlineData("UPDATE history SET sealed = zeroblob(length(sealed)) WHERE chunk = 1;")]
    [InlineData("UPDATE history SET sealed = 'text' WHERE chunk = 1;")]
    [InlineData("DELETE FROM history WHERE chunk = 1;")]
    [InlineData("UPDATE history SET chunk = 7 WHERE chunk = 1;")]
    [InlineData("UPDATE saves SET history_length = history_length + 1;")]
    public void A_damaged_history_fails_its_saves_as_a_damaged_save_does_and_the_backup_takes_over(string damage)
    {
        using (var storage = Open())
        {
            Play(storage, 1, 70);
        }
        Tamper.Execute(dir.Database, damage);

        using var storageAfter = Open();

        Assert.Equal(StoreOpenOutcome.Restored, storageAfter.OpenReport.Outcome);
        // The damaged save is kept under another name, not overwritten by the restored one.
        Assert.NotNull(storageAfter.OpenReport.SaveKeptAs);
        AssertHistory(storageAfter, 70, _ => 0);
    }

    [Fact]
    public void A_backup_whose_history_does_not_open_is_set_aside_when_it_is_chosen()
    {
        using (var storage = Open())
        {
            Play(storage, 1, 70);
        }
        File.Delete(dir.Database);
        Tamper.Execute(dir.Backup, "UPDATE history SET sealed = zeroblob(length(sealed)) WHERE chunk = 1;");

        using var storageAfter = Open();

        var report = storageAfter.OpenReport;
        // The database is gone and the backup's history does not open, so neither can supply a
        // game and the store starts empty.
        Assert.Equal((StoreOpenOutcome.StartedAfresh, SaveDamage.Damaged), (report.Outcome, report.Backup));
        Assert.NotNull(report.BackupKeptAs);
        Assert.Equal(0, storageAfter.History.Count);
    }

    [Fact]
    public void A_damaged_chunk_beyond_an_earlier_save_leaves_that_save_to_continue_from()
    {
        using (var storage = Open())
        {
            Play(storage, 1, 2 * SavedHistory.ChunkRows + 3);
        }
        File.Delete(dir.Backup);
        Tamper.Execute(dir.Database, "UPDATE history SET sealed = zeroblob(length(sealed)) WHERE chunk = 1;");

        using var storageAfter = Open();

        Assert.Equal(StoreOpenOutcome.ContinuedFromEarlier, storageAfter.OpenReport.Outcome);
        // Chunk 1 holds turns ChunkRows + 1 to 2 * ChunkRows, and saves from turn 2 * ChunkRows on
        // depend on it. The save one turn earlier still carries its rows after chunk 0 in its own
        // generation, so it is the newest that opens.
        AssertHistory(storageAfter, 2 * SavedHistory.ChunkRows - 1, _ => 0);
    }
}
