namespace Statecraft.Storage.Tests;

// Something that is not a file where one of the store's files belongs is moved aside, said, and
// the game saves again; the lock holds even when its file is deleted or replaced under a game.
public sealed class ObstacleTests : IDisposable
{
    private const string Key = "00112233445566778899AABBCCDDEEFF";
    private readonly TempDirectory dir = new();

    public ObstacleTests() => File.WriteAllText(dir.File(StoreKey.FileName), Key);

    public void Dispose() => dir.Dispose();

    private GameStorage Open() => GameStorage.Open(dir.Path, null);

    private static void PlayTurn(GameStorage storage, long turn)
    {
        using (storage.BeginBatch())
        {
            storage.Store.SetLong("turngage", turn);
            storage.Store.SetLong("money", 1000 * turn);
        }
    }

    // Turns 1 to 3, the backup holding turn 3; the files as a game that ended leaves them.
    private void PlayThreeTurns()
    {
        using var storage = Open();
        for (int turn = 1; turn <= 3; turn++)
        {
            PlayTurn(storage, turn);
        }
    }

    private void PutInTheWay(string name, string what)
    {
        string path = dir.File(name);
        if (File.Exists(path))
        {
            File.Move(path, dir.File(name + ".moved"));
        }
        if (what == "directory")
        {
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "inside"), "kept");
        }
        else
        {
            Assert.True(Command.Run("mkfifo", path), "mkfifo is needed for this case");
        }
    }

    public static TheoryData<string, string, StoreOpenOutcome, int> Places => new()
    {
        // place, what stands there, outcome, turn loaded (0: a new game)
        { "statecraft.db", "directory", StoreOpenOutcome.Restored, 3 },
        { "statecraft.db-wal", "directory", StoreOpenOutcome.Opened, 3 },
        { "statecraft.db-shm", "directory", StoreOpenOutcome.Opened, 3 },
        { "statecraft.backup.db", "directory", StoreOpenOutcome.Opened, 3 },
        { "statecraft.lock", "directory", StoreOpenOutcome.Opened, 3 },
        { "statecraft.lock", "pipe", StoreOpenOutcome.Opened, 3 },
        { "statecraft.db-wal", "pipe", StoreOpenOutcome.Opened, 3 },
        // The key is lost with its file: the game sealed with it is kept aside, a new one starts.
        { "statecraft.key", "directory", StoreOpenOutcome.StartedAfresh, 0 },
        { "statecraft.key", "pipe", StoreOpenOutcome.StartedAfresh, 0 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void What_stands_in_a_files_place_is_moved_aside_and_the_game_saves_again(string place, string what, StoreOpenOutcome outcome, int turn)
    {
        PlayThreeTurns();
        PutInTheWay(place, what);

        using (var storage = Open())
        {
            var report = storage.OpenReport;
            Assert.Equal(outcome, report.Outcome);
            Assert.Equal(turn == 0 ? null : turn, report.Turn);
            string aside = Assert.Single(report.Obstacles);
            Assert.StartsWith(place + ".damaged-", aside, StringComparison.Ordinal);
            Assert.True(report.NeedsNotice);
            if (what == "directory")
            {
                Assert.Equal("kept", File.ReadAllText(Path.Combine(dir.File(aside), "inside")));
            }
            PlayTurn(storage, turn + 1);
            Assert.False(storage.SavingBlocked);
        }

        using var reopened = Open();
        Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenReport.Outcome);
        Assert.False(reopened.OpenReport.NeedsNotice, reopened.OpenReport.ToString());
        Assert.Equal(turn + 1, reopened.OpenReport.Turn);
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("replaced")]
    public void A_lock_file_deleted_or_replaced_under_a_running_game_is_taken_again_at_its_next_save(string how)
    {
        string lockFile = dir.File(DataDirectoryLock.FileName);
        using var running = Open();
        if (how == "deleted")
        {
            File.Delete(lockFile);
        }
        else
        {
            File.WriteAllText(dir.File("other"), "");
            File.Move(dir.File("other"), lockFile, overwrite: true);
        }

        PlayTurn(running, 1);

        Assert.True(File.Exists(lockFile));
        Assert.Throws<GameAlreadyRunningException>(() => Open());
        Assert.False(running.SavingBlocked);
    }

    [Fact]
    public void A_game_whose_directory_another_game_took_stops_saving_until_that_one_ends()
    {
        using var first = Open();
        first.RetryInterval = TimeSpan.Zero;
        PlayTurn(first, 1);
        File.Delete(dir.File(DataDirectoryLock.FileName));

        using (var second = Open())
        {
            Assert.Equal(1, second.OpenReport.Turn);
            PlayTurn(first, 2);
            Assert.True(first.SavingBlocked);
            Assert.True(first.TakenByAnotherGame);
            PlayTurn(second, 5);
            Assert.False(second.SavingBlocked);
        }
        Assert.Equal(5, Tamper.NewestTurn(dir.Database));

        // The other game has ended: the first takes the directory again with its next save.
        PlayTurn(first, 3);
        Assert.False(first.SavingBlocked);
        Assert.False(first.TakenByAnotherGame);
        Assert.Equal(3, Tamper.NewestTurn(dir.Database));
        first.Dispose();
        using var reopened = Open();
        // What the other game saved is still there, behind the first game's newest turn.
        Assert.Equal([3L, 5, 1], reopened.Generations.Select(g => g.Turn));
    }
}
