using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Bench;

// Where the save and load benchmarks get their store.
internal static class BenchStores
{
    // The game's own save on disk: the encrypted SQLite store on a file in `directory`, so every
    // save, load and start-up benchmark measures what the player's machine does. Dispose it before
    // deleting the directory.
    public static GameStorage Create(string directory) => GameStorage.Open(directory);

    public static string NewDirectory()
    {
        string directory = Path.Combine(Path.GetTempPath(), $"statecraft-bench-{Guid.NewGuid():N}");
        Directory.CreateDirectory(directory);
        return directory;
    }
}
