using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Bench;

// Opening the save at start-up with a short and a long history: every chunk of the newest
// generation's history is read and opened in the save file (the backup's only when it is chosen).
[MemoryDiagnoser]
[MedianColumn]
public class HistoryOpenBenchmarks
{
    private string directory = "";

    [Params(1_000, 100_000)]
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
            if (turn % 1000 == 0 || turn == Turns - 1)
            {
                late.datasave();
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(directory, recursive: true);

    [Benchmark]
    public int OpenSave()
    {
        using var storage = BenchStores.Create(directory);
        return storage.History.Count;
    }
}
