namespace Statecraft.Storage;

// Files of the save are made readable and writable by their owner only, like the key. SQLite
// gives its log and shared-memory files the mode of the database.
internal static class OwnerOnly
{
    public const UnixFileMode Mode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // Creates the file empty with the owner's mode, or narrows the mode of the one that is there.
    public static void Create(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = Mode;
        }
        using (new FileStream(path, options))
        {
        }
        Narrow(path);
    }

    // Narrows a mode found looser than the owner's; a file of another owner may refuse it.
    public static void TryNarrow(string path)
    {
        try
        {
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~Mode) != 0)
            {
                File.SetUnixFileMode(path, File.GetUnixFileMode(path) & Mode);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    public static void Narrow(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
        {
            File.SetUnixFileMode(path, Mode);
        }
    }
}
