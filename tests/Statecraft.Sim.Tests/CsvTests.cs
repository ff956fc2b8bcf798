/*
 * Compares the per-turn CSV of a single game with figures gathered from the live game through the
 * turn callback, and uses the same file to show that a seed repeats its game. The remaining tests
 * aim output at places that cannot take it and expect a short error with the usage code. Each test
 * has its own file path, removed afterwards.
 */
using System.Globalization;
using Statecraft.Core;

namespace Statecraft.Sim.Tests;

public sealed class CsvTests : IDisposable
{
    /// <summary>
    /// Only a name is made here, not a file. A test that never writes it is still cleaned up
    /// without error, because File.Delete ignores a missing file.
    /// </summary>
    private readonly string path = Path.Combine(Path.GetTempPath(), $"statecraft-sim-{Guid.NewGuid():N}.csv");

    public void Dispose() => File.Delete(path);

    // The army is the history's figure, so a game's exported history has the same numbers.
    [Fact]
    public void The_csv_has_a_header_and_one_row_of_the_main_figures_per_turn()
    {
        var expected = new List<string>();
        int army = HistorySeriesInfo.PlayerSeries(HistoryMeasure.Army).First().Id;
        // Runs after each turn and builds the row that the CSV should hold for it. The army is the
        // last history entry, so the turn must already be recorded in the history when the
        // callback runs.
        var run = SimRun.Of($"--turns 40 --seed 3 --country 6 --csv {path}", (game, turn) =>
            expected.Add(string.Join(',', new long[]
            {
                turn, game.money, game.people, game.food, game.study, game.echogrow, game.History.ValueAt(army, game.History.Count - 1), game.n,
            }.Select(v => v.ToString(CultureInfo.InvariantCulture)))));

        string[] lines = File.ReadAllLines(path);
        Assert.Equal(SimCommand.Success, run.ExitCode);
        Assert.Equal("turn,money,people,food,research,economy_value,army_power,rivals_at_war", lines[0]);
        Assert.Equal(expected, lines[1..]);
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        SimRun.Of($"--turns 200 --seed 11 --country 4 --difficulty 4 --csv {path}");
        // Read before the second run, which writes to the same path. The comparison therefore also
        // fails if that run appends instead of replacing.
        string first = File.ReadAllText(path);
        SimRun.Of($"--turns 200 --seed 11 --country 4 --difficulty 4 --csv {path}");

        Assert.Equal(first, File.ReadAllText(path));
    }

    [Fact]
    public void A_csv_file_that_cannot_be_written_is_refused()
    {
        // No file or folder exists at this path, so the CSV's parent folder is missing.
        var run = SimRun.Of($"--turns 5 --csv {Path.Combine(path, "no-such-folder", "x.csv")}");

        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains("cannot write the CSV file", run.Errors);
    }

    // A file that cannot be written is one line and code 2, whether the open refuses it or the
    // writes fail later (a full disk), in one game or in a sweep.
    [Theory]
    [InlineData("--turns 5 --csv {dir}", "error: cannot write the CSV file: {dir} is a directory")]
    [InlineData("--turns 5 --plot {dir}.png", "error: cannot write the plot file: {dir}.png is a directory")]
    [InlineData("--turns 300 --csv /dev/full", "error: cannot write the CSV file /dev/full: No space left on device")]
    [InlineData("--sweep --countries 0 --difficulties 1 --turns 5 --csv /dev/full", "error: cannot write the CSV file /dev/full: No space left on device")]
    public void An_output_file_that_cannot_be_written_is_one_line_and_code_2(string args, string message)
    {
        // On Linux this device accepts an open but fails writes for lack of space, which gives the
        // late failure without filling a disk.
        Assert.True(File.Exists("/dev/full"), "the test needs /dev/full");
        string dir = Directory.CreateTempSubdirectory("statecraft-sim-").FullName;
        // The plot option checks the file's ending first, so the directory needs a .png name to
        // get as far as the write check.
        Directory.CreateDirectory(dir + ".png");
        try
        {
            // Attribute arguments must be constants, so the cases carry a {dir} mark that is
            // filled in here and in the expected message.
            var run = SimRun.Of(args.Replace("{dir}", dir, StringComparison.Ordinal));

            Assert.Equal(SimCommand.BadUsage, run.ExitCode);
            Assert.Contains(message.Replace("{dir}", dir, StringComparison.Ordinal), run.Errors);
            Assert.Single(run.Errors.Split('\n'), line => line.StartsWith("error: ", StringComparison.Ordinal));
            // .NET stack trace lines start with this text, so an exception printed in full would
            // be caught.
            Assert.DoesNotContain("   at ", run.Errors);
        }
        finally
        {
            // Not recursive, so this throws if the run left anything inside the directory.
            Directory.Delete(dir);
            Directory.Delete(dir + ".png");
        }
    }
}
