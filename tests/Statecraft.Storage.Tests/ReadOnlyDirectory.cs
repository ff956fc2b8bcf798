namespace Statecraft.Storage.Tests;

// Makes a directory truly unwritable, even for root: the immutable attribute where the file
// system has it, otherwise the permission bits.
internal sealed class ReadOnlyDirectory : IDisposable
{
    private readonly string path;
    private readonly bool immutable;

    public ReadOnlyDirectory(string path)
    {
        this.path = path;
        immutable = Command.Run("chattr", "+i", path);
        if (!immutable && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public void Dispose()
    {
        if (immutable)
        {
            Command.Run("chattr", "-i", path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
