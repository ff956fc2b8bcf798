namespace Statecraft.Desktop.Tests;

// A layout root in a temporary folder with the game's styles and the given files of one scene.
internal sealed class LayoutFolder : IDisposable
{
    public const string Scene = "test";

    public LayoutFolder(params (string File, string Json)[] files)
    {
        Root = Path.Combine(Path.GetTempPath(), "statecraft-layout-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Root, Scene));
        File.Copy(Path.Combine(TestPaths.LayoutRoot, "styles.json"), Path.Combine(Root, "styles.json"));
        foreach (var (file, json) in files)
        {
            string path = Path.Combine(Root, Scene, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, json);
        }
    }

    public string Root { get; }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
