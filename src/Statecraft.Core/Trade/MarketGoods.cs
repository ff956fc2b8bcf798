namespace Statecraft.Core;

// How a standing purchase rounds a cost that is not a whole coin (only amounts off the steps of
// 100 have one). Each good keeps the rounding its purchase has always had.
internal enum StandingCostRounding
{
    // The cost is truncated; that is what is tested and charged.
    Truncated,

    // The cost is rounded up; that is what is tested and charged.
    RoundedUp,

    // The full cost must be affordable, but only its truncated part is charged.
    TestedInFullChargedTruncated,
}

// One good of the world market. Prices are in tenths of a coin per unit; a purchase costs one
// tenth more than the sale of the same amount.
internal sealed record MarketGood(long SaleTenths, StandingCostRounding StandingRounding, long? SmallPackCost = null)
{
    private const long TenthsPerCoin = 10;
    private const long MarkupHundredthsPerTenth = 11;
    private const long HundredthsPerCoin = 100;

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

    private long Truncated(long units) => PriceMath.Truncated(units, SaleTenths * MarkupHundredthsPerTenth, HundredthsPerCoin);

    private long RoundedUp(long units) => PriceMath.RoundedUp(units, SaleTenths * MarkupHundredthsPerTenth, HundredthsPerCoin);
}

// The twelve goods in market order; good k is All[k - 1].
internal static class Market
{
    public const int GoodCount = 12;
    public const long SmallPack = 100;
    public const long LargePack = 1000;
    public const long HugePack = 10000;

    public static readonly MarketGood[] All =
    [
        new(5, StandingCostRounding.Truncated),                       // 1 food
        new(10, StandingCostRounding.RoundedUp),                      // 2 mineral
        new(40, StandingCostRounding.RoundedUp),                      // 3 oil
        new(40, StandingCostRounding.RoundedUp),                      // 4 metal
        new(120, StandingCostRounding.RoundedUp),                     // 5 alloy
        new(60, StandingCostRounding.RoundedUp),                      // 6 refined oil
        new(70, StandingCostRounding.RoundedUp),                      // 7 fuel
        new(130, StandingCostRounding.RoundedUp),                     // 8 plastic
        new(390, StandingCostRounding.RoundedUp),                     // 9 processors
        new(820, StandingCostRounding.TestedInFullChargedTruncated),  // 10 computers
        new(100, StandingCostRounding.Truncated, SmallPackCost: 1000), // 11 uranium: the first pack comes cheap
        new(20, StandingCostRounding.RoundedUp),                      // 12 coal
    ];

    public static MarketGood Good(int k) => All[k - 1];
}
