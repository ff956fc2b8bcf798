using Statecraft.Core;

namespace Statecraft.Sim;

// Who plays: the careful player who plays to win, the strong one who plays it better, or the
// simple one who presses a bit of everything (for soak runs).
internal enum PolicyKind
{
    Careful,
    Simple,
    Strong,
}

// Every combination of these countries, difficulties and seeds is played, on this many workers;
// with a shard, only that part of them.
internal sealed record SweepOptions(IReadOnlyList<int> Countries, IReadOnlyList<int> Difficulties, IReadOnlyList<int> Seeds, int Jobs)
{
    public static SweepOptions Defaults { get; } =
        new([.. Enumerable.Range(0, CountryInfo.All.Length)], [.. Sim.Difficulties.Codes], [1], Environment.ProcessorCount);

    // A sweep names at most this many games: a longer list is refused, not played for days.
    public const int MaxGames = 1_000_000;

    public Shard Shard { get; init; } = Shard.Whole;

    // The map seeds of the sweep's games; null plays each game on its own seed's map.
    public IReadOnlyList<int?> Maps { get; init; } = [null];

    // Where the per-cell detail goes (SweepDetail); null for none.
    public string? DetailPath { get; init; }

    // Where the chart of the percentile bands goes; null for none.
    public string? BandsPath { get; init; }

    // The rules folders of the two sides of a comparison (null for the default rules), played on
    // the same games; null when the sweep plays one ruleset.
    public IReadOnlyList<string?>? Sides { get; init; }

    // Every game the lists name, whatever the shard.
    public int Named => Countries.Count * Difficulties.Count * Maps.Count * Seeds.Count;

    // The games this run plays.
    public int Games => Shard.Length(Named);
}

// The Index-th (from 1) of Count equal runs of a sweep's games, in the sweep's order: the shards'
// CSVs, one after another, are the CSV of the whole sweep.
internal readonly record struct Shard(int Index, int Count)
{
    public static Shard Whole { get; } = new(1, 1);

    public int First(int games) => (int)((long)(Index - 1) * games / Count);

    public int Length(int games) => (int)((long)Index * games / Count) - First(games);
}

// What the simulator's command line asks for (SimCommandLine reads it).
internal sealed record SimOptions(
    int Turns, int Seed, int Country, int Difficulty, string? CsvPath, bool Check,
    bool PastEnd = false, PolicyKind Policy = PolicyKind.Careful, string? PlotPath = null, SweepOptions? Sweep = null,
    string? RulesDir = null, int? MapSeed = null)
{
    public static SimOptions Defaults { get; } = new(1000, 1, 0, 1, null, false);
}
