/*
 * Turns the numbers that the policy uses for research items, rivals and goods into the handler
 * names it passes to Screen.Press, by lookup in arrays filled when the class is initialised.
 */
using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The game's numbered button families by handler name, made once: research items, rival pages and
// the market's packs of every good.
internal static class Buttons
{
    private static readonly string[] research = [.. Enumerable.Range(1, ResearchCatalogue.Count).Select(ResearchCatalogue.Button)];
    /// <summary>
    /// Slot k - 1 holds the name ending in k, so the order must stay that of the country numbers.
    /// </summary>
    private static readonly string[] rivalPages = [.. Enumerable.Range(1, CountryInfo.All.Length).Select(k => $"ctryopen{k}")];
    private static readonly string[] sellOut = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(MarketButtons.SellOut)];
    private static readonly string[] sellLarge = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(MarketButtons.SellLarge)];
    private static readonly string[] buySmall = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(MarketButtons.BuySmall)];
    private static readonly string[] buyLarge = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(MarketButtons.BuyLarge)];

    /// <summary>
    /// Items count from 1: item 1 reads slot 0, and 0 or a number past the catalogue throws
    /// IndexOutOfRangeException.
    /// </summary>
    public static string Research(int item) => research[item - 1];

    public static string OpenRival(int rival) => rivalPages[rival - 1];

    public static string SellOut(int good) => sellOut[good - 1];

    public static string SellLarge(int good) => sellLarge[good - 1];

    /// <summary>
    /// Uranium, good 11, reads slot 10.
    /// </summary>
    public static string BuySmall(int good) => buySmall[good - 1];

    public static string BuyLarge(int good) => buyLarge[good - 1];

    /// <summary>
    /// Binds anew on each call; a name the binder answers with null throws here, not later at the
    /// press.
    /// </summary>
    public static Action<Main> Bound(string name) =>
        HandlerBinder.Bind(name, null) ?? throw new InvalidOperationException($"the game has no button '{name}'");
}
