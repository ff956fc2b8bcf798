using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Bench;

// The start-up of the main scene on a store that holds a saved late game: construction, tables,
// the load and the store marks.
[MemoryDiagnoser]
[MedianColumn]
public class StartUpBenchmarks
{
    private string directory = "";
    private GameStorage storage = null!;
    private HeadlessPlatform platform = null!;

    [GlobalSetup]
    public void Setup()
    {
        directory = BenchStores.NewDirectory();
        storage = BenchStores.Create(directory);
        platform = new HeadlessPlatform(1, storage.Store, new MemoryPreferenceStore());
        BenchGames.Late(platform).datasave();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        storage.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    [Benchmark]
    public Main MainSceneStartUp()
    {
        BenchGames.ResetMenu();
        var game = new Main(platform);
        game.WakeUp();
        game.StartUp();
        return game;
    }
}
