/*
 * Handles the player's clicks in the war panel: cycling the regions, opening a rival's page, then
 * declaring war, sending a delegation or using terror against that rival. OpenRival stores the
 * target in contrynumber, counted from 0, so the later actions add 1 to reach the country's
 * number; warnumber holds the region, counted from 1. The calls that change the game first ask a
 * refusal method and leave everything as it was when refused. Scores are changed here without
 * limits; contrynamecolor later clamps them and derives the band and the war flag.
 */
using System.Globalization;

namespace Statecraft.Core;

// The war panel: browsing the regions, the page of one rival, and what the player can do to it.
public partial class Main
{
    // The regions in the order the panel cycles through them, the first shown on opening.
    private static readonly string[] regionPanels = ["aisa", "europe", "northamerica", "middleeast", "southamerica", "austraila", "africa"];

    public void openwar()
    {
        SetShown("warui", true);
        ShowRegion(1);
    }

    public void nextwar()
    {
        // A warnumber outside 1 to 7 leaves the panels as they are.
        if (warnumber >= 1 && warnumber <= regionPanels.Length)
        {
            // The remainder wraps the last region to the first: 3 gives 3 % 7 + 1 = 4, and 7 gives
            // 7 % 7 + 1 = 1.
            ShowRegion((warnumber % regionPanels.Length) + 1);
        }
    }

    public void closewar() => SetShown("warui", false);

    /// <summary>
    /// Sets every panel rather than hiding the previous one, so exactly one shows for a region from
    /// 1 to 7, whatever was visible before.
    /// </summary>
    private void ShowRegion(int region)
    {
        for (int i = 0; i < regionPanels.Length; i++)
        {
            SetShown(regionPanels[i], i == region - 1);
        }
        warnumber = region;
    }

    public void ctryopen1() => OpenRival(1);

    public void ctryopen2() => OpenRival(2);

    public void ctryopen3() => OpenRival(3);

    public void ctryopen4() => OpenRival(4);

    public void ctryopen5() => OpenRival(5);

    public void ctryopen6() => OpenRival(6);

    public void ctryopen7() => OpenRival(7);

    public void ctryopen8() => OpenRival(8);

    public void ctryopen9() => OpenRival(9);

    public void ctryopen10() => OpenRival(10);

    public void ctryopen11() => OpenRival(11);

    public void ctryopen12() => OpenRival(12);

    public void ctryopen13() => OpenRival(13);

    public void ctryopen14() => OpenRival(14);

    public void ctryopen15() => OpenRival(15);

    // A country the player holds has no page: the one opened before stays the target.
    private void OpenRival(int k)
    {
        if (OpenRivalRefusal(k).Refused)
        {
            return;
        }
        SetShown("alreadyisitwar", IsItWar(k) == 1);
        SetShown("warpage", true);
        contrynumber = k - 1;
    }

    public void offwarpage() => SetShown("warpage", false);

    /// <summary>
    /// Only puts the question with its figures; whether war may be declared is decided in iwantwar,
    /// on confirmation.
    /// </summary>
    public void gogowar()
    {
        ShowDeclarationFigures();
        SetShown("douwantwar", true);
    }

    public void idontwar() => SetShown("douwantwar", false);

    // The confirmed declaration.
    public void iwantwar()
    {
        // The war-free period is checked here and not in startwarbutton, which tests only whether
        // the country is held. A refusal leaves the question on screen.
        if (DeclarationRefusal().Refused)
        {
            return;
        }
        platform.DebugLog.Write(start.warmaxturn.ToString(CultureInfo.InvariantCulture));
        startwarbutton();
        SetShown("douwantwar", false);
    }

    // The target goes to war at once; every other rival distrusts the player a little more.
    public void startwarbutton()
    {
        if (WarButtonRefusal().Refused)
        {
            return;
        }
        SetShown("alreadyisitwar", true);
        // With contrynumber 4 the target is country 5: diplocontry5 is spared the loss, and the
        // other fourteen scores drop.
        int target = contrynumber + 1;
        youwantgowar(
            target,
            ref diplocontry1, ref diplocontry2, ref diplocontry3, ref diplocontry4, ref diplocontry5,
            ref diplocontry6, ref diplocontry7, ref diplocontry8, ref diplocontry9, ref diplocontry10,
            ref diplocontry11, ref diplocontry12, ref diplocontry13, ref diplocontry14, ref diplocontry15);
        // Zero falls in the war band, so the next RivalBands pass raises the war flag; this method
        // does not set the flag itself.
        DiploContry(target) = 0;
        Record(new GameMessage(EventCaptions.Component, "warDeclared", turngage, [CountryName(target)]));
    }

    // Every score but the target's (1..15; 0 spares none) drops by the declaration's loss.
    public static void youwantgowar(
        long dwarnumber,
        ref long diplocontry1, ref long diplocontry2, ref long diplocontry3, ref long diplocontry4, ref long diplocontry5,
        ref long diplocontry6, ref long diplocontry7, ref long diplocontry8, ref long diplocontry9, ref long diplocontry10,
        ref long diplocontry11, ref long diplocontry12, ref long diplocontry13, ref long diplocontry14, ref long diplocontry15)
    {
        LowerUnlessTarget(ref diplocontry1, 1, dwarnumber);
        LowerUnlessTarget(ref diplocontry2, 2, dwarnumber);
        LowerUnlessTarget(ref diplocontry3, 3, dwarnumber);
        LowerUnlessTarget(ref diplocontry4, 4, dwarnumber);
        LowerUnlessTarget(ref diplocontry5, 5, dwarnumber);
        LowerUnlessTarget(ref diplocontry6, 6, dwarnumber);
        LowerUnlessTarget(ref diplocontry7, 7, dwarnumber);
        LowerUnlessTarget(ref diplocontry8, 8, dwarnumber);
        LowerUnlessTarget(ref diplocontry9, 9, dwarnumber);
        LowerUnlessTarget(ref diplocontry10, 10, dwarnumber);
        LowerUnlessTarget(ref diplocontry11, 11, dwarnumber);
        LowerUnlessTarget(ref diplocontry12, 12, dwarnumber);
        LowerUnlessTarget(ref diplocontry13, 13, dwarnumber);
        LowerUnlessTarget(ref diplocontry14, 14, dwarnumber);
        LowerUnlessTarget(ref diplocontry15, 15, dwarnumber);
    }

    /// <summary>
    /// Does not stop at zero: a score smaller than the loss is negative until contrynamecolor
    /// clamps it.
    /// </summary>
    private static void LowerUnlessTarget(ref long diplomacy, long country, long target)
    {
        if (country != target)
        {
            diplomacy -= DiplomacyInfo.Current.DeclarationLoss;
        }
    }

    public void wearegoodcontry()
    {
        if (DelegationRefusal().Refused)
        {
            return;
        }
        // Stored only after DelegationRefusal has read the previous value; the new charge becomes
        // the figure the next refusal compares with the treasury.
        goodcontrymoney = DelegationCharge();
        DiploContry(contrynumber + 1) += DiplomacyInfo.Current.DelegationGain;
        money -= goodcontrymoney;
    }

    public void gogoterror()
    {
        if (TerrorRefusal().Refused)
        {
            return;
        }
        var rules = DiplomacyInfo.Current;
        DiploContry(contrynumber + 1) -= rules.TerrorDamage;
        money -= rules.TerrorCost;
    }
}
