using System.Reflection;
using System.Runtime.Loader;

namespace Statecraft.Sim.Sweep;

// A worker with its own copy of the game and simulator assemblies in a load context of its own:
// the game keeps class-level state (the start menu's choices, the shared army totals, the battle
// board), and a separate copy of those classes per worker lets games run side by side without
// sharing it, at no cost to the turn's hot path.
internal sealed class GameWorker : IDisposable
{
    private static readonly string[] Isolated = ["Statecraft.Core", "Statecraft.Sim"];

    private readonly WorkerContext context;
    private readonly Func<int, int, int, int?, int, int, bool, string?, (long[], string?)> play;

    public GameWorker()
    {
        context = new WorkerContext();
        var simulator = context.LoadFromAssemblyPath(typeof(SweepEntry).Assembly.Location);
        var entry = simulator.GetType(typeof(SweepEntry).FullName!, throwOnError: true)!
            .GetMethod(nameof(SweepEntry.Play), BindingFlags.Public | BindingFlags.Static)!;
        play = entry.CreateDelegate<Func<int, int, int, int?, int, int, bool, string?, (long[], string?)>>();
    }

    public GameSummary Play(SweepGame game, SimOptions options)
    {
        var (figures, failure) = play(game.Country, game.Difficulty, game.Seed, game.Map, options.Turns, (int)options.Policy, options.Check, options.RulesDir);
        return GameSummary.FromFigures(game.Country, game.Difficulty, game.Seed, game.Map ?? game.Seed, figures, failure);
    }

    public void Dispose() => context.Unload();

    private sealed class WorkerContext() : AssemblyLoadContext("sweep worker", isCollectible: true)
    {
        private readonly string folder = Path.GetDirectoryName(typeof(SweepEntry).Assembly.Location)!;

        protected override Assembly? Load(AssemblyName name) =>
            Isolated.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(folder, name.Name + ".dll")) : null;
    }
}

// One combination of a sweep.
// Map: the seed of the out-of-play draw; null for the game's own seed.
internal readonly record struct SweepGame(int Country, int Difficulty, int Seed, int? Map = null);
