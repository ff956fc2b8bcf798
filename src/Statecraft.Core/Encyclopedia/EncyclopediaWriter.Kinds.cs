/*
 * Turns the ruleset's tables of research, great persons, buildings, units and upgrades into
 * encyclopedia entries. Each writer walks its table, creates an entry per row with Add, and hangs
 * figures, effects, notes and links on it. Small switches translate enum values into the entry ids
 * those links need, with null or 0 for a value that has none. Where a row can refer to another row
 * of the same table, the links are made in a second loop, after the entries have been added.
 */
namespace Statecraft.Core;

internal sealed partial class EncyclopediaWriter
{
    // The items whose research sets the tax research flags plustax1 .. plustax3, in that order.
    private static readonly int[] taxResearchItems = [8, 9, 10];

    // The rates a research item raises, by the figure they are.
    private static EffectTarget? RateTarget(string rate) => rate switch
    {
        "pluspluspeole" => EffectTarget.PopulationGrowth,
        "plusfarm" => EffectTarget.Food,
        _ => null,
    };

    /// <summary>
    /// Adds the entries in a first pass and links them in a second, so an item can open or need one
    /// that stands further down the table.
    /// </summary>
    private void WriteResearch()
    {
        foreach (var item in rules.Research)
        {
            // An item without captions gets no entry, and EncyclopediaReach passes over its
            // overlays for the same reason.
            if (EntryCaptions.Research(item.Number) is not { } captions)
            {
                continue;
            }
            var entry = Add(ResearchId(item.Number), EntryKind.Research, captions);
            AddFigure(entry, Figure.Money, item.Money);
            AddFigure(entry, Figure.ResearchPoints, item.Study);
            // Needs a rate that RateTarget knows and a raise other than zero. The effect's field
            // is null because the amount comes from the item itself and not from the effects
            // table.
            if (item.Rate is { } rate && RateTarget(rate) is { } target && item.RateRaise != 0)
            {
                entry.Effects.Add(new EntryEffect(target, item.RateRaise, EffectScope.Held, null));
            }
            // The position in the array gives the flag's number: item 9 stands at index 1 and
            // reads "plustax2". Reordering the array would hand the items each other's bonuses.
            // Other items give -1 and are skipped.
            int tax = Array.IndexOf(taxResearchItems, item.Number);
            if (tax >= 0)
            {
                AddEffects(entry, "plustax" + (tax + 1), EffectScope.Held);
            }
            // What the item opens, where its line quotes no bonus the entry lists itself.
            if (entry.Effects.Count == 0)
            {
                // Has to come after both effect steps, since it depends on their having added
                // nothing. The description is the first caption whose key starts with a capital O,
                // or null if there is none.
                entry.Description = captions.FirstOrDefault(c => c.Key.StartsWith('O'));
            }
        }
        foreach (var item in rules.Research)
        {
            foreach (int opened in item.Opens)
            {
                Connect(ResearchId(item.Number), ResearchId(opened), LinkRole.Opens);
            }
            // A condition that waits for another item counts as a need as well, beside those
            // listed in Requires.
            if (ResearchCatalogue.ItemAwaited(item.Condition) is int awaited)
            {
                Connect(ResearchId(item.Number), ResearchId(awaited), LinkRole.Needs);
            }
            foreach (int before in item.Requires)
            {
                Connect(ResearchId(item.Number), ResearchId(before), LinkRole.Needs);
            }
        }
    }

    /// <summary>
    /// Gives the great person's slot, or 0 for a condition that waits for none, which
    /// WriteGreatPersons filters out. A condition for a further person needs its own case here, or
    /// its link is left out without an error.
    /// </summary>
    private static int ConditionPerson(ResearchCondition condition) => condition switch
    {
        ResearchCondition.Person1 => 1,
        ResearchCondition.Person2 => 2,
        ResearchCondition.Person5 => 5,
        ResearchCondition.Person6 => 6,
        ResearchCondition.Person7 => 7,
        _ => 0,
    };

