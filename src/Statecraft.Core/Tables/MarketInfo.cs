namespace Statecraft.Core;

/// <summary>The world market's terms: the packs its buttons trade and what a purchase costs above a sale.</summary>
/// <param name="SmallPack">Units the smallest sell and buy buttons trade.</param>
/// <param name="LargePack">Units the larger sell and buy buttons trade.</param>
/// <param name="HugePack">Units the largest buy button buys.</param>
/// <param name="PurchaseMarkupPercent">How much more buying an amount costs than selling it brings, in percent of the sale value.</param>
public sealed record MarketInfo(long SmallPack, long LargePack, long HugePack, long PurchaseMarkupPercent);

/// <summary>The market's terms of the active rules; the pack sizes are in units.</summary>
public static class Market
{
    public static long SmallPack => Ruleset.Active.Market.SmallPack;

    public static long LargePack => Ruleset.Active.Market.LargePack;

    public static long HugePack => Ruleset.Active.Market.HugePack;

    public static long PurchaseMarkupPercent => Ruleset.Active.Market.PurchaseMarkupPercent;
}
