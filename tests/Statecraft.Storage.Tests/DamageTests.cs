/*
 * Plays games through GameStorage on real files, spoils the files in a named way, and checks what
 * the next open reports, loads and leaves on disk. The main theory is driven by the Cases table:
 * Damage plays a history and breaks it, Open starts the game again, and the other columns say what
 * the report must hold. The remaining tests cover backups, kept turns, the one-game lock, file
 * permissions and directories that cannot be written. Paths follow the field game, so a test sets
 * it before calling a helper. A storage has to be closed before the same directory is opened
 * again, because a second open is refused.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Statecraft.Core.Platform;

namespace Statecraft.Storage.Tests;

// Every kind of damage on real files: the game starts on the newest save that still opens, in
// the save file or its backup, keeps whatever it could not use beside them under a dated name,
// and reports what happened. The history: turns 1 to 3 in one run, 4 to 35 in the next, so the
// backup holds turn 35, the save file the generations of the last ten turns and the history one
// full chunk beside the rows the generations carry. The game's key is in
// the key file; a game "under another key" was sealed with a key from the environment.
public sealed class DamageTests : IDisposable
{
    private const string Key = "000102030405060708090A0B0C0D0E0F";
    /// <summary>
    /// Differs from Key in its first character only, which is enough to make a save sealed with it
    /// unreadable under Key.
    /// </summary>
    private const string OtherKey = "F00102030405060708090A0B0C0D0E0F";
    /// <summary>
    /// Three rows more than one chunk holds, so the history has a full chunk 0 to damage and newer
    /// rows outside it. With fewer turns than a chunk, the history chunk case would update no row
    /// and damage nothing.
    /// </summary>
    private const int LastTurn = SavedHistory.ChunkRows + 3;
    private readonly TempDirectory dir = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so each one gets its own directory. The key file
    /// is there before the first open, and an open with a null key takes its key from it.
    /// </summary>
    public DamageTests() => File.WriteAllText(dir.File(StoreKey.FileName), Key);

    public void Dispose() => dir.Dispose();

    // The game the case is played in: the data directory's first, or a second beside it.
    private string game = KeptGames.FirstName;

    /// <summary>
    /// Worked out on each use, so setting game redirects Database and Backup with it, while
    /// dir.Database and dir.Backup keep naming the first game's files.
    /// </summary>
    private string Place => KeptGames.FolderOf(dir.Path, game);

    private string Database => Path.Combine(Place, StoreFiles.DatabaseName);

    private string Backup => Path.Combine(Place, StoreFiles.BackupName);

    private GameStorage Open(string? key = null) => Open(game, key);

    /// <summary>
    /// Takes the name separately so that a test can open the first game while game names the
    /// second.
    /// </summary>
    private GameStorage Open(string name, string? key) => GameStorage.Open(dir.Path, key, name, borrowedLock: null, carried: null);

    private static readonly string[] GameNames = [KeptGames.FirstName, "second"];

    public static TheoryData<string> Games => new(GameNames);

    // Each case in the first game, and in a second game beside a first one that it must not touch.
    public static IEnumerable<object[]> CasesInEachGame =>
        Cases.SelectMany(row => GameNames.Select(name => (object[])[name, .. row]));

    // A first game of three turns beside the second one a case plays in; its files, read back.
    private (byte[] Save, byte[] Backup)? FirstGameBeside()
    {
        if (game == KeptGames.FirstName)
        {
            // Null tells FirstGameUntouched that the case itself plays in the first game and there
            // is nothing to compare.
            return null;
        }
        // Closed before the files are read back, so the bytes are final and the directory is free
        // for the opens that follow.
        using (var first = Open(KeptGames.FirstName, null))
        {
            for (int turn = 1; turn <= 3; turn++)
            {
                PlayTurn(first, turn);
            }
        }
        return (File.ReadAllBytes(dir.Database), File.ReadAllBytes(dir.Backup));
    }

    private void FirstGameUntouched((byte[] Save, byte[] Backup)? before)
    {
        if (before is not { } files)
        {
            return;
        }
        // The bytes are compared before the game is opened, since opening could itself write to
        // the files. The open then shows that they still load at turn 3, the last one
        // FirstGameBeside played.
        Assert.Equal(files.Save, File.ReadAllBytes(dir.Database));
        Assert.Equal(files.Backup, File.ReadAllBytes(dir.Backup));
        using var first = Open(KeptGames.FirstName, null);
        Assert.Equal((StoreOpenOutcome.Opened, (long?)3), (first.OpenReport.Outcome, first.OpenReport.Turn));
    }

    // One turn's commit: the turn, money that tells the turns apart, a filler that makes the
    // file span several pages, and the turn's row of history.
    private static void PlayTurn(GameStorage storage, long turn)
    {
        // The batch turns these writes into one commit, so a turn makes one save. The damage cases
        // rely on that: in a game played straight through, generation 35 is the save of turn 35.
        using (storage.BeginBatch())
        {
            storage.History.Append([turn, 1000 * turn]);
            storage.Store.SetLong("turngage", turn);
            storage.Store.SetLong("money", 1000 * turn);
            // Turn 1 is filled with 'b', turn 2 with 'c'. Past turn 25 the character is no longer
            // a letter, which does not matter because no test reads the filler back.
            storage.Store.SetString("filler", new string((char)('a' + turn), 3000));
        }
    }

    /// <summary>
    /// One run of the game, both turns included: it opens, plays and closes. The plain entry notuto
    /// is a marker by which the main theory sees whether the unsealed entries came back as well.
    /// </summary>
    private void Play(int from, int to, string? key = null)
    {
        using var storage = Open(key);
        storage.PlainStore.SetInt("notuto", 1);
        for (int turn = from; turn <= to; turn++)
        {
            PlayTurn(storage, turn);
        }
    }

    private void History(string? key = null)
    {
        Play(1, 3, key);
        Play(4, LastTurn, key);
    }

    // The second run is killed after its last turn: the files as a kill leaves them, log and all.
    private void HistoryEndingInAKill(Action<string> damageLog)
    {
        Play(1, 3);
        string wal = Database + "-wal";
        using (var storage = Open())
        {
            for (int turn = 4; turn <= LastTurn; turn++)
            {
                PlayTurn(storage, turn);
            }
            // Copied while the storage is open, because the log then holds commits that the
            // database file lacks. A clean close makes SQLite fold the log into the database and
            // remove it, and there would be nothing left to lose.
            File.Copy(Database, dir.File("killed.db"));
            File.Copy(wal, dir.File("killed.db-wal"));
        }
        // The copies replace the cleanly closed files only after the storage has let go of them.
        // The backup is not rolled back and still holds LastTurn, so a save with a damaged log
        // turns out to be behind it.
        File.Move(dir.File("killed.db"), Database, overwrite: true);
        File.Move(dir.File("killed.db-wal"), wal, overwrite: true);
        damageLog(wal);
    }

    /// <summary>
    /// The cast keeps the low byte, so index 37 gives 259 and stores 3. The file starts 0, 7, 14,
    /// which is not the SQLite header, so it is reported as NotASaveFile and not as Damaged.
    /// </summary>
    private static void Garbage(string file) =>
        File.WriteAllBytes(file, [.. Enumerable.Range(0, 8192).Select(i => (byte)(i * 7))]);

    // A database of SQLite's own, not a save: made by the statements given.
    private static void OtherDatabase(string file, string sql)
    {
        // The old file goes first, or the statements would run inside the existing save instead of
        // making a new database.
        File.Delete(file);
        using var connection = new SqliteConnection(SaveFile.ConnectionString(file));
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // A valid database with a header and nothing in it.
    private static void TableLess(string file) => OtherDatabase(file, "PRAGMA user_version = 1;");

    /// <summary>
    /// A sound SQLite database with a table and a row that are not the game's. It must be told
    /// apart from TableLess, which is reported as Empty, while this one is Foreign.
    /// </summary>
    private static void Foreign(string file) =>
        OtherDatabase(file, "CREATE TABLE scores (player TEXT, points INTEGER); INSERT INTO scores VALUES ('x', 1);");

    /// <summary>
    /// Each case plays a whole history, which closes the files, and only then spoils them. It
    /// leaves the files for the caller to open, and works in whichever game the field names.
    /// </summary>
    private void Damage(string kind)
    {
        string db = Database;
        switch (kind)
        {
            case "emptied":
                History();
                File.WriteAllBytes(db, []);
                break;
            case "deleted":
                History();
                File.Delete(db);
                break;
            case "table-less":
                History();
                TableLess(db);
                break;
            case "truncated pages":
                History();
                using (var file = new FileStream(db, FileMode.Open))
                {
                    // A third of the file keeps the SQLite header but loses pages, so it is still
                    // recognised as a database and reported as Damaged.
                    file.SetLength(file.Length / 3);
                }
                break;
            case "garbage":
                History();
                Garbage(db);
                break;
            case "foreign database":
                History();
                Foreign(db);
                break;
            case "other key":
                // Nothing is broken here: save and backup are both sound, but sealed with a key
                // that the next start, which reads the key file, does not have.
                History(OtherKey);
                break;
            case "flipped ciphertext byte":
                History();
                Tamper.FlipByte(db, LastTurn);
                break;
            case "deleted entry":
                History();
                Tamper.CutOut(db, LastTurn);
                break;
            case "swapped entries":
                History();
                // Both sealed values stay intact and only change places. The expected SomeFailed
                // shows that a value opens only in the row it was sealed for.
                Tamper.Swap(db, LastTurn - 1, LastTurn);
                break;
            case "replayed entry":
                History();
                // An older, intact value is put in the newest row. It must fail there, or turn 34
                // could pass for turn 35.
                Tamper.SetSealed(db, LastTurn, Tamper.Sealed(db, LastTurn - 1));
                break;
            case "deleted newest save":
                History();
                // The whole row goes, so no remaining save fails to open. The file merely ends at
                // turn 34 while the backup holds 35, hence BehindBackup and no copy kept aside.
                Tamper.Execute(db, $"DELETE FROM saves WHERE generation = {LastTurn};");
                break;
            case "flipped byte without a backup":
                History();
                Tamper.FlipByte(db, LastTurn);
                // With no backup to restore from, the game has to go on from the save before, at
                // turn 34.
                File.Delete(Backup);
                break;
            case "lost log after a kill":
                HistoryEndingInAKill(File.Delete);
                break;
            case "truncated log after a kill":
                HistoryEndingInAKill(wal =>
                {
                    using var file = new FileStream(wal, FileMode.Open);
                    // SQLite replays a log only up to its last complete commit, so half a log
                    // gives a readable save of an earlier turn, not a damaged one.
                    file.SetLength(file.Length / 2);
                });
                break;
            case "garbage with a damaged backup":
                History();
                Garbage(db);
                Garbage(Backup);
                break;
            case "garbage with an empty backup":
                History();
                Garbage(db);
                File.WriteAllBytes(Backup, []);
                break;
            case "damaged backup beside a good save":
                History();
                Foreign(Backup);
                break;
            case "text in the sealed column":
                History();
                Tamper.SealedAsText(db, $"generation = {LastTurn}");
                break;
            case "text in the sealed column without a backup":
                History();
                Tamper.SealedAsText(db, $"generation = {LastTurn}");
                File.Delete(Backup);
                break;
            case "text in a history chunk":
                History();
                // hex() returns text, so the chunk's row is still there but holds a value of the
                // wrong type, which the reader has to treat as damage.
                Tamper.Execute(db, "UPDATE history SET sealed = 'x' || hex(sealed) WHERE chunk = 0;");
                break;
            case "text in the backup's sealed column":
                History();
                // The condition 1 is true for any row, so no save in the backup is left readable
                // and it counts as Damaged, not SomeFailed.
                Tamper.SealedAsText(Backup, "1");
                break;
            case "every turn's seal flipped":
                History();
                foreach (long generation in Tamper.Generations(db))
                {
                    Tamper.FlipByte(db, generation);
                }
                break;
            case "dropped history table":
                History();
                Tamper.Execute(db, "DROP TABLE history;");
                break;
            case "flipped bit in the file's mark without a backup":
                History();
                // Byte 68 lies in the application id field of the SQLite header. The pages that
                // hold the saves are not touched, so turn 35 can still be read without a backup.
                Tamper.FlipBit(db, offset: 68, bit: 0);
                File.Delete(Backup);
                break;
            case "flipped bit in the file's mark":
                History();
                Tamper.FlipBit(db, offset: 68, bit: 0);
                break;
            case "damaged index with a damaged backup":
                History();
                // This is the index SQLite makes by itself for a key of the history table. The
                // table's own rows stay whole, and with the backup ruined the game has to be
                // recovered from them.
                Tamper.OverwritePage(db, "sqlite_autoindex_history_1");
                Garbage(Backup);
                break;
            default:
                // A misspelt kind in Cases fails here instead of testing an undamaged save.
                throw new ArgumentException(kind);
        }
    }

    /// <summary>
    /// The columns must keep the order of the theory's parameters after inGame, which
    /// CasesInEachGame puts in front. The last one is false where the save was missing, good, or
    /// merely behind the backup, and true for the other kinds of damage.
    /// </summary>
    public static TheoryData<string, StoreOpenOutcome, SaveDamage, SaveDamage, int, bool> Cases => new()
    {
        // kind, outcome, what was wrong with the save, with the backup, turn loaded (0: none), save file kept aside
        { "emptied", StoreOpenOutcome.Restored, SaveDamage.Empty, SaveDamage.None, LastTurn, true },
        { "deleted", StoreOpenOutcome.Restored, SaveDamage.Missing, SaveDamage.None, LastTurn, false },
        { "table-less", StoreOpenOutcome.Restored, SaveDamage.Empty, SaveDamage.None, LastTurn, true },
        { "truncated pages", StoreOpenOutcome.Restored, SaveDamage.Damaged, SaveDamage.None, LastTurn, true },
        { "garbage", StoreOpenOutcome.Restored, SaveDamage.NotASaveFile, SaveDamage.None, LastTurn, true },
        { "foreign database", StoreOpenOutcome.Restored, SaveDamage.Foreign, SaveDamage.None, LastTurn, true },
        { "other key", StoreOpenOutcome.StartedAfresh, SaveDamage.OtherKey, SaveDamage.OtherKey, 0, true },
        { "flipped ciphertext byte", StoreOpenOutcome.Restored, SaveDamage.SomeFailed, SaveDamage.None, LastTurn, true },
        { "deleted entry", StoreOpenOutcome.Restored, SaveDamage.SomeFailed, SaveDamage.None, LastTurn, true },
        { "swapped entries", StoreOpenOutcome.Restored, SaveDamage.SomeFailed, SaveDamage.None, LastTurn, true },
        { "replayed entry", StoreOpenOutcome.Restored, SaveDamage.SomeFailed, SaveDamage.None, LastTurn, true },
        { "deleted newest save", StoreOpenOutcome.Restored, SaveDamage.BehindBackup, SaveDamage.None, LastTurn, false },
        { "flipped byte without a backup", StoreOpenOutcome.ContinuedFromEarlier, SaveDamage.SomeFailed, SaveDamage.Missing, LastTurn - 1, true },
        { "lost log after a kill", StoreOpenOutcome.Restored, SaveDamage.BehindBackup, SaveDamage.None, LastTurn, false },
        { "truncated log after a kill", StoreOpenOutcome.Restored, SaveDamage.BehindBackup, SaveDamage.None, LastTurn, false },
        { "garbage with a damaged backup", StoreOpenOutcome.StartedAfresh, SaveDamage.NotASaveFile, SaveDamage.NotASaveFile, 0, true },
        { "garbage with an empty backup", StoreOpenOutcome.StartedAfresh, SaveDamage.NotASaveFile, SaveDamage.Empty, 0, true },
        { "damaged backup beside a good save", StoreOpenOutcome.Opened, SaveDamage.None, SaveDamage.Foreign, LastTurn, false },
        { "text in the sealed column", StoreOpenOutcome.Restored, SaveDamage.SomeFailed, SaveDamage.None, LastTurn, true },
        { "text in the sealed column without a backup", StoreOpenOutcome.ContinuedFromEarlier, SaveDamage.SomeFailed, SaveDamage.Missing, LastTurn - 1, true },
        // The saves of the turns before the chunk filled carry all their rows and still open.
        { "text in a history chunk", StoreOpenOutcome.Restored, SaveDamage.SomeFailed, SaveDamage.None, LastTurn, true },
        { "text in the backup's sealed column", StoreOpenOutcome.Opened, SaveDamage.None, SaveDamage.Damaged, LastTurn, false },
        // Neither is mistaken for a save under another key.
        { "every turn's seal flipped", StoreOpenOutcome.Restored, SaveDamage.Damaged, SaveDamage.None, LastTurn, true },
        { "dropped history table", StoreOpenOutcome.Restored, SaveDamage.Damaged, SaveDamage.None, LastTurn, true },
        // The file fails SQLite's check, but its saves and their history still read: recovered.
        { "flipped bit in the file's mark without a backup", StoreOpenOutcome.ContinuedFromEarlier, SaveDamage.Damaged, SaveDamage.Missing, LastTurn, true },
        { "flipped bit in the file's mark", StoreOpenOutcome.Restored, SaveDamage.Damaged, SaveDamage.None, LastTurn, true },
        { "damaged index with a damaged backup", StoreOpenOutcome.ContinuedFromEarlier, SaveDamage.Damaged, SaveDamage.NotASaveFile, LastTurn, true },
    };

    [Theory]
    [MemberData(nameof(CasesInEachGame))]
    public void The_newest_save_that_opens_is_the_game_and_nothing_that_could_be_kept_is_lost(
        string inGame, string kind, StoreOpenOutcome outcome, SaveDamage save, SaveDamage backup, int turn, bool saveKept)
    {
        // Set before anything else, since Damage, Open and the paths all depend on it.
        game = inGame;
        var firstGame = FirstGameBeside();
        Damage(kind);
        // Read before the open, which may replace or repair the files. Null means that the case
        // deleted the file.
        byte[]? damagedSave = File.Exists(Database) ? File.ReadAllBytes(Database) : null;
        byte[]? damagedBackup = File.Exists(Backup) ? File.ReadAllBytes(Backup) : null;

        using (var storage = Open())
        {
            var report = storage.OpenReport;
            Assert.Equal((outcome, save, backup), (report.Outcome, report.Save, report.Backup));
            // Expected even where the outcome is Opened, because in those cases the backup was
            // damaged.
            Assert.True(report.NeedsNotice);
            Assert.False(report.Unsaved);
            Assert.Equal(turn == 0 ? null : turn, report.Turn);
            // The newest save comes first in Generations. Turn 35 must show money 35000, and a
            // game started afresh has no saves at all.
            Assert.Equal(turn == 0 ? null : (long?)1000 * turn, storage.Generations.FirstOrDefault()?.Money);
            Assert.Equal(turn == 0 ? "" : (1000 * turn).ToString(CultureInfo.InvariantCulture), storage.Store.GetString("money"));

            // What was set aside is there, as it was (a save whose failed turns are removed is copied first).
            Assert.Equal(saveKept, report.SaveKeptAs is not null);
            if (report.SaveKeptAs is string kept)
            {
                Assert.Equal(damagedSave, File.ReadAllBytes(Path.Combine(Place, kept)));
            }
            // A backup that exists but could not be used is kept, even an empty one. A good or
            // missing one leaves nothing to keep.
            bool backupKept = backup is not (SaveDamage.None or SaveDamage.Missing);
            Assert.Equal(backupKept, report.BackupKeptAs is not null);
            if (report.BackupKeptAs is string keptBackup)
            {
                Assert.Equal(damagedBackup, File.ReadAllBytes(Path.Combine(Place, keptBackup)));
            }
            // The plain entries come back with the game, or from the file locked with another key.
            Assert.Equal(turn == 0 && save != SaveDamage.OtherKey ? 0 : 1, storage.PlainStore.GetInt("notuto"));
            // The game comes with the whole history of its turn.
            Assert.Equal(turn, storage.History.Count);
        }

        // The restored game is on disk now: the next start opens it as it is.
        using (var reopened = Open())
        {
            // Also holds for a game started afresh: the unusable files are out of the way by now,
            // so the player is not told about them twice.
            Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenReport.Outcome);
            Assert.False(reopened.OpenReport.NeedsNotice, reopened.OpenReport.ToString());
            Assert.Equal(turn == 0 ? null : turn, reopened.OpenReport.Turn);
        }
        // Comes last because it opens the first game itself, which needs both earlier storages
        // closed.
        FirstGameUntouched(firstGame);
    }

    [Fact]
    public void A_new_game_started_on_damage_does_not_touch_the_backup_it_could_not_read()
    {
        Damage("other key");
        using (var storage = Open())
        {
            for (int turn = 1; turn <= 3; turn++)
            {
                PlayTurn(storage, turn);
            }
        }
        // The unreadable backup was kept aside as it was, and the new game has a backup of its own.
        string kept = Assert.Single(Directory.GetFiles(dir.Path, StoreFiles.BackupName + ".damaged-*"));
        // A directory with nothing but the kept file under the backup's usual name. Opening it
        // with the other key gives turn 35 again, which proves the copy is complete.
        using var elsewhere = new TempDirectory();
        File.Copy(kept, elsewhere.Backup);
        using (var old = GameStorage.Open(elsewhere.Path, OtherKey))
        {
            Assert.Equal((StoreOpenOutcome.Restored, (long?)LastTurn), (old.OpenReport.Outcome, old.OpenReport.Turn));
        }
        using var reopened = Open();
        Assert.Equal((StoreOpenOutcome.Opened, (long?)3), (reopened.OpenReport.Outcome, reopened.OpenReport.Turn));
    }

    [Fact]
    public void A_start_does_not_copy_what_it_loaded_into_the_backup_before_a_turn_is_played()
    {
        History();
        byte[] backup = File.ReadAllBytes(Backup);
        using (var storage = Open())
        {
            // A change within the loaded turn is saved, but is not a new turn.
            storage.Store.SetLong("money", 1);
        }
        // Byte for byte the same, although a save was made: writing within the loaded turn must
        // not replace the backup.
        Assert.Equal(backup, File.ReadAllBytes(Backup));

        using (var storage = Open())
        {
            PlayTurn(storage, LastTurn + 1);
        }
        // Holds only the backup, so what loads can have come from nowhere else. There is no key
        // file in it, hence the key passed to the open.
        using var fromBackup = new TempDirectory();
        File.Copy(Backup, fromBackup.Backup);
        using var restored = GameStorage.Open(fromBackup.Path, Key);
        Assert.Equal(StoreOpenOutcome.Restored, restored.OpenReport.Outcome);
        Assert.Equal(LastTurn + 1, restored.OpenReport.Turn);
    }

    [Fact]
    public void The_last_ten_turns_and_the_first_are_kept_and_saves_within_a_turn_replace_each_other()
    {
        using (var storage = Open())
        {
            for (int turn = 1; turn <= 14; turn++)
            {
                PlayTurn(storage, turn);
                // Two more commits in the same turn, outside the batch. Each replaces the turn's
                // save, so the turn stays listed once and its money ends as 2 instead of 1000
                // times the turn.
                storage.Store.SetLong("money", 1);
                storage.Store.SetLong("money", 2);
            }
            // Range(5, 10) is 5 to 14. Reversed, with 1 added, it gives 14 down to 5 and then 1,
            // so turns 2, 3 and 4 have been dropped.
            Assert.Equal(Enumerable.Range(5, 10).Reverse().Append(1).Select(t => (long)t), storage.Generations.Select(g => g.Turn));
        }
        using var reopened = Open();
        Assert.Equal(Enumerable.Range(5, 10).Reverse().Append(1).Select(t => (long)t), reopened.Generations.Select(g => g.Turn));
        Assert.All(reopened.Generations, g => Assert.Equal(2, g.Money));
    }

    [Fact]
    public void Continuing_from_an_earlier_turn_keeps_the_game_left_so_the_choice_can_be_undone()
    {
        Play(1, 3);
        Play(4, 7);
        using (var storage = Open())
        {
            // The number is looked up by turn, since ContinueFrom takes a save's number and not
            // its turn.
            long third = storage.Generations.Single(g => g.Turn == 3).Number;
            Assert.True(storage.ContinueFrom(third));
            Assert.Equal("3000", storage.Store.GetString("money"));
            // The chosen save moved to the top: no turn is listed twice.
            Assert.Equal([3L, 7, 6, 5, 4, 2, 1], storage.Generations.Select(g => g.Turn));

            long left = storage.Generations.Single(g => g.Turn == 7).Number;
            Assert.True(storage.ContinueFrom(left));
            Assert.Equal("7000", storage.Store.GetString("money"));
            // An unknown number is answered with false and leaves the game as it was, so the
            // reopened save is still at turn 7.
            Assert.False(storage.ContinueFrom(12345));
        }
        using var reopened = Open();
        Assert.Equal(7, reopened.OpenReport.Turn);
    }

    // One game at a time per data directory, whichever game each start opens.
    [Theory]
    [MemberData(nameof(Games))]
    public void A_second_start_on_the_same_data_directory_is_refused_until_the_first_ends(string inGame)
    {
        game = inGame;
        // Not in a using, because it has to be closed midway to show that the directory becomes
        // free.
        var first = Open();
        foreach (string other in GameNames)
        {
            var refused = Assert.Throws<GameAlreadyRunningException>(() => Open(other, null));
            // The refusal names the shared data directory, not the folder of the game that was
            // asked for.
            Assert.Equal(dir.Path, refused.DataDirectory);
        }
        // The shelf is refused in the same way, so it cannot be opened while a game is running
        // either.
        Assert.Throws<GameAlreadyRunningException>(() => GameShelf.Open(dir.Path, null));
        first.Dispose();
        using var second = Open();
        Assert.Equal(StoreOpenOutcome.Opened, second.OpenReport.Outcome);
    }

    [Fact]
    public void The_save_files_are_readable_by_their_owner_only()
    {
        Play(1, 2);
        using var storage = Open();
        // Played with the storage left open, so that the log and the lock file exist when the
        // modes are checked.
        PlayTurn(storage, 3);
        // Windows has no Unix file modes, and GetUnixFileMode throws there.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        foreach (string file in new[] { Database, Database + "-wal", Backup, dir.File(DataDirectoryLock.FileName) })
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void A_data_directory_that_cannot_be_created_keeps_the_game_in_memory_and_saves_once_it_can()
    {
        // A file in the parent's place makes creating the directory fail without relying on
        // permissions.
        string blocker = dir.File("blocker");
        File.WriteAllText(blocker, "a file where the data directory's parent should be");
        string data = Path.Combine(blocker, "data");
        int warnings = 0;

        using (var storage = GameStorage.Open(data, null))
        {
            storage.SavingBecameBlocked += () => warnings++;
            // Without a wait between attempts, the next write tries the disk again at once and the
            // test does not depend on the clock.
            storage.RetryInterval = TimeSpan.Zero;
            storage.Store.SetString("money", "1");
            storage.Store.SetString("money", "2");
            Assert.Equal("2", storage.Store.GetString("money"));
            Assert.True(storage.SavingBlocked);
            Assert.True(storage.HasUnsavedChanges);

            // The parent can now be created. The batch that follows must save its own entry and
            // also the money held in memory since the failed writes.
            File.Delete(blocker);
            using (storage.Store.BeginBatch())
            {
                storage.Store.SetString("food", "3");
            }
            Assert.False(storage.SavingBlocked);
        }
        // One warning, however many writes failed.
        Assert.Equal(1, warnings);

        using var reopened = GameStorage.Open(data, null);
        Assert.Equal(StoreOpenOutcome.Opened, reopened.OpenReport.Outcome);
        Assert.Equal("2", reopened.Store.GetString("money"));
        Assert.Equal("3", reopened.Store.GetString("food"));
        // The key has to reach the disk along with the save, or a later start could not unseal it.
        Assert.True(File.Exists(Path.Combine(data, StoreKey.FileName)));
    }

    [Fact]
    public void A_read_only_data_directory_loads_the_save_keeps_new_writes_in_memory_and_saves_them_once_writable()
    {
        History();
        int warnings = 0;
        // Disposed by hand halfway through to make the directory writable again. The finally block
        // repeats it for the case that an assertion fails earlier, so Dispose has to bear a second
        // call.
        var readOnly = new ReadOnlyDirectory(dir.Path);
        try
        {
            using var storage = Open();
            Assert.Equal(StoreOpenOutcome.Opened, storage.OpenReport.Outcome);
            Assert.Equal(LastTurn, storage.OpenReport.Turn);
            storage.SavingBecameBlocked += () => warnings++;
            storage.RetryInterval = TimeSpan.Zero;

            PlayTurn(storage, LastTurn + 1);
            PlayTurn(storage, LastTurn + 2);
            Assert.True(storage.SavingBlocked);
            Assert.Equal(1, warnings);

            readOnly.Dispose();
            // An empty batch is enough to start another attempt: it adds no change, yet the two
            // turns held in memory are written.
            using (storage.Store.BeginBatch())
            {
            }
            Assert.False(storage.SavingBlocked);
        }
        finally
        {
            readOnly.Dispose();
        }

        using var reopened = Open();
        Assert.Equal(LastTurn + 2, reopened.OpenReport.Turn);
        Assert.Equal(1, reopened.PlainStore.GetInt("notuto"));
        // A directory that could not be written must not be taken for a damaged save, so nothing
        // was set aside.
        Assert.Empty(Directory.GetFiles(dir.Path, "*.damaged-*"));
    }

    [Fact]
    public void A_damaged_save_in_a_read_only_directory_is_left_alone_and_the_backup_is_played_unsaved()
    {
        History();
        Garbage(Database);
        byte[] damaged = File.ReadAllBytes(Database);
        byte[] backup = File.ReadAllBytes(Backup);

        // The storage is the inner using and closes first, while the directory is still read-only,
        // so closing cannot write the unsaved turn either.
        using (new ReadOnlyDirectory(dir.Path))
        using (var storage = Open())
        {
            Assert.Equal(StoreOpenOutcome.Restored, storage.OpenReport.Outcome);
            Assert.True(storage.OpenReport.Unsaved);
            Assert.Equal(LastTurn, storage.OpenReport.Turn);
            PlayTurn(storage, LastTurn + 1);
            Assert.True(storage.HasUnsavedChanges);
        }

        Assert.Equal(damaged, File.ReadAllBytes(Database));
        Assert.Equal(backup, File.ReadAllBytes(Backup));
    }
}
