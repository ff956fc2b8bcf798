using System.Globalization;
using Statecraft.Core;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// The sweep's table: one row per country and difficulty, with the games won, lost and still
// running at the bound, the turn of the end (median and range over the games that ended), and
// the median money, people and army at the end.
internal static class SweepTable
{
    public static readonly string[] Headers =
        ["Country", "Difficulty", "Won", "Lost", "Running", "End turn: median (range)", "Money", "People", "Army"];

    public static IReadOnlyList<string[]> Rows(IReadOnlyList<GameSummary> games) =>
    [
        .. games.GroupBy(g => (g.Country, g.Difficulty)).Select(cell =>
        {
            var ended = cell.Where(g => g.Outcome != GameOutcome.Running).Select(g => g.EndTurn).Order().ToArray();
            return new[]
            {
                CountryName(cell.Key.Country),
                DifficultyName(cell.Key.Difficulty),
                Count(cell, GameOutcome.Won),
                Count(cell, GameOutcome.Lost),
                Count(cell, GameOutcome.Running),
                ended.Length == 0 ? "-" : $"{Number(Median(ended))} ({Number(ended[0])}-{Number(ended[^1])})",
                Number(Median([.. cell.Select(g => g.Money).Order()])),
                Number(Median([.. cell.Select(g => g.People).Order()])),
                Number(Median([.. cell.Select(g => g.Army).Order()])),
            };
        }),
    ];

    // The start menu's own labels, which carry the country's rating ("India (Easy)").
    public static string CountryName(int country) => CountryInfo.All[country].InfoLine(1, english: true);

    public static string DifficultyName(int difficulty) =>
        DifficultyInfo.ByMenu(difficulty)?.Label(english: true).Split(',')[0].Trim() ?? difficulty.ToString(CultureInfo.InvariantCulture);

    public static string Totals(IReadOnlyList<GameSummary> games, long bound) => string.Create(CultureInfo.InvariantCulture,
        $"{games.Count} games: {games.Count(g => g.Outcome == GameOutcome.Won)} won, {games.Count(g => g.Outcome == GameOutcome.Lost)} lost, "
        + $"{games.Count(g => g.Outcome == GameOutcome.Running)} still running at turn {bound}");

    // A Markdown table with aligned columns, for files, pipes and the README.
    public static void WritePlain(IReadOnlyList<string[]> rows, TextWriter output)
    {
        int[] widths = [.. Headers.Select((h, i) => rows.Select(r => r[i].Length).Append(h.Length).Max())];
        void Line(IReadOnlyList<string> cells) =>
            output.WriteLine("| " + string.Join(" | ", cells.Select((c, i) => i < 2 ? c.PadRight(widths[i]) : c.PadLeft(widths[i]))) + " |");
        Line(Headers);
        output.WriteLine("|" + string.Join("|", widths.Select((w, i) => i < 2 ? new string('-', w + 2) : new string('-', w + 1) + ":")) + "|");
        foreach (var row in rows)
        {
            Line(row);
        }
    }

    private static string Count(IEnumerable<GameSummary> cell, GameOutcome outcome) =>
        cell.Count(g => g.Outcome == outcome).ToString(CultureInfo.InvariantCulture);

    // The lower middle of an even count, so that a median is always one of the games.
    private static long Median(long[] sorted) => sorted[(sorted.Length - 1) / 2];

    private static string Number(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