    private void WriteGreatPersons()
    {
        // One pair of prices holds for all the persons; the slot decides just the id, the captions
        // and the "greatreal" field, so slot 2 reads "greatreal2".
        var prices = rules.GreatPersons;
        foreach (var (slot, captions) in EntryCaptions.GreatPersons())
        {
            var entry = Add(PersonId(slot), EntryKind.GreatPerson, captions);
            AddFigure(entry, Figure.Gold, prices.ThisGamePrice);
            AddFigure(entry, Figure.GoldForGood, prices.ForGoodPrice);
            AddEffects(entry, "greatreal" + slot, EffectScope.Held);
            // The second caption serves as the description when the effects table gives the person
            // no bonus; a person with a single caption is left without one.
            if (entry.Effects.Count == 0 && captions.Count > 1)
            {
                entry.Description = captions[1];
            }
            AddNote(entry, "notePersonAgain");
        }
        foreach (var item in rules.Research)
        {
            if (ConditionPerson(item.Condition) is int slot and > 0)
            {
                Connect(PersonId(slot), ResearchId(item.Number), LinkRole.Opens);
            }
        }
        // Zero means that no research is granted at the start. Otherwise the grant is credited to
        // the one person named by StartGranter.
        if (prices.ResearchGrantedAtStart > 0)
        {
            Connect(PersonId(GreatPersonInfo.StartGranter), ResearchId(prices.ResearchGrantedAtStart), LinkRole.Grants);
        }
    }

    /// <summary>
    /// The ranges follow the order of the Building enum: a member inserted between BusStation and
    /// Casino4 becomes a culture building, and one placed outside both ranges becomes a plain
    /// building.
    /// </summary>
    private static EntryKind KindOf(Building kind) => kind switch
    {
        >= Building.Temple1 and <= Building.Temple4 => EntryKind.Temple,
        >= Building.BusStation and <= Building.Casino4 => EntryKind.CultureBuilding,
        _ => EntryKind.Building,
    };

    // What a building's output field makes: a good's entry, or electricity or science.
    private static string? OutputOf(Building kind) => kind switch
    {
        Building.Farm1 or Building.Farm2 or Building.Farm3 => GoodId(1),
        Building.Mine1 or Building.Mine2 => GoodId(2),
        Building.OilWell1 or Building.OilWell2 => GoodId(3),
        Building.CoalMine1 or Building.CoalMine2 => GoodId(12),
        Building.UraniumMine => GoodId(11),
        Building.Wind or Building.CoalPlant or Building.OilPlant or Building.Sun or Building.Nuclear => "outputElectricity",
        Building.Metal => GoodId(4),
        Building.Alloy => GoodId(5),
        Building.Refinery => GoodId(6),
        Building.Fuel => GoodId(7),
        Building.Plastic => GoodId(8),
        Building.Processor => GoodId(9),
        Building.Computer => GoodId(10),
        Building.Institute => "outputResearch",
        _ => null,
    };

    // The good a power plant burns.
    private static string? FuelOf(Building kind) => kind switch
    {
        Building.CoalPlant => GoodId(12),
        Building.OilPlant => GoodId(3),
        Building.Nuclear => GoodId(11),
        _ => null,
    };

    /// <summary>
    /// Null for any other deposit value, and WriteBuildings then quotes no deposit figure.
    /// </summary>
    private static string? DepositGood(Deposit deposit) => deposit switch
    {
        Deposit.Oil => GoodId(3),
        Deposit.Coal => GoodId(12),
        Deposit.Uranium => GoodId(11),
        _ => null,
    };

