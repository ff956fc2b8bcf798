using System.Globalization;
using System.Text;

namespace Statecraft.Core;

// The short cost line on a build or raise row: everything one takes, from the tables ("1500G·40
// metal·10G/T·3 fuel/T"). The price comes first and is the one part that changes (upgrades
// lower it), so a row's line is a caption around the price, split once at start-up.
public static class RowCosts
{
    private const string Component = FeedbackCaptions.Component;

    private static readonly string[] deposits = ["", "RowOilDeposit", "RowCoalDeposit", "RowUraniumDeposit"];

    public static NumberCaption Of(BuildingInfo kind) => new(Line(english => BuildingParts(kind, english)));

    public static NumberCaption Of(UnitInfo kind) => new(Line(english => UnitParts(kind, english)));

    // The whole line of a building whose price never changes.
    public static string Fixed(BuildingInfo kind, bool english)
    {
        var caption = Of(kind);
        return LabelText.Compose(caption.Prefix(english), kind.StartPrice, caption.Suffix(english));
    }

    private static (string Korean, string English) Line(Func<bool, string> parts) => (parts(false), parts(true));

    private static string BuildingParts(BuildingInfo kind, bool english)
    {
        var line = new Parts(english);
        line.Add("RowLand", kind.Land);
        if (kind.Deposit != Deposit.None)
        {
            line.Add(deposits[(int)kind.Deposit], 1);
        }
        line.Add("RowUpkeep", kind.Upkeep);
        return line.ToString();
    }

    private static string UnitParts(UnitInfo kind, bool english)
    {
        var line = new Parts(english);
        line.Add("RowMetal", kind.Metal);
        line.Add("RowComputers", kind.Computers);
        line.Add("RowUpkeep", kind.Upkeep);
        line.Add("RowFuel", kind.Fuel);
        line.Add("RowUranium", kind.Uranium);
        return line.ToString();
    }

    // The price's part with its placeholder kept, then every other part of an amount above zero.
    private sealed class Parts
    {
        private readonly StringBuilder text = new();
        private readonly bool english;

        public Parts(bool english)
        {
            this.english = english;
            text.Append(Captions.Get(Component, "RowMoney", english));
        }

        public void Add(string key, long amount)
        {
            if (amount == 0)
            {
                return;
            }
            text.Append(Captions.Get(Component, "RowSeparator", english));
            text.Append(string.Format(CultureInfo.InvariantCulture, Captions.Get(Component, key, english), amount));
        }

        public override string ToString() => text.ToString();
    }
}
