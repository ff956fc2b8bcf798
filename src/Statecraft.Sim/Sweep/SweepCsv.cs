using System.Globalization;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// One row per game of a sweep, in the sweep's order.
internal static class SweepCsv
{
    public const string Header = "country,difficulty,seed,map,outcome,end_turn,turns_played,money,people,army_power,rivals_conquered";

    public static void Write(IEnumerable<GameSummary> games, TextWriter writer)
    {
        writer.WriteLine(Header);
        foreach (var g in games)
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{g.Country},{g.Difficulty},{g.Seed},{g.Map},{GameEnd.Word(g.Outcome)},{g.EndTurn},{g.TurnsPlayed},{g.Money},{g.People},{g.Army},{g.Conquered}"));
        }
    }
}
