/*
 * Runs the simulator from command-line text through SimRun.Of and checks how the map follows from
 * --seed, --map-seed and --maps. OutOfPlay reads the map off the live game in the run's per-turn
 * callback, while Csv runs a sweep and hands back the text of its file. xUnit makes a new instance
 * for each test case, so each has its own temporary folder, which Dispose deletes.
 */
using Statecraft.Core;

namespace Statecraft.Sim.Tests;

// The map (which countries stay out of play) drawn from a seed of its own, so that a sweep can
// hold it fixed or sweep it apart from the game's other draws.
public sealed class MapSeedTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-maps-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static string OutOfPlay(string args)
    {
        string? held = null;
        // The ??= keeps the list from the first callback and ignores later turns. Countries are
        // numbered from 1, so a map without 3 and 7 gives "3,7".
        var run = SimRun.Of(args, (game, _) => held ??= string.Join(',', Enumerable.Range(1, CountryInfo.All.Length)
            .Where(k => StateFields.Get(game, StateFields.IndexOf($"firstcontry{k}")) == 1)));
        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        return held!;
    }

    [Fact]
    public void One_map_seed_gives_every_seed_the_same_map_and_the_seeds_own_maps_differ()
    {
        string[] onMapSeven = [.. Enumerable.Range(1, 6).Select(s => OutOfPlay($"--turns 2 --seed {s} --map-seed 7"))];
        string[] ownMaps = [.. Enumerable.Range(1, 6).Select(s => OutOfPlay($"--turns 2 --seed {s}"))];

        Assert.Single(onMapSeven.Distinct());
        // Ties the held map to a known one: map seed 7 draws what seed 7 draws for itself.
        Assert.Equal(OutOfPlay("--turns 2 --seed 7"), onMapSeven[0]);
        Assert.True(ownMaps.Distinct().Count() > 1, string.Join(" | ", ownMaps));
    }

    [Fact]
    public void A_map_seed_equal_to_the_seed_plays_the_very_game_of_the_seed()
    {
        string alone = Csv("--sweep --countries 3,11 --difficulties 1,5 --seeds 2-3 --turns 400 --policy simple");
        string[] held = Csv("--sweep --countries 3,11 --difficulties 1,5 --seeds 2 --map-seed 2 --turns 400 --policy simple").Split('\n');

        // The lone sweep also has seed 3, so the held rows need only be among its rows, each
        // matching as a whole line.
        Assert.All(held.Skip(1).Where(l => l.Length > 0), row => Assert.Contains(row, alone.Split('\n')));
    }

    [Fact]
    public void A_sweep_of_maps_plays_every_seed_on_each_map_with_the_map_as_a_column()
    {
        string[] rows = Csv("--sweep --countries 4 --difficulties 5 --seeds 1-2 --maps 3 --turns 150 --policy simple")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)[1..];

        // Column 3 is the map and column 2 the seed. The order counts too: both seeds on map 1,
        // then map 2, then map 3.
        Assert.Equal(["1,1", "1,2", "2,1", "2,2", "3,1", "3,2"], rows.Select(r => $"{r.Split(',')[3]},{r.Split(',')[2]}"));
    }

    [Theory]
    [InlineData("--sweep --maps 3 --map-seed 2", "--maps does not go with --map-seed: the one sweeps the maps, the other holds one")]
    [InlineData("--maps 3", "--maps goes with --sweep")]
    [InlineData("--sweep --maps 0", "--maps must be 1 or more, not 0")]
    [InlineData("--map-seed x", "--map-seed needs a whole number, not 'x'")]
    public void A_bad_map_option_is_refused(string args, string error)
    {
        var run = SimRun.Of(args);
        Assert.Equal(SimCommand.BadUsage, run.ExitCode);
        Assert.Contains($"error: {error}", run.Errors, StringComparison.Ordinal);
    }

    private string Csv(string args)
    {
        // A fresh name for each call keeps two sweeps in one test from sharing a file.
        string path = Path.Combine(folder, $"{Guid.NewGuid():N}.csv");
        var run = SimRun.Of($"{args} --jobs 2 --csv {path}");
        Assert.True(run.ExitCode == SimCommand.Success, run.Errors);
        return File.ReadAllText(path);
    }
}
