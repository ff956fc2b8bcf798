/*
 * Times writing and reading one exported game file. Setup plays and records the turns on a disk
 * store, saves them and exports once; Export then rewrites that same file from the open store,
 * while Read needs only the file and the passphrase. Cleanup closes the store and removes the
 * directory holding both.
 */
using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Bench;

// Export game and Import game of a late game with 10,000 turns of history: the key's derivation
// from the passphrase (PBKDF2, 600,000 rounds) is most of it, on purpose.
[MemoryDiagnoser]
[MedianColumn]
public class GameFileBenchmarks
{
    private const string Passphrase = "a passphrase for the benchmark";
    private string directory = "";
    private string file = "";
    private GameStorage storage = null!;

    [Params(10_000)]
    public int Turns { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        directory = BenchStores.NewDirectory();
        file = Path.Combine(directory, "bench" + GameArchive.Extension);
        storage = BenchStores.Create(directory);
        var late = BenchGames.Late(new HeadlessPlatform(1, storage.Store, new MemoryPreferenceStore(), storage.History));
        for (int turn = 0; turn < Turns; turn++)
        {
            late.Turn();
            late.History.Record(late);
        }
        late.datasave();
        // Read needs this file even when Export is not run before it, since BenchmarkDotNet runs
        // the setup for each benchmark separately.
        GameArchive.Export(storage, file, Passphrase);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        storage.Dispose();
        Directory.Delete(directory, recursive: true);
    }

    [Benchmark]
    public void Export() => GameArchive.Export(storage, file, Passphrase);

    [Benchmark]
    public ImportedGame Read() => GameArchive.Read(file, Passphrase, (_, _) => true);
}
