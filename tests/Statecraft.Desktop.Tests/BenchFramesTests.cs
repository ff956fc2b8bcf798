using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

// The drawn-frame benchmark: its command line and the report it prints (never its speed).
public partial class BenchFramesTests
{
    [Fact]
    public void TheBenchmarkPrintsBothMediansAndTheirRatio()
    {
        GameProcess.RequireDisplay();
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Start(
            folder, ["--bench-frames", "30", "--window", "540x960", "--data-dir", Path.Combine(folder, "data")], Environment.GetEnvironmentVariable("DISPLAY"));
        var (code, output, errors) = game.Wait();
        Assert.True(code == 0, errors);

        var frames = FramesLine().Match(output);
        Assert.True(frames.Success, output);
        Assert.Equal("30", frames.Groups[1].Value);
        // The late game's main screen is full of labels: the bare loop must have glyphs to draw.
        Assert.True(int.Parse(frames.Groups[2].Value, CultureInfo.InvariantCulture) > 100, output);

        double gameMedian = Figure(GameLine(), output);
        double bareMedian = Figure(BareLine(), output);
        double ratio = Figure(RatioLine(), output);
        Assert.True(gameMedian > 0 && bareMedian > 0, output);
        // The medians are printed to 1 µs, the ratio to 0.01.
        double low = (gameMedian - 0.0005) / (bareMedian + 0.0005);
        double high = (gameMedian + 0.0005) / (bareMedian - 0.0005);
        Assert.InRange(ratio, low - 0.005, high + 0.005);
    }

    [Theory]
    [InlineData("--bench-frames 0", "--bench-frames needs a number of frames of at least 1, not '0'")]
    [InlineData("--bench-frames -3", "--bench-frames needs a number of frames of at least 1, not '-3'")]
    [InlineData("--bench-frames many", "--bench-frames needs a number of frames of at least 1, not 'many'")]
    [InlineData("--bench-frames", "--bench-frames needs a value")]
    public void ABadFrameCountIsRefused(string line, string error)
    {
        Assert.Null(Options.Parse(line.Split(' '), _ => null, out string actual));
        Assert.Equal(error, actual);
    }

    [Fact]
    public void TheFrameCountIsReadAndOtherwiseAbsent()
    {
        Assert.Equal(250, Options.Parse(["--bench-frames", "250", "--seed", "4"], _ => null, out _)!.BenchFrames);
        Assert.Null(Options.Parse(["--seed", "4"], _ => null, out _)!.BenchFrames);
    }

    private static double Figure(Regex line, string output)
    {
        var match = line.Match(output);
        Assert.True(match.Success, output);
        return double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"^frames: (\d+), glyphs per frame: (\d+)$", RegexOptions.Multiline)]
    private static partial Regex FramesLine();

    [GeneratedRegex(@"^game frame median: (\d+\.\d{3}) ms$", RegexOptions.Multiline)]
    private static partial Regex GameLine();

    [GeneratedRegex(@"^bare raylib loop median: (\d+\.\d{3}) ms$", RegexOptions.Multiline)]
    private static partial Regex BareLine();

    [GeneratedRegex(@"^ratio: (\d+\.\d{2}) \(target 1\.30 at most\)$", RegexOptions.Multiline)]
    private static partial Regex RatioLine();
}
