/*
 * Plays sweeps under two rulesets and checks the printed report, the paired CSV rows and the
 * merging of shards, then tests the statistics on their own with known numbers. The constructor
 * writes a ruleset with weaker rivals into a temporary folder, which the sweeps use as one side or
 * both. In the CSV the two sides of a game stand on neighbouring rows, first side first, and the
 * row loops rely on that. The report's figures are read back through one regular expression shared
 * by the tests.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Statecraft.Sim.Sweep;

namespace Statecraft.Sim.Tests;

// Two rulesets played side by side on the same games, and the paired statistics that compare them.
public sealed partial class ComparisonTests : IDisposable
{
    // Every country on Normal, four seeds: 60 pairs, enough for a large effect to show.
    private const string Games = "--sweep --countries 0-14 --difficulties 1 --seeds 1-4 --turns 1000 --jobs 4";

    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-compare-").FullName;

    public ComparisonTests()
    {
        // The rivals of Normal start with a fifth of their economy: they arm slower, so the player
        // must win more often.
        Directory.CreateDirectory(Weak);
        // The row is matched by its menu number, which has to be the difficulty that the shared
        // sweep plays, or both sides would play alike. Only the changed field is given.
        File.WriteAllText(Path.Combine(Weak, "difficulties.json"), """{ "rows": [ { "Menu": 1, "StartWarPower": 2000 } ] }""");
    }

    /// <summary>
    /// The last part of this path is the name that the report and the CSV show for the ruleset, so
    /// renaming the folder breaks those checks.
    /// </summary>
    private string Weak => Path.Combine(folder, "weak-rivals");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Weaker_rivals_win_more_games_with_an_interval_above_zero_on_the_same_games()
    {
        string csv = Path.Combine(folder, "compared.csv");

        var run = SimRun.Of($"{Games} --rules {Weak} --compare --csv {csv}");

        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        Assert.Contains("rules 1: default; rules 2: weak-rivals", run.Output);
        Assert.All(run.Output.Split('\n'), line => Assert.True(line.TrimEnd().Length <= 80, line));
        var (difference, low, _) = Points(run.Output, "won");
        // A positive difference alone could be chance; the lower bound above zero puts the whole
        // interval on the side of more wins. For losses the upper bound must lie below zero.
        Assert.True(low > 0, run.Output);
        Assert.True(Points(run.Output, "lost").High < 0, run.Output);

        string[] lines = File.ReadAllLines(csv);
        Assert.Equal(SweepCsv.ComparedHeader, lines[0]);
        var rows = lines[1..].Select(l => l.Split(',')).ToArray();
        // 15 countries × 1 difficulty × 4 seeds are 60 games, each played under both rulesets.
        Assert.Equal(120, rows.Length);
        int wins = 0;
        for (int i = 0; i < rows.Length; i += 2)
        {
            Assert.Equal(("default", "weak-rivals"), (rows[i][0], rows[i + 1][0]));
            // Country, difficulty, seed and map: one game under both rules.
            Assert.Equal(rows[i][1..5], rows[i + 1][1..5]);
            // Adds 1 when only the second side won, subtracts 1 when only the first did, and adds
            // 0 when they agree.
            wins += (rows[i + 1][5] == "won" ? 1 : 0) - (rows[i][5] == "won" ? 1 : 0);
        }
        // Net wins become percentage points of the 60 pairs, rounded to the one decimal that the
        // report prints: a net 25 gives 41.7.
        Assert.Equal(Math.Round(wins * 100.0 / 60, 1), difference);
    }

    [Fact]
    public void The_same_rules_on_both_sides_differ_by_exactly_nothing()
    {
        string csv = Path.Combine(folder, "same.csv");

        // Both sides name the same folder, so even the ruleset column agrees and whole rows can be
        // compared. 3 countries × 2 difficulties × 2 seeds are 12 games, hence 24 rows.
        var run = SimRun.Of($"--sweep --countries 0,4,9 --difficulties 1,2 --seeds 1-2 --turns 1000 --rules {Weak} --rules {Weak} --csv {csv}");

        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        Assert.Equal(0.0, Points(run.Output, "won").Difference);
        Assert.Equal(0.0, Points(run.Output, "lost").Difference);
        Assert.Contains(": 2-1 0.0 turns", run.Output);
        Assert.Contains("(95% CI 0.0 to 0.0; paired t)", run.Output);
        var rows = File.ReadAllLines(csv)[1..];
        Assert.Equal(24, rows.Length);
        for (int i = 0; i < rows.Length; i += 2)
        {
            Assert.Equal(rows[i], rows[i + 1]);
        }
    }

    [Fact]
    public void A_broken_second_side_stops_before_any_game_with_its_file_row_and_field()
    {
        string broken = Path.Combine(folder, "broken");
        Directory.CreateDirectory(broken);
        File.WriteAllText(Path.Combine(broken, "farms.json"), """{ "rows": [ { "Id": "Farm1", "StartPrice": -1 } ] }""");

        // The first side is valid, so the error can come only from the second, and empty output
        // shows that the first was not played meanwhile.
        var run = SimRun.Of($"{Games} --rules {Weak} --rules {broken}");

        Assert.Equal(SimCommand.Failed, run.ExitCode);
        Assert.Equal($"error: the rules cannot be used: {broken}/farms.json, row 1 (Farm1), field StartPrice: must not be negative (-1)", run.Errors.Trim());
        Assert.Empty(run.Output);
    }

    [Fact]
    public void A_comparisons_shards_merge_into_its_whole_csv_and_not_with_a_single_rulesets()
    {
        // 2 countries × 3 seeds are 6 games, which 4 shards cannot share evenly, so shards of
        // unequal size are covered too.
        const string Small = "--sweep --countries 2,9 --difficulties 1 --seeds 3-5 --turns 300 --policy simple --jobs 2";
        string PathOf(string name) => Path.Combine(folder, name);
        var whole = SimRun.Of($"{Small} --rules {Weak} --compare --csv {PathOf("whole.csv")}");
        Assert.True(whole.ExitCode == SimCommand.Success, whole.Errors);
        string[] shards = [.. Enumerable.Range(1, 4).Select(i => PathOf($"shard-{i}.csv"))];
        for (int i = 0; i < shards.Length; i++)
        {
            // Shards are numbered from 1 on the command line, while the loop counts from 0.
            var part = SimRun.Of($"{Small} --rules {Weak} --compare --shard {i + 1}/4 --csv {shards[i]}");
            Assert.True(part.ExitCode == SimCommand.Success, part.Errors);
        }
        var single = SimRun.Of($"{Small} --csv {PathOf("single.csv")}");

        var merged = SimRun.Of(["merge", "--csv", PathOf("merged.csv"), .. shards]);
        var mixed = SimRun.Of(["merge", "--csv", PathOf("mixed.csv"), shards[0], PathOf("single.csv")]);

        Assert.True(merged.ExitCode == SimCommand.Success, merged.Errors);
        // Comparing the full text demands the same row order and a single header, not merely the
        // same set of games.
        Assert.Equal(File.ReadAllText(PathOf("whole.csv")), File.ReadAllText(PathOf("merged.csv")));
        Assert.Equal(SimCommand.Success, single.ExitCode);
        Assert.Equal(SimCommand.BadUsage, mixed.ExitCode);
        Assert.Contains("its header is not the first shard's", mixed.Errors);
        // The refusal must come without leaving a partial merged file behind.
        Assert.False(File.Exists(PathOf("mixed.csv")));
    }

    // Newcombe's paired interval, worked out apart (in a few lines of Python) from the two sides'
    // Wilson intervals and the phi coefficient of the pairs: mixed pairs, sides that agree in
    // every pair, and sides that disagree in every pair.
    [Theory]
    [InlineData(12, 5, 1, 2, -0.2, -0.4118, 0.0301)]
    [InlineData(1, 1, 7, 12, 0.2857, 0.0361, 0.5017)]
    [InlineData(19, 0, 0, 1, 0.0, -0.1450, 0.1450)]
    [InlineData(0, 0, 20, 0, 1.0, 0.7721, 1.0)]
    public void The_paired_interval_is_newcombes(int both, int onlyFirst, int onlySecond, int neither, double difference, double low, double high)
    {
        // The difference is (onlySecond - onlyFirst) / all pairs: the first case gives (1 - 5) /
        // 20 = -0.2, the second (7 - 1) / 21 = 0.2857. Pairs that agree count only in the total
        // and the width.
        var share = new PairedShare(both, onlyFirst, onlySecond, neither);

        var (actualLow, actualHigh) = share.Interval;
        Assert.Equal(difference, share.Difference, 0.0001);
        Assert.Equal(low, actualLow, 0.0001);
        Assert.Equal(high, actualHigh, 0.0001);
    }

    // The table of Student's t found in every textbook, on both sides of the switch to the series.
    [Theory]
    [InlineData(1, 12.7062)]
    [InlineData(2, 4.3027)]
    [InlineData(5, 2.5706)]
    [InlineData(10, 2.2281)]
    [InlineData(30, 2.0423)]
    [InlineData(120, 1.9799)]
    [InlineData(199, 1.97196)]
    [InlineData(200, 1.97190)]
    [InlineData(1000, 1.96234)]
    public void The_t_factor_is_students(int freedom, double quantile) =>
        Assert.Equal(quantile, StudentT.Quantile975(freedom), 0.0001);

    [Fact]
    public void The_paired_mean_interval_is_the_t_interval_of_the_differences()
    {
        // Differences 1..5: mean 3, standard deviation sqrt(2.5), t(4) = 2.7764.
        var mean = PairedMean.Of([1, 2, 3, 4, 5]);

        // The standard error is sqrt(2.5 / 5) = 0.7071, so the half width is about 1.963 and the
        // interval runs from about 1.037 to 4.963.
        var (low, high) = mean.Interval;
        Assert.Equal(3 - (2.7764 * Math.Sqrt(2.5 / 5)), low, 0.0001);
        Assert.Equal(3 + (2.7764 * Math.Sqrt(2.5 / 5)), high, 0.0001);
    }

    // "  2-1 +41.7 points (95% CI +28.2 to +52.7; ...", below the line of the outcome.
    private static (double Difference, double Low, double High) Points(string output, string outcome)
    {
        // Single throws when the outcome has no such line or more than one, so a changed report
        // fails here rather than giving wrong numbers.
        var match = PointsLine().Matches(output).Single(m => m.Groups["outcome"].Value == outcome);
        double Read(string group) => double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        return (Read("difference"), Read("low"), Read("high"));
    }

    /// <summary>
    /// Multiline lets ^ match at the start of each line, and the dot stops at a line end, so the
    /// explicit \n ties the figures to the line right below their outcome. The sign is optional
    /// because a zero difference prints as 0.0.
    /// </summary>
    [GeneratedRegex(@"^(?<outcome>\w+): 1 .*\n  2-1 (?<difference>[-+0-9.]+) points \(95% CI (?<low>[-+0-9.]+) to (?<high>[-+0-9.]+);", RegexOptions.Multiline)]
    private static partial Regex PointsLine();
}
