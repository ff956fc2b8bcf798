using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Bench;

// The save after a turn on the game's own store, with a short and a long history behind it: the
// turn's row is sealed with its generation and a chunk only once it is full, so the cost must not
// grow with the history's length.
[MemoryDiagnoser]
[MedianColumn]
public class HistorySaveBenchmarks
{
    private string directory = "";
    private GameStorage storage = null!;
    private Main late = null!;

    [Params(1_000, 100_000)]
    public int Turns { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        directory = BenchStores.NewDirectory();
        storage = BenchStores.Create(directory);
        late = BenchGames.Late(new HeadlessPlatform(1, storage.Store, new MemoryPreferenceStore(), storage.History));
        for (int turn = 0; turn < Turns; turn++)
        {
            late.History.Record(late);
        }
        late.datasave();
        late.Turn();
        late.History.Record(late);
        late.datasave();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        storage.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    // A turn, its row of history and its save: the new generation with the rows of the open chunk
    // (every 32nd turn a full chunk besides), the backup's copy asked for. TurnAlone is the cost to
    // subtract.
    [Benchmark]
    public void TurnRecordAndSave()
    {
        late.Turn();
        late.History.Record(late);
        late.datasave();
    }

    // The same, waiting for the backup's copy too: what the save costs in all, on two threads.
    [Benchmark]
    public void TurnRecordSaveAndBackUp()
    {
        TurnRecordAndSave();
        storage.WaitForBackup();
    }

    [Benchmark]
    public void TurnAlone() => late.Turn();
}
