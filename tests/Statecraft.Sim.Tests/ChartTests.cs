/*
 * Each test runs the simulator in process with a plot option and inspects what it leaves behind:
 * the exit code, the line naming the plot, and the content of the file. Charts go into a temporary
 * folder that belongs to one test and is deleted with everything in it afterwards.
 */
using System.Text;

namespace Statecraft.Sim.Tests;

// The charts are drawn by the plotting library into the file asked for, SVG or PNG by its name.
public sealed class ChartTests : IDisposable
{
    /// <summary>
    /// Holds only the first four bytes of a PNG file, so its length must stay equal to that of the
    /// slice it is compared with.
    /// </summary>
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-chart-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--turns 200 --country 3", "run.png")]
    [InlineData("--turns 200 --country 3", "run.svg")]
    [InlineData("--sweep --countries 1,2 --difficulties 5 --seeds 1 --turns 200 --policy simple", "sweep.png")]
    [InlineData("--sweep --countries 1,2 --difficulties 5 --seeds 1 --turns 200 --policy simple", "sweep.svg")]
    public void A_run_or_a_sweep_draws_its_chart_into_the_named_file(string args, string name)
    {
        string path = Path.Combine(folder, name);

        var run = SimRun.Of($"{args} --plot {path}");

        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        Assert.Contains($"plot: {path}", run.Output);
        byte[] bytes = File.ReadAllBytes(path);
        if (name.EndsWith(".png", StringComparison.Ordinal))
        {
            Assert.Equal(PngSignature, bytes[..4]);
        }
        else
        {
            string svg = Encoding.UTF8.GetString(bytes);
            Assert.Contains("<svg", svg);
            // The start of the file name picks the expected text, so a new case must be named run
            // or sweep to match its arguments.
            Assert.Contains(name.StartsWith("run", StringComparison.Ordinal) ? "army power" : "Games won per country and difficulty", svg);
        }
    }

    [Fact]
    public void A_plot_that_cannot_be_written_is_refused_before_any_game()
    {
        var run = SimRun.Of($"--turns 5 --plot {Path.Combine(folder, "no-such-folder", "x.png")}");

        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains("cannot write the plot file", run.Errors);
        Assert.Equal("", run.Output);
    }
}
