namespace Statecraft.Core.Tests.Menu;

// What the menu's choice gives the new game, whatever the menu's labels read.
public sealed class NewGameTests
{
    [Theory]
    [InlineData(1, 600, 6000, 60, 40, 40, "chinabonus")]
    [InlineData(12, 400, 3500, 70, 50, 20, "Egyptbonus")]
    [InlineData(7, 400, 2500, 80, 0, 25, "germanbonus")]
    public void The_chosen_country_gets_its_land_and_deposits(int country, long ground, long buyable, long coal, long oil, long uranium, string bonus)
    {
        var (game, _) = GameFixture.Started(seed: 2, country: country);

        Assert.Equal((ground, buyable, coal, oil, uranium), (game.ground, game.cbground, game.cbcoalground, game.cboilground, game.cburaniumground));
        Assert.Equal(1, StateFields.Get(game, bonus));
        Assert.Equal(1, game.WhoContry(country + 1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Exactly_four_countries_stay_out_of_play(int seed)
    {
        var (game, _) = GameFixture.Started(seed: seed, country: 7);

        int outOfPlay = Enumerable.Range(1, 15).Count(k => game.FirstContryRef(k) == 1);
        long held = Enumerable.Range(1, 15).Sum(k => game.WhoContry(k));

        Assert.Equal(4, outOfPlay);
        Assert.Equal(game.FirstContryRef(8) == 1 ? 4 : 5, held);
    }
}
