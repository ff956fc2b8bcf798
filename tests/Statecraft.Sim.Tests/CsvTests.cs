/*
 * Checks the CSV of a single run against figures read from the live game after each turn, and
 * against a second run with the same seed. Each test instance has a file name of its own from a
 * Guid, which Dispose deletes; File.Delete does nothing when the file was never created.
 */
using System.Globalization;
using Statecraft.Core;
using Statecraft.Sim.Policy;

namespace Statecraft.Sim.Tests;

public sealed class CsvTests : IDisposable
{
    private readonly string path = Path.Combine(Path.GetTempPath(), $"statecraft-sim-{Guid.NewGuid():N}.csv");

    public void Dispose() => File.Delete(path);

    [Fact]
    public void The_csv_has_a_header_and_one_row_of_the_main_figures_per_turn()
    {
        var expected = new List<string>();
        // The callback builds each line in the column order of the header and in the invariant
        // culture, so the rows can be compared as text.
        var run = SimRun.Of($"--turns 40 --seed 3 --country 6 --csv {path}", (game, turn) =>
            expected.Add(string.Join(',', new long[]
            {
                turn, game.money, game.people, game.food, game.study, game.echogrow, PolicyView.ArmyPower(game), game.n,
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
        string first = File.ReadAllText(path);
        // This run writes to the same path, so the first text has to be read before it starts.
        SimRun.Of($"--turns 200 --seed 11 --country 4 --difficulty 4 --csv {path}");

        Assert.Equal(first, File.ReadAllText(path));
    }

    [Fact]
    public void A_csv_file_that_cannot_be_written_is_refused()
    {
        var run = SimRun.Of($"--turns 5 --csv {Path.Combine(path, "no-such-folder", "x.csv")}");

        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains("cannot write the CSV file", run.Errors);
    }
}
