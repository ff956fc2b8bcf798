namespace Statecraft.Storage;

// One game per data directory: a lock file held open and locked for the life of the game. The
// system drops the lock when the process ends, however it ends, so a kill needs no clean-up.
internal sealed class DataDirectoryLock : IDisposable
{
    public const string FileName = "statecraft.lock";

    private readonly FileStream? held;

    private DataDirectoryLock(FileStream? held) => this.held = held;

    // Throws GameAlreadyRunningException when another game holds the directory. A directory in
    // which no lock file can be made is not locked: no game can write there anyway.
    public static DataDirectoryLock Take(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, FileName);
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = OwnerOnly.Mode;
        }
        try
        {
            return new DataDirectoryLock(new FileStream(path, options));
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            throw new GameAlreadyRunningException(dataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return ReadOnlyLock(path);
        }
    }

    public void Dispose() => held?.Dispose();

    // In a read-only directory the lock file may still be there from an earlier run.
    private static DataDirectoryLock ReadOnlyLock(string path)
    {
        try
        {
            return new DataDirectoryLock(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None));
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            throw new GameAlreadyRunningException(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataDirectoryLock(null);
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
