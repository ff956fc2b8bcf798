namespace Statecraft.Storage;

// Start-up: the newest save that opens, across the save file (with or without its log) and the
// backup, is the game. Whatever does not open is set aside under a dated name, never overwritten.
public sealed partial class GameStorage
{
    private GameStorage(string dataDirectory, string gameDirectory, DataDirectoryLock directoryLock, bool ownsLock, StoreKey key, int maxPageCount, Selection selection,
        IReadOnlyDictionary<string, SavedValue>? carried)
    {
        this.dataDirectory = dataDirectory;
        this.gameDirectory = gameDirectory;
        this.directoryLock = directoryLock;
        this.ownsLock = ownsLock;
        this.key = key;
        this.maxPageCount = maxPageCount;
        seal = selection.Seal;
        batch = new BatchHandle(this);
        game = new SavedEntries(() => Changed(plainEntry: false)) { Batch = BeginBatch };
        // An appended row waits for the game's save of the turn, and commits with it.
        history = new SavedHistory(() =>
        {
            gameChanged = true;
            retryAfter = 0;
        });
        plain = new SavedEntries(() => Changed(plainEntry: true)) { Batch = BeginBatch };
        databasePath = selection.Writable ? DatabasePath : null;
        backupPath = Path.Combine(gameDirectory, StoreFiles.BackupName);
        backupCopier = selection.BackupFrozen || databasePath is null ? null : new BackupCopier(databasePath, backupPath, key.Bytes);
        OpenReport = selection.Report;
        nextGeneration = selection.NextGeneration;
        dueForDeletion = [.. selection.FailedInSave];
        plainOnDisk = new(selection.PlainOnDisk, StringComparer.Ordinal);
        plain.ReplaceWith(selection.Plain);
        generations = [.. selection.InSave.Select(Summary).OrderByDescending(g => g.Number)];
        if (selection.Chosen is { } chosen)
        {
            game.ReplaceWith(chosen.Entries);
            backedUpTurn = chosen.Row.Stamp.Turn;
            bool inSave = generations.Any(g => g.Number == chosen.Generation);
            history.ReplaceWith(chosen.History, chosen.Row.Stamp.HistoryLineage, continuesOnDisk: inSave && chosen.ContinuesOnDisk);
            if (inSave)
            {
                replaceable = chosen.Generation;
            }
            else
            {
                // From the backup or from the file without its log: written back as the newest save.
                gameChanged = true;
            }
        }
        bool carriedChanges = false;
        foreach (var (name, value) in carried ?? new Dictionary<string, SavedValue>())
        {
            // The player's own choices (the language, the window, the tutorial) come along to the
            // game opened next; the facts of the game left stay with it.
            if (!GameSummary.IsFact(name) && !(plain.Values.TryGetValue(name, out var here) && here.Equals(value)))
            {
                plain.Values[name] = value;
                carriedChanges = true;
            }
        }
        SpeakLastChosenLanguage();
        plainChanged = carriedChanges || plain.Values.Count != plainOnDisk.Count;
        Flush();
    }

    // The first game of the data directory, holding its lock for as long as it is open. A full
    // path: a relative one could read as a URI ("file:...") to SQLite.
    internal static GameStorage Open(string dataDirectory, string? environmentKey, int maxPageCount = 0) =>
        Open(Path.GetFullPath(NamedDirectory(dataDirectory)), environmentKey, KeptGames.FirstName, borrowedLock: null, carried: null, maxPageCount: maxPageCount);

    internal static string NamedDirectory(string dataDirectory) =>
        string.IsNullOrWhiteSpace(dataDirectory) ? throw new ArgumentException("The data directory needs a name.", nameof(dataDirectory)) : dataDirectory;

