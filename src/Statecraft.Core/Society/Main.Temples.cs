using Statecraft.Generators;

namespace Statecraft.Core;

// The religion panel: temples, doctrines, views, missionaries and the sale of faith.
public partial class Main
{
    public void onfaith() => SetShown("faithoption", true);

    public void offfaith() => SetShown("faithoption", false);

    // 1..4 buys one temple of that kind, 101..104 ten, on free land.
    public void yBuytemple(int num)
    {
        if (!TempleButton(num, out int kind, out bool ten) || TempleRefusal(kind, ten).Refused)
        {
            return;
        }
        var temple = BuildingInfo.Of(Building.Temple1 + (kind - 1));
        Temple(kind) += ten ? 10 : 1;
        money -= ten ? temple.TenPrice(this) : temple.Price(this);
        // The next frame counts the temple's land; a second purchase before it must see it too.
        realground -= ten ? temple.TenLand : temple.Land;
    }

    public void yDeletetemple(int num)
    {
        if (TempleButton(num, out int kind, out bool ten) && !TempleDemolishRefusal(kind, ten).Refused)
        {
            Temple(kind) -= ten ? 10 : 1;
        }
    }

    public void jMsettingfaith(int num)
    {
        if (DoctrineRefusal(num).Refused)
        {
            return;
        }
        uselectfaith = 1;
        if (num is >= 1 and <= 8)
        {
            selectfaith = num;
        }
    }

    // Each upgrade adds a step of points; the next costs a price step more per step reached.
    public void yAfaith(int num)
    {
        if (num is < 1 or > 8 || FaithViewRefusal(num).Refused)
        {
            return;
        }
        ref long price = ref FaithViewPrice(num);
        faith -= price;
        var rules = FaithInfo.Current;
        ref long level = ref FaithView(num);
        level += rules.ViewStep;
        price += level / rules.ViewStep * rules.ViewPriceStep;
    }

    // The faith one preacher of each kind costs; ten cost ten times as much.
    internal static long Preacher1Faith => FaithInfo.Current.MissionaryPrice;

    internal static long Preacher2Faith => FaithInfo.Current.ApostlePrice;

    // Money one point of faith sells for.
    internal static long FaithSalePrice => FaithInfo.Current.SalePrice;

    // The faith sale button k (1..3) sells a block; button 4 sells all.
    internal static long FaithSaleBlock(int k) => FaithInfo.Current.SaleBlocks[k - 1];

    public void ybuyfaitherer1() => Hire(ref faitherer1, 1, Preacher1Faith);

    public void ybuyfaitherer10() => Hire(ref faitherer1, 10, 10 * Preacher1Faith);

    public void ybuyfaitherer2() => Hire(ref faitherer2, 1, Preacher2Faith);

    public void ybuyfaitherer20() => Hire(ref faitherer2, 10, 10 * Preacher2Faith);

    public void ydelfaitherer1() => Dismiss(ref faitherer1, 1);

    public void ydelfaitherer2() => Dismiss(ref faitherer2, 1);

    public void ydelfaitherer10() => Dismiss(ref faitherer1, 10);

    public void ydelfaitherer20() => Dismiss(ref faitherer2, 10);

    public void jMsellfaith(int num)
    {
        switch (num)
        {
            case >= 1 and <= FaithInfo.SaleButtons: SellFaith(FaithSaleBlock(num)); break;
            case FaithInfo.SaleButtons + 1:
                if (!FaithSaleAllRefusal().Refused)
                {
                    money += FaithSalePrice * faith;
                    faith = 0;
                }
                break;
        }
    }

    private void SellFaith(long amount)
    {
        if (!FaithSaleRefusal(amount).Refused)
        {
            faith -= amount;
            money += FaithSalePrice * amount;
        }
    }

    private void Hire(ref long count, long number, long price)
    {
        if (!PreacherRefusal(price).Refused)
        {
            faith -= price;
            count += number;
        }
    }

    private void Dismiss(ref long count, long number)
    {
        if (!DismissRefusal(count, number).Refused)
        {
            count -= number;
        }
    }

    [NumberedFields("temple{0}")]
    private partial ref long Temple(int kind);

    [NumberedFields("levfaith{0}")]
    private partial ref long FaithView(int k);

    [NumberedFields("prfaith{0}")]
    private partial ref long FaithViewPrice(int k);
}
