/*
 * Gives a test its own directory under the system temp path, with a fresh GUID in the name so
 * parallel tests don't collide.
 */
namespace Statecraft.Storage.Tests;

// A data directory of its own for one test, removed afterwards.
public sealed class TempDirectory : IDisposable
{
    public TempDirectory()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "statecraft-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public string Database => File("statecraft.db");

    public string Backup => File("statecraft.backup.db");

    public void Dispose()
    {
        // A file still held open can block deletion, and that must not fail the test.
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
