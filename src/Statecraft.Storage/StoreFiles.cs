using System.Globalization;

namespace Statecraft.Storage;

// The files of the save beside each other in the data directory.
internal static class StoreFiles
{
    public const string DatabaseName = "statecraft.db";
    public const string BackupName = "statecraft.backup.db";

    // SQLite's companions of a database in WAL mode.
    public static readonly string[] Companions = ["-wal", "-shm"];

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
