using BenchmarkDotNet.Attributes;
using Statecraft.Core;
using Statecraft.Sim.Running;

namespace Statecraft.Bench;

// Reading the whole nation state, as a save that looks for changed fields must: one indexed
// call per field, against the simulator's single compiled copy into an array.
[MemoryDiagnoser]
[MedianColumn]
public class StateFieldsBenchmarks
{
    private readonly long[] values = StateFields.NewSnapshot();
    private Main late = null!;

    [GlobalSetup]
    public void Setup() => late = BenchGames.Late();

    [Benchmark]
    public long ReadEveryFieldByIndex()
    {
        long sum = 0;
        for (int i = 0; i < StateFields.Count; i++)
        {
            sum += StateFields.Get(late, i);
        }
        return sum;
    }

    [Benchmark]
    public long[] CopyEveryFieldAtOnce()
    {
        StateFields.Snapshot(late, values);
        return values;
    }
}
