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
}
