using System.Globalization;
using System.Text;

namespace Statecraft.Core;

// Everything a build or raise button takes, from the tables and the current prices: money, metal,
// computers, land, a deposit, and what it costs a turn to keep. Found by the handler's name, as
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
        foreach (var (kind, build, _) in ButtonRefusals.buildingButtons)
        {
            var info = BuildingInfo.Of(kind);
            lines.Add(build, (m, english) => Building(info, m, 1, english));
            if (!info.Single)
            {
                lines.Add(build + "x10", (m, english) => Building(info, m, 10, english));
            }
        }
        foreach (var (kind, raise) in ButtonRefusals.unitButtons)
        {
            var info = UnitInfo.Of(kind);
            lines.Add(raise, (m, english) => Unit(info, m, 1, english));
            lines.Add(raise + "x10", (m, english) => Unit(info, m, 10, english));
        }
        return lines;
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

    public static string Unit(UnitInfo kind, Main main, int times, bool english)
    {
        var line = new Line(english);
        line.Add("CostMoney", times * StateFields.Get(main, kind.PriceIndex));
        line.Add("CostMetal", times * kind.Metal);
        line.Add("CostComputers", times * kind.Computers);
        line.Add("CostUpkeep", times * kind.Upkeep);
        line.Add("CostFuel", times * kind.Fuel);
        return line.ToString();
    }

    private static string DepositKey(Deposit deposit) => deposit switch
    {
        Deposit.Oil => "CostOilDeposit",
        Deposit.Coal => "CostCoalDeposit",
        _ => "CostUraniumDeposit",
    };

    // "costs: 625 G, 4 land": each part a caption around its amount; parts of zero are left out.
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
            parts.Append(string.Format(CultureInfo.InvariantCulture, Captions.Get(Component, key, english), amount));
        }

        public override string ToString() =>
            string.Format(CultureInfo.InvariantCulture, Captions.Get(Component, "Costs", english), parts.ToString());
    }
}

public partial class Main
{
    // The cost line of a build or raise button in the game's language; null for other buttons.
    public string? CostLine(string handler) => ButtonCosts.For(handler)?.Invoke(this, English);
}
