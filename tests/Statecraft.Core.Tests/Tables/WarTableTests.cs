namespace Statecraft.Core.Tests.Tables;

// The battle's and the rivals' factors that no scripted battle or growth can show: the ranges of
// the draws and the carriers' hit points (the target lists, tiers and bands are pinned by the war
// tests).
public sealed class WarTableTests
{
    [Fact]
    public void The_battle_draws_ten_to_fourteen_percent_and_counts_carriers_at_200_and_500()
    {
        Assert.Equal(new BattleInfo(10, 15, 100, 10, 200, 500, 100), BattleInfo.Current);
    }

    [Fact]
    public void A_rival_grows_by_101_to_300_hundredths_of_a_percent_and_keeps_17_aircraft_per_carrier()
    {
        Assert.Equal(new RivalGrowthInfo(101, 301, 4000, 17), RivalGrowthInfo.Current);
    }

    // A variant's bands and terror cost reach the frame's bands and the war panel.
    [Fact]
    public void A_variant_moves_the_war_band_and_the_price_of_terror()
    {
        var variant = new MemoryRuleFiles("mods/test", new Dictionary<string, string>
        {
            ["diplomacy.json"] = """{ "WarHighest": 250, "TerrorCost": 1000 }""",
        });
        using var rules = Ruleset.Use(Ruleset.Load(new DirectoryRuleFiles(Ruleset.DefaultFolder, "rules/default"), variant, "test"));
        var (game, _) = War.WarFixture.Bare();
        start.warmaxturn = 0;
        game.diplocontry11 = 240;
        game.money = 1000;
        game.RivalBands();
        game.ctryopen11();

        game.gogoterror();

        Assert.Equal((1, 0, 190), (game.isitwar11, game.money, game.diplocontry11));
    }
}
