namespace Statecraft.Storage;

// The data directory itself: made for its owner only, tightened when found looser, and refused
// when it is there but cannot be read.
internal static class DataDirectory
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Shared = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    // Throws DataDirectoryUnreadableException; a directory that cannot be made is left to the
    // store, which keeps the game in memory until it can write.
    public static void Prepare(string path)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(path);
                return;
            }
            Directory.CreateDirectory(path, OwnerOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        if (!CanBeRead(path))
        {
            throw new DataDirectoryUnreadableException(path);
        }
        Tighten(path);
    }

    // Listing it needs its read bit, reaching the files in it its search bit.
    public static bool CanBeRead(string path)
    {
        try
        {
            using var entries = Directory.EnumerateFileSystemEntries(path).GetEnumerator();
            entries.MoveNext();
            return Directory.Exists(Path.Combine(path, "."));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Only a directory of the player's own: a shared one (sticky, like /tmp) keeps its mode.
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Tighten(string path)
    {
        try
        {
            var mode = File.GetUnixFileMode(path);
            if ((mode & Shared) != 0 && (mode & UnixFileMode.StickyBit) == 0 && FileFacts.OwnedByMe(path) == true)
            {
                File.SetUnixFileMode(path, mode & ~Shared);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
