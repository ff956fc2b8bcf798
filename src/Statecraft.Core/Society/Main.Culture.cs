namespace Statecraft.Core;

// The culture panel: transport, shops and casinos, and the landmarks.
public partial class Main
{
    private static readonly int[] cultureFields =
        SocietyTables.CultureBuildings.Select(b => StateFields.IndexOf(b.Field)).ToArray();

    public void openlandmark() => SetShown("landmarktab", true);

    public void closelandmark() => SetShown("landmarktab", false);

    // The cover over a landmark's button shows exactly while it is built.
    public void landmarklock(string Mlandmarkshield, long Mlandmark) => SetShown(Mlandmarkshield, Mlandmark == 1);

    // Build one (1001..) or ten (1101..), demolish one (2001..) or ten (2101..), buy a landmark (3001..3015).
    // Culture buildings need the land in total, not free land.
    public void xculturebuild(int num)
    {
        if (num is >= 3001 and <= 3015)
        {
            BuyLandmark(num - 3000);
            return;
        }
        int group = num / 100;
        int row = Array.FindIndex(SocietyTables.CultureBuildings, b => b.Code == num % 100);
        if (row < 0 || group is not (10 or 11 or 20 or 21))
        {
            return;
        }
        var b = SocietyTables.CultureBuildings[row];
        int field = cultureFields[row];
        long count = StateFields.Get(this, field);
        switch (group)
        {
            case 10 when money >= b.Price && ground >= b.Land:
                StateFields.Set(this, field, count + 1);
                money -= b.Price;
                break;
            case 11 when money >= b.Price10 && ground >= b.Land10:
                StateFields.Set(this, field, count + 10);
                money -= b.Price10;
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
