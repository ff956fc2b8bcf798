using System.Collections.Immutable;

namespace Statecraft.Core;

// How a standing purchase rounds a cost that is not a whole coin (only amounts off the steps of
// 100 have one). Each good keeps the rounding its purchase has always had.
public enum StandingCostRounding
{
    // The cost is truncated; that is what is tested and charged.
    Truncated,

    // The cost is rounded up; that is what is tested and charged.
    RoundedUp,

    // The full cost must be affordable, but only its truncated part is charged.
    TestedInFullChargedTruncated,
}

/// <summary>One good of the world market, numbered 1..12 in market order. A purchase costs the market's markup more than the sale of the same amount.</summary>
/// <param name="Number">The good's number, 1..12: the k of its buttons and standing orders.</param>
/// <param name="Stock">The nation-state field that holds the stock, in units.</param>
/// <param name="SaleTenths">What one unit sells for, in tenths of a coin.</param>
/// <param name="StandingRounding">How a standing purchase rounds a cost that is not a whole coin.</param>
/// <param name="SmallPackCost">The price of the smallest pack bought by hand, in money, where it is not the markup price.</param>
public sealed record GoodInfo(int Number, string Stock, long SaleTenths, StandingCostRounding StandingRounding, long? SmallPackCost = null)
{
    private const long TenthsPerCoin = 10;
    private const long PercentPerWhole = 100;

    // The market has twelve goods, each with its buttons and standing orders.
    public const int Count = 12;

    // Good k is All[k - 1], read from the active rules.
    public static ImmutableArray<GoodInfo> All => Ruleset.Active.Goods;

    public static GoodInfo Of(int number) => All[number - 1];

    // What selling this many units brings, truncated to whole coins.
    public long SaleValue(long units) => PriceMath.Truncated(units, SaleTenths, TenthsPerCoin);

    // What a pack bought on the market costs; the smallest pack of some goods has its own price.
    public long PackCost(long units) =>
        units == Market.SmallPack && SmallPackCost is long fixedCost ? fixedCost : Truncated(units);

    // The money a standing purchase of this many units must find in the treasury.
    public long StandingCostTested(long units) =>
        StandingRounding == StandingCostRounding.Truncated ? Truncated(units) : RoundedUp(units);

    // The money a standing purchase of this many units takes from the treasury.
    public long StandingCostCharged(long units) =>
        StandingRounding == StandingCostRounding.RoundedUp ? RoundedUp(units) : Truncated(units);

    // The purchase price per unit in tenths of a coin, scaled by a hundred to hold the markup:
    // units × that / (tenths per coin × 100) is the cost in coins.
    private const long PurchaseScale = TenthsPerCoin * PercentPerWhole;

    private long PurchaseNumerator => SaleTenths * (PercentPerWhole + Market.PurchaseMarkupPercent);

    private long Truncated(long units) => PriceMath.Truncated(units, PurchaseNumerator, PurchaseScale);

    private long RoundedUp(long units) => PriceMath.RoundedUp(units, PurchaseNumerator, PurchaseScale);
}
