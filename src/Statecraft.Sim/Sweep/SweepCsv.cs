using System.Globalization;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// One row per game of a sweep, in the sweep's order. A comparison of rules writes each game's
// two rows one after the other, the first side's first, behind a column naming the side's rules.
internal static class SweepCsv
{
    public const string Header = "country,difficulty,seed,map,outcome,end_turn,turns_played,money,people,army_power,rivals_conquered,cause";

    public const string ComparedHeader = "rules," + Header;

    // sides: the names of a comparison's rules, taken in turn; null for a sweep on one ruleset.
    public static void Write(IEnumerable<GameSummary> games, TextWriter writer, IReadOnlyList<string>? sides = null)
    {
        writer.WriteLine(sides is null ? Header : ComparedHeader);
        int row = 0;
        foreach (var g in games)
        {
            string side = sides is null ? "" : $"{Quoted(sides[row++ % sides.Count])},";
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{side}{g.Country},{g.Difficulty},{g.Seed},{g.Map},{GameEnd.Word(g.Outcome)},{g.EndTurn},{g.TurnsPlayed},{g.Money},{g.People},{g.Army},{g.Conquered},{g.Cause}"));
        }
    }

    // A side's rules by the name of the variant's folder; "default" for the shipped rules.
    public static string RulesName(string? folder) =>
        folder is null ? "default" : Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));

    // A name with a comma, a quote or a line break, quoted as CSV quotes it.
    private static string Quoted(string name) =>
        name.AsSpan().IndexOfAny(",\"\n\r") < 0 ? name : $"\"{name.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";
}
