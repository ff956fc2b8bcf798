namespace Statecraft.Storage.Tests;

// A data directory on a file system that can be filled: a 1 MB tmpfs when the machine lets the
// test mount one, otherwise the store's own size cap on the database, so the test runs either way.
internal sealed class SmallDisk : IDisposable
{
    private readonly string ballast;

    private SmallDisk(string path, bool mounted)
    {
        Path = path;
        Mounted = mounted;
        ballast = System.IO.Path.Combine(path, "ballast");
    }

    public string Path { get; }

    public bool Mounted { get; }

    public static SmallDisk Make(string path)
    {
        Directory.CreateDirectory(path);
        return new SmallDisk(path, !OperatingSystem.IsWindows() && Command.Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", path));
    }

    public GameStorage Open(string key) => GameStorage.Open(Path, key);

    // Leaves no room for the next save.
    public void Fill(GameStorage storage)
    {
        if (!Mounted)
        {
            storage.SetMaxPageCount(1);
            return;
        }
        using var file = new FileStream(ballast, FileMode.Create);
        byte[] block = new byte[4096];
        Random.Shared.NextBytes(block);
        try
        {
            while (true)
            {
                file.Write(block);
                file.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free(GameStorage storage)
    {
        if (Mounted)
        {
            File.Delete(ballast);
        }
        else
        {
            storage.SetMaxPageCount(1_000_000);
        }
    }

    public void Dispose()
    {
        if (Mounted)
        {
            Command.Run("umount", Path);
        }
    }
}
