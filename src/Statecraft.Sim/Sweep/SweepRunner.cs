namespace Statecraft.Sim.Sweep;

// Plays every game of a sweep on its workers, one game at a time per worker, and returns the
// summaries in the sweep's own order (country, then difficulty, then map, then seed), whatever
// the number of workers and whichever finishes first.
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

    public static GameSummary[] Run(SimOptions options, Action<GameSummary>? finished = null)
    {
        var games = Games(options.Sweep!);
        var results = new GameSummary[games.Count];
        int next = -1;
        int workers = int.Min(options.Sweep!.Jobs, games.Count);
        Exception? broken = null;
        var threads = Enumerable.Range(0, workers).Select(_ => new Thread(() =>
        {
            try
            {
                using var worker = new GameWorker();
                for (int i = Interlocked.Increment(ref next); i < games.Count; i = Interlocked.Increment(ref next))
                {
                    results[i] = worker.Play(games[i], options);
                    finished?.Invoke(results[i]);
                }
            }
            catch (Exception e)
            {
                // A worker that cannot load the game stops the sweep on the calling thread.
                Interlocked.CompareExchange(ref broken, e, null);
                Interlocked.Exchange(ref next, games.Count);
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
}
