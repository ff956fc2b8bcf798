using System.Globalization;

namespace Statecraft.Sim.Tests;

// A sweep plays every combination on workers that share no game session: the same seeds give
// the same games whatever the number of workers, in the sweep's own order.
public sealed class SweepTests : IDisposable
{
    // Games that end (the simple player loses early on the hard difficulties) and games that
    // run to the bound, on both players.
    private const string Games = "--sweep --countries 2,9 --difficulties 5,1 --seeds 3-4 --turns 400";

    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-sweep-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A new file name for each call keeps one sweep from reading another's result. Success is
    /// asserted before reading, so a failed sweep shows its own errors and not a missing file.
    /// </summary>
    private string Csv(string args, int jobs)
    {
        string path = Path.Combine(folder, $"{Guid.NewGuid():N}.csv");
        var run = SimRun.Of($"{args} --jobs {jobs} --csv {path}");
        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        return File.ReadAllText(path);
    }

    [Theory]
    [InlineData("--policy simple")]
    [InlineData("--policy careful")]
    public void The_same_seeds_give_the_same_games_run_to_run_and_whatever_the_number_of_workers(string policy)
    {
        string args = $"{Games} {policy}";
        string oneWorker = Csv(args, 1);

        // Repeating with one worker comes first, so a game that varies by itself is told apart
        // from one upset by sharing the work. The 8 games split evenly over 4 workers but not over
        // 3.
        Assert.Equal(oneWorker, Csv(args, 1));
        Assert.Equal(oneWorker, Csv(args, 4));
        Assert.Equal(oneWorker, Csv(args, 3));
    }

    [Fact]
    public void The_csv_has_one_row_per_game_in_country_difficulty_seed_order_with_the_end()
    {
        string[] lines = Csv($"{Games} --policy simple", 4).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        Assert.Equal("country,difficulty,seed,map,outcome,end_turn,turns_played,money,people,army_power,rivals_conquered,cause", lines[0]);
        // Without a map seed of its own, each game is played on its seed's map.
        var keys = lines[1..].Select(l => string.Join(',', l.Split(',')[..4]));
        Assert.Equal(["2,5,3,3", "2,5,4,4", "2,1,3,3", "2,1,4,4", "9,5,3,3", "9,5,4,4", "9,1,3,3", "9,1,4,4"], keys);
        Assert.Contains(lines[1..], l => l.Split(',')[4] == "lost");
    }

    [Fact]
    public void A_game_of_a_sweep_ends_as_the_same_game_played_on_its_own()
    {
        string row = Csv("--sweep --countries 9 --difficulties 4 --seeds 4 --turns 2000 --policy simple", 2).Split('\n')[1];
        var single = SimRun.Of("--turns 2000 --seed 4 --country 9 --difficulty 4 --policy simple");

        string[] cells = row.Split(',');
        Assert.Equal("lost", cells[4]);
        Assert.Contains($"the game is lost at turn {cells[5]}: the capital has fallen ({cells[11]})", single.Output);
        Assert.Contains($"money {long.Parse(cells[7], CultureInfo.InvariantCulture)}, people {cells[8]},", single.Output);
    }

    [Fact]
    public void The_table_counts_each_country_and_difficulty_with_the_median_end()
    {
        var run = SimRun.Of($"{Games} --policy simple --jobs 2");

        Assert.Equal(SimCommand.Success, run.ExitCode);
        Assert.Contains("| Country ", run.Output);
        // Both Impossible games of Korea are lost: no turn of a win, the median turn of the losses.
        Assert.Matches(@"\| Korea   \| Impossible \| 0/2/0 \|      0% \(0-66\) \|      - \| +\d+ \|", run.Output);
        Assert.Contains("| Korea (Hard)     | Impossible |", run.Output);
        Assert.Contains("8 games: ", run.Output);
        Assert.Contains("still running at turn 400", run.Output);
    }
}
