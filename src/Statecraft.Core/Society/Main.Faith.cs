namespace Statecraft.Core;

// Faith produced per turn and the value of the chosen doctrine.
public partial class Main
{
    private long FaithPerTurn()
    {
        var templeFaith = FaithInfo.Current.TempleFaith;
        long temples = (templeFaith[0] * temple1 + templeFaith[1] * temple2 + templeFaith[2] * temple3 + templeFaith[3] * temple4) * workeff / 100;
        long flat = temples + selfaith2 + (faither1 + faither2) / 10 + selfaith3 + selfaith4 + selfaith5 + selfaith6
            + selfaith7 + greatreal38 + 2 * greatreal33 + greatreal39 + 50 * landmark7;
        long percent = 5 * selfaith1 + 6 * greatreal38 + 100 * vaticanobonus + 40 * (Turkeybonus + Egyptbonus)
            + 20 * landmark6 + 12 * greatreal34 + 7 * greatreal36
            + 30 * (Israelbonus + Indiabonus + Saudibonus + brazilbonus);
        return flat * (100 + percent) / 100;
    }

    // Refreshes the value of doctrine num only; the others keep what they last held.
    public void Mselectfaith(long num)
    {
        if (num is < 1 or > DoctrineInfo.Count)
        {
            return;
        }
        long per = DoctrineInfo.Of((int)num).Per ?? 1;
        switch (num)
        {
            case 1: selfaith1 = 1; break;
            case 2: selfaith2 = ground / per; break;
            case 3: selfaith3 = people / per; break;
            case 4: selfaith4 = (farm1 + farm2) / per; break;
            case 5: selfaith5 = (mieraler1 + mieraler2 + coaler1 + coaler2 + oiler1 + oiler2 + uraniumer1) / per; break;
            case 6: selfaith6 = realdirty >= 0 ? realdirty / per : realdirty / -per; break;
            case 7: selfaith7 = turnstudy / per; break;
            case 8: selfaith8 = 1; break;
        }
    }
}
