/*
 * Runs the size report when `--store-size` is the sole argument, otherwise BenchmarkDotNet's
 * switcher.
 */
using BenchmarkDotNet.Running;

if (args is ["--store-size"])
{
    Statecraft.Bench.StoreSizeReport.Run();
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Statecraft.Bench.BenchGames).Assembly).Run(args);
