namespace Statecraft.Core;

// The refusal query behind every button whose action can be refused, found by the name of the
// button's handler and, for a handler that takes one, its argument, as the panels bind them. A front end looks a button's query up once and asks
// it in every frame; asking allocates nothing.
public static class ButtonRefusals
{
    internal static readonly (Building Kind, string Build, string Demolish)[] buildingButtons =
    [
        (Building.House1, "peopleplus1", "peopledestroy1"),
        (Building.House2, "peopleplus2", "peopledestroy2"),
        (Building.House3, "peopleplus3", "peopledestroy3"),
        (Building.House4, "peopleplus4", "peopledestroy4"),
        (Building.House5, "peopleplus5", "peopledestroy5"),
        (Building.House6, "peopleplus6", "peopledestroy6"),
        (Building.Farm1, "upfarm1", "farmdestroy1"),
        (Building.Farm2, "upfarm2", "farmdestroy2"),
        (Building.Farm3, "upfarm3", "farmdestroy3"),
        (Building.Mine1, "upmineral1", "destroymineral1"),
        (Building.Mine2, "upmineral2", "destroymineral2"),
        (Building.OilWell1, "upoil1", "destroyoil1"),
        (Building.OilWell2, "upoil2", "destroyoil2"),
        (Building.CoalMine1, "upcoal1", "destroycoal1"),
        (Building.CoalMine2, "upcoal2", "destroycoal2"),
        (Building.UraniumMine, "upuranium1", "destroyuraniumer1"),
        (Building.Wind, "ele1", "destroyele1"),
        (Building.CoalPlant, "ele2", "destroyele2"),
        (Building.OilPlant, "ele3", "destroyele3"),
        (Building.Sun, "ele4", "destroyele4"),
        (Building.Nuclear, "ele5", "destroyele5"),
        (Building.StreetTrees, "cl11", "destroycl11"),
        (Building.Recycling, "cl2", "destroycl2"),
        (Building.Purification, "cl3", "destroycl3"),
        (Building.Metal, "me1", "destroyme1"),
        (Building.Alloy, "allo1", "destroyallo1"),
        (Building.Refinery, "reoil1", "destroyreoil1"),
        (Building.Fuel, "upfuel1", "destroyupfuel1"),
        (Building.Plastic, "plast1", "destroyplast1"),
        (Building.Processor, "proce1", "destroyproce1"),
        (Building.Computer, "compute1", "destroycompute1"),
        (Building.Elementary, "studyup1", "studydestroy1"),
        (Building.Middle, "studyup2", "studydestroy2"),
        (Building.High, "studyup3", "studydestroy3"),
        (Building.University, "studyup4", "studydestroy4"),
        (Building.Graduate, "studyup5", "studydestroy5"),
        (Building.Institute, "studyup6", "studydestroy6"),
    ];

    // The raise-one handler of each unit kind; the other three append "x10", "destroy" and "destroyx10".
    internal static readonly (Unit Kind, string Raise)[] unitButtons =
    [
        (Unit.Marine1, "marineup1"), (Unit.Marine2, "marine2up1"), (Unit.Marine3, "marine3up1"),
        (Unit.Tank1, "uptank1"), (Unit.Tank2, "uptank2"), (Unit.Tank3, "uptank3"),
        (Unit.Art1, "artu1"), (Unit.Art2, "artu2"), (Unit.Art3, "artu3"),
        (Unit.Anti1, "anti1u1"), (Unit.Anti2, "antiu2"), (Unit.Anti3, "antiu3"),
        (Unit.Fly1, "flyup1"), (Unit.Fly2, "flyup2"), (Unit.Fly3, "flyup3"),
        (Unit.Bomber1, "bomber1up1"), (Unit.Bomber2, "bomberup2"), (Unit.Bomber3, "bomberup3"),
        (Unit.Destroyer1, "destu1"), (Unit.Destroyer2, "destu2"), (Unit.Destroyer3, "destu3"),
        (Unit.Cruiser1, "crusup1"), (Unit.Cruiser2, "crusup2"), (Unit.Cruiser3, "crusup31"),
        (Unit.Submarine1, "submu1"), (Unit.Submarine2, "submu2"), (Unit.Submarine3, "submu3"),
        (Unit.Aircraft1, "aircraftup1"), (Unit.Aircraft2, "aircraftup2"),
        (Unit.Craftfly1, "craftflyup1"), (Unit.Craftfly2, "craftflyup2"),
    ];

