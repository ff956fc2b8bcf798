using Microsoft.Data.Sqlite;
using Statecraft.Core.Platform;

namespace Statecraft.Storage;

// The game's save on disk. Every commit writes the whole game as one sealed save, a generation;
// the last ones are kept, so a damaged or lost newest save falls back to the one before, and
// the backup file holds a copy of a verified one. One game at a time holds the data directory.
public sealed partial class GameStorage : IDisposable
{
    public const int KeptGenerations = 10;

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
    // Null when nothing may be written this run: a damaged save could not be set aside.
    private readonly string? databasePath;
    private readonly string backupPath;
    private readonly bool backupFrozen;
    private readonly int maxPageCount;
    private readonly List<SaveGeneration> generations;
    private readonly Dictionary<string, SavedValue> plainOnDisk;
    private List<long> failedToDelete;
    private SqliteConnection? connection;
    private SqliteConnection? backupConnection;
    private int batchDepth;
    private bool gameChanged;
    private bool plainChanged;
    private long nextGeneration;
    // The generation a commit of the same turn replaces: the last one this run loaded or wrote.
    private long? replaceable;
    private long? backedUpTurn;
    // The backup's lineage and its last chunk, which the next copy takes again; null until known.
    private (long Lineage, long Chunk)? backedUpChunk;
    // Whether a kept save may go with a lineage other than the newest's; unknown until a commit
    // has pruned once.
    private bool otherLineagesOnDisk = true;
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

