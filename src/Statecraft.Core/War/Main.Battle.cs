using System.Diagnostics.CodeAnalysis;

namespace Statecraft.Core;

// The war turn: all rivals at war fight as one enemy, the losses come off both armies, the cities
// burn, and when the enemy cities are gone every rival at war is conquered at once.
public partial class Main
{
    public Warscript gowargo;

    public void warstartgogo()
    {
        // The losses are shared out over the rivals counted at war; with none counted there is no battle.
        if (n <= 0)
        {
            return;
        }
        PoolEnemyStrength();
        LoadBoard();
        var start = StartOfBattle();
        gowargo.fightwar();
        PlayerUnitLosses();
        EnemyLosses();
        Blockade();
        if (gowargo.ecityHp <= 0)
        {
            Conquest();
        }
        var report = ReportOf(start);
        RecordBattle(report);
        ShowBattleReport(report);
    }

    // Connects the battle board and the rivals' growth draws to this game's platform.
    [MemberNotNull(nameof(gowargo))]
    private void ConnectWar()
    {
        gowargo = new Warscript(platform);
        session.growthPlatform = platform;
    }

    private void LoadBoard()
    {
        for (int j = 1; j <= 11; j++)
        {
            gowargo.PlayerStrength(j) = PlayerGroupPower(j);
            gowargo.EnemyStrength(j) = EWarPower(j);
        }
        gowargo.savecityHp = cityHp;
        gowargo.ecityHp = totalecityHp;
    }

    private void PlayerUnitLosses()
    {
        warminus(gowargo.savewarpower1, smarinepower, ref marine1, ref marine2, ref marine3, pmarine1, pmarine2, pmarine3);
        warminus(gowargo.savewarpower2, stankpower, ref tank1, ref tank2, ref tank3, ptank1, ptank2, ptank3);
        warminus(gowargo.savewarpower3, sartpower, ref art1, ref art2, ref art3, part1, part2, part3);
        warminus(gowargo.savewarpower4, santipower, ref anti1, ref anti2, ref anti3, panti1, panti2, panti3);
        warminus(gowargo.savewarpower5, sflypower, ref fly1, ref fly2, ref fly3, pfly1, pfly2, pfly3);
        warminus(gowargo.savewarpower6, sbomberpower, ref bomber1, ref bomber2, ref bomber3, pbomber1, pbomber2, pbomber3);
        warminus(gowargo.savewarpower7, sdestroyerpower, ref destroyer1, ref destroyer2, ref destroyer3, pdestroyer1, pdestroyer2, pdestroyer3);
        warminus(gowargo.savewarpower8, scruiserpower, ref cruiser1, ref cruiser2, ref cruiser3, pcruiser1, pcruiser2, pcruiser3);
        warminus(gowargo.savewarpower9, ssubmarinepower, ref submarine1, ref submarine2, ref submarine3, psubmarine1, psubmarine2, psubmarine3);
        warminus2(gowargo.savewarpower10, scraftflypower, ref craftfly1, ref craftfly2, pcraftfly1, pcraftfly2);
        warminus2(gowargo.savewarpower11, aircrafthp, ref aircraft1, ref aircraft2, BattleInfo.Current.LightCarrierHp, BattleInfo.Current.HeavyCarrierHp);
    }

    // The pooled losses are shared evenly by the rivals at war.
    private void EnemyLosses()
    {
        for (int j = 1; j <= 11; j++)
        {
            WarTerm(j) = Math.Max(EWarPower(j) - gowargo.EnemyStrength(j), 0);
        }
        ecityhpterm = totalecityHp - gowargo.ecityHp;
        cityHp = gowargo.savecityHp;

        for (int k = 1; k <= 15; k++)
        {
            if (IsItWar(k) == 1)
            {
                itiswarn(
                    ref EArmy(1, k), ref EArmy(2, k), ref EArmy(3, k), ref EArmy(4, k), ref EArmy(5, k), ref EArmy(6, k),
                    ref EArmy(7, k), ref EArmy(8, k), ref EArmy(9, k), ref EArmy(10, k), ref EArmy(11, k),
                    n, warterm1, warterm2, warterm3, warterm4, warterm5, warterm6, warterm7, warterm8, warterm9, warterm10, warterm11);
            }
        }
        for (int k = 1; k <= 15; k++)
        {
            if (IsItWar(k) == 1)
            {
                itiscityhp(n, ecityhpterm, ref ECityHp(k));
            }
        }
    }