    private static readonly Dictionary<string, Func<Main, Refusal>> byHandler = Collect();

    private static readonly Dictionary<(string Handler, long Arg), Func<Main, Refusal>> byHandlerAndArg = CollectWithArgs();

    // Every handler that has a query, in no particular order.
    public static IEnumerable<string> Handlers => byHandler.Keys;

    // Every handler and argument that has a query, in no particular order.
    public static IEnumerable<(string Handler, long Arg)> HandlersWithArgs => byHandlerAndArg.Keys;

    // Null for a button whose action is never refused.
    public static Func<Main, Refusal>? For(string handler) => byHandler.GetValueOrDefault(handler);

    public static Func<Main, Refusal>? For(string handler, long arg) => byHandlerAndArg.GetValueOrDefault((handler, arg));

    private static Dictionary<string, Func<Main, Refusal>> Collect()
    {
        var queries = new Dictionary<string, Func<Main, Refusal>>(StringComparer.Ordinal);
        foreach (var (kind, build, demolish) in buildingButtons)
        {
            queries.Add(build, m => m.BuildRefusal(kind, 1));
            queries.Add(demolish, m => m.DemolishRefusal(kind, 1));
            // The schools of which only one may stand have no ten-at-once buttons.
            if (!BuildingInfo.Of(kind).Single)
            {
                queries.Add(build + "x10", m => m.BuildRefusal(kind, 10));
                queries.Add(demolish + "x10", m => m.DemolishRefusal(kind, 10));
            }
        }
        foreach (var (kind, raise) in unitButtons)
        {
            queries.Add(raise, m => m.RaiseRefusal(kind, 1));
            queries.Add(raise + "x10", m => m.RaiseRefusal(kind, 10));
            queries.Add(raise + "destroy", m => m.DisbandRefusal(kind, 1));
            queries.Add(raise + "destroyx10", m => m.DisbandRefusal(kind, 10));
        }
        for (int item = 1; item <= ResearchCatalogue.All.Length; item++)
        {
            int number = item;
            queries.Add("gostudy" + number, m => m.ResearchRefusal(number));
        }
        for (int upgrade = 1; upgrade <= UpgradeCatalogue.CostIndices.Length; upgrade++)
        {
            int number = upgrade;
            queries.Add("qgoup" + number, m => m.UpgradeRefusal(number));
        }
        queries.Add("zbuyground", m => m.LandRefusal(Main.SmallLandPack));
        queries.Add("zbuyground2", m => m.LandRefusal(Main.LargeLandPack));
        // Good k sells with wsell(3k-2), wsell(3k-1), wsell(3k) and buys with ws0ell of the same numbers.
        for (int good = 1; good <= GoodInfo.Count; good++)
        {
            int k = good;
            queries.Add("wsell" + (3 * k - 2), m => m.SellRefusal(k, Market.SmallPack));
            queries.Add("wsell" + (3 * k - 1), m => m.SellRefusal(k, Market.LargePack));
            queries.Add("wsell" + (3 * k), m => m.SellOutRefusal(k));
            queries.Add("ws0ell" + (3 * k - 2), m => m.BuyRefusal(k, Market.SmallPack));
            queries.Add("ws0ell" + (3 * k - 1), m => m.BuyRefusal(k, Market.LargePack));
            queries.Add("ws0ell" + (3 * k), m => m.BuyRefusal(k, Market.HugePack));
        }
        for (int country = 1; country <= 15; country++)
        {
            int k = country;
            queries.Add("ctryopen" + k, m => m.OpenRivalRefusal(k));
        }
        queries.Add("ybuyfaitherer1", m => m.PreacherRefusal(Main.Preacher1Faith));
        queries.Add("ybuyfaitherer10", m => m.PreacherRefusal(10 * Main.Preacher1Faith));
        queries.Add("ybuyfaitherer2", m => m.PreacherRefusal(Main.Preacher2Faith));
        queries.Add("ybuyfaitherer20", m => m.PreacherRefusal(10 * Main.Preacher2Faith));
        queries.Add("ydelfaitherer1", m => m.DismissRefusal(m.faitherer1, 1));
        queries.Add("ydelfaitherer10", m => m.DismissRefusal(m.faitherer1, 10));
        queries.Add("ydelfaitherer2", m => m.DismissRefusal(m.faitherer2, 1));
        queries.Add("ydelfaitherer20", m => m.DismissRefusal(m.faitherer2, 10));
        for (int bonus = 1; bonus <= 5; bonus++)
        {
            int k = bonus;
            queries.Add("bonusset" + k, m => m.BonusRefusal(k));
        }
        for (int person = 1; person <= 32; person++)
        {
            queries.Add("egreatshort" + person, m => m.GreatPersonRefusal(forGood: false));
            queries.Add("egreatlong" + person, m => m.GreatPersonRefusal(forGood: true));
        }
        queries.Add("iwantwar", m => m.DeclarationRefusal());
        queries.Add("startwarbutton", m => m.WarButtonRefusal());
        queries.Add("wearegoodcontry", m => m.DelegationRefusal());
        queries.Add("gogoterror", m => m.TerrorRefusal());
        for (int good = 1; good <= GoodInfo.Count; good++)
        {
            int k = good;
            queries.Add("resetsell" + k, m => m.StandingOrderRefusal(StandingOrderChange.CancelSale, k));
            queries.Add("resetbuy" + k, m => m.StandingOrderRefusal(StandingOrderChange.CancelPurchase, k));
        }
        return queries;
    }

