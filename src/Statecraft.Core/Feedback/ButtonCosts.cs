using System.Globalization;
using System.Text;

namespace Statecraft.Core;

// Everything a build, raise, research, upgrade, land or market button takes (or a sale gives), from the tables and the
// current prices: money, metal, computers, land, a deposit, research points, and what it costs a
// turn to keep. Found by the handler's name, as
// the refusals are; the line is made only when it is shown.
public static class ButtonCosts
{
    private const string Component = FeedbackCaptions.Component;

    private static readonly Dictionary<string, Func<Main, bool, string>> byHandler = Collect();

    // Every handler that has a cost line.
    public static IEnumerable<string> Handlers => byHandler.Keys;

    // Null for a button whose action takes nothing.
    public static Func<Main, bool, string>? For(string handler) => byHandler.GetValueOrDefault(handler);

    private static Dictionary<string, Func<Main, bool, string>> Collect()
    {
        var lines = new Dictionary<string, Func<Main, bool, string>>(StringComparer.Ordinal);
        foreach (var (handler, line) in Main.RowHandlerCosts())
        {
            lines.Add(handler, line);
        }
        for (int good = 1; good <= GoodInfo.Count; good++)
        {
            var info = GoodInfo.Of(good);
            int k = good;
            lines.Add(MarketButtons.BuySmall(k), (_, english) => Spends(info.PackCost(Market.SmallPack), 0, english));
            lines.Add(MarketButtons.BuyLarge(k), (_, english) => Spends(info.PackCost(Market.LargePack), 0, english));
            lines.Add(MarketButtons.BuyHuge(k), (_, english) => Spends(info.PackCost(Market.HugePack), 0, english));
            lines.Add(MarketButtons.SellSmall(k), (_, english) => Sale(info, Market.SmallPack, english));
            lines.Add(MarketButtons.SellLarge(k), (_, english) => Sale(info, Market.LargePack, english));
            lines.Add(MarketButtons.SellOut(k), (m, english) => Sale(info, Math.Max(0, m.GoodStock(k)), english));
        }
        lines.Add("zbuyground", (_, english) => Spends(Main.LandPrice(Main.SmallLandPack), 0, english));
        lines.Add("zbuyground2", (_, english) => Spends(Main.LandPrice(Main.LargeLandPack), 0, english));
        return lines;
    }

    // "sells 100 food for 50 G".
    private static string Sale(GoodInfo good, long units, bool english) =>
        string.Format(
            CultureInfo.InvariantCulture,
            Captions.Get(Component, "Sells", english),
            LabelText.Grouped(units),
            FeedbackCaptions.GoodName(good.Number).Text(english),
            LabelText.Grouped(good.SaleValue(units)));

    // Research and upgrades take money and research points; land and market packs take money alone.
    internal static string Spends(long money, long points, bool english)
    {
        var line = new Line(english);
        line.Add("CostMoney", money);
        line.Add("CostResearchPoints", points);
        return line.ToString();
    }

    public static string Building(BuildingInfo kind, Main main, int times, bool english)
    {
        var line = new Line(english);
        line.Add("CostMoney", times == 1 ? kind.Price(main) : kind.TenPrice(main));
        line.Add("CostLand", times * kind.Land);
        if (kind.Deposit != Deposit.None)
        {
            line.Add(DepositKey(kind.Deposit), times);
        }
        line.Add("CostUpkeep", times * kind.Upkeep);
        return line.ToString();
    }

    // A culture building's land need only be held, not free: it takes money and its upkeep alone.
    public static string CultureBuilding(BuildingInfo kind, Main main, int times, bool english)
    {
        var line = new Line(english);
        line.Add("CostMoney", times == 1 ? kind.Price(main) : kind.TenPrice(main));
        line.Add("CostUpkeep", times * kind.Upkeep);
        return line.ToString();
    }

    public static string Unit(UnitInfo kind, Main main, int times, bool english)
    {
        var line = new Line(english);
        line.Add("CostMoney", times * StateFields.Get(main, kind.PriceIndex));
        line.Add("CostMetal", times * kind.Metal);
        line.Add("CostComputers", times * kind.Computers);
        line.Add("CostUpkeep", times * kind.Upkeep);
        line.Add("CostFuel", times * kind.Fuel);
        line.Add("CostUranium", times * kind.Uranium);
        return line.ToString();
    }

    private static string DepositKey(Deposit deposit) => deposit switch
    {
        Deposit.Oil => "CostOilDeposit",
        Deposit.Coal => "CostCoalDeposit",
        _ => "CostUraniumDeposit",
    };

    // "costs: 6,250 G, 40 land": each part a caption around its amount, in groups of three digits
    // as our other texts have them; parts of zero are left out.
    private sealed class Line(bool english)
    {
        private readonly StringBuilder parts = new();

        public void Add(string key, long amount)
        {
            if (amount == 0)
            {
                return;
            }
            if (parts.Length > 0)
            {
                parts.Append(Captions.Get(Component, "CostSeparator", english));
            }
            parts.Append(string.Format(CultureInfo.InvariantCulture, Captions.Get(Component, key, english), LabelText.Grouped(amount)));
        }

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, Captions.Get(Component, "Costs", english), parts.ToString());
    }
}

public partial class Main
{
    // The cost line of a build or raise button in the game's language; null for other buttons.
    public string? CostLine(string handler) => ButtonCosts.For(handler)?.Invoke(this, English);

    // The cost lines of the build, raise, research and upgrade buttons the rows name.
    private string BuildCostLine(Building id, int times, bool english) => ButtonCosts.Building(BuildingInfo.Of(id), this, times, english);

    private string RaiseCostLine(Unit id, int times, bool english) => ButtonCosts.Unit(UnitInfo.Of(id), this, times, english);

    // A removal takes nothing and gives nothing back: the line says what it does.
    private static string DemolishLine(Building id, int times, bool english) => HoverLines.Format("demolishes", english, times);

    private static string DisbandLine(Unit id, int times, bool english) => HoverLines.Format("disbands", english, times);

    private string ResearchCostLine(int number, bool english) =>
        ButtonCosts.Spends(ResearchCatalogue.Of(number).Money, ResearchCatalogue.Of(number).Study, english);

    private string UpgradeCostLine(int number, bool english) =>
        ButtonCosts.Spends(0, StateFields.Get(this, UpgradeCatalogue.CostIndices[number - 1]), english);
}
