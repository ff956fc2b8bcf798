using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The home front: food ahead of the people, houses ahead of the growth, power for the houses
// that need it, research toward what is built next, schools, land and upgrades.
internal sealed partial class CarefulPolicy
{
    // Economy first (housing, growth, tax, food, power), then the ground forces it will build.
    private static readonly int[] ResearchOrder =
        [1, 5, 8, 2, 11, 23, 6, 9, 26, 24, 15, 3, 16, 4, 27, 32, 29, 33, 30, 25, 28, 34, 31];

    // Upgrades of the farms and of the four ground families, the ones this player builds.
    private static readonly int[] UpgradeOrder = [1, 8, 9, 10, 11];

    private const int MostPressesPerTurn = 30;

    private static readonly Action<Main>[] ResearchUpgrades = [.. UpgradeOrder.Select(k => Buttons.Bound($"qgoup{k}"))];

    // Food for the people a few turns from now, or more farms.
    private void Feed()
    {
        // A long stock of food needs no more farms, only no deficit.
        long need = game.food > FoodKept ? 0 : (game.people / 10) + (3 * game.pluspeople) + 50;
        for (int i = 0; i < MostPressesPerTurn && game.turnfood < need; i++)
        {
            long before = game.turnfood;
            if (!BuildFarm())
            {
                break;
            }
            game.Frame(0);
            if (game.turnfood <= before)
            {
                // Too few workers to till more land: the houses come first.
                break;
            }
        }
    }

    private bool BuildFarm()
    {
        if (game.studylock16 == 2 && game.useelectric + 200 <= Production && CanSpend(game.prfarm3) && game.realground >= 4)
        {
            game.upfarm3();
            return true;
        }
        // Basic farms while land is plentiful (cheapest food), high-class ones once it is not.
        bool landShort = game.realground < 200 && game.cbground < 1000;
        if (!landShort && CanSpend(game.prfarm1) && game.realground >= 4)
        {
            game.upfarm1();
            return true;
        }
        if (CanSpend(game.prfarm2) && game.realground >= 4)
        {
            game.upfarm2();
            return true;
        }
        return false;
    }

    // Houses once the people fill nine tenths of them, while the food keeps up: the best kind
    // researched, ten at a time when the treasury allows.
    private void House()
    {
        for (int i = 0; i < MostPressesPerTurn && game.people * 10 >= game.maxpeople * 9 && game.turnfood >= game.pluspeople; i++)
        {
            long before = game.maxpeople + game.house1 + game.house2;
            if (!BuildHouse())
            {
                break;
            }
            game.Frame(0);
            if (game.maxpeople + game.house1 + game.house2 == before)
            {
                break;
            }
        }
    }

    private static readonly Action<Main>[] HouseOne = [.. Catalogue.Houses.Select(h => Buttons.Bound(h.One))];
    private static readonly Action<Main>[] HouseTen = [.. Catalogue.Houses.Select(h => Buttons.Bound(h.Ten!))];
    private static readonly int[] HousePrices = [.. Catalogue.Houses.Select(h => StateFields.IndexOf(h.PriceField!))];
    private static readonly Action<Main>[] SchoolPresses = [.. Catalogue.Schools.Select(s => Buttons.Bound(s.One))];

    private bool BuildHouse()
    {
        var houses = Catalogue.Houses;
        for (int k = houses.Length; k >= 1; k--)
        {
            var kind = houses[k - 1];
            bool researched = kind.Gate == 0 || StateFields.Get(game, ResearchLocks[kind.Gate - 1]) == 2;
            // Big apartments and skyscrapers hold their people only with electricity to spare.
            bool powered = k < 5 || Production >= game.useelectric + (k == 5 ? 125 : 300);
            long price = StateFields.Get(game, HousePrices[k - 1]);
            if (!researched || !powered)
            {
                continue;
            }
            if (CanSpend(10 * price) && game.realground >= 10 * kind.Land)
            {
                HouseTen[k - 1](game);
                return true;
            }
            if (CanSpend(price) && game.realground >= kind.Land)
            {
                HouseOne[k - 1](game);
                return true;
            }
        }
        return false;
    }

    // Electricity made in a turn.
    private long Production => game.turnele + game.useelectric;

    // Solar plants keep the production at or above the demand; nuclear ones when land is short
    // and the treasury can carry their uranium.
    private void Power()
    {
        if (game.studylock16 != 2)
        {
            return;
        }
        for (int i = 0; i < MostPressesPerTurn && Production < game.useelectric + 300; i++)
        {
            if (game.realground < 100 && CanSpend(game.preleuranium) && NetIncome > 1000)
            {
                game.ele5();
            }
            else if (CanSpend(game.prelesun) && game.realground >= 10)
            {
                game.ele4();
            }
            else
            {
                break;
            }
            game.Frame(0);
        }
        while (game.eleuranium > 0 && game.uranium < 30 * game.eleuranium && CanSpend(1000))
        {
            Buttons.Buy100(game, Uranium);
        }
    }

    // The next item of the order that is open, while the treasury is above its reserve; in war
    // only with money to spare, so that the army keeps its full power.
    private void Research()
    {
        if (game.money < Reserve || (game.n > 0 && Spendable < 60000))
        {
            return;
        }
        foreach (int item in ResearchOrder)
        {
            if (StateFields.Get(game, ResearchLocks[item - 1]) == 1)
            {
                Buttons.Research(game, item);
                return;
            }
        }
    }

    private static readonly int[] ResearchLocks = [.. Enumerable.Range(1, 46).Select(k => StateFields.IndexOf($"studylock{k}"))];

    // The five single schools, then research institutes while the income carries their upkeep.
    private void Schools()
    {
        for (int k = 0; k < SchoolPresses.Length; k++)
        {
            if (CanSpend(Catalogue.Schools[k].FixedPrice))
            {
                SchoolPresses[k](game);
            }
        }
        if (ResearchLeft() && NetIncome > 4 * Institute && CanSpend(game.prstudy) && game.school5 < 40)
        {
            game.studyup6();
        }
    }

    private const long Institute = 800;

    private bool ResearchLeft() => ResearchOrder.Any(item => StateFields.Get(game, ResearchLocks[item - 1]) != 2);

    // Land in packs of a thousand when little is free.
    private void BuyLand()
    {
        if (game.realground < 300 && game.cbground >= 1000 && CanSpend(20000))
        {
            game.zbuyground2();
        }
        else if (game.realground < 50 && game.cbground >= 100 && CanSpend(2000))
        {
            game.zbuyground();
        }
    }

    // Research points left over once the research order is done go into upgrades.
    private void Upgrade()
    {
        if (ResearchLeft())
        {
            return;
        }
        foreach (var press in ResearchUpgrades)
        {
            press(game);
        }
    }

    private long FoodKept => (20 * game.people) + 10000;

    // Food beyond a long stock, and goods the player does not use, are sold.
    private void SellSurplus()
    {
        for (int i = 0; i < MostPressesPerTurn && game.food >= FoodKept + 1000; i++)
        {
            Buttons.Sell1000(game, Food);
        }
        for (int good = 2; good <= 12; good++)
        {
            if (good is not (Metal or Fuel or Computer or Uranium) && StateFields.Get(game, GoodStocks[good - 1]) > 0)
            {
                Buttons.SellOut(game, good);
            }
        }
    }

    private static readonly int[] GoodStocks = [.. Catalogue.Goods.Select(StateFields.IndexOf)];
}
