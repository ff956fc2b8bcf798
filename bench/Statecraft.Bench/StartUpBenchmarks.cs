using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Bench;

// The start-up of the main scene on a store that holds a saved late game: construction, tables,
// the load and the store marks.
[MemoryDiagnoser]
[MedianColumn]
public class StartUpBenchmarks
{
    private string directory = "";
    private StorePlatform platform = null!;

    [GlobalSetup]
    public void Setup()
    {
        directory = BenchStores.NewDirectory();
        platform = new StorePlatform(new HeadlessPlatform(1), BenchStores.Create(directory));
        BenchGames.Late(platform).datasave();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(directory, recursive: true);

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
