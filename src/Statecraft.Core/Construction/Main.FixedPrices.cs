using System.Globalization;

namespace Statecraft.Core;

// The cost lines of the buildings whose price never changes (the society's among them), the
// land packs' buttons, the preachers' faith, the faith sale rate and the landmarks' buttons,
// written once at start-up from the tables: the layout names no price.
public partial class Main
{
    private static readonly (string Widget, Building Kind)[] fixedPriceLabels =
    [
        ("school1textprice", Building.Elementary),
        ("school2textprice", Building.Middle),
        ("school3textprice", Building.High),
        ("school4textprice", Building.University),
        ("school6textprice", Building.Graduate),
        ("cleantext1price", Building.StreetTrees),
        ("cleantext2price", Building.Recycling),
        ("cleantext3price", Building.Purification),
    ];

    // Labelled by the count field and "price": busstationprice, shop1price, temple1price, ...
    // The row is looked up when the label is written, so a variant's price reaches it.
    private static readonly (string Widget, Building Kind)[] societyPriceLabels =
    [
        .. new[]
        {
            Building.BusStation, Building.TrainStation, Building.Airport, Building.Ferry,
            Building.Shop1, Building.Shop2, Building.Shop3,
            Building.Casino1, Building.Casino2, Building.Casino3, Building.Casino4,
            Building.Temple1, Building.Temple2, Building.Temple3, Building.Temple4,
        }.Select(kind => (BuildingInfo.Of(kind).Count + "price", kind)),
    ];

    // The landmarks' buy buttons, named by their handler and argument (xculturebuild3001 ..).
    private static readonly string[] landmarkPriceNames =
        [.. Enumerable.Range(1, LandmarkInfo.Count).Select(k => "xculturebuild" + (LandmarkCodes + k))];

    // Every label that shows a building's whole cost line at a fixed price.
    internal static IEnumerable<string> FixedCostLines =>
        fixedPriceLabels.Select(label => label.Widget).Concat(societyPriceLabels.Select(label => label.Widget));

    private void SetFixedPriceLabels()
    {
        foreach (var (widget, kind) in fixedPriceLabels)
        {
            SetText(widget, RowCosts.Fixed(BuildingInfo.Of(kind), English));
        }
        foreach (var (widget, kind) in societyPriceLabels)
        {
            SetText(widget, RowCosts.Fixed(BuildingInfo.Of(kind), English));
        }
        string landPack = Captions.Get("build", "landPack", English);
        SetText("zbuyground", string.Format(CultureInfo.InvariantCulture, landPack, SmallLandPack, LandPrice(SmallLandPack)));
        SetText("zbuyground2", string.Format(CultureInfo.InvariantCulture, landPack, LargeLandPack, LandPrice(LargeLandPack)));
        string faithPrice = Captions.Get("build", "faithPrice", English);
        SetText("faitherer1price", string.Format(CultureInfo.InvariantCulture, faithPrice, Preacher1Faith));
        SetText("faitherer2price", string.Format(CultureInfo.InvariantCulture, faithPrice, Preacher2Faith));
        SetText("sellfaithheading", string.Format(CultureInfo.InvariantCulture, Captions.Get("build", "faithSale", English), FaithSalePrice));
        for (int k = 0; k < landmarkPriceNames.Length; k++)
        {
            SetText(landmarkPriceNames[k], LandmarkInfo.All[k].Price.ToString(CultureInfo.InvariantCulture));
        }
    }
}
