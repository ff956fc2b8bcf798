namespace Statecraft.Storage;

// What was wrong with one of the save's files when the game started.
public enum SaveDamage
{
    None,
    Missing,
    // The file is empty, or holds no table of saves, or a table without a save.
    Empty,
    NotASaveFile,
    Foreign,
    Damaged,
    OtherKey,
    // Some saved turns failed their integrity check; the others were kept.
    SomeFailed,
    Unreadable,
    // The file is whole but older than the backup: it lost its latest turns (its log, after a kill).
    BehindBackup,
    // The file was written by the version before generations; its game is carried over.
    EarlierVersion,
}

public enum StoreOpenOutcome
{
    // The newest save was opened as it was, or a first start found nothing to open.
    Opened,

    // The newest saved turns failed; the newest one that opened is the game.
    ContinuedFromEarlier,

    // The backup held the newest save that opened, and took the save's place.
    Restored,

    // Nothing that was there opened: a new game starts.
    StartedAfresh,
}

// How opening the save went, for the front end to put in words. The kept names are file names
// beside the save, null when nothing was set aside. Turn is the turn of the save that was loaded.
// ObstaclesKeptAs: what stood where one of the store's files belongs (a directory, a pipe) and
// was moved aside under these names.
public sealed record StoreOpenReport(
    StoreOpenOutcome Outcome,
    SaveDamage Save,
    SaveDamage Backup,
    string? SaveKeptAs,
    string? BackupKeptAs,
    long? Turn,
    bool Unsaved,
    IReadOnlyList<string>? ObstaclesKeptAs = null)
{
    public IReadOnlyList<string> Obstacles => ObstaclesKeptAs ?? [];

    // A first start or a save opened as it was needs no word to the player.
    public bool NeedsNotice =>
        Outcome != StoreOpenOutcome.Opened || Unsaved || Save is not (SaveDamage.None or SaveDamage.Missing)
        || Backup is not (SaveDamage.None or SaveDamage.Missing) || Obstacles.Count > 0;

    // The log's line, as records print themselves, with what was moved aside by name.
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append(System.Globalization.CultureInfo.InvariantCulture,
            $"Outcome = {Outcome}, Save = {Save}, Backup = {Backup}, SaveKeptAs = {SaveKeptAs}, BackupKeptAs = {BackupKeptAs}, Turn = {Turn}, Unsaved = {Unsaved}");
        if (Obstacles.Count > 0)
        {
            builder.Append(", ObstaclesKeptAs = [").AppendJoin(", ", Obstacles).Append(']');
        }
        return true;
    }
}

// One kept save the player may continue from.
public sealed record SaveGeneration(long Number, long Turn, DateTimeOffset SavedAt, long? Money)
{
    // The line of history the save goes with, and how many of its rows.
    internal long Lineage { get; init; }

    internal long HistoryLength { get; init; }
}
