using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The simulated player, as data: every line names a handler of the game and says when to press it.
// Lines are pressed in this order each turn, so the order is the player's priority: feed and house
// the people, research, then extraction, power, industry, army, land, upgrades, trade and war.
// Builders keep a reserve of money (three prices for one, thirty for ten) so that no single family
// drains the treasury.
internal static class PolicyTable
{
    public static IReadOnlyList<PolicyEntry> Entries { get; } = [.. Lines()];

    private static IEnumerable<PolicyEntry> Lines()
    {
        Func<PolicyView, bool> armyTime = v => v.AtWar || v.Turn + 30 >= start.warmaxturn;

        var lines = new List<PolicyEntry>();
        lines.AddRange(Catalogue.Farms.SelectMany(k => Build(k, FoodShort)));
        lines.AddRange(Catalogue.Houses.SelectMany(k => Build(k, HousingFull)));
        // Only the items the research screen has a button for: the others are no press of a player's.
        lines.AddRange(Enumerable.Range(1, ResearchCatalogue.Count).Where(k => ResearchCatalogue.Of(k).HasButton)
            .Select(k => new PolicyEntry(ResearchCatalogue.Button(k), _ => true)));
        lines.AddRange(Catalogue.Schools.SelectMany(k => Build(k, _ => true)));
        lines.AddRange(Build(Catalogue.Institute, v => ShownFigures.MoneyCover(v.Game) >= 100 && v.Chance(10)));
        lines.AddRange(Catalogue.Mines.SelectMany(k => Build(k, v => v.Game.rtmineral <= 0 || v.Chance(10))));
        lines.AddRange(Catalogue.Wells.SelectMany(k => Build(k, v => v.Chance(15))));
        lines.AddRange(Catalogue.PowerPlants.SelectMany(k => Build(k, PowerShort)));
        lines.AddRange(Catalogue.CleanUp.SelectMany(k => Build(k, v => v.Game.dirtyeff >= 20 || v.Game.realdirty > 0)));
        lines.AddRange(Catalogue.Factories.SelectMany(k => Build(k, v => v.Game.workeff >= 90 && v.Chance(10))));
        lines.AddRange(Catalogue.Units.SelectMany(k => Build(k, v => armyTime(v) && v.Chance(20))));
        lines.AddRange(Demolitions());
        lines.Add(new("zbuyground2", v => v.Game.realground < 100 && v.Game.money >= 3 * Main.LandPrice(Main.LargeLandPack)));
        lines.Add(new("zbuyground", v => v.Game.realground < 30 && v.Game.money >= 3 * Main.LandPrice(Main.SmallLandPack)));
        lines.AddRange(Enumerable.Range(1, UpgradeCatalogue.Count).Select(k => new PolicyEntry(UpgradeCatalogue.Button(k), v => v.Chance(5))));
        lines.AddRange(Market(armyTime));
        lines.AddRange(StandingOrders());
        lines.AddRange(Diplomacy());
        return lines;
    }

    private static bool FoodShort(PolicyView v) => v.Game.turnfood < (v.Game.people / 20) + 30 || v.Game.food < 200;

    private static bool HousingFull(PolicyView v) =>
        v.Game.people * 10 >= v.Game.maxpeople * 9 && v.Game.turnfood >= 0;

    private static bool PowerShort(PolicyView v) =>
        (ShownFigures.ElectricityDemand(v.Game) > 0 && (v.Game.eleeff < 100 || v.Game.turnele < 0)) || v.Chance(2);

    // A build button is pressed only once its research lock is lifted (a covered button cannot be
    // pressed) and while the land and deposits not yet promised to an earlier press of this turn
    // cover it: free land is recounted by the next frame, not by the press.
    private static IEnumerable<PolicyEntry> Build(BuildKind kind, Func<PolicyView, bool> need)
    {
        Func<PolicyView, long> price = kind.PriceField is string field ? FieldOf(field) : _ => kind.FixedPrice;
        Func<PolicyView, bool> open = kind.Gate == 0 ? _ => true : Researched(kind.Gate);
        int deposit = kind.Deposit is string free ? StateFields.IndexOf(free) : -1;
        if (kind.Ten is string ten)
        {
            yield return new(ten, v => open(v) && need(v) && v.Game.money >= 30 * price(v) && v.Reserve(10 * kind.Land, deposit, 10));
        }
        yield return new(kind.One, v => open(v) && need(v) && v.Game.money >= 3 * price(v) && v.Reserve(kind.Land, deposit, 1));
    }

    private static Func<PolicyView, bool> Researched(int item)
    {
        var lockState = FieldOf($"studylock{item}");
        return v => lockState(v) == 2;
    }

