using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// Another game on the same data directory is found before the window opens, though the save
// opens beside it: the store's lock is tried here and let go at once, and the store takes it for
// good as it opens.
public static class RunningGameCheck
{
    // The store's lock file (Statecraft.Storage's DataDirectoryLock).
    public const string LockFileName = "statecraft.lock";

    // The lock is taken: EWOULDBLOCK from flock on Unix, a sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = 32;

    // Throws GameAlreadyRunningException, as the store would. Anything else the lock file's place
    // may hold (nothing, a directory, a file that cannot be read) is left to the store.
    public static void ThrowIfTaken(string dataDir)
    {
        string directory = Path.GetFullPath(dataDir);
        string path = Path.Combine(directory, LockFileName);
        if (!File.Exists(path))
        {
            return;
        }
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
        }
        catch (IOException e) when ((e.HResult & 0xFFFF) is WouldBlock or SharingViolation)
        {
            throw new GameAlreadyRunningException(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not a lock held by another game: the store meets it and says what is wrong.
        }
    }
}
