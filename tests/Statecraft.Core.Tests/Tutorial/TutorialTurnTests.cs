/*
 * Checks what one press of the turn button, gogogogoturn, does to the tutorial's money, food,
 * people, minerals and enemy city. Most tests write the stocks and per-turn rates straight into
 * the fields, play a turn without a frame and compare the results, so the figures depend on the
 * turn alone. The population test runs frames around the turn as well, because it sets just the
 * houses and the people. War is declared with gowar and takes effect on the next turn.
 */
namespace Statecraft.Core.Tests.Tutorial;

public class TutorialTurnTests
{
    [Fact]
    public void A_turn_pays_the_rates_grows_the_people_and_smelts()
    {
        var (t, _) = TutorialFixture.Opened();
        t.money = 1000;
        t.tax = 93;
        t.study = 2;
        t.turnstudy = 1;
        t.mineral = 5;
        t.turnmineral = 30;
        t.turnfood = -40;
        t.people = 100;
        t.turnpeople = 10;
        t.maxpeople = 150;
        t.metaler = 1;
        t.maxmetal = 60;

        // Food starts at 5000, so it falls by 40 to 4960. Mining comes before smelting: 5 + 30
        // gives 35 mineral, which fits the capacity of 60 and is smelted whole in the same turn.
        t.gogogogoturn();

        Assert.Equal(1093, t.money);
        Assert.Equal(3, t.study);
        Assert.Equal(4960, t.food);
        Assert.Equal(120, t.people); // min(110, 150) + 10
        Assert.Equal(0, t.mineral); // 35 smelted
        Assert.Equal(35, t.metal);
    }

    [Fact]
    public void The_turn_button_hides_itself_and_restarts_the_clock()
    {
        var (t, platform) = TutorialFixture.Opened();
        // 3.5 seconds is more than the turn length of 3 in realturntime, so the clock has run out
        // and the button appears.
        t.Frame(3.5f);
        Assert.True(platform.IsShown("turnimage"));

        t.gogogogoturn();

        Assert.False(platform.IsShown("turnimage"));
        Assert.Equal(0f, t.turntime);
    }

    [Fact]
    public void With_ten_houses_the_population_settles_at_the_cap_plus_one_turns_growth()
    {
        var (t, _) = TutorialFixture.Opened();
        t.house = 10;
        t.people = 150;

        for (int turn = 0; turn < 2; turn++)
        {
            // Neither turnpeople nor maxpeople is set here, so both must come from the ten houses.
            // The closing frame shows that 160 people stay above the cap of 150 and are not cut
            // back between turns.
            t.Frame(0f);
            t.gogogogoturn();
            t.Frame(0f);

            Assert.Equal(160, t.people); // min(160, 150) + 10
            Assert.Equal(150, t.maxpeople);
        }
    }

    // food, turnfood, people, turnpeople, maxpeople -> food and people after the turn.
    [Theory]
    [InlineData(500, -300, 400, 0, 1000, 0, 360)] // 200 left < 300: 400 - (400 - 200)/5
    [InlineData(500, -300, 400, 20, 1000, 0, 376)] // grows to 420 first: 420 - 220/5
    [InlineData(100, -300, 300, 0, 300, 0, 200)] // stock below zero: 300 - (300 + 200)/5
    [InlineData(600, -300, 400, 0, 1000, 300, 400)] // 300 left lasts one more turn: no famine
    [InlineData(0, 0, 400, 10, 1000, 0, 420)] // an empty store with a zero balance is no famine
    public void A_stock_that_would_not_last_another_turn_is_eaten_and_a_fifth_of_the_shortfall_starves(
        int food, int turnfood, int people, int turnpeople, int maxpeople, int foodAfter, int peopleAfter)
    {
        var (t, _) = TutorialFixture.Opened();
        t.food = food;
        t.turnfood = turnfood;
        t.people = people;
        t.turnpeople = turnpeople;
        t.maxpeople = maxpeople;

        // Growth counts twice in a turn without famine but once in a famine. Row five goes 400,
        // 410, 420 with a rate of 10, while row two stops at 420 with a rate of 20 before 44
        // people starve. Famine begins when the remaining food is strictly less than the next
        // turn's loss, so 300 left against a loss of 300 is still enough.
        t.gogogogoturn();

        Assert.Equal(foodAfter, t.food);
        Assert.Equal(peopleAfter, t.people);
    }

    [Fact]
    public void A_famine_after_every_house_was_demolished_leaves_nobody_rather_than_fewer_than_nobody()
    {
        var (t, _) = TutorialFixture.Opened();
        t.food = 0;
        t.turnfood = -10;
        t.people = 10;
        t.maxpeople = 0;

        // The cap of 0 first cuts the 10 people to 0, and the food falls to -10. The shortfall is
        // then positive even with nobody left, which is why the result needs a floor at zero.
        t.gogogogoturn(); // 0 - (0 + 10)/5 would be -2

        Assert.Equal(0, t.people);
    }

    // mineral after the turn's mining, smelting capacity, smelters -> mineral and metal left.
    [Theory]
    [InlineData(35, 60, 1, 0, 35)]
    [InlineData(100, 60, 1, 40, 60)]
    [InlineData(100, 60, 0, 100, 0)]
    public void Smelting_turns_as_much_mineral_into_metal_as_the_capacity_allows(
        int mineral, int maxmetal, int metaler, int mineralAfter, int metalAfter)
    {
        var (t, _) = TutorialFixture.Opened();
        t.mineral = mineral;
        t.maxmetal = maxmetal;
        t.metaler = metaler;

        // The smaller of stock and capacity is smelted: 100 mineral with a capacity of 60 leaves
        // 40 and gives 60 metal. The last row keeps the capacity but has no smelter, and nothing
        // is smelted.
        t.gogogogoturn();

        Assert.Equal(mineralAfter, t.mineral);
        Assert.Equal(metalAfter, t.metal);
    }

    [Fact]
    public void Without_war_the_enemy_city_stands()
    {
        var (t, platform) = TutorialFixture.Opened();

        t.gogogogoturn();

        Assert.Equal(1, t.ecity);
        Assert.False(platform.IsShown("gamewin"));
    }

    [Fact]
    public void After_a_declaration_the_next_turn_takes_the_city_and_shows_the_victory()
    {
        var (t, platform) = TutorialFixture.Opened();
        t.gowar();

        t.gogogogoturn();

        Assert.Equal(0, t.ecity);
        Assert.True(platform.IsShown("gamewin"));
    }

    [Fact]
    public void Declaring_war_twice_still_lowers_the_city_once_per_turn()
    {
        var (t, platform) = TutorialFixture.Opened();
        // Five leaves room for two turns of war without victory. Were the declarations added up,
        // the first turn would leave 3 instead of 4.
        t.ecity = 5;
        t.gowar();
        t.gowar();

        t.gogogogoturn();
        Assert.Equal(4, t.ecity);
        t.gogogogoturn();
        Assert.Equal(3, t.ecity);
        Assert.False(platform.IsShown("gamewin"));
    }
}
