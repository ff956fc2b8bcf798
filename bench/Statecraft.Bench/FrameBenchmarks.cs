using BenchmarkDotNet.Attributes;
using Statecraft.Core;

namespace Statecraft.Bench;

// The logic of one frame: statistics and the label refresh into headless widgets, no drawing. The
// clock is held one second into the turn, so no turn becomes due and nothing is saved.
[MemoryDiagnoser]
[MedianColumn]
public class FrameBenchmarks
{
    private Main early = null!;
    private Main late = null!;

    [GlobalSetup]
    public void Setup()
    {
        early = BenchGames.Early();
        late = BenchGames.Late();
    }

    [Benchmark]
    public void EarlyGameFrame() => Frame(early);

    [Benchmark]
    public void LateGameFrame() => Frame(late);

    // The treasury label changes in every frame: the one label text this frame has to build.
    [Benchmark]
    public void LateGameFrameMoneyChanging()
    {
        late.money++;
        Frame(late);
    }

    private static void Frame(Main game)
    {
        game.turntime = 1f;
        game.Frame(1f / 60);
    }
}
