using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

// The drawn-frame benchmark: its command line and the report it prints (never its speed).
public partial class BenchFramesTests
{
    [Fact]
    public void TheBenchmarkComparesEachKindOfFrameWithTheReplay()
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
        // The late game's main screen is full of labels and cards: the replay has much to draw.
        Assert.True(int.Parse(frames.Groups[2].Value, CultureInfo.InvariantCulture) > 50, output);
        Assert.True(int.Parse(frames.Groups[3].Value, CultureInfo.InvariantCulture) > 100, output);

        double replay = Figure(ReplayLine(), output, 1);
        var changed = FrameLine("changed").Match(output);
        var unchanged = FrameLine("unchanged").Match(output);
        Assert.True(changed.Success && unchanged.Success, output);
        Assert.Equal(replay, Number(changed, 2));
        AssertRatio(Number(changed, 1), replay, Number(changed, 3), output);
        AssertRatio(Number(unchanged, 1), Number(unchanged, 2), Number(unchanged, 3), output);
        // Every frame with a new money figure is drawn; no frame without a change is.
        Assert.Equal("30 of 30 drawn", changed.Groups[4].Value);
        Assert.Equal("0 of 30 drawn", unchanged.Groups[4].Value);

        var play = PlayLine().Match(output);
        Assert.True(play.Success, output);
        AssertRatio(Number(play, 1), Number(play, 2), Number(play, 3), output);
        // Ten seconds of play: the countdown draws some frames, not all.
        int drawn = int.Parse(play.Groups[4].Value, CultureInfo.InvariantCulture);
        Assert.InRange(drawn, 5, 100);
        Assert.Matches(@"allocated per frame: changed \d+ B, unchanged 0 B", output);
        // The history card of a long game, with the economy and three rivals, beside a plain card.
        Assert.Matches(@"history card \(100000 turns, 4 lines\) over the busiest screen, frame median: [\d.]+ ms", output);
        Assert.Matches(@"event log card over the same screen: [\d.]+ ms", output);
        // Play until something happens over the quiet late game: every turn drawn once, no run stopped early.
        Assert.Matches(@"play until: 600 turns, [\d.]+ turns a second \(target 60 at least; [^)]*\), 600 drawn, 0 runs stopped by an event", output);
        Assert.Matches(@"play until, per turn: mean [\d.]+ ms = the turn and its save [\d.]+ ms", output);
    }

    [Theory]
    [InlineData("--bench-frames 0", "--bench-frames needs a number of frames of at least 1, not '0'")]
    [InlineData("--bench-frames -3", "--bench-frames needs a number of frames of at least 1, not '-3'")]
    [InlineData("--bench-frames many", "--bench-frames needs a number of frames of at least 1, not 'many'")]
    [InlineData("--bench-frames", "--bench-frames needs a value")]
    public void ABadFrameCountIsRefused(string line, string error)
    {
        Assert.Null(GameCommandLine.Parse(line.Split(' '), out string actual));
        Assert.Equal(error, actual);
    }

    [Fact]
    public void TheFrameCountIsReadAndOtherwiseAbsent()
    {
        Assert.Equal(250, GameCommandLine.Parse(["--bench-frames", "250", "--seed", "4"], out _)!.BenchFrames);
        Assert.Null(GameCommandLine.Parse(["--seed", "4"], out _)!.BenchFrames);
    }

    private static double Figure(Regex line, string output, int group)
    {
        var match = line.Match(output);
        Assert.True(match.Success, output);
        return Number(match, group);
    }

    /// <summary>
    /// The invariant culture reads the point as the decimal sign whatever the machine's own
    /// settings are.
    /// </summary>
    private static double Number(Match match, int group) => double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    // The times are printed to 1 µs, the ratio to 0.01.
    private static void AssertRatio(double time, double replay, double ratio, string output)
    {
        // A time above zero is printed as at least 0.001, so the replay less 0.0005 stays positive
        // and the division below is sound.
        Assert.True(time > 0 && replay > 0, output);
        // The ratio may have been computed before rounding, so it is compared with the range the
        // rounded times allow. With 0.100 ms against 0.400 ms the bounds are about 0.2484 and
        // 0.2516, widened to 0.2434 and 0.2566: 0.25 passes, 0.24 and 0.26 do not.
        double low = (time - 0.0005) / (replay + 0.0005);
        double high = (time + 0.0005) / (replay - 0.0005);
        Assert.InRange(ratio, low - 0.005, high + 0.005);
    }

    /// <summary>
    /// The pattern depends on the kind, so it is built at run time, and the doubled braces leave
    /// single ones after interpolation. Group 4 holds the whole phrase, such as "30 of 30 drawn".
    /// </summary>
    private static Regex FrameLine(string kind) => new(
        $@"^{kind} frame median: (\d+\.\d{{3}}) ms, replay (\d+\.\d{{3}}) ms, ratio (\d+\.\d{{2}}) \(target [0-9.]+ at most\), (\d+ of \d+ drawn)$",
        RegexOptions.Multiline);

    [GeneratedRegex(@"^window: 540x960, frames: (\d+), draw calls per frame: (\d+), glyphs per frame: (\d+)$", RegexOptions.Multiline)]
    private static partial Regex FramesLine();

    [GeneratedRegex(@"^bare replay median: (\d+\.\d{3}) ms$", RegexOptions.Multiline)]
    private static partial Regex ReplayLine();

    /// <summary>
    /// Unlike in FrameLine, group 4 holds only the number of drawn frames, which the test parses as
    /// an integer.
    /// </summary>
    [GeneratedRegex(@"^play mean frame: (\d+\.\d{3}) ms, replay mean (\d+\.\d{3}) ms, ratio (\d+\.\d{2}) \(target 0\.35 at most\), (\d+) of 600 drawn$", RegexOptions.Multiline)]
    private static partial Regex PlayLine();
}
