using System.Globalization;
using Statecraft.Core;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// The sweep's two tables, each within 80 columns: how the games of each country and difficulty
// ended (won, lost and still running at the bound, the share won with its 95 % interval, the
// median turn of the wins and of the losses), and the median money, people and army at the end.
internal static class SweepTable
{
    public static readonly string[] OutcomeHeaders = ["Country", "Difficulty", "W/L/R", "Won % (95% CI)", "Won at", "Lost at"];

    public static readonly string[] FigureHeaders = ["Country (rating)", "Difficulty", "Money", "People", "Army"];

    // Left-aligned columns; the others are numbers.
    public const int TextColumns = 2;

    public static IReadOnlyList<string[]> Outcomes(IReadOnlyList<SweepCell> cells) =>
    [
        .. cells.Select(cell => new[]
        {
            CountryInfo.All[cell.Country].Name(english: true),
            DifficultyName(cell.Difficulty),
            $"{cell.Share(GameOutcome.Won).Count}/{cell.Share(GameOutcome.Lost).Count}/{cell.Share(GameOutcome.Running).Count}",
            cell.Share(GameOutcome.Won).Text(),
            MedianTurn(cell.EndTurns(GameOutcome.Won)),
            MedianTurn(cell.EndTurns(GameOutcome.Lost)),
        }),
    ];

    public static IReadOnlyList<string[]> Figures(IReadOnlyList<SweepCell> cells) =>
    [
        .. cells.Select(cell => new[]
        {
            CountryName(cell.Country),
            DifficultyName(cell.Difficulty),
            Number(cell.MedianOf(g => g.Money)),
            Number(cell.MedianOf(g => g.People)),
            Number(cell.MedianOf(g => g.Army)),
        }),
    ];

    // The start menu's own labels, which carry the country's rating ("India (Easy)").
    public static string CountryName(int country) => CountryInfo.All[country].InfoLine(1, english: true);

    public static string DifficultyName(int difficulty) =>
        DifficultyInfo.ByMenu(difficulty)?.Label(english: true).Split(',')[0].Trim() ?? difficulty.ToString(CultureInfo.InvariantCulture);

    public static string Totals(IReadOnlyList<GameSummary> games, long bound)
    {
        var won = new Share(games.Count(g => g.Outcome == GameOutcome.Won), games.Count);
        return string.Create(CultureInfo.InvariantCulture,
            $"{games.Count} games: {won.Count} won, {games.Count(g => g.Outcome == GameOutcome.Lost)} lost, "
            + $"{games.Count(g => g.Outcome == GameOutcome.Running)} still running at turn {bound}; won {won.Sentence()}");
    }

    // A Markdown table with aligned columns, for files, pipes and the README.
    public static void WritePlain(string[] headers, IReadOnlyList<string[]> rows, TextWriter output)
    {
        int[] widths = [.. headers.Select((h, i) => rows.Select(r => r[i].Length).Append(h.Length).Max())];
        void Line(IReadOnlyList<string> cells) =>
            output.WriteLine("| " + string.Join(" | ", cells.Select((c, i) => i < TextColumns ? c.PadRight(widths[i]) : c.PadLeft(widths[i]))) + " |");
        Line(headers);
        output.WriteLine("|" + string.Join("|", widths.Select((w, i) => i < TextColumns ? new string('-', w + 2) : new string('-', w + 1) + ":")) + "|");
        foreach (var row in rows)
        {
            Line(row);
        }
    }

    private static string MedianTurn(long[] turns) => turns.Length == 0 ? "-" : Number(SweepCell.Median(turns));

    private static string Number(long value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
