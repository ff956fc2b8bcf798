using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The home front: food ahead of the people, houses ahead of the growth, power for the houses
// that need it, research toward what is built next, schools, land and upgrades.
internal sealed partial class CarefulPolicy
{
    // Houses, growth and tax first, the power plants the tall houses need, the three tank
    // generations, then the rest of the economy and the infantry.
    internal static readonly int[] ResearchOrder =
        [1, 5, 2, 8, 15, 16, 3, 26, 4, 27, 28, 6, 9, 11, 23, 24, 25];

    // Upgrades of the tanks, the infantry and the farms, the ones this player builds.
    private static readonly int[] UpgradeOrder = [9, 8, 1];

    private const int MostPressesPerTurn = 30;

    private static readonly string[] ResearchUpgrades = [.. UpgradeOrder.Select(UpgradeCatalogue.Button)];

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
            if (game.turnfood <= before)
            {
                // Too few workers to till more land: the houses come first.
                break;
            }
        }
    }

    // The strong player builds farms with any money in hand: food comes before the reserve.
    private bool CanSpendOnFood(long price) => strong ? price <= game.money : CanSpend(price);

    private bool BuildFarm()
    {
        var farms = Catalogue.Farms;
        if (Researched(farms[2].Gate) && farms[2].Electricity <= game.turnele && CanSpendOnFood(game.prfarm3)
            && game.realground >= farms[2].Land)
        {
            return screen.Press(nameof(Main.upfarm3));
        }
        // Basic farms while land is plentiful (cheapest food), high-class ones once it is not.
        bool landShort = game.realground < 200 && game.cbground < Main.LargeLandPack;
        if (!landShort && CanSpendOnFood(game.prfarm1) && game.realground >= farms[0].Land)
        {
            return screen.Press(nameof(Main.upfarm1));
        }
        if (CanSpendOnFood(game.prfarm2) && game.realground >= farms[1].Land)
        {
            return screen.Press(nameof(Main.upfarm2));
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
            if (!BuildHouse() && !Renew())
            {
                break;
            }
            if (game.maxpeople + game.house1 + game.house2 == before)
            {
                break;
            }
        }
    }

    private static readonly string[] HouseOne = [.. Catalogue.Houses.Select(h => h.One)];
    private static readonly string[] HouseTen = [.. Catalogue.Houses.Select(h => h.Ten!)];
    private static readonly int[] HousePrices = [.. Catalogue.Houses.Select(h => StateFields.IndexOf(h.PriceField!))];
    private static readonly string[] SchoolPresses = [.. Catalogue.Schools.Select(s => s.One)];

    private static readonly string[] HouseDemolishTen = [.. Catalogue.Houses.Select(h => h.RemoveTen!)];

    private static readonly int[] HouseCounts =
        [.. Enumerable.Range(0, Catalogue.Houses.Length).Select(k => BuildingInfo.Of(Building.House1 + k).CountIndex)];

    // With no land left to build on or buy, ten of the smallest houses give way to the best kind,
    // when the treasury can raise the new ones on their land at once.
    private bool Renew()
    {
        var houses = Catalogue.Houses;
        int best = BestHouse();
        if (best < 3 || game.cbground >= Main.SmallLandPack)
        {
            return false;
        }
        for (int k = 1; k < best; k++)
        {
            var small = houses[k - 1];
            long rebuilt = (10 * small.Land) + game.realground;
            long price = StateFields.Get(game, HousePrices[best - 1]) * (rebuilt / houses[best - 1].Land);
            if (StateFields.Get(game, HouseCounts[k - 1]) >= 10 && rebuilt >= houses[best - 1].Land && CanSpend(price))
            {
                return screen.Press(HouseDemolishTen[k - 1]) && BuildHouse();
            }
        }
        return false;
    }

    // The best house kind researched and, for the tall ones, with electricity to spare.
    private int BestHouse()
    {
        var houses = Catalogue.Houses;
        for (int k = houses.Length; k >= 1; k--)
        {
            var kind = houses[k - 1];
            bool researched = kind.Gate == 0 || StateFields.Get(game, ResearchLocks[kind.Gate - 1]) == 2;
            if (researched && (kind.Electricity == 0 || game.turnele >= kind.Electricity))
            {
                return k;
            }
        }
        return 1;
    }

    private bool BuildHouse()
    {
        var houses = Catalogue.Houses;
        for (int k = BestHouse(); k >= 1; k--)
        {
            var kind = houses[k - 1];
            long price = StateFields.Get(game, HousePrices[k - 1]);
            if (CanSpend(10 * price) && game.realground >= 10 * kind.Land)
            {
                return screen.Press(HouseTen[k - 1]);
            }
            if (CanSpend(price) && game.realground >= kind.Land)
            {
                return screen.Press(HouseOne[k - 1]);
            }
        }
        return false;
    }

    // The solar and the nuclear plant among the power plants.
    private const int Sun = 3;
    private const int Nuclear = 4;

    // Nuclear plants keep the production at or above the demand when the treasury can pay for one
    // and carry its uranium (they need the least land), solar plants otherwise; uranium is kept
    // for two turns of the nuclear plants.
    private void Power()
    {
        var plants = Catalogue.PowerPlants;
        if (!Researched(plants[Sun].Gate) || !Researched(plants[Nuclear].Gate))
        {
            return;
        }
        for (int i = 0; i < MostPressesPerTurn && game.turnele < 300; i++)
        {
            if (CanSpend(game.preleuranium) && NetIncome > 1000)
            {
                screen.Press(nameof(Main.ele5));
            }
            else if (CanSpend(game.prelesun) && game.realground >= plants[Sun].Land)
            {
                screen.Press(nameof(Main.ele4));
            }
            else
            {
                break;
            }
        }
        while (game.eleuranium > 0 && game.uranium < 2 * UraniumPerPlant * game.eleuranium && CanSpend(UraniumPack))
        {
            screen.Press(Buttons.BuySmall(Uranium));
        }
    }

    // The next item of the order that is open, while the treasury is above its reserve; in war
    // only with money to spare, so that the army keeps its full power.
    private void Research()
    {
        if (game.money < Reserve || (game.n > 0 && Spendable < ResearchCatalogue.MostMoney))
        {
            return;
        }
        foreach (int item in ResearchOrder)
        {
            // An item behind its start cover cannot be pressed, one behind its end cover is done:
            // the next one is tried.
            if (!Researched(item) && !screen.Covered(Buttons.Research(item)) && screen.Press(Buttons.Research(item)))
            {
                return;
            }
        }
    }

    private static readonly int[] ResearchLocks =
        [.. Enumerable.Range(1, ResearchCatalogue.Count).Select(k => StateFields.IndexOf($"studylock{k}"))];

    // The five single schools, then research institutes while the income carries their upkeep:
    // once the research is done, their points go into upgrades.
    private void Schools()
    {
        for (int k = 0; k < SchoolPresses.Length; k++)
        {
            if (CanSpend(Catalogue.Schools[k].FixedPrice) && (!strong || Staffed(Building.Elementary + k)))
            {
                screen.Press(SchoolPresses[k]);
            }
        }
        if (NetIncome > 10 * InstituteUpkeep && CanSpend(game.prstudy) && game.school5 < MostInstitutes)
        {
            screen.Press(nameof(Main.studyup6));
        }
    }

    // The people can staff one more of these on top of the work already asked of them.
    private bool Staffed(Building kind) => game.workman + BuildingInfo.Of(kind).Workers <= game.people;

    private static long InstituteUpkeep => BuildingInfo.Of(Building.Institute).Upkeep;

    private const long MostInstitutes = 12;

    private bool ResearchLeft() => ResearchOrder.Any(item => StateFields.Get(game, ResearchLocks[item - 1]) != 2);

    // Land in large packs when little is free, in small ones when the large would not fit.
    private void BuyLand()
    {
        if (game.realground < 300 && game.cbground >= Main.LargeLandPack && CanSpend(Main.LandPrice(Main.LargeLandPack)))
        {
            screen.Press(nameof(Main.zbuyground2));
        }
        else if (game.realground < 50 && game.cbground >= Main.SmallLandPack && CanSpend(Main.LandPrice(Main.SmallLandPack)))
        {
            screen.Press(nameof(Main.zbuyground));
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
            screen.Press(press);
        }
    }

    private long FoodKept => (20 * game.people) + 10000;

    // Food beyond a long stock, and goods the player does not use, are sold.
    private void SellSurplus()
    {
        for (int i = 0; i < MostPressesPerTurn && game.food >= FoodKept + Market.LargePack; i++)
        {
            screen.Press(Buttons.SellLarge(Food));
        }
        for (int good = Food + 1; good <= GoodInfo.All.Length; good++)
        {
            if (good is not (Metal or Fuel or Computer or Uranium) && StateFields.Get(game, GoodStocks[good - 1]) > 0)
            {
                screen.Press(Buttons.SellOut(good));
            }
        }
    }

    private static readonly int[] GoodStocks = [.. Catalogue.Goods.Select(StateFields.IndexOf)];
}