    // Setting the government or the economic system is never refused: once chosen, their buttons
    // are covered.
    private static Dictionary<(string, long), Func<Main, Refusal>> CollectWithArgs()
    {
        var queries = new Dictionary<(string, long), Func<Main, Refusal>>();
        for (int kind = 1; kind <= 4; kind++)
        {
            int k = kind;
            queries.Add(("yBuytemple", k), m => m.TempleRefusal(k, ten: false));
            queries.Add(("yBuytemple", 100 + k), m => m.TempleRefusal(k, ten: true));
            queries.Add(("yDeletetemple", k), m => m.TempleDemolishRefusal(k, ten: false));
            queries.Add(("yDeletetemple", 100 + k), m => m.TempleDemolishRefusal(k, ten: true));
        }
        for (int view = 1; view <= 8; view++)
        {
            int v = view;
            queries.Add(("yAfaith", v), m => m.FaithViewRefusal(v));
        }
        for (int sale = 1; sale <= FaithInfo.SaleButtons; sale++)
        {
            int k = sale;
            queries.Add(("jMsellfaith", k), m => m.FaithSaleRefusal(Main.FaithSaleBlock(k)));
        }
        queries.Add(("jMsellfaith", FaithInfo.SaleButtons + 1), m => m.FaithSaleAllRefusal());
        for (int doctrine = 1; doctrine <= 8; doctrine++)
        {
            int d = doctrine;
            queries.Add(("jMsettingfaith", d), m => m.DoctrineRefusal(d));
        }
        for (int good = 1; good <= GoodInfo.Count; good++)
        {
            int k = good;
            queries.Add(("hallsell", k), m => m.StandingOrderRefusal(StandingOrderChange.SellAll, k));
        }
        for (int person = 1; person <= 10; person++)
        {
            queries.Add(("kgreatperson", person), m => m.GreatPersonRefusal(forGood: false));
            queries.Add(("kgreatperson", 1000 + person), m => m.GreatPersonRefusal(forGood: true));
        }
        foreach (int code in Main.CultureCodes)
        {
            var building = Main.CultureBuildingOf(code)!;
            queries.Add(("xculturebuild", code), m => m.CultureRefusal(building, code));
        }
        for (int landmark = 1; landmark <= LandmarkInfo.Count; landmark++)
        {
            int k = landmark;
            queries.Add(("xculturebuild", Main.LandmarkCodes + k), m => m.LandmarkRefusal(k));
        }
        return queries;
    }
}

public partial class Main
{
    // Whether the button's action can be done now, and if not why; None for a button that is
    // never refused.
    public Refusal WhyRefused(string handler) => ButtonRefusals.For(handler)?.Invoke(this) ?? Refusal.None;

    public Refusal WhyRefused(string handler, long arg) => ButtonRefusals.For(handler, arg)?.Invoke(this) ?? Refusal.None;

    // The reason in the game's language, made when it is shown; empty when nothing was refused.
    public static string ReasonText(Refusal refusal) => refusal.ToMessage()?.Text(English) ?? "";
}