    private string DatabasePath => Path.Combine(dataDirectory, StoreFiles.DatabaseName);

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
            connection ??= Connect(databasePath);
            chosen = ReadBack(connection, generation);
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
        if (row is null || row.Malformed || seal.Open(row.Stamp, row.Sealed) is not { } sealedPlain || SavedEntries.Deserialize(sealedPlain) is not { } entries)
        {
            return null;
        }
        var kept = SaveFile.ReadLineage(connection, seal, row.Stamp.HistoryLineage, row.Stamp.HistoryLength);
        return kept.Count < row.Stamp.HistoryLength ? null : new OpenedSave(row, entries, kept.Cut((int)row.Stamp.HistoryLength));
    }

    public void Dispose()
    {
        retryAfter = 0;
        Flush();
        Disconnect();
        seal.Dispose();
        buffer.Dispose();
        directoryLock.Dispose();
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
        if (!(gameChanged || plainChanged || failedToDelete.Count > 0) || databasePath is null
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
            connection ??= Connect(databasePath);
            if (TakenByAnotherGame)
            {
                // The other game has written here since: this one's next save comes after its
                // saves and starts a line of history of its own.
                nextGeneration = Math.Max(nextGeneration, 1 + SaveFile.Scalar(connection, "SELECT coalesce(max(generation), 0) FROM saves;"));
                history.ForkAtNextCommit();
                replaceable = null;
                TakenByAnotherGame = false;
            }
            var written = Commit(connection);
            SavingBlocked = false;
            if (written is not null)
            {
                Saved?.Invoke(written);
                BackUpOnNewTurn(connection, written);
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

    // One transaction: the new generation with the history chunks it adds, the one of the same
    // turn it replaces, the oldest beyond the kept ones and the chunks none of the kept ones goes
    // with, saves that failed their check, and the changed plain entries.
    private SaveGeneration? Commit(SqliteConnection connection)
    {
        SaveRow? row = null;
        SaveGeneration? written = null;
        var historyWrite = history.Plan(nextGeneration);
        if (gameChanged)
        {
            long turn = game.NumberOf(TurnKey) ?? 0;
            var stamp = new SaveStamp(nextGeneration, turn, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(), historyWrite.Lineage, historyWrite.Count);
            row = new SaveRow(stamp, seal.Seal(stamp, SavedEntries.Serialize(game.Values, buffer)));
            written = new SaveGeneration(stamp.Generation, turn, DateTimeOffset.FromUnixTimeMilliseconds(stamp.SavedAtMs), game.NumberOf(MoneyKey));
        }
        long? replaced = written is not null && generations.FirstOrDefault(g => g.Number == replaceable) is { } last && last.Turn == written.Turn
            ? last.Number
            : null;
        bool otherLineages = otherLineagesOnDisk;
        using (var transaction = connection.BeginTransaction())
        {
            if (row is not null)
            {
                SaveFile.Insert(connection, transaction, row);
                WriteHistory(connection, transaction, historyWrite);
                if (replaced is long old)
                {
                    SaveFile.Execute(connection, $"DELETE FROM saves WHERE generation = {old};", transaction);
                }
                SaveFile.Execute(connection,
                    $"DELETE FROM saves WHERE generation NOT IN (SELECT generation FROM saves ORDER BY generation DESC LIMIT {KeptGenerations});",
                    transaction);
            }
            foreach (long failed in failedToDelete)
            {
                SaveFile.Execute(connection, $"DELETE FROM saves WHERE generation = {failed};", transaction);
            }
            // Pruning scans the chunks: only while a kept save may still go with another lineage.
            if ((row is not null || failedToDelete.Count > 0) && (otherLineagesOnDisk || historyWrite.Forks))
            {
                otherLineages = SaveFile.DeleteUnusedLineages(connection, transaction, historyWrite.Lineage);
            }
            if (game.Values.TryGetValue(LanguageKey, out var language))
            {
                plain.Values[LanguageKey] = language;
            }
            foreach (var (name, value) in plain.Values)
            {
                if (!plainOnDisk.TryGetValue(name, out var stored) || !stored.Equals(value))
                {
                    SaveFile.Upsert(connection, transaction, name, value);
                }
            }
            BeforeCommit?.Invoke(nextGeneration);
            transaction.Commit();
        }
        Commits++;
        otherLineagesOnDisk = otherLineages;
        failedToDelete = [];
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
        generations.RemoveAll(g => g.Number == replaced);
        generations.Insert(0, written);
        if (generations.Count > KeptGenerations)
        {
            generations.RemoveRange(KeptGenerations, generations.Count - KeptGenerations);
        }
        return written;
    }

    private void WriteHistory(SqliteConnection connection, SqliteTransaction transaction, HistoryWrite write)
    {
        for (int chunk = write.FirstChunk; chunk < write.FirstChunk + write.Chunks; chunk++)
        {
            byte[] bytes = history.ChunkBytes(chunk, out int rows);
            var stamp = new ChunkStamp(write.Lineage, chunk, rows, history.Width);
            SaveFile.InsertChunk(connection, transaction, new ChunkRow(stamp, seal.Seal(stamp, bytes)));
        }
    }

    // Once per turn the backup takes a copy of the newest save and of the history chunks it lacks,
    // read back from the file and verified. The save a run loaded is not copied until a turn has
    // been played on it.
    private void BackUpOnNewTurn(SqliteConnection connection, SaveGeneration written)
    {
        if (backupFrozen || backedUpTurn == written.Turn)
        {
            return;
        }
        try
        {
            var row = SaveFile.Rows(connection, written.Number).SingleOrDefault();
            if (row is null || row.Malformed || seal.Open(row.Stamp, row.Sealed) is null)
            {
                return;
            }
            backupConnection ??= SaveFile.OpenForWriting(backupPath, flushEveryCommit: false, maxPageCount: 0);
            long lineage = row.Stamp.HistoryLineage;
            bool sameLineage = backedUpChunk is (long l, _) && l == lineage;
            long from = backedUpChunk is (long, long c) && sameLineage ? c : SaveFile.LastChunk(backupConnection, lineage);
            var chunks = SaveFile.Chunks(connection, lineage, from).ToList();
            if (chunks.Any(chunk => seal.Open(chunk.Stamp, chunk.Sealed) is null))
            {
                return;
            }
            SaveFile.ReplaceCopy(backupConnection, row, from, chunks, plainOnDisk, dropOtherLineages: !sameLineage);
            backedUpTurn = written.Turn;
            backedUpChunk = (lineage, chunks.Count > 0 ? chunks[^1].Stamp.Chunk : from);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The next commit tries again, on a new connection.
            backupConnection?.Dispose();
            backupConnection = null;
            backedUpChunk = null;
        }
    }

    private SqliteConnection Connect(string database)
    {
        Directory.CreateDirectory(dataDirectory);
        return SaveFile.OpenForWriting(database, flushEveryCommit: true, maxPageCount);
    }

    private void Disconnect()
    {
        connection?.Dispose();
        connection = null;
        backupConnection?.Dispose();
        backupConnection = null;
    }

    private sealed class BatchHandle(GameStorage storage) : IDisposable
    {
        public void Dispose() => storage.EndBatch();
    }
}
