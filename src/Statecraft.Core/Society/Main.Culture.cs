namespace Statecraft.Core;

// The culture panel: transport, shops and casinos, and the landmarks.
public partial class Main
{
    // The culture panel's build codes and the kinds they build.
    private static readonly (int Code, Building Kind)[] cultureCodes =
    [
        (1, Building.BusStation), (2, Building.TrainStation), (3, Building.Airport), (4, Building.Ferry),
        (11, Building.Shop1), (12, Building.Shop2), (13, Building.Shop3),
        (21, Building.Casino1), (22, Building.Casino2), (23, Building.Casino3), (24, Building.Casino4),
    ];

    // Landmark k is bought by the code LandmarkCodes + k.
    internal const int LandmarkCodes = 3000;

    public void openlandmark() => SetShown("landmarktab", true);

    public void closelandmark() => SetShown("landmarktab", false);

    // The cover over a landmark's button shows exactly while it is built.
    public void landmarklock(string Mlandmarkshield, long Mlandmark) => SetShown(Mlandmarkshield, Mlandmark == 1);

    // Build one (1001..) or ten (1101..), demolish one (2001..) or ten (2101..), buy a landmark (3001..3015).
    // Culture buildings need the land in total, not free land.
    public void xculturebuild(int num)
    {
        if (num > LandmarkCodes && num <= LandmarkCodes + LandmarkInfo.Count)
        {
            BuyLandmark(num - LandmarkCodes);
            return;
        }
        if (CultureBuildingOf(num) is not { } b || CultureRefusal(b, num).Refused)
        {
            return;
        }
        int field = b.CountIndex;
        long change = (num / 100) switch
        {
            10 => 1,
            11 => 10,
            20 => -1,
            _ => -10,
        };
        StateFields.Set(this, field, StateFields.Get(this, field) + change);
        money -= (num / 100) switch
        {
            10 => b.Price(this),
            11 => b.TenPrice(this),
            _ => 0,
        };
    }

    // The purchase itself does not check for a landmark already built: its cover hides the button.
    private void BuyLandmark(int k)
    {
        if (LandmarkRefusal(k).Refused)
        {
            return;
        }
        StateFields.Set(this, landmarkFields[k - 1], 1);
        money -= LandmarkInfo.Of(k).Price;
        // A second purchase before the next frame's count must see this one.
        Ln += 1;
    }
}
