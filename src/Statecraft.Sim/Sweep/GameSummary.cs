using Statecraft.Core;
using Statecraft.Sim.Policy;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// One game of a sweep: its map (the seed of its out-of-play draw), how it ended and when (the end
// turn is 0 while it still runs at the bound), the turns played, the figures at the end and why it
// ended.
internal sealed record GameSummary(
    int Country, int Difficulty, int Seed, int Map, GameOutcome Outcome, long EndTurn, long TurnsPlayed,
    long Money, long People, long Army, long Conquered, string Cause = EndCause.Running, string? Failure = null)
{
    public static GameSummary Of(SimOptions options, SimResult result)
    {
        var game = result.Game;
        return new(
            options.Country, options.Difficulty, options.Seed, options.MapSeed ?? options.Seed, result.End.Outcome, result.End.Turn, result.TurnsPlayed,
            game?.money ?? 0, game?.people ?? 0, game is null ? 0 : PolicyView.ArmyPower(game), game is null ? 0 : Conquests(game, options.Country + 1),
            result.Cause, result.Failure);
    }

    // Rivals taken by war: every country held but the player's own and those out of play.
    public static long Conquests(Main game, int own)
    {
        long conquered = 0;
        for (int k = 1; k <= CountryInfo.All.Length; k++)
        {
            if (k != own && StateFields.Get(game, HeldFields[k - 1]) == 1 && StateFields.Get(game, OutOfPlayFields[k - 1]) == 0)
            {
                conquered++;
            }
        }
        return conquered;
    }

    private static readonly int[] HeldFields = [.. Enumerable.Range(1, CountryInfo.All.Length).Select(k => StateFields.IndexOf($"whocontry{k}"))];
    private static readonly int[] OutOfPlayFields = [.. Enumerable.Range(1, CountryInfo.All.Length).Select(k => StateFields.IndexOf($"firstcontry{k}"))];
}
