namespace Statecraft.Core;

// Upgrades bought with research points, at a cost that doubles with every purchase, and the
// purchase of building land.
public partial class Main
{
    // The level is implied by the cost; every field rounds down on its own.
    private void Upgrade(int number)
    {
        if (UpgradeRefusal(number).Refused)
        {
            return;
        }
        int costIndex = UpgradeCatalogue.CostIndices[number - 1];
        long cost = StateFields.Get(this, costIndex);
        study -= cost;
        foreach (int field in UpgradeCatalogue.FieldIndices[number - 1])
        {
            long value = StateFields.Get(this, field);
            StateFields.Set(this, field, value + value / 10);
        }
        StateFields.Set(this, costIndex, 2 * cost);
    }

    public void qgoup1() => Upgrade(1);
    public void qgoup2() => Upgrade(2);
    public void qgoup3() => Upgrade(3);
    public void qgoup4() => Upgrade(4);
    public void qgoup5() => Upgrade(5);
    public void qgoup6() => Upgrade(6);
    public void qgoup7() => Upgrade(7);
    public void qgoup8() => Upgrade(8);
    public void qgoup9() => Upgrade(9);
    public void qgoup10() => Upgrade(10);
    public void qgoup11() => Upgrade(11);
    public void qgoup12() => Upgrade(12);
    public void qgoup13() => Upgrade(13);
    public void qgoup14() => Upgrade(14);
    public void qgoup15() => Upgrade(15);

    // Land comes in whole packs at a price per unit of land: zbuyground buys the small pack,
    // zbuyground2 the large one.
    public static long SmallLandPack => Ruleset.Active.Land.SmallPack;

    public static long LargeLandPack => Ruleset.Active.Land.LargePack;

    /// <summary>What a pack of land costs, in money.</summary>
    public static long LandPrice(long pack) => pack * Ruleset.Active.Land.PricePerUnit;

    private void BuyLand(long pack)
    {
        if (LandRefusal(pack).Refused)
        {
            return;
        }
        money -= LandPrice(pack);
        ground += pack;
        cbground -= pack;
        realground += pack;
    }

    public void zbuyground() => BuyLand(SmallLandPack);

    public void zbuyground2() => BuyLand(LargeLandPack);

    public void gobuyground() => SetShown("buyground", true);

    public void gooutground() => SetShown("buyground", false);
}