    // Making room and cutting costs: old small buildings give way when land runs out, idle coal
    // plants close, and an army the treasury cannot pay is cut.
    private static IEnumerable<PolicyEntry> Demolitions() =>
    [
        new(BuildKind.Of(Building.House1).RemoveTen!, v => v.Game.realground < 5 && v.Game.house1 >= 10 && v.Game.studylock4 == 2),
        new(BuildKind.Of(Building.House2).Remove, v => v.Game.realground < 5 && v.Game.house2 >= 1 && v.Game.studylock4 == 2),
        new(BuildKind.Of(Building.Farm1).RemoveTen!, v => v.Game.realground < 5 && v.Game.farm1 >= 10 && v.Game.farm3 >= 1 && v.Game.turnfood > v.Game.people / 2),
        new(BuildKind.Of(Building.CoalPlant).Remove, v => v.Game.elecoal >= 1 && v.Game.coal == 0 && v.Game.rtcoal < 0),
        new(BuildKind.Of(Building.Mine1).Remove, v => v.Game.realground < 5 && v.Game.mieraler1 >= 1 && v.Game.mieraler2 >= 10),
        new(BuildKind.Of(Unit.Marine1).RemoveTen!, v => ShownFigures.MoneyCover(v.Game) < 50 && v.Game.marine1 >= 10),
        new(BuildKind.Of(Unit.Tank1).RemoveTen!, v => ShownFigures.MoneyCover(v.Game) < 50 && v.Game.tank1 >= 10),
        new(BuildKind.Of(Unit.Destroyer1).Remove, v => ShownFigures.MoneyCover(v.Game) < 30 && v.Game.destroyer1 >= 1),
    ];

    private static long CoalPerPlant => BuildingInfo.Of(Building.CoalPlant).Burns;
    private static long UraniumPerPlant => BuildingInfo.Of(Building.Nuclear).Burns;

    private static IEnumerable<PolicyEntry> Market(Func<PolicyView, bool> armyTime)
    {
        for (int good = 2; good <= GoodInfo.All.Length; good++)
        {
            var stock = FieldOf(Catalogue.Goods[good - 1]);
            yield return new(MarketButtons.SellLarge(good), v => stock(v) >= 50000);
            yield return new(MarketButtons.SellOut(good), v => stock(v) >= 10_000_000);
        }
        yield return new(MarketButtons.BuyHuge(1), v => v.Game.turnfood < 0 && v.Game.food < -20 * v.Game.turnfood && v.Game.money >= 200000);
        yield return new(MarketButtons.BuyLarge(1), v => v.Game.turnfood < 0 && v.Game.food < -2 * v.Game.turnfood && v.Game.money >= 20000);
        yield return new(MarketButtons.BuySmall(1), v => v.Game.food < 100 && v.Game.money >= 1000);
        yield return new(MarketButtons.BuyLarge(4), v => armyTime(v) && v.Game.metal < 500 && v.Game.money >= 40000);
        yield return new(MarketButtons.BuySmall(10), v => armyTime(v) && v.Game.computer < 50 && v.Game.money >= 100000);
        yield return new(MarketButtons.BuyLarge(12), v => v.Game.elecoal > 0 && v.Game.coal < v.Game.elecoal * CoalPerPlant && v.Game.money >= 20000);
        yield return new(MarketButtons.BuySmall(11), v => v.Game.eleuranium > 0 && v.Game.uranium < v.Game.eleuranium * UraniumPerPlant && v.Game.money >= 20000);
        yield return new(MarketButtons.BuyLarge(7), v => v.Game.fuel < v.Game.minusarmyfuel && v.Game.money >= 50000);
    }

    // Standing orders: surplus goods are sold every turn, a food deficit is bought in every turn.
    private static IEnumerable<PolicyEntry> StandingOrders()
    {
        for (int good = 2; good <= GoodInfo.All.Length; good++)
        {
            var stock = FieldOf(Catalogue.Goods[good - 1]);
            var amount = FieldOf($"auto{good}");
            var sellAll = FieldOf($"autosell{good}");
            yield return new($"autosel{good}", v => stock(v) >= 100000 && amount(v) < 1000 && v.Chance(5));
            yield return new($"resetsell{good}", v => stock(v) < 1000 && (amount(v) > 0 || sellAll(v) == 1));
        }
        yield return new("hallsell", v => v.Game.computer >= 1_000_000 && v.Game.autosell10 == 0, Argument: 10);
        yield return new("bautosel1", v => v.Game.turnfood < 0 && v.Game.bauto1 < 2000 && v.Game.money >= 50000);
        yield return new("resetbuy1", v => v.Game.bauto1 > 0 && (v.Game.turnfood > 0 || v.Game.money < 5000));
    }

    // War on the weakest rival once the war-free period is over, a delegation to a rival drifting
    // towards war, and now and then terror against an enemy. Each needs its rival's page open.
    private static IEnumerable<PolicyEntry> Diplomacy()
    {
        var lines = new List<PolicyEntry>();
        lines.AddRange(Enumerable.Range(1, CountryInfo.All.Length).Select(k => new PolicyEntry($"ctryopen{k}", v => v.WarTarget == k)));
        lines.Add(new("gogowar", v => v.WarTarget != 0));
        lines.Add(new("iwantwar", v => v.WarTarget != 0));
        lines.AddRange(Enumerable.Range(1, CountryInfo.All.Length).Select(k => new PolicyEntry($"ctryopen{k}", v => v.AidTarget == k)));
        lines.Add(new("wearegoodcontry", v => v.AidTarget != 0));
        lines.AddRange(Enumerable.Range(1, CountryInfo.All.Length).Select(k => new PolicyEntry($"ctryopen{k}", v => v.TerrorTarget == k)));
        lines.Add(new("gogoterror", v => v.TerrorTarget != 0 && v.Game.money >= 50000));
        lines.Add(new("offwarpage", v => v.WarTarget != 0 || v.AidTarget != 0 || v.TerrorTarget != 0));
        return lines;
    }

    private static Func<PolicyView, long> FieldOf(string name)
    {
        int index = StateFields.IndexOf(name);
        return v => v.Field(index);
    }
}
