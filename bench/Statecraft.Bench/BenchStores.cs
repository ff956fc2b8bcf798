using Statecraft.Core.Platform;

namespace Statecraft.Bench;

// Where the save and load benchmarks get their store.
internal static class BenchStores
{
    // The one place to plug in the SQLite store once Statecraft.Storage is in the solution: return
    // the encrypted SQLite store on a file in `directory` here, and every save, load and start-up
    // benchmark measures the real store.
    public static IPreferenceStore Create(string directory)
    {
        _ = directory;
        return new MemoryPreferenceStore();
    }

    public static string NewDirectory()
    {
        string directory = Path.Combine(Path.GetTempPath(), $"statecraft-bench-{Guid.NewGuid():N}");
        Directory.CreateDirectory(directory);
        return directory;
    }
}

// The headless platform with another preference store behind it.
internal sealed class StorePlatform(HeadlessPlatform headless, IPreferenceStore store) : IPlatform
{
    public HeadlessPlatform Headless => headless;

    public IWidgets Widgets => headless.Widgets;

    public IAudio Audio => headless.Audio;

    public IScenes Scenes => headless.Scenes;

    public IBrowser Browser => headless.Browser;

    public IDebugLog DebugLog => headless.DebugLog;

    public IPreferenceStore Store => store;

    public IPreferenceStore PlainStore => headless.PlainStore;

    public IRandomSource Random => headless.Random;

    public IAdService Ads => headless.Ads;
}
