/*
 * Runs the game once with its start benchmark switched on and reads the report from the process
 * output. That one output holds lines for both the game and the bare window, so each check picks
 * its line by the name in the first group of a pattern. Figures are held only to wide ranges,
 * apart from the difference between the two peaks, which must agree with the peaks printed. A
 * second test covers how the command line reads the two flags.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Desktop.App;

namespace Statecraft.Desktop.Tests;

// The start and memory benchmark: the report it prints for the game and its bare anchor (never
// the figures themselves).
public partial class BenchStartTests
{
    [Fact]
    public void TheGameAndTheBareWindowEachReportTheirStartAndResidentMemory()
    {
        GameProcess.RequireDisplay();
        string folder = GameProcess.NewFolder();
        string script = Path.Combine(folder, "script.txt");
        // The script ends in quit, so the process finishes by itself and Wait can return an exit
        // code.
        File.WriteAllLines(script, ["frames 5", "quit"]);
        using var game = GameProcess.Start(
            folder,
            ["--bench-start", "--script", script, "--window", "540x960", "--data-dir", Path.Combine(folder, "data")],
            Environment.GetEnvironmentVariable("DISPLAY"));
        var (code, output, errors) = game.Wait();
        Assert.True(code == 0, errors);

        foreach (string who in new[] { "game", "bare window" })
        {
            // Times are printed with three decimals, so the lower bound of 0.001 rejects only a
            // start of 0.000.
            Assert.InRange(Number(FirstFrameLine(), who, output), 0.001, 120);
            double peak = Number(ResidentLine(), who, output);
            Assert.InRange(peak, 1, 100_000);
            Assert.Matches($"(?m)^{who} resident by mapping \\(MB\\): .+$", output);
        }
        Assert.Matches(@"(?m)^game font atlas: \d+x\d+, \d+ mipmap levels, about [0-9.]+ MB$", output);
        double above = double.Parse(AboveLine().Match(output).Groups[1].Value, CultureInfo.InvariantCulture);
        // All three figures are read back from printed text, so the subtraction gets a margin:
        // peaks of 120.5 and 80.3 give 40.2, and a printed 40.1 or 40.3 still passes.
        Assert.Equal(Number(ResidentLine(), "game", output) - Number(ResidentLine(), "bare window", output), above, 0.11);
    }

    [Fact]
    public void TheStartBenchmarkAndItsAnchorAreFlagsWithoutValues()
    {
        var options = GameCommandLine.Parse(["--bench-start", "--seed", "4"], out _)!;
        Assert.True(options.BenchStart);
        Assert.False(options.BareWindow);
        Assert.True(GameCommandLine.Parse([GameCommandLine.BareWindowFlag], out _)!.BareWindow);
        Assert.False(GameCommandLine.Parse(["--seed", "4"], out _)!.BenchStart);
    }

    /// <summary>
    /// Both names match the same pattern, so the first match whose first group equals who is taken.
    /// A missing line fails with the whole output as the message.
    /// </summary>
    private static double Number(Regex line, string who, string output)
    {
        var match = line.Matches(output).FirstOrDefault(m => m.Groups[1].Value == who);
        Assert.True(match is not null, output);
        return double.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"(?m)^(game|bare window) first drawn frame: (\d+\.\d{3}) s after the process started$")]
    private static partial Regex FirstFrameLine();

    [GeneratedRegex(@"(?m)^(game|bare window) resident: peak ([0-9.]+) MB, now [0-9.]+ MB, managed heap [0-9.]+ MB committed$")]
    private static partial Regex ResidentLine();

    /// <summary>
    /// The sign is optional because the difference is negative when the bare window peaks higher
    /// than the game.
    /// </summary>
    [GeneratedRegex(@"(?m)^resident above the bare window: (-?[0-9.]+) MB at the peak \(target 40 MB at most\)$")]
    private static partial Regex AboveLine();
}
