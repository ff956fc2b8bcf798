using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Bench;

// The start menu's list of kept games: twenty games in one data directory, each a late game saved
// to its own store, listed with the facts each save gives (opened read-only, a few plain rows).
[MemoryDiagnoser]
[MedianColumn]
public class GamesListBenchmarks
{
    private const int Games = 20;
    private string directory = "";

    [GlobalSetup]
    public void Setup()
    {
        directory = BenchStores.NewDirectory();
        using var shelf = GameShelf.Open(directory);
        GameStorage? last = null;
        for (int i = 1; i <= Games; i++)
        {
            last = shelf.Open(i.ToString(System.Globalization.CultureInfo.InvariantCulture), leaving: last);
            var late = BenchGames.Late(new HeadlessPlatform(i, last.Store, new MemoryPreferenceStore(), last.History));
            for (int turn = 0; turn < 40; turn++)
            {
                late.Turn();
                late.History.Record(late);
                late.datasave();
            }
        }
        last?.Dispose();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(directory, recursive: true);

    // Target: at most 50 ms, so the card opens at once.
    [Benchmark]
    public int ListTwentyGames() => KeptGames.List(directory).Count(g => g.Facts is not null);
}
