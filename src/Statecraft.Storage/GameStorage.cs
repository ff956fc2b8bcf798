using Microsoft.Data.Sqlite;
using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// The game's save on disk. Every commit writes the whole game as one sealed save, a generation;
// the last ones are kept, and some turns further back (GenerationThinning), so a damaged or lost
// newest save falls back to the one before, and the backup file holds a copy of a verified one. One game at a time holds the data directory.
public sealed partial class GameStorage : IDisposable
{
    // The two game entries a save is listed by.
    internal const string TurnKey = "turngage";
    internal const string MoneyKey = "money";

    // The language last chosen is also kept unsealed, so that a game that is lost speaks it.
    internal const string LanguageKey = "languagecode";

    private readonly DataDirectoryLock directoryLock;
    private readonly StoreKey key;
    private readonly SaveSeal seal;
    private readonly SavedEntries game;
    private readonly SavedEntries plain;
    private readonly SavedHistory history;
    private readonly BatchHandle batch;
    private readonly MemoryStream buffer = new();
    private readonly string dataDirectory;
    // Where this game's save and backup lie: the data directory for the first game, a folder of
    // its own under games/ for each other (KeptGames).
    private readonly string gameDirectory;
    // False when a shelf of games holds the directory's lock for the whole run.
    private readonly bool ownsLock;
    // Null when nothing may be written this run: a damaged save could not be set aside.
    private readonly string? databasePath;
    private readonly string backupPath;
    private readonly int maxPageCount;
    private readonly List<SaveGeneration> generations;
    private readonly Dictionary<string, SavedValue> plainOnDisk;
    // Saves the next commit deletes: those that failed their check, and those of a game an
    // import took the place of.
    private List<long> dueForDeletion;
    private SqliteConnection? connection;
    private SaveStatements? statements;
    private readonly BackupCopier? backupCopier;
    private int batchDepth;
    private bool gameChanged;
    private bool plainChanged;
    private long nextGeneration;
    // The generation a commit of the same turn replaces: the last one this run loaded or wrote.
    private long? replaceable;
    private long? backedUpTurn;
    // Whether the file may hold chunks of a line of history no kept save goes with: unknown
    // until a commit has pruned once.
    private bool unusedLineagesOnDisk = true;
    private readonly GenerationThinning thinning = new();
    private readonly List<SaveGeneration> upcoming = [];
    private readonly List<long> thinned = [];
    private long retryAfter;

    public static GameStorage Open(string dataDirectory) =>
        Open(dataDirectory, Environment.GetEnvironmentVariable(StoreKey.EnvironmentVariable));

    // The store of the game's keys.
    public IPreferenceStore Store => game;

    // The store without encryption, for "notuto".
    public IPreferenceStore PlainStore => plain;

    // The nation's history: appended rows are written with the next generation, in its commit.
    public IHistoryStore History => history;

    public StoreOpenReport OpenReport { get; }

    // The kept saves, newest first.
    public IReadOnlyList<SaveGeneration> Generations => generations;

    // A kept save the next commits must not thin away: the one a continuation is about to take.
    public long? Pinned { get; set; }

    private string DatabasePath => Path.Combine(gameDirectory, StoreFiles.DatabaseName);

    // True while saves wait in memory because the data directory cannot be written.
    public bool HasUnsavedChanges => gameChanged || plainChanged;

    // True from a failed write until the next one succeeds (read-only or full data directory).
    public bool SavingBlocked { get; private set; }

    // True while saving waits because another game took the data directory: its lock file was
    // deleted or replaced under this game, and a second game started there.
    public bool TakenByAnotherGame { get; private set; }

    // Raised once when saves start to wait in memory.
    public event Action? SavingBecameBlocked;

    // Raised after every commit of a generation: its number and turn.
    public event Action<SaveGeneration>? Saved;

    // How long a failed write waits before the next commit tries again.
    public TimeSpan RetryInterval { get; set; } = TimeSpan.FromSeconds(2);

