using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Bench;

// Saving and loading the late game through the preference store of BenchStores.
[MemoryDiagnoser]
[MedianColumn]
public class SaveBenchmarks
{
    private string directory = "";
    private GameStorage storage = null!;
    private Main late = null!;

    [GlobalSetup]
    public void Setup()
    {
        directory = BenchStores.NewDirectory();
        storage = BenchStores.Create(directory);
        late = BenchGames.Late(new HeadlessPlatform(1, storage.Store, new MemoryPreferenceStore()));
        late.datasave();
        late.datasave();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        storage.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    // Every integer field changes before the save, so whatever the save skips as unchanged, it
    // writes everything. ChangeEveryField alone is the cost to subtract.
    [Benchmark]
    public void DatasaveFull()
    {
        ChangeEveryField();
        late.datasave();
    }

    [Benchmark]
    public void ChangeEveryField()
    {
        for (int i = 0; i < StateFields.Count; i++)
        {
            StateFields.Set(late, i, StateFields.Get(late, i) ^ 1);
        }
        start.difficultgame ^= 1;
        start.startwarpower ^= 1;
        start.warmaxturn ^= 1;
        start.contry ^= 1;
    }

    // A turn and its save: the fields the turn changed go out as a new generation, and the backup
    // takes a copy of it (a new turn). TurnAlone is the cost to subtract.
    [Benchmark]
    public void TurnAndSave()
    {
        late.Turn();
        late.datasave();
    }

    [Benchmark]
    public void TurnAlone() => late.Turn();

    // The save of every frame while a due turn waits: nothing changed since the last one.
    [Benchmark]
    public void DatasaveUnchanged() => late.datasave();

    [Benchmark]
    public void Loaddata() => late.loaddata();
}
