using Statecraft.Core;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// The door into a worker's own copy of the game: called across the worker's load context, so it
// takes and returns only the runtime's own types.
internal static class SweepEntry
{
    public static (long[] Figures, string? Failure) Play(int country, int difficulty, int seed, int? map, int turns, int policy, bool check, string? rules)
    {
        // The worker's own copy of the rules: checked by the command before the sweep began.
        using var played = Ruleset.Use(SimCommand.Rules(rules, out _)!);
        var options = SimOptions.Defaults with
        {
            Country = country,
            Difficulty = difficulty,
            Seed = seed,
            MapSeed = map,
            Turns = turns,
            Policy = (PolicyKind)policy,
            Check = check,
        };
        var result = new Simulator(options, TextWriter.Null).Run(null);
        return (GameSummary.Of(options, result).ToFigures(), result.Failure);
    }
}
