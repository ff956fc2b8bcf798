using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The game's numbered button families, bound once by name: research items, rival pages and the
// market's packs of every good.
internal static class Buttons
{
    private static readonly Action<Main>[] research = [.. Enumerable.Range(1, ResearchCatalogue.Count).Select(k => Bound(ResearchCatalogue.Button(k)))];
    private static readonly Action<Main>[] rivalPages = [.. Enumerable.Range(1, CountryInfo.All.Length).Select(k => Bound($"ctryopen{k}"))];
    private static readonly Action<Main>[] sellOut = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(k => Bound(MarketButtons.SellOut(k)))];
    private static readonly Action<Main>[] sellLarge = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(k => Bound(MarketButtons.SellLarge(k)))];
    private static readonly Action<Main>[] buySmall = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(k => Bound(MarketButtons.BuySmall(k)))];
    private static readonly Action<Main>[] buyLarge = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(k => Bound(MarketButtons.BuyLarge(k)))];

    public static void Research(Main game, int item) => research[item - 1](game);

    public static void OpenRival(Main game, int rival) => rivalPages[rival - 1](game);

    public static void SellOut(Main game, int good) => sellOut[good - 1](game);

    public static void SellLarge(Main game, int good) => sellLarge[good - 1](game);

    public static void BuySmall(Main game, int good) => buySmall[good - 1](game);

    public static void BuyLarge(Main game, int good) => buyLarge[good - 1](game);

    public static Action<Main> Bound(string name) =>
        HandlerBinder.Bind(name, null) ?? throw new InvalidOperationException($"the game has no button '{name}'");
}
