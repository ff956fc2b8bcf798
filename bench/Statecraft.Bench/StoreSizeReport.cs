using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Bench;

// What the history costs beside the timings (`--store-size`): the save file's growth per played
// turn on disk, and the memory a game with 100,000 turns of history holds after its store opened,
// its history loaded and one more turn was recorded and saved.
internal static class StoreSizeReport
{
    private const int LongGame = 100_000;

    public static void Run()
    {
        Console.WriteLine($"save file per turn: {BytesPerTurn(1000, 3000):F0} bytes (turns 1,000 to 3,000, every turn saved)");
        // By turn 3,000 the saves kept far back (every 10th and 50th turn) are as many as they get.
        Console.WriteLine($"save file per turn: {BytesPerTurn(3000, 5000):F0} bytes (turns 3,000 to 5,000, every turn saved)");
        var (held, allocated) = MemoryWithLongHistory();
        Console.WriteLine($"{LongGame:N0} turns of history: {held / 1e6:F1} MB held after the load and a turn, {allocated / 1e6:F1} MB allocated on the way");
    }

    // The save file as a game leaves it (its log written back into it) after `from` and after
    // `to` turns, each turn saved.
    private static double BytesPerTurn(int from, int to)
    {
        string directory = BenchStores.NewDirectory();
        try
        {
            PlayAndClose(directory, from);
            long before = new FileInfo(Path.Combine(directory, "statecraft.db")).Length;
            PlayAndClose(directory, to - from);
            return (new FileInfo(Path.Combine(directory, "statecraft.db")).Length - before) / (double)(to - from);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    private static void PlayAndClose(string directory, int turns)
    {
        using var storage = BenchStores.Create(directory);
        var late = BenchGames.Late(new HeadlessPlatform(1, storage.Store, new MemoryPreferenceStore(), storage.History));
        for (int turn = 1; turn <= turns; turn++)
        {
            late.Turn();
            late.History.Record(late);
            late.datasave();
        }
    }

    private static (long Held, long Allocated) MemoryWithLongHistory()
    {
        string directory = BenchStores.NewDirectory();
        try
        {
            using (var storage = BenchStores.Create(directory))
            {
                var late = BenchGames.Late(new HeadlessPlatform(1, storage.Store, new MemoryPreferenceStore(), storage.History));
                for (int turn = 1; turn <= LongGame; turn++)
                {
                    late.Turn();
                    late.History.Record(late);
                    if (turn % 1000 == 0)
                    {
                        late.datasave();
                    }
                }
            }
            long before = GC.GetTotalMemory(forceFullCollection: true);
            long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
            using var reopened = BenchStores.Create(directory);
            var history = new NationHistory(reopened.History);
            history.Load();
            var row = new long[HistorySeriesInfo.RowWidth];
            reopened.History.Read(reopened.History.Count - 1, row);
            row[0]++;
            using (reopened.BeginBatch())
            {
                reopened.History.Append(row);
                reopened.Store.SetLong("turngage", row[0]);
            }
            long allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
            long held = GC.GetTotalMemory(forceFullCollection: true) - before;
            GC.KeepAlive(history);
            return (held, allocated);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }
}
