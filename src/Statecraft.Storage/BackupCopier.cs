using Microsoft.Data.Sqlite;

namespace Statecraft.Storage;

// Copies the save file's newest generation, and the chunks of its history the backup lacks, into
// the backup: read back from the save and verified first, written in one transaction. It runs on
// a thread of its own, so the turn's save does not wait for it; while one copy runs, later asks
// wait and only the last is carried out, since each copies the newest.
internal sealed class BackupCopier(string savePath, string backupPath, ReadOnlySpan<byte> key) : IDisposable
{
    private readonly SaveSeal seal = new(key);
    private readonly object gate = new();
    private IReadOnlyDictionary<string, SavedValue>? pendingPlain;
    private Task running = Task.CompletedTask;
    private SqliteConnection? save;
    private SqliteConnection? backup;
    private SaveStatements? backupStatements;
    // The backup's lineage and the first of its chunks the next copy takes; null until known.
    private (long Lineage, long Chunk)? copiedChunk;
    private volatile bool failed;

    // Whether the last copy failed (cleared on reading): the next save asks again.
    public bool TakeFailure()
    {
        bool wasFailed = failed;
        failed = false;
        return wasFailed;
    }

    // Asks for a copy of the newest generation, with these plain entries.
    public void Copy(IReadOnlyDictionary<string, SavedValue> plain)
    {
        lock (gate)
        {
            bool queued = pendingPlain is not null;
            pendingPlain = plain;
            if (!queued)
            {
                running = running.ContinueWith(_ => CopyPending(), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            }
        }
    }

    // Waits until every copy asked for is done.
    public void WaitUntilDone()
    {
        Task last;
        lock (gate)
        {
            last = running;
        }
        last.Wait();
    }

    public void Dispose()
    {
        WaitUntilDone();
        Disconnect();
        seal.Dispose();
    }

    private void CopyPending()
    {
        IReadOnlyDictionary<string, SavedValue> plain;
        lock (gate)
        {
            plain = pendingPlain!;
            pendingPlain = null;
        }
        try
        {
            CopyNewest(plain);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // The next save asks again, on new connections.
            Disconnect();
            copiedChunk = null;
            failed = true;
        }
    }

    private void CopyNewest(IReadOnlyDictionary<string, SavedValue> plain)
    {
        save ??= Open(new SqliteConnection(SaveFile.ConnectionString(savePath, SqliteOpenMode.ReadOnly)));
        // One read of the save: the generation and its chunks as one commit left them.
        using var reading = save.BeginTransaction(deferred: true);
        var row = SaveFile.NewestRow(save, reading);
        if (row is null || row.Malformed || seal.Open(row.Stamp, row.Sealed) is null)
        {
            return;
        }
        if (backup is null)
        {
            backup = SaveFile.OpenForWriting(backupPath, flushEveryCommit: false, maxPageCount: 0);
            backupStatements = new SaveStatements(backup);
        }
        long lineage = row.Stamp.HistoryLineage;
        bool sameLineage = copiedChunk is (long l, _) && l == lineage;
        long from = copiedChunk is (long, long c) && sameLineage ? c : SaveFile.FirstChunkLacking(backup, lineage);
        var chunks = SaveFile.Chunks(save, lineage, from, reading).ToList();
        if (chunks.Any(chunk => !seal.Opens(chunk.Stamp, chunk.Sealed)))
        {
            return;
        }
        SaveFile.ReplaceCopy(backup, backupStatements!, row, from, chunks, plain, dropOtherLineages: !sameLineage);
        copiedChunk = (lineage, chunks.Count > 0 ? NextAfter(chunks[^1]) : from);
    }

    // A full chunk never changes again; one that is not may still grow in the save.
    private static long NextAfter(ChunkRow chunk) => chunk.Stamp.Chunk + (chunk.Stamp.Rows == SavedHistory.ChunkRows ? 1 : 0);

    private static SqliteConnection Open(SqliteConnection connection)
    {
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Disconnect()
    {
        save?.Dispose();
        save = null;
        backupStatements?.Dispose();
        backupStatements = null;
        backup?.Dispose();
        backup = null;
    }
}