    private void WriteBuildings()
    {
        foreach (var row in rules.Buildings)
        {
            var entry = Add(BuildingId(row.Id), KindOf(row.Id), EntryCaptions.Row(row.Count));
            AddFigure(entry, Figure.Price, row.StartPrice);
            // Null means the row sets no separate price for ten, so none is quoted.
            if (row.FixedTenPrice is long ten)
            {
                AddFigure(entry, Figure.TenPrice, ten);
            }
            AddFigure(entry, Figure.Land, row.Land);
            if (DepositGood(row.Deposit) is { } deposit)
            {
                // The amount is 1 because a building takes up one deposit; the good's id says of
                // which kind.
                AddFigure(entry, Figure.Deposit, 1, deposit);
            }
            AddFigure(entry, Figure.Upkeep, row.Upkeep);
            AddFigure(entry, Figure.Electricity, row.Electricity);
            // The good burnt both names the figure and is the target of the link: a coal plant
            // quotes its Burns with good 12 and is linked to good 12.
            if (FuelOf(row.Id) is { } burnt)
            {
                AddFigure(entry, Figure.Burns, row.Burns, burnt);
                Connect(entry.Id, burnt, LinkRole.Uses);
            }
            // Both must hold: the row has an output field and OutputOf knows what the kind makes.
            // A new producing building needs a case in OutputOf, or its output goes unmentioned.
            if (row.OutputField is not null && OutputOf(row.Id) is { } made)
            {
                AddFigure(entry, Figure.Output, row.StartOutput, made);
                Connect(entry.Id, made, LinkRole.Makes);
            }
            AddFigure(entry, Figure.People, row.People);
            // The cast is needed because figures are held as decimal, to which C# does not convert
            // floating-point numbers implicitly.
            AddFigure(entry, Figure.Growth, (decimal)row.Growth);
            AddFigure(entry, Figure.Workers, row.Workers);
            AddFigure(entry, Figure.Pollution, row.Pollution);
            AddFigure(entry, Figure.Cleaning, row.Cleaning);
            AddFigure(entry, Figure.Research, row.Research);
            AddFigure(entry, Figure.FaithMade, row.Faith);
            // Count is the name of the field that holds how many stand, so the effects read from
            // that field apply once for each building.
            AddEffects(entry, row.Count, EffectScope.EachBuilt);
            // Research numbers start above zero; 0 marks a building that is open from the start.
            if (row.UnlockedBy > 0)
            {
                Connect(entry.Id, ResearchId(row.UnlockedBy), LinkRole.Needs);
            }
            if (row.Single)
            {
                AddNote(entry, "noteSingle");
            }
            AddNote(entry, "noteDemolish");
        }
    }

    private void WriteUnits()
    {
        foreach (var row in rules.Units)
        {
            var entry = Add(UnitId(row.Id), EntryKind.Unit, EntryCaptions.Row(row.Count));
            AddFigure(entry, Figure.Price, row.StartPrice);
            AddFigure(entry, Figure.Metal, row.Metal);
            AddFigure(entry, Figure.Computers, row.Computers);
            AddFigure(entry, Figure.Upkeep, row.Upkeep);
            AddFigure(entry, Figure.Fuel, row.Fuel);
            AddFigure(entry, Figure.Uranium, row.Uranium);
            // A unit without a starting power falls back to its fixed one.
            AddFigure(entry, Figure.Power, row.StartPower ?? row.FixedPower);
            AddFigure(entry, Figure.Hp, row.Hp);
            AddFigure(entry, Figure.Planes, row.PlanesPerCarrier);
            // Pairs each amount with the number of its good, which must agree with OutputOf: 4 is
            // what Building.Metal makes, 10 Computer, 7 Fuel and 11 UraniumMine. A unit with metal
            // 5 and fuel 0 is linked to good 4 and not to good 7.
            foreach (var (amount, good) in new[] { (row.Metal, 4), (row.Computers, 10), (row.Fuel, 7), (row.Uranium, 11) })
            {
                if (amount > 0)
                {
                    Connect(entry.Id, GoodId(good), LinkRole.Uses);
                }
            }
            if (row.UnlockedBy > 0)
            {
                Connect(entry.Id, ResearchId(row.UnlockedBy), LinkRole.Needs);
            }
            AddNote(entry, "noteDisband");
        }
        // A separate loop, as the carrier may stand further down the table than the unit it
        // carries.
        foreach (var row in rules.Units.Where(u => u.Carrier is not null))
        {
            // Carrier holds the carrier's count field, not its id, so the row is found by Count;
            // if no row matches, the link is left out.
            if (rules.Units.FirstOrDefault(u => u.Count == row.Carrier) is { } carrier)
            {
                Connect(UnitId(row.Id), UnitId(carrier.Id), LinkRole.CarriedBy);
            }
        }
    }

    private void WriteUpgrades()
    {
        foreach (var upgrade in rules.Upgrades)
        {
            var entry = Add(UpgradeId(upgrade.Number), EntryKind.Upgrade, [EntryCaptions.Upgrade(upgrade.Number)]);
            AddFigure(entry, Figure.FirstCost, upgrade.FirstCost);
            // An upgrade may cover buildings and units alike, and each kind it lists gets its own
            // link.
            foreach (var kind in upgrade.Buildings)
            {
                Connect(entry.Id, BuildingId(kind), LinkRole.Raises);
            }
            foreach (var kind in upgrade.Units)
            {
                Connect(entry.Id, UnitId(kind), LinkRole.Raises);
            }
            AddNote(entry, "noteUpgradeDoubles");
        }
    }
}
