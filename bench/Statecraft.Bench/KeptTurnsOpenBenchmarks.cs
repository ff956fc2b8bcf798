using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Bench;

// Opening the save of a game saved every turn: each save kept (the last turns and those kept far
// back) is read and its seal checked at start-up, so the turns kept far back cost start-up time.
[MemoryDiagnoser]
[MedianColumn]
public class KeptTurnsOpenBenchmarks
{
    private string directory = "";

    [Params(3_000)]
    public int Turns { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        directory = BenchStores.NewDirectory();
        using var storage = BenchStores.Create(directory);
        var late = BenchGames.Late(new HeadlessPlatform(1, storage.Store, new MemoryPreferenceStore(), storage.History));
        for (int turn = 0; turn < Turns; turn++)
        {
            late.Turn();
            late.History.Record(late);
            late.datasave();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(directory, recursive: true);

    [Benchmark]
    public int OpenSave()
    {
        using var storage = BenchStores.Create(directory);
        return storage.Generations.Count;
    }
}
