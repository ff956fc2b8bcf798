/*
 * Checks the numbers a sweep reports, from the formula up to the files. Share is tested first on
 * its own, against known intervals and then as the short text shown in tables. The later tests run
 * small sweeps in process through SimRun: one measures the printed lines, another recounts the
 * per-game CSV and compares the result with the detail file of the same run. Those files go to a
 * temporary folder that is deleted after the test.
 */
using System.Globalization;
using Statecraft.Core;
using Statecraft.Sim.Sweep;

namespace Statecraft.Sim.Tests;

// The sweep's shares and intervals, its tables within 80 columns, and the detail file that keeps
// what the tables round away.
public sealed class SweepStatisticsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-stats-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Newcombe's worked examples of the Wilson score interval (Statistics in Medicine, 1998),
    // and the small counts of a five-seed sweep.
    [Theory]
    [InlineData(81, 263, 0.2553, 0.3662)]
    [InlineData(15, 148, 0.0624, 0.1605)]
    [InlineData(0, 20, 0.0000, 0.1611)]
    [InlineData(1, 29, 0.0061, 0.1718)]
    [InlineData(5, 5, 0.5655, 1.0000)]
    [InlineData(0, 5, 0.0000, 0.4345)]
    public void The_interval_is_wilsons(int count, int of, double low, double high)
    {
        // At the extremes the 95% interval is easy to verify by hand, with z squared about 3.8415:
        // 5 of 5 has the low end 5 / (5 + 3.8415) = 0.5655, and 0 of 5 the high end 3.8415 /
        // 8.8415 = 0.4345.
        var (actualLow, actualHigh) = new Share(count, of).Interval;
        // The expected values are rounded to four decimals and so may be off by 0.00005; the
        // tolerance is just above that.
        Assert.Equal(low, actualLow, 0.00006);
        Assert.Equal(high, actualHigh, 0.00006);
    }

    /// <summary>
    /// With no games at all the share reads 0% and the interval spans the full range, so an empty
    /// cell must not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "100% (57-100)")]
    [InlineData(4, 5, "80% (38-96)")]
    [InlineData(0, 5, "0% (0-43)")]
    [InlineData(0, 0, "0% (0-100)")]
    public void A_share_reads_in_whole_percents_with_its_interval(int count, int of, string text) =>
        Assert.Equal(text, new Share(count, of).Text());

    [Fact]
    public void Both_tables_fit_80_columns_with_the_longest_names()
    {
        // One turn is enough, since only the layout matters here, and countries 0-14 bring in the
        // long names.
        var run = SimRun.Of("--sweep --countries 0-14 --seeds 1 --turns 1 --policy simple --jobs 4");
        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);

        string[] lines = run.Output.Split('\n');
        // TrimEnd also removes the carriage return that splitting at '\n' leaves where lines end
        // in "\r\n", which would otherwise count as a column.
        Assert.All(lines, line => Assert.True(line.TrimEnd().Length <= 80, $"{line.TrimEnd().Length} columns: {line}"));
        Assert.Contains(lines, l => l.StartsWith("| Country ", StringComparison.Ordinal) && l.Contains("Won % (95% CI)", StringComparison.Ordinal));
        string longest = Enumerable.Range(0, CountryInfo.All.Length).Select(SweepTable.CountryName).MaxBy(name => name.Length)!;
        // The blank after the name shows that it was printed in full, not cut to make the table
        // fit.
        Assert.Contains(lines, l => l.StartsWith($"| {longest} ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_detail_file_holds_each_cells_counts_shares_and_turns_as_the_games_ended()
    {
        string csv = Path.Combine(folder, "games.csv");
        string detail = Path.Combine(folder, "detail.csv");
        var run = SimRun.Of($"--sweep --countries 2,9 --difficulties 5,1 --seeds 3-5 --turns 400 --policy simple --csv {csv} --detail {detail}");
        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);

        // The header is dropped and fields are found by position: 0 is the country, 1 the
        // difficulty, 4 the outcome and 5 the turn of the end.
        var games = File.ReadAllLines(csv)[1..].Select(l => l.Split(',')).ToArray();
        string[] lines = File.ReadAllLines(detail);
        Assert.Equal(SweepDetail.Header, lines[0]);
        string[] header = lines[0].Split(',');
        // Two countries by two difficulties make 4 cells, each with the 3 games of seeds 3 to 5.
        Assert.Equal(4, lines.Length - 1);
        foreach (string line in lines[1..])
        {
            // Fields are looked up by header name, so the detail file's columns may change places
            // without breaking this test.
            var row = header.Zip(line.Split(',')).ToDictionary(p => p.First, p => p.Second);
            var cell = games.Where(g => g[0] == row["country"] && g[1] == row["difficulty"]).ToArray();
            Assert.Equal(cell.Length.ToString(CultureInfo.InvariantCulture), row["games"]);
            foreach (string outcome in new[] { "won", "lost", "running" })
            {
                int count = cell.Count(g => g[4] == outcome);
                Assert.Equal(count.ToString(CultureInfo.InvariantCulture), row[outcome]);
                // The same Share computes the expected interval, so this checks what the file
                // holds, not the formula, which The_interval_is_wilsons covers.
                var (low, high) = new Share(count, cell.Length).Interval;
                Assert.Equal(low, double.Parse(row[$"{outcome}_low"], CultureInfo.InvariantCulture), 0.0001);
                Assert.Equal(high, double.Parse(row[$"{outcome}_high"], CultureInfo.InvariantCulture), 0.0001);
            }
            // Parsed before sorting, because as text "100" would come before "99".
            var lostTurns = cell.Where(g => g[4] == "lost").Select(g => long.Parse(g[5], CultureInfo.InvariantCulture)).Order().ToArray();
            // A cell without a loss leaves both turns empty rather than writing 0.
            Assert.Equal(lostTurns.Length == 0 ? "" : lostTurns[0].ToString(CultureInfo.InvariantCulture), row["lost_turn_first"]);
            Assert.Equal(lostTurns.Length == 0 ? "" : lostTurns[^1].ToString(CultureInfo.InvariantCulture), row["lost_turn_last"]);
        }
        // Without a lost game somewhere, the checks of the first and last lost turn would only
        // have compared empty fields.
        Assert.Contains(lines[1..], l => l.Split(',')[header.ToList().IndexOf("lost")] != "0");
    }

    [Theory]
    [InlineData("--detail d.csv", "--detail goes with --sweep")]
    [InlineData("--sweep --detail", "--detail needs a value")]
    public void A_detail_file_is_asked_for_with_a_sweep(string args, string error)
    {
        // The first case lacks the sweep; the second ends where the file's name should stand.
        var run = SimRun.Of(args);
        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains($"error: {error}", run.Errors, StringComparison.Ordinal);
    }
}
