/*
 * Follows one build through the press, the next frame and the end of a turn in a single game,
 * checking the stored numbers first and the labels last. The expected values are taken relative to
 * the started game, except its money, which must be 10000.
 */
namespace Statecraft.Core.Tests.Construction;

// A farm and a house built in a started game, carried through a turn.
public class BuildFlowTests
{
    [Fact]
    public void A_farm_and_a_house_show_up_in_the_counts_and_the_food_after_a_turn()
    {
        var (m, p) = GameFixture.Started();
        m.Frame(0.1f);
        long farms = m.farm1, houses = m.house1, land = m.realground;
        m.upfarm1();
        m.peopleplus1();
        Assert.Equal((farms + 1, houses + 1), (m.farm1, m.house1));
        Assert.Equal(10000 - 625 - 250, m.money);
        Assert.Equal(land - 4 - 1, m.realground);
        // The press has already taken 4 land and 1 land; the frame must come to the same figure
        // and not take them twice.
        m.Frame(0.1f);
        Assert.Equal(land - 4 - 1, m.realground);
        long foodBefore = m.food, turnfood = m.turnfood;
        m.gogogogoturn();
        m.Frame(0.1f);
        Assert.Equal(foodBefore + turnfood, m.food);
        Assert.Equal((farms + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), p.TextOf("farmtext1"));
        Assert.Equal((houses + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), p.TextOf("housetext1"));
        Assert.Equal("비축 식량 :" + m.food.ToString(System.Globalization.CultureInfo.InvariantCulture), p.TextOf("foodtext"));
    }
}
