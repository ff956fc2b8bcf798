namespace Statecraft.Core;

// Whether a religion, culture or great-person button can be pressed now, and if not why: the
// checks their handlers make, so the handlers ask these queries and the front end asks the same.
public partial class Main
{
    // Ten of a kind are bought and demolished by the codes 101..104.
    private static bool TempleButton(int num, out int kind, out bool ten)
    {
        ten = num is >= 101 and <= 104;
        kind = ten ? num - 100 : num;
        return kind is >= 1 and <= 4;
    }

    internal Refusal TempleRefusal(int kind, bool ten)
    {
        var temple = BuildingInfo.Of(Building.Temple1 + (kind - 1));
        long price = ten ? temple.TenPrice(this) : temple.Price(this);
        long land = ten ? temple.TenLand : temple.Land;
        if (money < price)
        {
            return Refusal.Money(price);
        }
        return realground < land ? new(RefusalReason.NeedsLand, land) : Refusal.None;
    }

    internal Refusal TempleDemolishRefusal(int kind, bool ten)
    {
        long count = ten ? 10 : 1;
        return Temple(kind) < count ? new(RefusalReason.NotEnoughBuilt, count) : Refusal.None;
    }

    internal Refusal FaithViewRefusal(int num)
    {
        long price = FaithViewPrice(num);
        return faith < price ? Refusal.Faith(price) : Refusal.None;
    }

    internal Refusal FaithSaleRefusal(long amount) => faith < amount ? Refusal.Faith(amount) : Refusal.None;

    // Selling all the faith there is sells whatever stands, a debt of faith too; only none at all
    // leaves everything as it was.
    internal Refusal FaithSaleAllRefusal() => faith == 0 ? Refusal.Faith(1) : Refusal.None;

    // Choosing the doctrine in force again changes nothing.
    internal Refusal DoctrineRefusal(int num) =>
        uselectfaith == 1 && selectfaith == num ? new(RefusalReason.AlreadyChosen) : Refusal.None;

    internal Refusal PreacherRefusal(long price) => faith < price ? Refusal.Faith(price) : Refusal.None;

    // Preachers are dismissed one at a time while one serves, ten at a time only while more than ten do.
    internal Refusal DismissRefusal(long serving, long number)
    {
        long needed = number == 1 ? 1 : number + 1;
        return serving < needed ? new(RefusalReason.NotEnoughUnits, needed) : Refusal.None;
    }

    internal Refusal BonusRefusal(int k)
    {
        long price = BonusLevelPrice(Bonus(k));
        return gold < price ? Refusal.Gold(price) : Refusal.None;
    }

    internal Refusal GreatPersonRefusal(bool forGood)
    {
        long price = GreatPersonInfo.Current.Price(forGood);
        return gold < price ? Refusal.Gold(price) : Refusal.None;
    }

    // Every build and demolish code of the culture panel.
    internal static IEnumerable<int> CultureCodes =>
        from hundreds in new[] { 10, 11, 20, 21 } from row in cultureCodes select hundreds * 100 + row.Code;

    // The culture building of a build or demolish code, whose hundreds are 10, 11, 20 or 21; null for any other code.
    internal static BuildingInfo? CultureBuildingOf(int num)
    {
        int row = Array.FindIndex(cultureCodes, c => c.Code == num % 100);
        return row >= 0 && num / 100 is 10 or 11 or 20 or 21 ? BuildingInfo.Of(cultureCodes[row].Kind) : null;
    }

    internal Refusal CultureRefusal(BuildingInfo building, int num)
    {
        long count = StateFields.Get(this, building.CountIndex);
        return (num / 100) switch
        {
            10 => CultureBuildRefusal(building.Price(this), building.Land),
            11 => CultureBuildRefusal(building.TenPrice(this), building.TenLand),
            20 => count < 1 ? new(RefusalReason.NotEnoughBuilt, 1) : Refusal.None,
            _ => count < 10 ? new(RefusalReason.NotEnoughBuilt, 10) : Refusal.None,
        };
    }

    private Refusal CultureBuildRefusal(long price, long land)
    {
        if (money < price)
        {
            return Refusal.Money(price);
        }
        return ground < land ? new(RefusalReason.NeedsTotalLand, land) : Refusal.None;
    }

    internal Refusal LandmarkRefusal(int k)
    {
        long most = CulturePanelInfo.Current.MostLandmarks;
        if (Ln > most - 1)
        {
            return new(RefusalReason.LandmarkLimit, most);
        }
        long price = LandmarkInfo.Of(k).Price;
        return money < price ? Refusal.Money(price) : Refusal.None;
    }
}
