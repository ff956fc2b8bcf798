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
    private const int LandmarkCodes = 3000;

    public void openlandmark() => SetShown("landmarktab", true);

    public void closelandmark() => SetShown("landmarktab", false);

    // The cover over a landmark's button shows exactly while it is built.
    public void landmarklock(string Mlandmarkshield, long Mlandmark) => SetShown(Mlandmarkshield, Mlandmark == 1);

    // Build one (1001..) or ten (1101..), demolish one (2001..) or ten (2101..), buy a landmark (3001..3015).
    // Culture buildings need the land in total, not free land.
    public void xculturebuild(int num)
    {
        if (num > LandmarkCodes && num <= LandmarkCodes + SocietyTables.LandmarkPrices.Length)
        {
            BuyLandmark(num - LandmarkCodes);
            return;
        }
        int group = num / 100;
        int row = Array.FindIndex(cultureCodes, c => c.Code == num % 100);
        if (row < 0 || group is not (10 or 11 or 20 or 21))
        {
            return;
        }
        var b = BuildingInfo.Of(cultureCodes[row].Kind);
        int field = b.CountIndex;
        long count = StateFields.Get(this, field);
        switch (group)
        {
            case 10 when money >= b.Price(this) && ground >= b.Land:
                StateFields.Set(this, field, count + 1);
                money -= b.Price(this);
                break;
            case 11 when money >= b.TenPrice(this) && ground >= b.TenLand:
                StateFields.Set(this, field, count + 10);
                money -= b.TenPrice(this);
                break;
            case 20 when count >= 1:
                StateFields.Set(this, field, count - 1);
                break;
            case 21 when count >= 10:
                StateFields.Set(this, field, count - 10);
                break;
        }
    }

    // The purchase itself does not check for a landmark already built: its cover hides the button.
    private void BuyLandmark(int k)
    {
        long price = SocietyTables.LandmarkPrices[k - 1];
        if (money >= price && Ln <= SocietyTables.MaxLandmarks - 1)
        {
            StateFields.Set(this, landmarkFields[k - 1], 1);
            money -= price;
            // A second purchase before the next frame's count must see this one.
            Ln += 1;
        }
    }
}
