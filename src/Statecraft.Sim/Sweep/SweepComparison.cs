using System.Globalization;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// Two rulesets played on the same games: each game (country, difficulty, map, seed) once under
// each, so every difference between the sides of a pair comes from the rules. Reports, per
// country and difficulty and over the whole sweep, the share won on each side and the difference
// with Newcombe's paired interval (PairedShare), and the mean difference of the end turn over the
// pairs that ended on both sides with a paired t interval (PairedMean).
internal sealed class SweepComparison(IReadOnlyList<string> names, IReadOnlyList<(GameSummary First, GameSummary Second)> pairs)
{
    public static readonly string[] Headers = ["Country", "Difficulty", "Won 1", "Won 2", "Won 2-1 (95% CI)", "Turn 2-1"];

    public IReadOnlyList<string> Names { get; } = names;

    public IReadOnlyList<(GameSummary First, GameSummary Second)> Pairs { get; } = pairs;

    public PairedShare Won => Share(Pairs, GameOutcome.Won);

    public PairedShare Lost => Share(Pairs, GameOutcome.Lost);

    public PairedMean EndTurn => EndTurnOf(Pairs);

    // The sweep's games in its order, each game's first side before its second.
    public static SweepComparison Of(IReadOnlyList<string> names, IReadOnlyList<GameSummary> games) =>
        new(names, [.. Enumerable.Range(0, games.Count / 2).Select(i => (games[2 * i], games[(2 * i) + 1]))]);

    public IReadOnlyList<string[]> Rows() =>
    [
        .. Pairs.GroupBy(p => (p.First.Country, p.First.Difficulty)).Select(cell =>
        {
            var won = Share([.. cell], GameOutcome.Won);
            var turn = EndTurnOf([.. cell]);
            return new[]
            {
                Statecraft.Core.CountryInfo.All[cell.Key.Country].Name(english: true),
                SweepTable.DifficultyName(cell.Key.Difficulty),
                $"{Percent(won.First.Value)}%",
                $"{Percent(won.Second.Value)}%",
                PointsText(won),
                turn.Pairs == 0 ? "-" : Signed(turn.Mean, "F1"),
            };
        }),
    ];

    // The whole sweep's comparison in a few lines of prose.
    public IEnumerable<string> Summary()
    {
        yield return $"rules 1: {Names[0]}; rules 2: {Names[1]}";
        yield return $"{Pairs.Count} games on each, paired by country, difficulty, map and seed";
        foreach (var (word, share) in new[] { ("won", Won), ("lost", Lost) })
        {
            var (low, high) = share.Interval;
            yield return $"{word}: 1 {share.First.Sentence()}, 2 {share.Second.Sentence()}";
            yield return $"  2-1 {Signed(share.Difference * 100, "F1")} points (95% CI {Signed(low * 100, "F1")} to {Signed(high * 100, "F1")}; Newcombe, paired)";
        }
        var turn = EndTurn;
        if (turn.Pairs == 0)
        {
            yield return "end turn: no game ended on both sides";
            yield break;
        }
        var (first, last) = turn.Interval;
        yield return $"end turn, {turn.Pairs} pairs ended on both sides: 2-1 {Signed(turn.Mean, "F1")} turns";
        yield return turn.Pairs < 2
            ? "  (one pair: no interval)"
            : $"  (95% CI {Signed(first, "F1")} to {Signed(last, "F1")}; paired t)";
    }

    private static PairedShare Share(IReadOnlyList<(GameSummary First, GameSummary Second)> pairs, GameOutcome outcome) =>
        PairedShare.Of(pairs, g => g.Outcome == outcome);

    private static PairedMean EndTurnOf(IReadOnlyList<(GameSummary First, GameSummary Second)> pairs) =>
        PairedMean.Of([.. pairs.Where(p => p.First.Outcome != GameOutcome.Running && p.Second.Outcome != GameOutcome.Running)
            .Select(p => (double)(p.Second.EndTurn - p.First.EndTurn))]);

    // "+20 (-5 to +45)": the difference of the shares won and its interval, in percentage points.
    private static string PointsText(PairedShare share)
    {
        var (low, high) = share.Interval;
        return $"{Signed(share.Difference * 100, "F0")} ({Signed(low * 100, "F0")} to {Signed(high * 100, "F0")})";
    }

    private static string Signed(double value, string format)
    {
        string text = value.ToString(format, CultureInfo.InvariantCulture);
        // A difference that rounds to zero reads 0, not -0.
        return double.Parse(text, CultureInfo.InvariantCulture) == 0 ? (0.0).ToString(format, CultureInfo.InvariantCulture)
            : value > 0 ? $"+{text}" : text;
    }

    private static int Percent(double share) => (int)Math.Round(share * 100, MidpointRounding.AwayFromZero);
}
