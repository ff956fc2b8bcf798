namespace Statecraft.Desktop.Tests;

// The built game in a folder of its own whose assets a test may damage: the game's own files and
// its assets are copied, everything else it loads is linked.
internal sealed class GameCopy : IDisposable
{
    public GameCopy()
    {
        Folder = GameProcess.NewFolder();
        foreach (string entry in Directory.EnumerateFileSystemEntries(AppContext.BaseDirectory))
        {
            string name = Path.GetFileName(entry);
            string target = Path.Combine(Folder, name);
            if (name == "assets")
            {
                CopyFolder(entry, target);
            }
            else if (name.StartsWith("Statecraft.Desktop.", StringComparison.Ordinal))
            {
                // The game finds its assets beside its own file, followed through links.
                File.Copy(entry, target);
            }
            else
            {
                File.CreateSymbolicLink(target, entry);
            }
        }
    }

    public string Folder { get; }

    public string Game => Path.Combine(Folder, "Statecraft.Desktop.dll");

    public string Asset(string path) => Path.Combine(Folder, "assets", path);

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.EnumerateFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }
        foreach (string folder in Directory.EnumerateDirectories(from))
        {
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }
}