    // An enemy with no navy cannot blockade; one with any navy does unless the player's is strong enough.
    private void Blockade()
    {
        if (ewarpower7 + ewarpower8 + ewarpower9 + ewarpower10 < 1)
        {
            notrade = 0;
            return;
        }
        notrade = sdestroyerpower + scruiserpower + ssubmarinepower + scraftflypower > BattleInfo.Current.BlockadeBreakingSeaPower ? 0 : 1;
    }

    private void Conquest()
    {
        SetShown("warwin", true);
        for (int k = 1; k <= 15; k++)
        {
            if (IsItWar(k) != 1)
            {
                continue;
            }
            if (WhoContry(k) == 0)
            {
                DiploCode(k) = DiplomacyBand.Held;
                cboilground += CangetOil(k);
                cbcoalground += CangetCoal(k);
                cburaniumground += CangetUranium(k);
                cbground += CangetGround(k);
                money += CangetGold(k);
                WhoContry(k) = 1;
                notrade = 0;
                // A conquered country has no page any more; leaving it open would invite a
                // declaration on a country that cannot fight.
                if (contrynumber + 1 == k)
                {
                    SetShown("warpage", false);
                }
            }
            if (selfaith8 == 1)
            {
                faith += FaithInfo.Current.ConquestFaith;
            }
        }
    }

    // A three-tier group's lost power taken off its units. Each test looks at one tier's own total,
    // not at the tiers below it: a loss between the tiers' totals can remove nothing.
    public void warminus(long savewarapower, long swarapower, ref long wara1, ref long wara2, ref long wara3, long pwara1, long pwara2, long pwara3)
    {
        if (savewarapower >= swarapower)
        {
            return;
        }
        long lost = swarapower - savewarapower;
        if (lost >= wara2 * pwara2 && lost < wara3 * pwara3)
        {
            wara1 = 0;
            wara2 = 0;
            wara3 -= (lost - pwara3) / pwara3;
        }
        if (lost >= wara1 * pwara1 && lost < wara2 * pwara2)
        {
            wara1 = 0;
            wara2 -= (lost - pwara2) / pwara2;
        }
        if (wara1 * pwara1 >= lost)
        {
            wara1 -= lost / pwara1;
        }
        if (savewarapower == 0)
        {
            wara1 = 0;
            wara2 = 0;
            wara3 = 0;
        }
    }

    // The same for a two-tier group; here a loss of exactly the first tier's total removes nothing.
    public void warminus2(long savewarapower, long swarapower, ref long wara1, ref long wara2, long pwara1, long pwara2)
    {
        if (savewarapower >= swarapower)
        {
            return;
        }
        long lost = swarapower - savewarapower;
        if (wara1 * pwara1 < lost && lost < wara2 * pwara2)
        {
            wara1 = 0;
            wara2 -= (lost - pwara2) / pwara2;
        }
        if (lost < wara1 * pwara1)
        {
            wara1 -= lost / pwara1;
        }
        if (savewarapower == 0)
        {
            wara1 = 0;
            wara2 = 0;
        }
    }

    // One rival's share of the enemy's losses; a group cannot fall below nothing.
    public void itiswarn(
        ref long dearmys1, ref long dearmys2, ref long dearmys3, ref long dearmys4, ref long dearmys5, ref long dearmys6,
        ref long dearmys7, ref long dearmys8, ref long dearmys9, ref long dearmys10, ref long dearmys11,
        long dn, long dwarterm1, long dwarterm2, long dwarterm3, long dwarterm4, long dwarterm5, long dwarterm6,
        long dwarterm7, long dwarterm8, long dwarterm9, long dwarterm10, long dwarterm11)
    {
        dearmys1 = Math.Max(dearmys1 - (dwarterm1 / dn), 0);
        dearmys2 = Math.Max(dearmys2 - (dwarterm2 / dn), 0);
        dearmys3 = Math.Max(dearmys3 - (dwarterm3 / dn), 0);
        dearmys4 = Math.Max(dearmys4 - (dwarterm4 / dn), 0);
        dearmys5 = Math.Max(dearmys5 - (dwarterm5 / dn), 0);
        dearmys6 = Math.Max(dearmys6 - (dwarterm6 / dn), 0);
        dearmys7 = Math.Max(dearmys7 - (dwarterm7 / dn), 0);
        dearmys8 = Math.Max(dearmys8 - (dwarterm8 / dn), 0);
        dearmys9 = Math.Max(dearmys9 - (dwarterm9 / dn), 0);
        dearmys10 = Math.Max(dearmys10 - (dwarterm10 / dn), 0);
        dearmys11 = Math.Max(dearmys11 - (dwarterm11 / dn), 0);
    }

    // One city's share of the damage; a city is not floored, it may go below nothing.
    public void itiscityhp(long dn, long dehpterm, ref long dcityhp) => dcityhp -= dehpterm / dn;
}