    // One kept game of the data directory (a full path): its files in its own place, the key and
    // the lock the directory's. borrowedLock: the lock a shelf of games holds for the whole run, else taken here.
    // carried: plain entries of the game left, which the player's choices come along with.
    internal static GameStorage Open(
        string dataDirectory, string? environmentKey, string game, DataDirectoryLock? borrowedLock,
        IReadOnlyDictionary<string, SavedValue>? carried, IReadOnlyList<string>? asideBefore = null, int maxPageCount = 0)
    {
        string gameDirectory = KeptGames.FolderOf(dataDirectory, game);
        var inTheWay = new List<string>(asideBefore ?? []);
        if (borrowedLock is null)
        {
            DataDirectory.Prepare(dataDirectory);
            ClearObstacle(Path.Combine(dataDirectory, DataDirectoryLock.FileName), inTheWay);
        }
        var directoryLock = borrowedLock ?? DataDirectoryLock.Take(dataDirectory);
        try
        {
            if (game != KeptGames.FirstName)
            {
                ClearFolderObstacle(Path.GetDirectoryName(gameDirectory)!, inTheWay);
                ClearFolderObstacle(gameDirectory, inTheWay);
            }
            foreach (string place in StoreFiles.KeyPlaces(dataDirectory).Concat(StoreFiles.SavePlaces(gameDirectory)))
            {
                ClearObstacle(place, inTheWay);
            }
            var key = StoreKey.Load(dataDirectory, environmentKey);
            var selection = Select(dataDirectory, gameDirectory, key, fromEnvironment: !string.IsNullOrWhiteSpace(environmentKey), inTheWay);
            return new GameStorage(dataDirectory, gameDirectory, directoryLock, ownsLock: borrowedLock is null, key, maxPageCount, selection, carried);
        }
        catch
        {
            if (borrowedLock is null)
            {
                directoryLock.Dispose();
            }
            throw;
        }
    }

