namespace Statecraft.Storage;

// One game per data directory: a lock file the game opens itself and holds locked (flock) for
// the life of the game. The system drops the lock when the process ends, however it ends, so a
// kill needs no clean-up. A lock file deleted or replaced under a running game no longer guards
// the directory: every save checks that the file at the lock's place is still the one held, and
// takes the lock again when it is not.
internal sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "statecraft.lock";

    private readonly string path;
    private FileStream? held;

    private DataDirectoryLock(string path, FileStream? held)
    {
        this.path = path;
        this.held = held;
    }

    // Throws GameAlreadyRunningException when another game holds the directory. A directory in
    // which no lock file can be made is not locked: no game can write there anyway, and the lock
    // is taken at the first save that can.
    public static DataDirectoryLock Take(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, FileName);
        return new DataDirectoryLock(path, Open(path) ?? ReadOnlyLock(path));
    }

    // False when another game has taken the directory since (its lock file was deleted or
    // replaced while this one ran): this game must not write there any more.
    public bool StillHeld()
    {
        // Where the system does not tell a file's identity there is nothing to compare (and an
        // open locked file cannot be deleted on Windows).
        if (held is not null)
        {
            var ours = FileFacts.IdentityOf(held.SafeFileHandle);
            if (ours is null || FileFacts.IdentityOf(path) == ours)
            {
                return true;
            }
        }
        try
        {
            StoreFiles.ClearObstacle(path);
            if (Open(path) is { } reopened)
            {
                held?.Dispose();
                held = reopened;
            }
            return true;
        }
        catch (GameAlreadyRunningException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The directory cannot be written now: neither can the save, and that is reported.
            return true;
        }
    }

    public void Dispose() => held?.Dispose();

    // Null when no lock file can be made here.
    private static FileStream? Open(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly.Mode;
        }
        try
        {
            var stream = new FileStream(path, options);
            OwnerOnly.Narrow(path);
            return stream;
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            throw new GameAlreadyRunningException(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // In a read-only directory the lock file may still be there from an earlier run.
    private static FileStream? ReadOnlyLock(string path)
    {
        if (FileFacts.KindOf(path) != FileKind.File)
        {
            return null;
        }
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            throw new GameAlreadyRunningException(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    // The lock is taken: EWOULDBLOCK from flock on Unix, a sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = 32;

    private static bool IsSharingViolation(IOException e) => (e.HResult & 0xFFFF) is WouldBlock or SharingViolation;
}

// Another game runs on the same data directory.
public sealed class GameAlreadyRunningException(string dataDirectory)
    : Exception($"a game is already running on {dataDirectory}")
{
    public string DataDirectory { get; } = dataDirectory;
}
