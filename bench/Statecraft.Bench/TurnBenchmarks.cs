using BenchmarkDotNet.Attributes;
using Statecraft.Core;

namespace Statecraft.Bench;

// One turn step of the late game. The state moves on with every call, as it does in a long game;
// the war turn gives the armies and cities back first, so that each call fights the same war.
[MemoryDiagnoser]
[MedianColumn]
public class TurnBenchmarks
{
    private Main late = null!;
    private Main war = null!;

    // One game per benchmark: the games share the thread's session (the start menu's choices).
    [GlobalSetup(Target = nameof(LateGameTurn))]
    public void SetupLate() => late = BenchGames.Late();

    [GlobalSetup(Target = nameof(WarTurn))]
    public void SetupWar() => war = BenchGames.Late();

    [Benchmark]
    public void LateGameTurn() => late.Turn();

    [Benchmark]
    public void WarTurn()
    {
        BenchGames.RenewWar(war);
        war.Turn();
    }
}
