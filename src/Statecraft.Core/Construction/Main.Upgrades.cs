using Statecraft.Generators;

namespace Statecraft.Core;

// Upgrades bought with research points, at a cost that doubles with every purchase, and the
// purchase of building land.
public partial class Main
{
    // The level is implied by the cost; every field rounds down on its own.
    [NumberedRowHandler("upgrades.json", UpgradeCatalogue.ButtonPattern, Refusal = nameof(UpgradeRefusal), Cost = nameof(UpgradeCostLine))]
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