    private static void ClearFolderObstacle(string place, List<string> inTheWay)
    {
        try
        {
            if (StoreFiles.ClearFolderObstacle(place) is string aside)
            {
                inTheWay.Add(Path.GetFileName(aside));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A directory that cannot be written: nothing is written there this run either.
        }
    }

    internal static void ClearObstacle(string place, List<string> inTheWay)
    {
        try
        {
            if (StoreFiles.ClearObstacle(place) is string aside)
            {
                inTheWay.Add(Path.GetFileName(aside));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A directory that cannot be written: nothing is written there this run either.
        }
    }

    private static SaveGeneration Summary(OpenedSave save)
    {
        var stamp = save.Row.Stamp;
        return new SaveGeneration(stamp.Generation, stamp.Turn, DateTimeOffset.FromUnixTimeMilliseconds(stamp.SavedAtMs), SavedEntries.NumberIn(save.Entries, MoneyKey))
        {
            Lineage = stamp.HistoryLineage,
            HistoryLength = stamp.HistoryLength,
        };
    }

    private sealed record Selection(
        SaveSeal Seal,
        StoreOpenReport Report,
        OpenedSave? Chosen,
        IReadOnlyList<OpenedSave> InSave,
        IReadOnlyList<long> FailedInSave,
        IReadOnlyDictionary<string, SavedValue> Plain,
        IReadOnlyDictionary<string, SavedValue> PlainOnDisk,
        long NextGeneration,
        bool Writable,
        bool BackupFrozen);

    private static Selection Select(string dataDirectory, string gameDirectory, StoreKey key, bool fromEnvironment, IReadOnlyList<string> inTheWay)
    {
        var seal = new SaveSeal(key.Bytes);
        byte[] masterKey = key.Bytes.ToArray();
        string database = Path.Combine(gameDirectory, StoreFiles.DatabaseName);
        string backup = Path.Combine(gameDirectory, StoreFiles.BackupName);
        var save = SaveFile.Read(database, seal, masterKey);
        bool saveUsable = save.Damage is SaveDamage.None or SaveDamage.SomeFailed;
        // A file that does not open with its log may still hold whole saves without it.
        var withoutLog = !saveUsable && File.Exists(database + "-wal") ? ReadWithoutLog(database, seal, masterKey) : null;
        // The backup's history is read only if the backup is chosen.
        var copy = SaveFile.Read(backup, seal, masterKey, lineagesOnDemand: true);

        var fromSave = save.Newest;
        var fromLogless = withoutLog?.Newest;
        var fromBackup = copy.Newest;
        // The first of the newest wins: the save file, which needs no restoring, unless it is damaged.
        OpenedSave? Choose() => (save.Damage == SaveDamage.Damaged ? new[] { fromBackup, fromLogless, fromSave } : [fromSave, fromLogless, fromBackup])
            .Where(s => s is not null).MaxBy(s => s!.Generation);
        var chosen = Choose();
        while (chosen is { LineageRead: false } && ReferenceEquals(chosen, fromBackup))
        {
            var whole = SaveFile.WithLineageFrom(backup, seal, chosen);
            copy = whole is null
                ? copy with { Damage = SaveDamage.Damaged, Opened = [.. copy.Opened.Where(s => !ReferenceEquals(s, chosen))], Failed = [.. copy.Failed, chosen.Generation] }
                : copy with { Opened = [.. copy.Opened.Select(s => ReferenceEquals(s, chosen) ? whole : s)] };
            fromBackup = copy.Newest;
            chosen = Choose();
        }
        long next = 1 + new[] { save.HighestNumber, withoutLog?.HighestNumber ?? 0, copy.HighestNumber }.Max();
        // A key of the player's own that opens nothing, beside a file that holds saves sealed
        // under another key, is a mistaken key, not a lost game: nothing is set aside and no new
        // game starts.
        if (fromEnvironment && chosen is null && IsSealedUnderAnotherKey(save.Damage, copy.Damage))
        {
            seal.Dispose();
            throw new StoreKeyException($"this key does not open the game in {dataDirectory} ({StoreKey.EnvironmentVariable}); nothing was changed");
        }

        bool writable = true;
        string? saveKept = null;
        var saveDamage = save.Damage;
        // An empty file and no backup is a first start that ended before its first save (a kill
        // right after the file was made): the file becomes the save.
        if (chosen is null && save.Damage == SaveDamage.Empty && copy.Damage == SaveDamage.Missing)
        {
            saveDamage = SaveDamage.Missing;
        }
        else if (save.Damage is not (SaveDamage.None or SaveDamage.Missing))
        {
            saveKept = SetAside(database, move: !saveUsable);
            writable = saveKept is not null;
        }
        else if (chosen is not null && ReferenceEquals(chosen, fromBackup))
        {
            saveDamage = save.Damage == SaveDamage.Missing ? SaveDamage.Missing : SaveDamage.BehindBackup;
        }
        string? backupKept = null;
        bool backupFrozen = false;
        if (copy.Damage is not (SaveDamage.None or SaveDamage.Missing))
        {
            backupKept = SetAside(backup, move: true);
            backupFrozen = backupKept is null;
        }

        var outcome = chosen is null
            ? (saveDamage == SaveDamage.Missing && copy.Damage == SaveDamage.Missing ? StoreOpenOutcome.Opened : StoreOpenOutcome.StartedAfresh)
            : ReferenceEquals(chosen, fromBackup) ? StoreOpenOutcome.Restored
            : ReferenceEquals(chosen, fromSave) && save.Damage != SaveDamage.Damaged && !save.Failed.Any(g => g > chosen.Generation) ? StoreOpenOutcome.Opened
            : StoreOpenOutcome.ContinuedFromEarlier;
        var report = new StoreOpenReport(outcome, saveDamage, copy.Damage, FileName(saveKept), FileName(backupKept),
            chosen?.Row.Stamp.Turn, Unsaved: !writable, ObstaclesKeptAs: inTheWay);

        // The plain entries are not sealed: they come from wherever they can be read.
        var readings = new[] { save, withoutLog, copy };
        var plainSource = saveUsable ? save
            : readings.FirstOrDefault(r => chosen is not null && ReferenceEquals(r?.Newest, chosen))
            ?? (save.Plain.Count > 0 ? save : copy);
        var plain = new Dictionary<string, SavedValue>(plainSource.Plain, StringComparer.Ordinal);
        // The language last chosen, from the newest file that kept it, speaks for the game.
        if (readings.Select(r => r?.Plain.GetValueOrDefault(LanguageKey)).FirstOrDefault(v => v?.Kind == SavedKind.Integer) is { } language)
        {
            plain[LanguageKey] = language;
        }
        return new Selection(
            seal,
            report,
            chosen,
            saveUsable ? save.Opened : [],
            saveUsable ? save.Failed : [],
            plain,
            saveUsable ? save.Plain : new(StringComparer.Ordinal),
            next,
            writable,
            backupFrozen);
    }

    private static bool IsSealedUnderAnotherKey(SaveDamage save, SaveDamage backup) =>
        save == SaveDamage.OtherKey || backup == SaveDamage.OtherKey;

    private static FileReading ReadWithoutLog(string database, SaveSeal seal, byte[] masterKey)
    {
        string copy = database + ".without-log";
        try
        {
            File.Copy(database, copy, overwrite: true);
            return SaveFile.Read(copy, seal, masterKey);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FileReading.Unusable(SaveDamage.Unreadable);
        }
        finally
        {
            foreach (string file in new[] { copy }.Concat(StoreFiles.Companions.Select(c => copy + c)))
            {
                StoreFiles.TryDelete(file);
            }
        }
    }

    // Moves a file that cannot serve aside, or keeps a copy of one whose failed saves are about
    // to be removed from it. Null when the directory does not allow it.
    private static string? SetAside(string file, bool move)
    {
        try
        {
            return move ? StoreFiles.PutAside(file) : StoreFiles.CopyAside(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string? FileName(string? path) => path is null ? null : Path.GetFileName(path);
}
