namespace Statecraft.Core;

// Faith produced per turn and the value of the chosen doctrine.
public partial class Main
{
    private static readonly RuleDerived<long[]> buildingFaith = new(r => [.. r.Buildings.Select(b => b.Faith)]);

    // The temples' faith follows the work efficiency; the believers' does not.
    private long FaithPerTurn()
    {
        var perTemple = buildingFaith.Value;
        long temples = (perTemple[(int)Building.Temple1] * temple1 + perTemple[(int)Building.Temple2] * temple2
            + perTemple[(int)Building.Temple3] * temple3 + perTemple[(int)Building.Temple4] * temple4) * workeff / 100;
        long flat = temples + (faither1 + faither2) / EconomyInfo.Current.BelieversPerFaith + Bonus(EffectTarget.FaithPoints);
        return flat * (100 + Bonus(EffectTarget.Faith)) / 100;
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
