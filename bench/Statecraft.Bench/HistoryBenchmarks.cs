using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Core.Platform;

namespace Statecraft.Bench;

// Recording a turn's figures, and thinning a long history to the card's pixel columns.
[MemoryDiagnoser]
[MedianColumn]
public class HistoryBenchmarks
{
    private const int LongGame = 100_000;
    // The chart widget's width on the canvas.
    private const int Columns = 760;

    private readonly long[] lows = new long[Columns];
    private readonly long[] highs = new long[Columns];
    private Main late = null!;
    private NationHistory longHistory = null!;

    [GlobalSetup]
    public void Setup()
    {
        late = BenchGames.Late();
        var store = new MemoryHistoryStore();
        var row = new long[HistorySeriesInfo.RowWidth];
        for (int turn = 1; turn <= LongGame; turn++)
        {
            row[0] = turn;
            for (int s = 1; s < row.Length; s++)
            {
                row[s] = (turn * 7919L * s) % 1_000_003;
            }
            store.Append(row);
        }
        longHistory = new NationHistory(store);
        longHistory.Load();
    }

    // One turn's row into the store's columns, the one copy the core reads too. The history starts
    // afresh every 100,000 turns, so the arrays stop growing once they hold that many.
    [Benchmark]
    public void AppendTurn()
    {
        if (late.History.Count == LongGame)
        {
            late.History.Clear();
        }
        late.History.Record(late);
    }

    [Benchmark]
    public int ThinLongGame() => longHistory.Thin(0, 0, LongGame, lows, highs);
}
