using System.Diagnostics;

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
        immutable = Run("chattr", "+i", path);
        if (!immutable && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public void Dispose()
    {
        if (immutable)
        {
            Run("chattr", "-i", path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    private static bool Run(string program, string flag, string target)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, [flag, target])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
