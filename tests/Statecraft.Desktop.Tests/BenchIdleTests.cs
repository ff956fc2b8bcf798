using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

// The idle benchmark: once its script has run out, the still game reports the share of a core it
// took (never the figure itself: that is the benchmark's business).
public partial class BenchIdleTests
{
    [Fact]
    public void AfterItsScriptTheStillGameReportsItsShareOfACore()
    {
        GameProcess.RequireDisplay();
        string folder = GameProcess.NewFolder();
        string script = Path.Combine(folder, "script.txt");
        File.WriteAllLines(script, ["click nextstep", "click gamestartg", "frames 5"]);
        using var game = GameProcess.Start(
            folder,
            ["--bench-idle", "1", "--script", script, "--window", "540x960", "--data-dir", Path.Combine(folder, "data")],
            Environment.GetEnvironmentVariable("DISPLAY"));
        var (code, output, errors) = game.Wait();
        Assert.True(code == 0, errors);
        var line = IdleLine().Match(output);
        Assert.True(line.Success, output);
        Assert.InRange(double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture), 0, 16);
        Assert.InRange(double.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture), 1, 60);
        // The script brought the game in: its turn was saved before the idle was measured.
        Assert.Contains("saved turn 0", errors + output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("0", "--bench-idle needs a number of seconds from 1 to 3600, not '0'")]
    [InlineData("soon", "--bench-idle needs a number of seconds from 1 to 3600, not 'soon'")]
    [InlineData("4000", "--bench-idle needs a number of seconds from 1 to 3600, not '4000'")]
    public void ABadIdleTimeIsRefused(string value, string error)
    {
        Assert.Null(GameCommandLine.Parse(["--bench-idle", value], out string actual));
        Assert.Equal(error, actual);
    }

    [GeneratedRegex(@"(?m)^idle: (\d+\.\d{3}) core over (\d+\.\d) s$")]
    private static partial Regex IdleLine();
}
