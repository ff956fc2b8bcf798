namespace Statecraft.Core;

// What the frame shows of the rivals: the map buttons, the page of the rival last opened and the
// balance bars of the war tab.
public partial class Main
{
    private static readonly string[] balanceBarNames = Numbered("gapwarpower", 10);

    internal void CountryButtons()
    {
        var buttons = English ? WarPageCaptions.EnglishButtons : WarPageCaptions.KoreanButtons;
        for (int k = 1; k <= 15; k++)
        {
            long band = DiploCode(k);
            // A held country always shows its band-1 grey; the others only while still rivals.
            if (band != DiplomacyBand.Held && WhoContry(k) != 0)
            {
                continue;
            }
            string? text = band >= 0 && band < buttons[k - 1].Length ? buttons[k - 1][band] : null;
            if (text is not null)
            {
                SetText(WarPageCaptions.ButtonNames[k - 1], text);
            }
        }
    }

    internal void WarPageLabels()
    {
        bool english = English;
        int k = contrynumber + 1;
        SetText("econtryname", (english ? WarPageCaptions.EnglishTitles : WarPageCaptions.KoreanTitles)[k - 1]);
        PageNumber(WarPageCaptions.Diplomacy, DiploContry(k), english);
        for (int j = 1; j <= 10; j++)
        {
            PageNumber(WarPageCaptions.Army[j - 1], EArmy(j, k), english);
        }
        PageNumber(WarPageCaptions.Ground, CangetGround(k), english);
        PageNumber(WarPageCaptions.Oil, CangetOil(k), english);
        PageNumber(WarPageCaptions.Coal, CangetCoal(k), english);
        PageNumber(WarPageCaptions.Uranium, CangetUranium(k), english);
        PageNumber(WarPageCaptions.Gold, CangetGold(k), english);
    }

    private void PageNumber(WarPageCaptions.NumberWidget label, long value, bool english) =>
        SetGroupedNumber(label.Widget, label.Caption.Prefix(english), value, label.Caption.Suffix(english));

    // The player's share of each group's strength against the enemy at war; an empty group keeps its bar.
    internal void BalanceBars()
    {
        for (int k = 1; k <= 10; k++)
        {
            long own = PlayerGroupPower(k);
            if (own > 0)
            {
                ref float share = ref DiffPower(k);
                share = own / (float)(own + EWarPower(k));
                SetFill(balanceBarNames[k - 1], share);
            }
        }
    }
}
