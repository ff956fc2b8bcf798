/*
 * Turns a one-based number into a press of the matching button on the game passed in. Static
 * initialization fills the arrays together before the first press reads one, so a single name that
 * fails to bind breaks every numbered press.
 */
using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// The game's numbered button families, bound once by name: research items, rival pages and the
// market's packs of every good.
internal static class Buttons
{
    /// <summary>
    /// Button k sits at index k - 1, so gostudy1 is at 0.
    /// </summary>
    private static readonly Action<Main>[] research = [.. Enumerable.Range(1, ResearchCatalogue.Count).Select(k => Bound($"gostudy{k}"))];
    private static readonly Action<Main>[] rivalPages = [.. Enumerable.Range(1, CountryInfo.All.Length).Select(k => Bound($"ctryopen{k}"))];
    private static readonly Action<Main>[] sellOut = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(k => Bound(Catalogue.SellOut(k)))];
    private static readonly Action<Main>[] sell1000 = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(k => Bound(Catalogue.Sell1000(k)))];
    private static readonly Action<Main>[] buy100 = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(k => Bound(Catalogue.Buy100(k)))];
    private static readonly Action<Main>[] buy1000 = [.. Enumerable.Range(1, GoodInfo.All.Length).Select(k => Bound(Catalogue.Buy1000(k)))];

    /// <summary>
    /// Item 0, or one above the catalogue's count, throws IndexOutOfRangeException.
    /// </summary>
    public static void Research(Main game, int item) => research[item - 1](game);

    public static void OpenRival(Main game, int rival) => rivalPages[rival - 1](game);

    public static void SellOut(Main game, int good) => sellOut[good - 1](game);

    public static void Sell1000(Main game, int good) => sell1000[good - 1](game);

    public static void Buy100(Main game, int good) => buy100[good - 1](game);

    public static void Buy1000(Main game, int good) => buy1000[good - 1](game);

    /// <summary>
    /// A null from the binder becomes an exception carrying the name, so a bad name surfaces while
    /// a table is built, not at a press.
    /// </summary>
    public static Action<Main> Bound(string name) =>
        HandlerBinder.Bind(name, null) ?? throw new InvalidOperationException($"the game has no button '{name}'");
}
