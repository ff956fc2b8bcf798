/*
 * Starts games through GameFixture with a chosen country and seed, then reads the resulting
 * figures straight from Main. One theory pins each country's land, deposits and bonus; the other
 * checks how many countries are taken out of play. The menu counts countries from 0 while Main's
 * country methods count from 1, so the tests add 1 when crossing over.
 */
namespace Statecraft.Core.Tests.Menu;

// What the menu's choice gives the new game, whatever the menu's labels read.
public sealed class NewGameTests
{
    [Theory]
    [InlineData(0, 800, 7500, 80, 70, 50, "russiabonus")]
    [InlineData(1, 600, 6000, 60, 40, 40, "chinabonus")]
    [InlineData(2, 300, 1400, 40, 0, 30, "koreabonus")]
    [InlineData(3, 400, 1600, 30, 0, 10, "japanbonus")]
    [InlineData(4, 550, 5000, 100, 40, 30, "Indiabonus")]
    [InlineData(5, 450, 4250, 120, 40, 20, "Indonessiabonus")]
    [InlineData(6, 700, 5500, 140, 50, 25, "usabonus")]
    [InlineData(7, 400, 2500, 80, 0, 25, "germanbonus")]
    [InlineData(8, 200, 500, 10, 0, 5, "vaticanobonus")]
    [InlineData(9, 500, 3500, 50, 5, 20, "Turkeybonus")]
    [InlineData(10, 250, 1200, 40, 0, 15, "Israelbonus")]
    [InlineData(11, 500, 5000, 30, 60, 20, "Saudibonus")]
    [InlineData(12, 400, 3500, 70, 50, 20, "Egyptbonus")]
    [InlineData(13, 600, 6000, 70, 30, 30, "brazilbonus")]
    [InlineData(14, 400, 2300, 40, 0, 10, "italybonus")]
    public void The_chosen_country_gets_its_land_and_deposits(int country, long ground, long buyable, long coal, long oil, long uranium, string bonus)
    {
        var (game, _) = GameFixture.Started(seed: 2, country: country);

        Assert.Equal((ground, buyable, coal, oil, uranium), (game.ground, game.cbground, game.cbcoalground, game.cboilground, game.cburaniumground));
        // The bonus field differs by country, so it is looked up by name.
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
        // The player's country 7 is number 8 here. The sum is the four countries out of play plus
        // the player's own, 5 in all, unless the player's is among the four and so counts once.
        Assert.Equal(game.FirstContryRef(8) == 1 ? 4 : 5, held);
    }
}
