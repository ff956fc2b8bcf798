using Statecraft.Core;
using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// Plays every game of a sweep on its workers, one game at a time per worker, and returns the
// summaries in the sweep's own order (country, then difficulty, then map, then seed), whatever
// the number of workers and whichever finishes first. A worker is a thread with a game session
// of its own; all of them share the loaded code and the rules, which no game changes. Given the
// two sides of a comparison, every game is played under each, its first side before its second;
// given percentile bands, every game's figures are sampled into them.
internal static class SweepRunner
{
    // The games of the sweep's shard, in the sweep's order.
    public static IReadOnlyList<SweepGame> Games(SweepOptions sweep) =>
    [
        .. (from country in sweep.Countries
            from difficulty in sweep.Difficulties
            from map in sweep.Maps
            from seed in sweep.Seeds
            select new SweepGame(country, difficulty, seed, map))
            .Skip(sweep.Shard.First(sweep.Named)).Take(sweep.Games),
    ];

    public static GameSummary[] Run(
        SimOptions options, Action<GameSummary>? finished = null, IReadOnlyList<Ruleset>? sides = null, PercentileBands? bands = null)
    {
        var games = Games(options.Sweep!);
        IReadOnlyList<Ruleset> rules = sides ?? [Ruleset.Active];
        var results = new GameSummary[games.Count * rules.Count];
        int next = -1;
        int workers = int.Min(options.Sweep!.Jobs, results.Length);
        Exception? broken = null;
        var threads = Enumerable.Range(0, workers).Select(_ => new Thread(() =>
        {
            try
            {
                using var session = new GameSession().Enter();
                for (int i = Interlocked.Increment(ref next); i < results.Length; i = Interlocked.Increment(ref next))
                {
                    Ruleset.Activate(rules[i % rules.Count]);
                    results[i] = Play(games[i / rules.Count], options, bands);
                    finished?.Invoke(results[i]);
                }
            }
            catch (Exception e)
            {
                // A worker that breaks stops the sweep on the calling thread.
                Interlocked.CompareExchange(ref broken, e, null);
                Interlocked.Exchange(ref next, results.Length);
            }
        })).ToArray();
        foreach (var thread in threads)
        {
            thread.Start();
        }
        foreach (var thread in threads)
        {
            thread.Join();
        }
        return broken is null ? results : throw new InvalidOperationException($"a sweep worker failed: {broken.Message}", broken);
    }

    private static GameSummary Play(SweepGame game, SimOptions sweep, PercentileBands? bands)
    {
        var options = SimOptions.Defaults with
        {
            Country = game.Country,
            Difficulty = game.Difficulty,
            Seed = game.Seed,
            MapSeed = game.Map,
            Turns = sweep.Turns,
            Policy = sweep.Policy,
            Check = sweep.Check,
        };
        var series = bands is null ? null : new FigureSeries(bands.Every);
        var summary = GameSummary.Of(options, new Simulator(options, TextWriter.Null).Run(null, series));
        if (series is not null)
        {
            bands!.Add(series.Rows);
        }
        return summary;
    }
}

// One combination of a sweep. Map: the seed of the out-of-play draw; null for the game's own seed.
internal readonly record struct SweepGame(int Country, int Difficulty, int Seed, int? Map = null);
