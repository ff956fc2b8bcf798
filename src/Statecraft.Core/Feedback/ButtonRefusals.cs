namespace Statecraft.Core;

// The refusal query behind every button whose action can be refused, found by the name of the
// button's handler and, for a handler that takes one, its argument, as the panels bind them. A front end looks a button's query up once and asks
// it in every frame; asking allocates nothing.
public static class ButtonRefusals
{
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
        foreach (var (handler, query) in Main.RowHandlerRefusals())
        {
            queries.Add(handler, query);
        }
        queries.Add("zbuyground", m => m.LandRefusal(Main.SmallLandPack));
        queries.Add("zbuyground2", m => m.LandRefusal(Main.LargeLandPack));
        for (int good = 1; good <= GoodInfo.Count; good++)
        {
            int k = good;
            queries.Add(MarketButtons.SellSmall(k), m => m.SellRefusal(k, Market.SmallPack));
            queries.Add(MarketButtons.SellLarge(k), m => m.SellRefusal(k, Market.LargePack));
            queries.Add(MarketButtons.SellOut(k), m => m.SellOutRefusal(k));
            queries.Add(MarketButtons.BuySmall(k), m => m.BuyRefusal(k, Market.SmallPack));
            queries.Add(MarketButtons.BuyLarge(k), m => m.BuyRefusal(k, Market.LargePack));
            queries.Add(MarketButtons.BuyHuge(k), m => m.BuyRefusal(k, Market.HugePack));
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
        queries.Add(Main.SpeechHandler, m => m.SpeechRefusal());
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
    public static string ReasonText(Refusal refusal) => refusal.ToMessage()?.Text(start.languagecode != 0) ?? "";
}
