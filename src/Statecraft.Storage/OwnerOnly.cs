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

    public static void Narrow(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
        {
            File.SetUnixFileMode(path, Mode);
        }
    }
}
