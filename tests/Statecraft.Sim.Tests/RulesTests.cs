/*
 * Writes a small rules variant to a temporary folder and plays it with --rules, once as a single
 * game and once as a sweep. The constructor lays down valid files before each test case, and the
 * broken-variant test then overwrites one of them. Figures that hold only while a game runs are
 * caught in the callback, and the end results are compared through the printed output and the CSV.
 */
using System.Globalization;
using Statecraft.Core;

namespace Statecraft.Sim.Tests;

// --rules DIR: a variant's folder played by a single game and by every worker of a sweep.
public sealed class RulesTests : IDisposable
{
    private const long CheapFarmPrice = 312;
    /// <summary>
    /// The same game as SweptGame in the options of a single run. Country, difficulty, seed and
    /// turns must agree in both, or the end figures cannot match.
    /// </summary>
    private const string Game = "--country 0 --difficulty 1 --seed 2 --turns 300";
    private const string SweptGame = "--sweep --countries 0 --difficulties 1 --seeds 2 --turns 300 --jobs 1";

    private readonly string folder = Directory.CreateTempSubdirectory("statecraft-rules-").FullName;

    public RulesTests()
    {
        Directory.CreateDirectory(Variant);
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // price.
        File.WriteAllText(Path.Combine(Variant, "farms.json"), $$"""{ "rows": [ { "Id": "Farm1", "StartPrice": {{CheapFarmPrice}} } ] }""");
        File.WriteAllText(Path.Combine(Variant, "countries.json"), """{ "rows": [ { "Number": 1, "Ground": 1600 } ] }""");
    }

    private string Variant => Path.Combine(folder, "cheap-farms");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_single_game_and_a_sweep_play_the_variant_and_end_as_each_other()
    {
        long seenPrice = 0, firstGround = 0, standardGround = 0;
        var single = SimRun.Of($"{Game} --rules {Variant}", (game, turn) =>
        {
            // Read during the run, because the default rules are active again once it ends.
            seenPrice = BuildingInfo.All[(int)Building.Farm1].StartPrice;
            // Only turn 1 sets the figure, before later land purchases could blur the comparison
            // with the standard game.
            firstGround = turn == 1 ? game.ground : firstGround;
        });
        var standard = SimRun.Of(Game, (game, turn) => standardGround = turn == 1 ? game.ground : standardGround);
        string csv = Path.Combine(folder, "sweep.csv");
        var sweep = SimRun.Of($"{SweptGame} --rules {Variant} --csv {csv}");

        Assert.True(single.ExitCode == SimCommand.Success, single.Errors);
        Assert.True(sweep.ExitCode == SimCommand.Success, sweep.Errors);
        // Russia's land is twice the default's, 800 tiles more.
        Assert.Equal((CheapFarmPrice, 800L), (seenPrice, firstGround - standardGround));
        Assert.Equal(Ruleset.Default, Ruleset.Active);
        string[] cells = File.ReadAllLines(csv)[1].Split(',');
        string endFigures = $"money {long.Parse(cells[7], CultureInfo.InvariantCulture)}, people {cells[8]},";
        Assert.Contains(endFigures, single.Output);
        // The standard game must end differently, or the match above would not show that the
        // variant was played.
        Assert.DoesNotContain(endFigures, standard.Output);
    }

    [Theory]
    [InlineData(Game)]
    [InlineData(SweptGame)]
    public void A_broken_variant_stops_before_any_game_with_its_file_row_and_field(string game)
    {
        File.WriteAllText(Path.Combine(Variant, "farms.json"), """{ "rows": [ { "Id": "Farm1", "StartPrice": -1 } ] }""");

        var run = SimRun.Of($"{game} --rules {Variant}");

        Assert.Equal(SimCommand.Failed, run.ExitCode);
        Assert.Equal($"error: the rules cannot be used: {Variant}/farms.json, row 1 (Farm1), field StartPrice: must not be negative (-1)", run.Errors.Trim());
        // Empty output shows that the run stopped before reporting any game.
        Assert.Empty(run.Output);
    }
}
