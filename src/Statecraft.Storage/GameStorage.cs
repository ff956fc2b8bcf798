using Statecraft.Core.Platform;

namespace Statecraft.Storage;

public enum StoreOpenOutcome
{
    // The save was opened as it was (or created on a first run).
    Opened,

    // The save was damaged and the last backup took its place.
    Restored,

    // The save was damaged and no good backup existed: a new game starts.
    StartedAfresh,
}

// How opening the save went; Message is the one line the front end shows, null when all was well.
public sealed record StoreOpenResult(StoreOpenOutcome Outcome, string? Message, string? DamagedFileKeptAs);

// The game's save on disk: the database with its sealed game entries and plain entries, its key,
// and a backup of the last good save. A damaged database never stops the game from starting.
public sealed class GameStorage : IDisposable
{
    private readonly SqlitePreferenceStore plain;
    private readonly EncryptedPreferenceStore sealedStore;
    // Null when the save lives in memory only: its backup must not replace a good one.
    private readonly string? backupPath;

    private GameStorage(SqlitePreferenceStore plain, EncryptedPreferenceStore sealedStore, string? backupPath, StoreOpenResult result)
    {
        this.plain = plain;
        this.sealedStore = sealedStore;
        this.backupPath = backupPath;
        OpenResult = result;
    }

    public static string DefaultDataDirectory =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Statecraft");

    // The store of the game's keys.
    public IPreferenceStore Store => sealedStore;

    // The store without encryption, for "notuto".
    public IPreferenceStore PlainStore => plain;

    public StoreOpenResult OpenResult { get; }

    public string DatabasePath => plain.Path;

    // True while saves wait in memory because the data directory cannot be written.
    public bool HasUnsavedChanges => plain.HasUnsavedEntries;

    // Raised once when saves start to wait in memory (read-only or full data directory).
    public event Action<string>? Warning
    {
        add => plain.Warning += value;
        remove => plain.Warning -= value;
    }

    public string? CurrentWarning => plain.CurrentWarning;

    internal SqlitePreferenceStore Plain => plain;

    public static GameStorage Open(string dataDirectory) =>
        Open(dataDirectory, Environment.GetEnvironmentVariable(StoreKey.EnvironmentVariable));

    internal static GameStorage Open(string dataDirectory, string? environmentKey, int maxPageCount = 0)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not writable now: the store runs in memory and retries.
        }
        var key = StoreKey.Load(dataDirectory, environmentKey);
        string database = Path.Combine(dataDirectory, StoreFiles.DatabaseName);
        string backup = Path.Combine(dataDirectory, StoreFiles.BackupName);

        var (stores, damage) = TryOpen(database, key, maxPageCount);
        if (stores is { } opened)
        {
            return new GameStorage(opened.Plain, opened.Sealed, backup, new StoreOpenResult(StoreOpenOutcome.Opened, null, null));
        }

        string keptAs;
        try
        {
            keptAs = StoreFiles.PutAside(database);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var memory = new SqlitePreferenceStore(":memory:");
            return new GameStorage(memory, new EncryptedPreferenceStore(memory, key.Bytes), null, new StoreOpenResult(
                StoreOpenOutcome.StartedAfresh,
                $"The save could not be used ({damage}) nor moved aside; a new game starts and is not saved.",
                null));
        }
        string keptName = Path.GetFileName(keptAs);

        if (File.Exists(backup) && IsHealthy(backup, key))
        {
            StoreFiles.CopyOver(backup, database);
            if (TryOpen(database, key, maxPageCount).Stores is { } restored)
            {
                return new GameStorage(restored.Plain, restored.Sealed, backup, new StoreOpenResult(
                    StoreOpenOutcome.Restored,
                    $"The save could not be used ({damage}); it was kept as {keptName}. The last backup was restored.",
                    keptAs));
            }
        }

        var fresh = new SqlitePreferenceStore(database, key.EnsureSaved, maxPageCount);
        return new GameStorage(fresh, new EncryptedPreferenceStore(fresh, key.Bytes), backup, new StoreOpenResult(
            StoreOpenOutcome.StartedAfresh,
            $"The save could not be used ({damage}); it was kept as {keptName}. A new game starts.",
            keptAs));
    }

    // Copies the save as it is now to the backup file; the front end calls it once per turn, after
    // the turn's save. Returns false when the save is not on disk whole (it waits in memory).
    public bool Backup() => backupPath is not null && plain.BackupTo(backupPath);

    public void Dispose()
    {
        sealedStore.Dispose();
        plain.Dispose();
    }

    private static ((SqlitePreferenceStore Plain, EncryptedPreferenceStore Sealed)? Stores, string? Damage) TryOpen(
        string database, StoreKey key, int maxPageCount)
    {
        SqlitePreferenceStore plain;
        try
        {
            plain = new SqlitePreferenceStore(database, key.EnsureSaved, maxPageCount);
        }
        catch (StoreDamagedException e)
        {
            return (null, e.Reason);
        }
        var sealedStore = new EncryptedPreferenceStore(plain, key.Bytes);
        string? damage = sealedStore.FailedCount == 0 ? null
            : sealedStore.FailedCount == sealedStore.SealedCount ? "it was locked with another key"
            : "some of its entries failed their integrity check";
        if (damage is null)
        {
            return ((plain, sealedStore), null);
        }
        sealedStore.Dispose();
        plain.Dispose();
        return (null, damage);
    }

    private static bool IsHealthy(string database, StoreKey key)
    {
        var (stores, _) = TryOpen(database, key, 0);
        if (stores is not { } opened)
        {
            return false;
        }
        opened.Sealed.Dispose();
        opened.Plain.Dispose();
        return true;
    }
}
