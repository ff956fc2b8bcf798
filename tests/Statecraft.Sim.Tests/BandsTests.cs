/*
 * Checks the figures behind the simulator's charts and the charts themselves. The band tests feed
 * PercentileBands by hand or through SweepRunner and read percentiles back; the chart tests run
 * whole command lines through SimRun and search the SVG for its labels. The LogScale tests look at
 * the points handed to the plot. Files go into a temporary folder that belongs to one test,
 * because xUnit creates a new instance of the class for each case and disposes it afterwards.
 */
using System.Text;
using System.Text.RegularExpressions;
using Statecraft.Core;
using Statecraft.Sim.Running;
using Statecraft.Sim.Sweep;

namespace Statecraft.Sim.Tests;

// The sweep's percentile bands, the single game's log-scale chart, and the line breaks that keep a
// zero off a logarithmic axis.
public sealed class BandsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-bands-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_percentile_is_within_its_bins_width_of_the_exact_one_among_the_games_still_played()
    {
        var bands = new PercentileBands(turns: 20);
        // A hundred games: the k-th has k thousand in money at turn 10; the first thirty end before turn 20.
        for (int k = 1; k <= 100; k++)
        {
            // A game that has ended simply has no row for the later turn, which is how it drops
            // out of the count there.
            bands.Add(k <= 30 ? [Row(10, k * 1000)] : [Row(10, k * 1000), Row(20, k * 1000)]);
        }

        Assert.Equal((1, 20), (bands.Every, bands.Samples));
        // Samples are counted from 0, so with one sample a turn index 9 is turn 10 and index 19 is
        // turn 20.
        Assert.Equal((100, 70), (bands.InPlay(9), bands.InPlay(19)));
        // At turn 20 the games 31 to 100 are left. A tenth of 70 is the 7th of them, with 37,000,
        // and nine tenths is the 63rd, with 93,000.
        foreach (var (sample, share, exact) in new[] { (9, 0.1, 10_000), (9, 0.5, 50_000), (9, 0.9, 90_000), (19, 0.1, 37_000), (19, 0.9, 93_000) })
        {
            // Values are kept in bins and not one by one, so the answer may be off by the factor
            // 1.022 either way.
            Assert.InRange(bands.Percentile(sample, 0, share), exact / 1.022, exact * 1.022);
        }
        // No game is counted at a turn it did not sample, and a figure of zero stays zero.
        Assert.True(double.IsNaN(bands.Percentile(0, 0, 0.5)));
        Assert.Equal(0, bands.Percentile(9, 1, 0.9));
    }

    [Fact]
    public void A_long_sweep_keeps_at_most_a_hundred_samples_whatever_its_length()
    {
        var bands = new PercentileBands(turns: 3000);

        // 3000 turns over 100 samples makes one sample every 30 turns, and the last one must still
        // fall on the final turn.
        Assert.Equal((30, 100), (bands.Every, bands.Samples));
        Assert.Equal(3000, bands.TurnOf(bands.Samples - 1));
    }

    [Fact]
    public void The_bands_are_the_same_whatever_the_number_of_workers()
    {
        var options = SimOptions.Defaults with
        {
            Turns = 400,
            Sweep = SweepOptions.Defaults with { Countries = [0, 1, 6], Difficulties = [1, 2], Seeds = [1, 2], Jobs = 1 },
        };
        // Each run needs its own bands, since games add up in them.
        var one = new PercentileBands(options.Turns);
        var three = new PercentileBands(options.Turns);

        SweepRunner.Run(options, bands: one);
        SweepRunner.Run(options with { Sweep = options.Sweep with { Jobs = 3 } }, bands: three);

        var shares = new[] { 0.1, 0.5, 0.9 };
        double[] Read(PercentileBands bands) =>
            [.. Enumerable.Range(0, bands.Samples).SelectMany(s => Enumerable.Range(0, 3).SelectMany(f => shares.Select(p => bands.Percentile(s, f, p))))];
        // The comparison is exact, so the order in which the workers finish must leave no trace in
        // the numbers.
        Assert.Equal(Read(one), Read(three));
        // Three countries, two difficulties and two seeds make 12 games. The check after it makes
        // sure the two runs do not agree merely by being empty.
        Assert.Equal(12, one.InPlay(0));
        Assert.Contains(Read(one), value => value > 0);
    }

    [Fact]
    public void A_sweep_draws_its_bands_into_the_named_file_and_refuses_one_it_cannot_write_before_any_game()
    {
        string path = Path.Combine(folder, "bands.svg");

        var run = SimRun.Of($"--sweep --countries 1,6 --difficulties 1 --seeds 1-2 --turns 300 --plot-bands {path}");
        var refused = SimRun.Of($"--sweep --countries 1 --seeds 1 --plot-bands {Path.Combine(folder, "no-such-folder", "b.png")}");

        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        Assert.Contains($"percentile bands: {path}", run.Output);
        string svg = File.ReadAllText(path, Encoding.UTF8);
        Assert.Contains("strongest rival", svg);
        // Two countries with two seeds are 4 games, and 300 turns over 100 samples gives a step of
        // 3.
        Assert.Contains("4 at most, every 3 turns", svg);
        Assert.Equal(SimCommand.BadUsage, refused.ExitCode);
        Assert.Contains("cannot write the plot file", refused.Errors);
        // Empty output shows that the refusal came before the sweep had reported anything.
        Assert.Equal("", refused.Output);
    }

    // A game that ends has been at war; one that is won has conquered every rival in play.
    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(6, 1, 2)]
    [InlineData(9, 2, 4)]
    public void The_game_chart_marks_the_war_free_period_the_wars_the_conquests_and_the_end(int country, int difficulty, int seed)
    {
        string path = Path.Combine(folder, "game.svg");

        var run = SimRun.Of($"--country {country} --difficulty {difficulty} --seed {seed} --turns 1000 --plot {path}");

        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        var end = Regex.Match(run.Output, @"the game is (?<outcome>won|lost) at turn (?<turn>\d+)");
        // The chosen games have to end within 1000 turns. If a change to the rules makes one run
        // longer, it stops here and needs another seed.
        Assert.True(end.Success, run.Output);
        string svg = File.ReadAllText(path, Encoding.UTF8);
        Assert.Contains($"war-free until turn {DifficultyInfo.ByMenu(difficulty)!.WarMaxTurn}", svg);
        // The tab and the line break around a label make sure it stands alone in the SVG and is
        // not part of a longer text.
        Assert.Contains("\tat war\n", svg);
        Assert.Contains($"\t{end.Groups["outcome"].Value} at turn {end.Groups["turn"].Value}\n", svg);
        // A lost game may have no conquest, so the mark is only asked for after a win.
        if (end.Groups["outcome"].Value == "won")
        {
            Assert.Contains("\ta rival conquered\n", svg);
        }
    }

    [Fact]
    public void A_figure_that_never_rises_above_zero_is_named_in_the_legend_and_not_drawn()
    {
        var plot = new ScottPlot.Plot();

        LogScale.Line(plot, [1, 2, 3], [0, 0, 0], ScottPlot.Colors.Red, "army power");
        LogScale.Line(plot, [1, 2, 3], [10, 0, 1000], ScottPlot.Colors.Blue, "money");

        string svg = plot.GetSvgXml(400, 300);
        Assert.Contains("army power: 0 throughout, not drawn", svg);
        var lines = plot.GetPlottables<ScottPlot.Plottables.Scatter>().ToArray();
        // One point off the scale for the army; the money in two pieces, around its zero.
        Assert.Equal([1, 1, 1], lines.Select(l => l.Data.GetScatterPoints().Count));
        Assert.True(double.IsNaN(lines[0].Data.GetScatterPoints()[0].Y));
        // The heights are powers of ten: 10 is drawn at 1 and 1000 at 3.
        Assert.Equal([1.0, 3.0], lines[1..].Select(l => l.Data.GetScatterPoints()[0].Y));
    }

    /// <summary>
    /// Each run reads as first index + length. In the first case 5 and 6 start at index 2 and make
    /// 2+2, and the 7 after the next zero makes 5+1. Zeros alone give no run.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 0, 0, 5, 6, 0, 7 }, "2+2 5+1")]
    [InlineData(new double[] { 1, 2, 3 }, "0+3")]
    [InlineData(new double[] { 0, 0 }, "")]
    [InlineData(new double[] { 4, 0, 0, 8, 9 }, "0+1 3+2")]
    public void A_line_on_the_log_scale_breaks_where_its_figure_is_zero(double[] values, string runs) =>
        Assert.Equal(runs, string.Join(' ', LogScale.Runs(values).Select(r => $"{r.From}+{r.Count}")));

    /// <summary>
    /// Only turn and money vary in these tests; the other figures are fixed, so the bands can be
    /// checked against known values.
    /// </summary>
    private static FigureRow Row(long turn, long money) => new(turn, money, 1, 0, 1, 0, 0);
}
