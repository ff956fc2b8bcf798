using System.Globalization;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// `--detail FILE`: one row per country and difficulty with everything the tables round away: the
// count and share of each outcome with its 95 % Wilson interval, the first, median and last turn
// of the wins and of the losses, the median figures at the end, and the losses by their cause.
internal static class SweepDetail
{
    private static readonly GameOutcome[] Outcomes = [GameOutcome.Won, GameOutcome.Lost, GameOutcome.Running];

    public static string Header { get; } = string.Join(',', [
        "country", "difficulty", "games",
        .. Outcomes.SelectMany(o => new[] { $"{GameEnd.Word(o)}", $"{GameEnd.Word(o)}_share", $"{GameEnd.Word(o)}_low", $"{GameEnd.Word(o)}_high" }),
        .. Outcomes[..2].SelectMany(o => new[] { $"{GameEnd.Word(o)}_turn_first", $"{GameEnd.Word(o)}_turn_median", $"{GameEnd.Word(o)}_turn_last" }),
        "money_median", "people_median", "army_median", "lost_to_war", "lost_to_bankruptcy",
    ]);

    public static void Write(IReadOnlyList<SweepCell> cells, TextWriter writer)
    {
        writer.WriteLine(Header);
        foreach (var cell in cells)
        {
            var fields = new List<string> { Whole(cell.Country), Whole(cell.Difficulty), Whole(cell.Games.Count) };
            foreach (var outcome in Outcomes)
            {
                var share = cell.Share(outcome);
                var (low, high) = share.Interval;
                fields.AddRange([Whole(share.Count), Fraction(share.Value), Fraction(low), Fraction(high)]);
            }
            foreach (var outcome in Outcomes[..2])
            {
                long[] turns = cell.EndTurns(outcome);
                fields.AddRange(turns.Length == 0 ? ["", "", ""] : [Whole(turns[0]), Whole(SweepCell.Median(turns)), Whole(turns[^1])]);
            }
            fields.AddRange([Whole(cell.MedianOf(g => g.Money)), Whole(cell.MedianOf(g => g.People)), Whole(cell.MedianOf(g => g.Army))]);
            fields.AddRange([Whole(cell.Games.Count(g => g.Cause.StartsWith(EndCause.War, StringComparison.Ordinal))), Whole(cell.Games.Count(g => g.Cause == EndCause.Bankruptcy))]);
            writer.WriteLine(string.Join(',', fields));
        }
    }

    private static string Whole(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Fraction(double value) => value.ToString("0.0000", CultureInfo.InvariantCulture);
}