    // Commits written so far.
    internal int Commits { get; private set; }

    // Runs inside every commit's transaction, before it commits: a crash test stops there.
    internal Action<long>? BeforeCommit { get; set; }

    public IDisposable BeginBatch()
    {
        batchDepth++;
        return batch;
    }

    // Continues from a kept save: it becomes the newest generation, and the one it replaces as
    // the game stays in the list. The caller saves the game being left first. False when the
    // save is not kept or no longer opens; a write that has to wait is retried like any save.
    public bool ContinueFrom(long generation)
    {
        if (databasePath is null || generations.All(g => g.Number != generation))
        {
            return false;
        }
        OpenedSave? chosen;
        try
        {
            chosen = ReadBack(Connected(databasePath), generation);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
        if (chosen is null)
        {
            return false;
        }
        game.ReplaceWith(chosen.Entries);
        SpeakLastChosenLanguage();
        history.ReplaceWith(chosen.History, chosen.Row.Stamp.HistoryLineage, continuesOnDisk: false);
        gameChanged = true;
        // The chosen save is written again as the newest and leaves its old place, so no turn
        // shows twice in the list; the game left stays.
        replaceable = generation;
        backedUpTurn = chosen.Row.Stamp.Turn;
        retryAfter = 0;
        Flush();
        return true;
    }

    // The language is the player's choice, not part of a turn: a game put in place from a save
    // that was lost, restored or continued from speaks the one chosen last.
    private void SpeakLastChosenLanguage()
    {
        if (plain.Values.TryGetValue(LanguageKey, out var language))
        {
            game.Values[LanguageKey] = language;
        }
    }

    // A kept save of the file as it opens now, with its whole history; null when it does not.
    private OpenedSave? ReadBack(SqliteConnection connection, long generation)
    {
        var row = SaveFile.Rows(connection, generation).SingleOrDefault();
        if (row is null || row.Malformed || seal.Open(row.Stamp, row.Sealed) is not { } opened)
        {
            return null;
        }
        var lineage = SaveFile.ReadLineage(connection, seal, row.Stamp.HistoryLineage, row.Stamp.HistoryLength);
        return SaveFile.WithHistory(row, opened, lineage);
    }

    // The game is being played now, so the games list puts it first. Its facts are written from
    // the game as it opened: a save of an earlier version lists them from then on too.
    internal void MarkPlayed()
    {
        long now = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        if (game.Values.Count > 0)
        {
            GameSummary.Write(game.Values, plain.Values, now);
        }
        GameSummary.MarkPlayed(plain.Values, now);
        plainChanged = true;
        retryAfter = 0;
        Flush();
    }

    // The plain entries as they stand, which a game opened next carries on with.
    internal IReadOnlyDictionary<string, SavedValue> PlainEntries => plain.Values;

    // Waits until the backup has taken every copy asked for so far.
    internal void WaitForBackup() => backupCopier?.WaitUntilDone();

    public void Dispose()
    {
        retryAfter = 0;
        Flush();
        backupCopier?.Dispose();
        Disconnect();
        seal.Dispose();
        buffer.Dispose();
        if (ownsLock)
        {
            directoryLock.Dispose();
        }
    }

    // Lifts the size cap of a test's full disk.
    internal void SetMaxPageCount(int pages)
    {
        if (connection is not null)
        {
            SaveFile.Execute(connection, $"PRAGMA max_page_count={pages};");
        }
    }

    private void Changed(bool plainEntry)
    {
        if (plainEntry)
        {
            plainChanged = true;
        }
        else
        {
            gameChanged = true;
        }
        retryAfter = 0;
        if (batchDepth == 0)
        {
            Flush();
        }
    }

    private void EndBatch()
    {
        if (batchDepth > 0 && --batchDepth == 0)
        {
            Flush();
        }
    }

    private void Flush()
    {
        if (!(gameChanged || plainChanged || dueForDeletion.Count > 0) || databasePath is null
            || Environment.TickCount64 < retryAfter)
        {
            return;
        }
        try
        {
            if (!directoryLock.StillHeld())
            {
                TakenByAnotherGame = true;
                Blocked();
                return;
            }
            key.EnsureSaved();
            var connection = Connected(databasePath);
            if (TakenByAnotherGame)
            {
                // The other game has written here since: this one's next save comes after its
                // saves and starts a line of history of its own.
                nextGeneration = Math.Max(nextGeneration, 1 + SaveFile.Scalar(connection, "SELECT coalesce(max(generation), 0) FROM saves;"));
                history.ForkAtNextCommit();
                replaceable = null;
                TakenByAnotherGame = false;
            }
            var written = Commit(connection, statements!);
            SavingBlocked = false;
            if (written is not null)
            {
                Saved?.Invoke(written);
                BackUpOnNewTurn(written);
            }
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            if (e is SqliteException { SqliteErrorCode: not (SaveFile.SQLITE_FULL or SaveFile.SQLITE_READONLY) })
            {
                // Anything but a plain refusal to write may have left the connection unusable.
                Disconnect();
            }
            Blocked();
        }
    }

    private void Blocked()
    {
        retryAfter = Environment.TickCount64 + (long)RetryInterval.TotalMilliseconds;
        if (!SavingBlocked)
        {
            SavingBlocked = true;
            SavingBecameBlocked?.Invoke();
        }
    }

    // One transaction: the new generation with the history chunks it fills, the one of the same
    // turn it replaces, the kept saves the thinning lets go and the chunks none of the kept ones
    // goes with, the saves due for deletion, and the changed plain entries.
    private SaveGeneration? Commit(SqliteConnection connection, SaveStatements statements)
    {
        SaveRow? row = null;
        SaveGeneration? written = null;
        var historyWrite = history.Plan(nextGeneration);
        if (gameChanged)
        {
            long turn = game.NumberOf(TurnKey) ?? 0;
            var stamp = new SaveStamp(nextGeneration, turn, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(), historyWrite.Lineage, historyWrite.Count);
            byte[] content = GenerationContent.Compose(game.Values, history.Rows, SavedHistory.FullRows(historyWrite.Count), buffer);
            row = new SaveRow(stamp, seal.Seal(stamp, content));
            written = new SaveGeneration(stamp.Generation, turn, DateTimeOffset.FromUnixTimeMilliseconds(stamp.SavedAtMs), game.NumberOf(MoneyKey))
            {
                Lineage = stamp.HistoryLineage,
                HistoryLength = stamp.HistoryLength,
            };
        }
        long? replaced = written is not null && generations.FirstOrDefault(g => g.Number == replaceable) is { } last && last.Turn == written.Turn
            ? last.Number
            : null;
        bool freesLineage = unusedLineagesOnDisk || historyWrite.Forks || dueForDeletion.Count > 0;
        bool pruned;
        thinned.Clear();
        upcoming.Clear();
        if (written is not null)
        {
            upcoming.Add(written);
            foreach (var kept in generations)
            {
                if (kept.Number != replaced)
                {
                    upcoming.Add(kept);
                }
                else
                {
                    freesLineage |= kept.Lineage != written.Lineage;
                }
            }
            thinning.Thin(upcoming, new KeptTurnsSettings(plain).Kept, Pinned, thinned);
            foreach (long dropped in thinned)
            {
                freesLineage |= upcoming.First(g => g.Number == dropped).Lineage != written.Lineage;
            }
        }
        using (var transaction = connection.BeginTransaction())
        {
            if (row is not null)
            {
                statements.InsertSave(transaction, row);
                WriteHistory(statements, transaction, historyWrite);
                if (replaced is long old)
                {
                    statements.DeleteSave(transaction, old);
                }
                foreach (long dropped in thinned)
                {
                    statements.DeleteSave(transaction, dropped);
                }
            }
            foreach (long due in dueForDeletion)
            {
                statements.DeleteSave(transaction, due);
            }
            // Pruning scans the chunks: only when a save of another line of history went.
            pruned = (row is not null || dueForDeletion.Count > 0) && freesLineage;
            if (pruned)
            {
                statements.DeleteUnusedLineages(transaction);
                if (written is not null)
                {
                    TrimLineagesLeft(statements, transaction, written.Lineage);
                }
            }
            if (game.Values.TryGetValue(LanguageKey, out var language))
            {
                plain.Values[LanguageKey] = language;
            }
            if (row is not null)
            {
                // The games list reads these few facts without opening the sealed game.
                GameSummary.Write(game.Values, plain.Values, row.Stamp.SavedAtMs);
            }
            foreach (var (name, value) in plain.Values)
            {
                if (!plainOnDisk.TryGetValue(name, out var stored) || !stored.Equals(value))
                {
                    statements.UpsertPlain(transaction, name, value);
                }
            }
            BeforeCommit?.Invoke(nextGeneration);
            transaction.Commit();
        }
        Commits++;
        unusedLineagesOnDisk &= !pruned;
        dueForDeletion = [];
        foreach (var (name, value) in plain.Values)
        {
            plainOnDisk[name] = value;
        }
        plainChanged = false;
        if (written is null)
        {
            return null;
        }
        gameChanged = false;
        history.Committed(historyWrite);
        nextGeneration++;
        replaceable = written.Number;
        generations.Clear();
        foreach (var kept in upcoming)
        {
            if (!thinned.Contains(kept.Number))
            {
                generations.Add(kept);
            }
        }
        return written;
    }

    // A line of history left (for an earlier turn) may stay with saves kept far back, which need
    // only its first rows: the chunks beyond the longest of them go. The newest's line only grows.
    private void TrimLineagesLeft(SaveStatements statements, SqliteTransaction transaction, long newestLineage)
    {
        foreach (var line in upcoming.Where(g => g.Lineage != newestLineage && !thinned.Contains(g.Number)).GroupBy(g => g.Lineage))
        {
            statements.TrimLineage(transaction, line.Key, line.Max(g => g.HistoryLength));
        }
    }

    // The full chunks the lineage on disk lacks, each sealed once: most commits write none.
    private void WriteHistory(SaveStatements statements, SqliteTransaction transaction, HistoryWrite write)
    {
        for (int chunk = write.FirstChunk; chunk < write.FirstChunk + write.Chunks; chunk++)
        {
            var stamp = new ChunkStamp(write.Lineage, chunk, SavedHistory.ChunkRows, history.Width);
            statements.InsertChunk(transaction, new ChunkRow(stamp, seal.Seal(stamp, history.ChunkBytes(chunk))));
        }
    }

    // Once per turn the backup takes a copy of the newest save and of the history chunks it
    // lacks, on its own thread. The save a run loaded is not copied until a turn has been played
    // on it; a copy that failed is asked for again at the next save.
    private void BackUpOnNewTurn(SaveGeneration written)
    {
        bool retry = backupCopier?.TakeFailure() == true;
        if (backupCopier is null || (backedUpTurn == written.Turn && !retry))
        {
            return;
        }
        backupCopier.Copy(new Dictionary<string, SavedValue>(plainOnDisk, StringComparer.Ordinal));
        backedUpTurn = written.Turn;
    }

    private SqliteConnection Connected(string database)
    {
        if (connection is null)
        {
            KeptGames.MakeFolder(dataDirectory, gameDirectory);
            connection = SaveFile.OpenForWriting(database, flushEveryCommit: true, maxPageCount);
            statements = new SaveStatements(connection);
        }
        return connection;
    }

    private void Disconnect()
    {
        statements?.Dispose();
        statements = null;
        connection?.Dispose();
        connection = null;
    }

    private sealed class BatchHandle(GameStorage storage) : IDisposable
    {
        public void Dispose() => storage.EndBatch();
    }
}
