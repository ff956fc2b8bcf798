using BenchmarkDotNet.Attributes;
using Statecraft.Core;

namespace Statecraft.Bench;

// One turn step of the late game. The state moves on with every call, as it does in a long game.
[MemoryDiagnoser]
[MedianColumn]
public class TurnBenchmarks
{
    private Main late = null!;

    [GlobalSetup]
    public void Setup() => late = BenchGames.Late();

    [Benchmark]
    public void LateGameTurn() => late.Turn();
}
