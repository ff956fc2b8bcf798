/*
 * Gives each market button a method without parameters that fixes the good and the amount, then
 * hands over to SellPack, SellOut or BuyPack. Those check the order and move the stock and money,
 * so no method here tests anything itself. The number in a name carries the meaning: button n
 * belongs to good (n + 2) / 3 in whole division, so wsell20 gives 22 / 3 = 7. A changed number or
 * argument would make a button trade another good or amount.
 */
namespace Statecraft.Core;

// The market buttons: for good k, wsell(3k-2) sells 100, wsell(3k-1) sells 1000 and wsell(3k)
// sells the whole stock; ws0ell(3k-2), ws0ell(3k-1) and ws0ell(3k) buy 100, 1000 and 10000.
public partial class Main
{
    /// <summary>
    /// A pack is sold whole or not at all: with 99 units in stock this does nothing, with exactly
    /// 100 it empties the stock.
    /// </summary>
    public void wsell1() => SellPack(1, Market.SmallPack);

    public void wsell2() => SellPack(1, Market.LargePack);

    public void wsell3() => SellOut(1);

    public void wsell4() => SellPack(2, Market.SmallPack);

    public void wsell5() => SellPack(2, Market.LargePack);

    public void wsell6() => SellOut(2);

    public void wsell7() => SellPack(3, Market.SmallPack);

    public void wsell8() => SellPack(3, Market.LargePack);

    public void wsell9() => SellOut(3);

    public void wsell10() => SellPack(4, Market.SmallPack);

    public void wsell11() => SellPack(4, Market.LargePack);

    public void wsell12() => SellOut(4);

    public void wsell13() => SellPack(5, Market.SmallPack);

    public void wsell14() => SellPack(5, Market.LargePack);

    public void wsell15() => SellOut(5);

    public void wsell16() => SellPack(6, Market.SmallPack);

    public void wsell17() => SellPack(6, Market.LargePack);

    public void wsell18() => SellOut(6);

    public void wsell19() => SellPack(7, Market.SmallPack);

    public void wsell20() => SellPack(7, Market.LargePack);

    /// <summary>
    /// Good 7 is fuel, whose stock can fall below zero; SellOutRefusal turns away zero and negative
    /// stocks alike, so a debt is never charged to the treasury.
    /// </summary>
    public void wsell21() => SellOut(7);

    public void wsell22() => SellPack(8, Market.SmallPack);

    public void wsell23() => SellPack(8, Market.LargePack);

    public void wsell24() => SellOut(8);

    public void wsell25() => SellPack(9, Market.SmallPack);

    public void wsell26() => SellPack(9, Market.LargePack);

    public void wsell27() => SellOut(9);

    public void wsell28() => SellPack(10, Market.SmallPack);

    public void wsell29() => SellPack(10, Market.LargePack);

    public void wsell30() => SellOut(10);

    public void wsell31() => SellPack(11, Market.SmallPack);

    public void wsell32() => SellPack(11, Market.LargePack);

    public void wsell33() => SellOut(11);

    public void wsell34() => SellPack(12, Market.SmallPack);

    public void wsell35() => SellPack(12, Market.LargePack);

    public void wsell36() => SellOut(12);

    /// <summary>
    /// The treasury must cover the whole pack, and money equal to the cost is enough. BuyRefusal
    /// tests the same PackCost that BuyPack then charges.
    /// </summary>
    public void ws0ell1() => BuyPack(1, Market.SmallPack);

    public void ws0ell2() => BuyPack(1, Market.LargePack);

    public void ws0ell3() => BuyPack(1, Market.HugePack);

    public void ws0ell4() => BuyPack(2, Market.SmallPack);

    public void ws0ell5() => BuyPack(2, Market.LargePack);

    public void ws0ell6() => BuyPack(2, Market.HugePack);

    public void ws0ell7() => BuyPack(3, Market.SmallPack);

    public void ws0ell8() => BuyPack(3, Market.LargePack);

    public void ws0ell9() => BuyPack(3, Market.HugePack);

    public void ws0ell10() => BuyPack(4, Market.SmallPack);

    public void ws0ell11() => BuyPack(4, Market.LargePack);

    public void ws0ell12() => BuyPack(4, Market.HugePack);

    public void ws0ell13() => BuyPack(5, Market.SmallPack);

    public void ws0ell14() => BuyPack(5, Market.LargePack);

    public void ws0ell15() => BuyPack(5, Market.HugePack);

    public void ws0ell16() => BuyPack(6, Market.SmallPack);

    public void ws0ell17() => BuyPack(6, Market.LargePack);

    public void ws0ell18() => BuyPack(6, Market.HugePack);

    public void ws0ell19() => BuyPack(7, Market.SmallPack);

    public void ws0ell20() => BuyPack(7, Market.LargePack);

    public void ws0ell21() => BuyPack(7, Market.HugePack);

    public void ws0ell22() => BuyPack(8, Market.SmallPack);

    public void ws0ell23() => BuyPack(8, Market.LargePack);

    public void ws0ell24() => BuyPack(8, Market.HugePack);

    public void ws0ell25() => BuyPack(9, Market.SmallPack);

    public void ws0ell26() => BuyPack(9, Market.LargePack);

    public void ws0ell27() => BuyPack(9, Market.HugePack);

    public void ws0ell28() => BuyPack(10, Market.SmallPack);

    public void ws0ell29() => BuyPack(10, Market.LargePack);

    public void ws0ell30() => BuyPack(10, Market.HugePack);

    /// <summary>
    /// In the Market table good 11 has a small-pack cost of its own, 1000, where the general rule
    /// gives 100 * 1100 / 100 = 1100. It applies to exactly 100 units, so the larger packs of this
    /// good follow the general rule.
    /// </summary>
    public void ws0ell31() => BuyPack(11, Market.SmallPack);

    public void ws0ell32() => BuyPack(11, Market.LargePack);

    public void ws0ell33() => BuyPack(11, Market.HugePack);

    public void ws0ell34() => BuyPack(12, Market.SmallPack);

    public void ws0ell35() => BuyPack(12, Market.LargePack);

    public void ws0ell36() => BuyPack(12, Market.HugePack);
}
