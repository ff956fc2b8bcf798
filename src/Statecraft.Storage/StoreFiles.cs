using System.Globalization;

namespace Statecraft.Storage;

// The files of the save beside each other in the data directory.
internal static class StoreFiles
{
    public const string DatabaseName = "statecraft.db";
    public const string BackupName = "statecraft.backup.db";

    // SQLite's companions of a database in WAL mode.
    public static readonly string[] Companions = ["-wal", "-shm"];

    // Every name one game's save writes under in its folder.
    public static IEnumerable<string> SavePlaces(string gameDirectory) =>
        new[] { DatabaseName, BackupName }.SelectMany(name => Companions.Select(c => name + c).Prepend(name))
            .Select(name => Path.Combine(gameDirectory, name));

    // The key's names in the data directory, shared by all its games.
    public static IEnumerable<string> KeyPlaces(string dataDirectory) =>
        new[] { StoreKey.FileName, StoreKey.FileName + StoreKey.TemporarySuffix }.Select(name => Path.Combine(dataDirectory, name));

    // Moves a directory, a pipe or anything else that is not a file out of a file's place, so
    // that the file can be written there. Returns the name it was kept under, or null when
    // nothing was in the way.
    public static string? ClearObstacle(string path)
    {
        switch (FileFacts.KindOf(path))
        {
            case FileKind.Directory:
                string asideDirectory = AsideName(path);
                Directory.Move(path, asideDirectory);
                return asideDirectory;
            case FileKind.Other:
                string aside = AsideName(path);
                File.Move(path, aside);
                return aside;
            default:
                return null;
        }
    }

    // Moves a file, a pipe or anything else that is not a directory out of a folder's place (the
    // folder of the games, or of one game), so that the folder can be made there. Returns the name
    // it was kept under, or null when nothing was in the way.
    public static string? ClearFolderObstacle(string path)
    {
        if (FileFacts.KindOf(path) is not (FileKind.File or FileKind.Other))
        {
            return null;
        }
        string aside = AsideName(path);
        File.Move(path, aside);
        return aside;
    }

    // A free name beside file that tells when it was put aside: "statecraft.db.damaged-20261223-031500".
    public static string AsideName(string file)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string name = $"{file}.damaged-{stamp}";
        for (int i = 2; File.Exists(name) || Directory.Exists(name); i++)
        {
            name = $"{file}.damaged-{stamp}-{i}";
        }
        return name;
    }

    // Moves a damaged database and its companions aside, keeping them together. Returns the new name.
    public static string PutAside(string database)
    {
        string aside = AsideName(database);
        if (Directory.Exists(database))
        {
            Directory.Move(database, aside);
        }
        else
        {
            File.Move(database, aside);
        }
        foreach (string companion in Companions)
        {
            if (File.Exists(database + companion))
            {
                File.Move(database + companion, aside + companion);
            }
        }
        return aside;
    }

    // Copies a database aside, leaving it in place. Returns the copy's name.
    public static string CopyAside(string database)
    {
        string aside = AsideName(database);
        File.Copy(database, aside);
        OwnerOnly.Narrow(aside);
        return aside;
    }

    public static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
