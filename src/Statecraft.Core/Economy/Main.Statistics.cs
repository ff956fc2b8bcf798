namespace Statecraft.Core;

// The statistics recomputed from the state every frame. The turn step books them once per turn.
// Every division truncates toward zero exactly where it is written; products are formed left to
// right, so "a * b / 100 * c / 100" truncates twice on purpose.
public partial class Main
{
    // The columns of the building and unit tables that every frame reads, as arrays by kind: the
    // sums below stay plain field loads times array reads, as cheap as the literals they replace.
    private static readonly RuleDerived<long[]> buildingLand = new(r => [.. r.Buildings.Select(b => b.Land)]);
    private static readonly RuleDerived<long[]> buildingUpkeep = new(r => [.. r.Buildings.Select(b => b.Upkeep)]);
    private static readonly RuleDerived<long[]> buildingElectricity = new(r => [.. r.Buildings.Select(b => b.Electricity)]);
    private static readonly RuleDerived<long[]> buildingBurns = new(r => [.. r.Buildings.Select(b => b.Burns)]);
    private static readonly RuleDerived<long[]> unitUpkeep = new(r => [.. r.Units.Select(u => u.Upkeep)]);
    private static readonly RuleDerived<long[]> unitFuel = new(r => [.. r.Units.Select(u => u.Fuel)]);
    private static readonly RuleDerived<long[]> unitUranium = new(r => [.. r.Units.Select(u => u.Uranium)]);

    private static long LandOf(Building kind) => buildingLand.Value[(int)kind];

    private static long UpkeepOf(Building kind) => buildingUpkeep.Value[(int)kind];

    private static long ElectricityOf(Building kind) => buildingElectricity.Value[(int)kind];

    // The coal, oil or uranium one plant of the kind burns per turn.
    private static long BurnsOf(Building kind) => buildingBurns.Value[(int)kind];

    private static long CoalPerPlant => BurnsOf(Building.CoalPlant);

    private static long OilPerPlant => BurnsOf(Building.OilPlant);

    private static long UraniumPerPlant => BurnsOf(Building.Nuclear);

    // Only the third submarine and the second carrier run on uranium.
    private static long SubmarineUranium => unitUranium.Value[(int)Unit.Submarine3];

    private static long CarrierUranium => unitUranium.Value[(int)Unit.Aircraft2];

    // A column of the unit table summed over the army: the value per unit times the count.
    private long OverArmy(long[] perUnit) =>
        perUnit[(int)Unit.Marine1] * marine1 + perUnit[(int)Unit.Marine2] * marine2 + perUnit[(int)Unit.Marine3] * marine3
        + perUnit[(int)Unit.Tank1] * tank1 + perUnit[(int)Unit.Tank2] * tank2 + perUnit[(int)Unit.Tank3] * tank3
        + perUnit[(int)Unit.Art1] * art1 + perUnit[(int)Unit.Art2] * art2 + perUnit[(int)Unit.Art3] * art3
        + perUnit[(int)Unit.Anti1] * anti1 + perUnit[(int)Unit.Anti2] * anti2 + perUnit[(int)Unit.Anti3] * anti3
        + perUnit[(int)Unit.Fly1] * fly1 + perUnit[(int)Unit.Fly2] * fly2 + perUnit[(int)Unit.Fly3] * fly3
        + perUnit[(int)Unit.Bomber1] * bomber1 + perUnit[(int)Unit.Bomber2] * bomber2 + perUnit[(int)Unit.Bomber3] * bomber3
        + perUnit[(int)Unit.Destroyer1] * destroyer1 + perUnit[(int)Unit.Destroyer2] * destroyer2 + perUnit[(int)Unit.Destroyer3] * destroyer3
        + perUnit[(int)Unit.Cruiser1] * cruiser1 + perUnit[(int)Unit.Cruiser2] * cruiser2 + perUnit[(int)Unit.Cruiser3] * cruiser3
        + perUnit[(int)Unit.Submarine1] * submarine1 + perUnit[(int)Unit.Submarine2] * submarine2 + perUnit[(int)Unit.Submarine3] * submarine3
        + perUnit[(int)Unit.Aircraft1] * aircraft1 + perUnit[(int)Unit.Aircraft2] * aircraft2 + perUnit[(int)Unit.Craftfly1] * craftfly1
        + perUnit[(int)Unit.Craftfly2] * craftfly2;

    // The running costs per turn of the buildings that have any, the casinos booked apart.
    private long BuildingUpkeep() => UpkeepOf(Building.Institute) * school5 + UpkeepOf(Building.Recycling) * clean2;

    // The uranium the army's nuclear-powered units need per turn.
    private long UraniumNeed() => SubmarineUranium * submarine3 + CarrierUranium * aircraft2;

    private long CasinoUpkeep() =>
        UpkeepOf(Building.Casino1) * casino1 + UpkeepOf(Building.Casino2) * casino2
        + UpkeepOf(Building.Casino3) * casino3 + UpkeepOf(Building.Casino4) * casino4;

    // Steps 1 to 22: everything up to the free deposits. The frame shows the government covers
    // right after the government flags.
    private void StatisticsBeforeClock()
    {
        // 1. Carrier capacity.
        craftfly1 = Math.Min(craftfly1, UnitInfo.Of(Unit.Craftfly1).PlanesPerCarrier * aircraft1);
        craftfly2 = Math.Min(craftfly2, UnitInfo.Of(Unit.Craftfly2).PlanesPerCarrier * aircraft2);

        // 2. Stocks never stay below zero.
        if (food < 0) food = 0;
        if (people < 0) people = 0;
        if (mineral < 0) mineral = 0;
        if (oil < 0) oil = 0;
        if (coal < 0) coal = 0;
        if (uranium < 0) uranium = 0;
        if (fuel < 0) fuel = 0;
        if (electric < 0) electric = 0;

        // 3. Government and economic system.
        if (whatechosystem == 2)
        {
            echonoselect2 = 1;
        }
        else if (whatechosystem == 1)
        {
            echonoselect1 = 1;
        }
        else
        {
            echonoselect1 = echonoselect2 = 0;
        }
        whatisdemo(whatdemo);
        GovernmentCovers();
        long e1 = echonoselect1, e2 = echonoselect2;
        long d1 = demo1, d2 = demo2, d3 = demo3, d4 = demo4, d5 = demo5;

        // 4. Tax.
        long ptax = (bonus1 - 1) + 100 + 3 * greatreal4 - 40 * d3 + 50 * (d1 - d5) + 8 * greatreal23 + 5 * greatreal25
            + 4 * greatreal36 + 20 * Israelbonus + 30 * (e2 + d2 + landmark2 - e1 - d4);
        tax = (people * plustax / 100) * ptax / 100 + 25 * greatreal27 + turnfaith
            + (rrculture1 + rrculture2 + rrculture3 / 10) * landmark3 + 1000 * landmark12;

        // 5. Population capacity.
        maxpeople = (15 * house1 + 50 * house2 + 125 * house3 + 300 * house4 + (1000 * house5 + 2500 * house6) * eleeff / 100)
            * (100 + 50 * chinabonus) / 100;

        // 6. Population growth, in single precision: every operation rounds to float.
        float g = (float)house2 + ((float)house1 * 0.5f);
        g += (float)(2 * house3);
        g += (float)(4 * house4);
        g += (float)((8 * house5 + 12 * house6) * eleeff / 100);
        g = g * (float)realdirtyeff / 100f * (float)pluspluspeole / 100f;
        long growth = (long)g;
        pluspeople = growth * (100 + 30 * Indiabonus + 30 * chinabonus + levfaith1 + 15 * greatreal35 + 40 * landmark11) / 100
            + 3 * greatreal40;

        // 7. Food.
        long farmed = (((pfarm1 + 5 * greatreal41) * farm1 + pfarm2 * farm2 + eleeff * farm3 * pfarm3 / 100)
            * realdirtyeff / 100 * workeff / 100) * plusfarm / 100;
        long pfood = (bonus2 - 1) + 100 + 20 * e1 - 20 * e2 + 30 * d3 - 20 * (d1 + d2 + d4) + 5 * greatreal25
            + 50 * Indonessiabonus + 30 * usabonus + levfaith2 - 40 * Saudibonus + 40 * brazilbonus + 9 * greatreal37
            + 25 * landmark13;
        turnfood = farmed * pfood / 100 - people;

        // 8. Free land.
        realground = ground - LandInUse();

        // 9. Workers demanded.
        workman = WorkersDemanded() * (100 - 30 * koreabonus) / 100;

        // 10. Extraction.
        long pres = (bonus3 - 1) + 100 + 5 * greatreal20 + 30 * Egyptbonus + 30 * d3 + 40 * d5 + 20 * e1 - 20 * e2;
        turnmineral = (pmieraler1 * mieraler1 + eleeff * pmieraler2 * mieraler2 / 100) * workeff / 100
            * (pres + levfaith3 + 60 * Indiabonus + 40 * brazilbonus) / 100;
        turnoil = (poiler1 * oiler1 + eleeff * poiler2 * oiler2 / 100) * workeff / 100
            * (pres + levfaith3 + 70 * Saudibonus + 30 * russiabonus + 20 * usabonus + 15 * greatreal26) / 100;
        turncoal = (pcoaler1 * coaler1 + eleeff * pcoaler2 * coaler2 / 100) * workeff / 100 * (pres + levfaith3) / 100;
        turnuranium = ((uraniumer1 * workeff * puraniumer1 / 100) * (100 + 10 * greatreal10) / 100)
            * (pres + 40 * brazilbonus + 30 * russiabonus) / 100;

        // 11. Electricity demand.
        useelectric = ElectricityOf(Building.House5) * house5 + ElectricityOf(Building.House6) * house6
            + ElectricityOf(Building.Farm3) * farm3 + ElectricityOf(Building.Mine2) * mieraler2
            + ElectricityOf(Building.OilWell2) * oiler2 + ElectricityOf(Building.CoalMine2) * coaler2
            + ElectricityOf(Building.Plastic) * plasticer + ElectricityOf(Building.Processor) * processer
            + ElectricityOf(Building.Computer) * computerer;

        // 12. Pollution and cleaning.
        maxdirty = 1000 * ground;
        turnclean = (3 * ground + 10 * clean1 + workeff * clean2 * moneyeff * 5000 / 10000 + 25000 * clean3)
            * (100 + levfaith5) / 100;
        turndirty = 150 * (mieraler1 + mieraler2 + coaler1 + coaler2) + 200 * (oiler1 + oiler2) + 100 * uraniumer1
            + 1000 * elecoal + 750 * eleoil + 500 * metaler + 800 * (alloyer + reoiler) + 1000 * fueler
            + 1200 * plasticer + 1500 * processer + 2500 * computerer;
        realdirty = turndirty - turnclean;

        // 13. Factory capacities.
        long pind = (bonus4 - 1) + 100 + 5 * greatreal21 + levfaith4 + 30 * italybonus + 30 * d5 + 20 * e1 - 20 * e2;
        maxmetal = workeff * metaler * pmetaler / 100 * (pind + 50 * Turkeybonus) / 100;
        maxalloy = workeff * alloyer * palloyer / 100 * (pind + 50 * Turkeybonus) / 100;
        maxreoil = workeff * reoiler * preoiler / 100 * (pind + 40 * Indonessiabonus) / 100;
        maxfuel = workeff * fueler * pfueler / 100 * (pind + 40 * Indonessiabonus) / 100;
        maxplastic = workeff * plasticer * pplasticer / 100 * eleeff / 100 * (pind + 40 * Indonessiabonus) / 100;
        long phigh = pind + 70 * japanbonus + 40 * koreabonus + 40 * Israelbonus + 20 * usabonus + 10 * greatreal24
            + 30 * landmark1;
        maxprocess = workeff * processer * pprocesser / 100 * eleeff / 100 * phigh / 100;
        maxcomputer = workeff * computerer * pcomputerer / 100 * eleeff / 100 * phigh / 100;

        // 14. Net balance of every good, for the display.
        long w = workeff, e = eleeff;
        rtmineral = turnmineral - maxmetal;
        rtoil = turnoil - OilPerPlant * w * eleoil / 100 - maxreoil - maxfuel;
        rtcoal = turncoal - CoalPerPlant * w * elecoal / 100 - maxmetal - maxalloy;
        rturanium = turnuranium - UraniumPerPlant * w * eleuranium / 100 - UraniumNeed();
        rtmetal = maxmetal - maxalloy * w / 100;
        rtalloy = maxalloy - maxprocess - maxcomputer * w / 100;
        rtreoil = maxreoil - maxplastic * w / 100;
        rtfuel = maxfuel - minusarmyfuel * w / 100;
        rtplastic = maxplastic - maxprocess * w / 100 * e / 100;
        rtprocess = maxprocess - maxcomputer * w / 100 * e / 100;
        rtcomputer = maxcomputer * w / 100 * e / 100;

        // 15. Research per institute.
        pstudy = 10 + 2 * greatreal9;

        // 16. Wars.
        n = isitwar1 + isitwar2 + isitwar3 + isitwar4 + isitwar5 + isitwar6 + isitwar7 + isitwar8
            + isitwar9 + isitwar10 + isitwar11 + isitwar12 + isitwar13 + isitwar14 + isitwar15;
        totalecityHp = ecityhp1 * isitwar1 + ecityhp2 * isitwar2 + ecityhp3 * isitwar3 + ecityhp4 * isitwar4
            + ecityhp5 * isitwar5 + ecityhp6 * isitwar6 + ecityhp7 * isitwar7 + ecityhp8 * isitwar8
            + ecityhp9 * isitwar9 + ecityhp10 * isitwar10 + ecityhp11 * isitwar11 + ecityhp12 * isitwar12
            + ecityhp13 * isitwar13 + ecityhp14 * isitwar14 + ecityhp15 * isitwar15;

        // 17. Faith, landmarks and tourism.
        turnfaith = FaithPerTurn();
        Ln = landmark1 + landmark2 + landmark3 + landmark4 + landmark5 + landmark6 + landmark7 + landmark8
            + landmark9 + landmark10 + landmark11 + landmark12 + landmark13 + landmark14 + landmark15;
        TourismCapacity();

        // 18. Tax research bonus.
        plustax1 = studylock8 == 2 ? 1 : 0;
        plustax2 = studylock9 == 2 ? 1 : 0;
        plustax3 = studylock10 == 2 ? 1 : 0;
        plustax = 100 + 5 * plustax1 + 10 * plustax2 + 20 * plustax3;

        // 19. Army upkeep.
        minusarmygold = OverArmy(unitUpkeep.Value);
        minusarmyfuel = OverArmy(unitFuel.Value);

        // 20. Combat power of the unit groups.
        long f = fueleff, m = moneyeff;
        smarinepower = (marine3 * pmarine3 * f / 100 * m / 100 + marine1 * pmarine1 + marine2 * pmarine2)
            * (100 + levfaith7 + 10 * greatreal12 + 30 * Turkeybonus + 20 * landmark5) / 100;
        stankpower = (tank1 * ptank1 + tank2 * ptank2 + tank3 * ptank3) * f * m / 10000
            * (100 + 40 * russiabonus + 30 * germanbonus + 10 * greatreal14 + 20 * landmark5) / 100;
        sartpower = ((art3 * part3 * f / 100 + art1 * part1 + art2 * part2) * m / 100)
            * (100 + 40 * russiabonus + 20 * landmark5) / 100;
        santipower = ((anti3 * panti3 * f / 100 + anti1 * panti1 + anti2 * panti2) * m / 100)
            * (100 + 10 * greatreal13 + 20 * landmark5) / 100;
        sflypower = (fly1 * pfly1 + fly2 * pfly2 + fly3 * pfly3) * f * m / 10000
            * (100 + 30 * usabonus + 20 * Israelbonus + 10 * greatreal15 + 25 * landmark14) / 100;
        sbomberpower = (bomber1 * pbomber1 + bomber2 * pbomber2 + bomber3 * pbomber3) * f * m / 10000
            * (100 + 30 * usabonus + 20 * Israelbonus + 10 * greatreal15) / 100;
        sdestroyerpower = (destroyer1 * pdestroyer1 + destroyer2 * pdestroyer2 + destroyer3 * pdestroyer3) * f * m / 10000
            * (100 + 30 * japanbonus + 10 * greatreal17 + 30 * landmark4) / 100;
        scruiserpower = (cruiser1 * pcruiser1 + cruiser2 * pcruiser2 + cruiser3 * pcruiser3) * f * m / 10000
            * (100 + 30 * japanbonus + 10 * greatreal16 + 30 * landmark4) / 100;
        ssubmarinepower = (submarine1 * psubmarine1 + submarine2 * psubmarine2 + submarine3 * psubmarine3 * uraeff / 100)
            * f * m / 10000 * (100 + 30 * landmark4) / 100;
        saircraftpower = (40 * aircraft1 + 50 * aircraft2 * uraeff / 100) * f * m / 10000;
        aircrafthp = 200 * aircraft1 + 500 * aircraft2;
        scraftflypower = (craftfly1 * pcraftfly1 + craftfly2 * pcraftfly2) * f * m / 10000;

        // 21. Research.
        long schools = school1 + 2 * school2 + 3 * school3 + 4 * school4 + 5 * school6 + pstudy * school5 * moneyeff / 100;
        long psci = (bonus5 - 1) + 100 + 70 * germanbonus + 30 * (italybonus + koreabonus + usabonus) + 5 * greatreal8
            + 3 * greatreal4 + 7 * greatreal11 + levfaith8 + 20 * (e2 - e1);
        turnstudy = (schools * workeff / 100 + greatreal8 + 2 * greatreal3 + greatreal39) * psci / 100;

        // 22. Free deposits.
        oilground = cboilground - oiler1 - oiler2;
        coalground = cbcoalground - coaler1 - coaler2;
        uraniumground = cburaniumground - uraniumer1;
    }

    // Steps 23 to 25 up to the running costs: casino money, pollution efficiency, running costs.
    private void StatisticsAfterClock()
    {
        TourismMoney();
        realdirtyeff = dirtyeff < 30 ? 100 : 130 - dirtyeff;
        mcost = minusarmygold + dechocasino + BuildingUpkeep();
    }

    // Steps 25 to 27: net income, the efficiencies and the pooled enemy strength.
    private void StatisticsAfterTurnDue()
    {
        realtax = tax + echocasino - mcost;

        if (workman >= 1)
        {
            workeff = Math.Clamp(people * 100 / workman, 0, 100);
        }
        if (useelectric >= 1)
        {
            eleeff = Math.Clamp(electric / useelectric + turnele + useelectric, 0, 100);
        }
        long uraniumNeed = UraniumNeed();
        if (uraniumNeed >= 1)
        {
            uraeff = Math.Clamp(uranium * 100 / uraniumNeed, 0, 100);
        }

        PoolEnemyStrength();
    }

    // The strength of every army group pooled over the rivals at war.
    internal void PoolEnemyStrength()
    {
        ewarpower1 = earmy1s1 * isitwar1 + earmy1s2 * isitwar2 + earmy1s3 * isitwar3 + earmy1s4 * isitwar4 + earmy1s5 * isitwar5 + earmy1s6 * isitwar6 + earmy1s7 * isitwar7 + earmy1s8 * isitwar8 + earmy1s9 * isitwar9 + earmy1s10 * isitwar10 + earmy1s11 * isitwar11 + earmy1s12 * isitwar12 + earmy1s13 * isitwar13 + earmy1s14 * isitwar14 + earmy1s15 * isitwar15;
        ewarpower2 = earmy2s1 * isitwar1 + earmy2s2 * isitwar2 + earmy2s3 * isitwar3 + earmy2s4 * isitwar4 + earmy2s5 * isitwar5 + earmy2s6 * isitwar6 + earmy2s7 * isitwar7 + earmy2s8 * isitwar8 + earmy2s9 * isitwar9 + earmy2s10 * isitwar10 + earmy2s11 * isitwar11 + earmy2s12 * isitwar12 + earmy2s13 * isitwar13 + earmy2s14 * isitwar14 + earmy2s15 * isitwar15;
        ewarpower3 = earmy3s1 * isitwar1 + earmy3s2 * isitwar2 + earmy3s3 * isitwar3 + earmy3s4 * isitwar4 + earmy3s5 * isitwar5 + earmy3s6 * isitwar6 + earmy3s7 * isitwar7 + earmy3s8 * isitwar8 + earmy3s9 * isitwar9 + earmy3s10 * isitwar10 + earmy3s11 * isitwar11 + earmy3s12 * isitwar12 + earmy3s13 * isitwar13 + earmy3s14 * isitwar14 + earmy3s15 * isitwar15;
        ewarpower4 = earmy4s1 * isitwar1 + earmy4s2 * isitwar2 + earmy4s3 * isitwar3 + earmy4s4 * isitwar4 + earmy4s5 * isitwar5 + earmy4s6 * isitwar6 + earmy4s7 * isitwar7 + earmy4s8 * isitwar8 + earmy4s9 * isitwar9 + earmy4s10 * isitwar10 + earmy4s11 * isitwar11 + earmy4s12 * isitwar12 + earmy4s13 * isitwar13 + earmy4s14 * isitwar14 + earmy4s15 * isitwar15;
        ewarpower5 = earmy5s1 * isitwar1 + earmy5s2 * isitwar2 + earmy5s3 * isitwar3 + earmy5s4 * isitwar4 + earmy5s5 * isitwar5 + earmy5s6 * isitwar6 + earmy5s7 * isitwar7 + earmy5s8 * isitwar8 + earmy5s9 * isitwar9 + earmy5s10 * isitwar10 + earmy5s11 * isitwar11 + earmy5s12 * isitwar12 + earmy5s13 * isitwar13 + earmy5s14 * isitwar14 + earmy5s15 * isitwar15;
        ewarpower6 = earmy6s1 * isitwar1 + earmy6s2 * isitwar2 + earmy6s3 * isitwar3 + earmy6s4 * isitwar4 + earmy6s5 * isitwar5 + earmy6s6 * isitwar6 + earmy6s7 * isitwar7 + earmy6s8 * isitwar8 + earmy6s9 * isitwar9 + earmy6s10 * isitwar10 + earmy6s11 * isitwar11 + earmy6s12 * isitwar12 + earmy6s13 * isitwar13 + earmy6s14 * isitwar14 + earmy6s15 * isitwar15;
        ewarpower7 = earmy7s1 * isitwar1 + earmy7s2 * isitwar2 + earmy7s3 * isitwar3 + earmy7s4 * isitwar4 + earmy7s5 * isitwar5 + earmy7s6 * isitwar6 + earmy7s7 * isitwar7 + earmy7s8 * isitwar8 + earmy7s9 * isitwar9 + earmy7s10 * isitwar10 + earmy7s11 * isitwar11 + earmy7s12 * isitwar12 + earmy7s13 * isitwar13 + earmy7s14 * isitwar14 + earmy7s15 * isitwar15;
        ewarpower8 = earmy8s1 * isitwar1 + earmy8s2 * isitwar2 + earmy8s3 * isitwar3 + earmy8s4 * isitwar4 + earmy8s5 * isitwar5 + earmy8s6 * isitwar6 + earmy8s7 * isitwar7 + earmy8s8 * isitwar8 + earmy8s9 * isitwar9 + earmy8s10 * isitwar10 + earmy8s11 * isitwar11 + earmy8s12 * isitwar12 + earmy8s13 * isitwar13 + earmy8s14 * isitwar14 + earmy8s15 * isitwar15;
        ewarpower9 = earmy9s1 * isitwar1 + earmy9s2 * isitwar2 + earmy9s3 * isitwar3 + earmy9s4 * isitwar4 + earmy9s5 * isitwar5 + earmy9s6 * isitwar6 + earmy9s7 * isitwar7 + earmy9s8 * isitwar8 + earmy9s9 * isitwar9 + earmy9s10 * isitwar10 + earmy9s11 * isitwar11 + earmy9s12 * isitwar12 + earmy9s13 * isitwar13 + earmy9s14 * isitwar14 + earmy9s15 * isitwar15;
        ewarpower10 = earmy10s1 * isitwar1 + earmy10s2 * isitwar2 + earmy10s3 * isitwar3 + earmy10s4 * isitwar4 + earmy10s5 * isitwar5 + earmy10s6 * isitwar6 + earmy10s7 * isitwar7 + earmy10s8 * isitwar8 + earmy10s9 * isitwar9 + earmy10s10 * isitwar10 + earmy10s11 * isitwar11 + earmy10s12 * isitwar12 + earmy10s13 * isitwar13 + earmy10s14 * isitwar14 + earmy10s15 * isitwar15;
        ewarpower11 = earmy11s1 * isitwar1 + earmy11s2 * isitwar2 + earmy11s3 * isitwar3 + earmy11s4 * isitwar4 + earmy11s5 * isitwar5 + earmy11s6 * isitwar6 + earmy11s7 * isitwar7 + earmy11s8 * isitwar8 + earmy11s9 * isitwar9 + earmy11s10 * isitwar10 + earmy11s11 * isitwar11 + earmy11s12 * isitwar12 + earmy11s13 * isitwar13 + earmy11s14 * isitwar14 + earmy11s15 * isitwar15;
    }

    // Step 28: a great person bought either way takes effect; the flag is never cleared here.
    private void GreatPersonFlags()
    {
        if (greatshort1 == 1 || greatlong1 == 1) greatreal1 = 1;
        if (greatshort2 == 1 || greatlong2 == 1) greatreal2 = 1;
        if (greatshort3 == 1 || greatlong3 == 1) greatreal3 = 1;
        if (greatshort4 == 1 || greatlong4 == 1) greatreal4 = 1;
        if (greatshort5 == 1 || greatlong5 == 1) greatreal5 = 1;
        if (greatshort6 == 1 || greatlong6 == 1) greatreal6 = 1;
        if (greatshort7 == 1 || greatlong7 == 1) greatreal7 = 1;
        if (greatshort8 == 1 || greatlong8 == 1) greatreal8 = 1;
        if (greatshort9 == 1 || greatlong9 == 1) greatreal9 = 1;
        if (greatshort10 == 1 || greatlong10 == 1) greatreal10 = 1;
        if (greatshort11 == 1 || greatlong11 == 1) greatreal11 = 1;
        if (greatshort12 == 1 || greatlong12 == 1) greatreal12 = 1;
        if (greatshort13 == 1 || greatlong13 == 1) greatreal13 = 1;
        if (greatshort14 == 1 || greatlong14 == 1) greatreal14 = 1;
        if (greatshort15 == 1 || greatlong15 == 1) greatreal15 = 1;
        if (greatshort16 == 1 || greatlong16 == 1) greatreal16 = 1;
        if (greatshort17 == 1 || greatlong17 == 1) greatreal17 = 1;
        if (greatshort18 == 1 || greatlong18 == 1) greatreal18 = 1;
        if (greatshort19 == 1 || greatlong19 == 1) greatreal19 = 1;
        if (greatshort20 == 1 || greatlong20 == 1) greatreal20 = 1;
        if (greatshort21 == 1 || greatlong21 == 1) greatreal21 = 1;
        if (greatshort22 == 1 || greatlong22 == 1) greatreal22 = 1;
        if (greatshort23 == 1 || greatlong23 == 1) greatreal23 = 1;
        if (greatshort24 == 1 || greatlong24 == 1) greatreal24 = 1;
        if (greatshort25 == 1 || greatlong25 == 1) greatreal25 = 1;
        if (greatshort26 == 1 || greatlong26 == 1) greatreal26 = 1;
        if (greatshort27 == 1 || greatlong27 == 1) greatreal27 = 1;
        if (greatshort28 == 1 || greatlong28 == 1) greatreal28 = 1;
        if (greatshort29 == 1 || greatlong29 == 1) greatreal29 = 1;
        if (greatshort30 == 1 || greatlong30 == 1) greatreal30 = 1;
        if (greatshort31 == 1 || greatlong31 == 1) greatreal31 = 1;
        if (greatshort32 == 1 || greatlong32 == 1) greatreal32 = 1;
        if (greatshort33 == 1 || greatlong33 == 1) greatreal33 = 1;
        if (greatshort34 == 1 || greatlong34 == 1) greatreal34 = 1;
        if (greatshort35 == 1 || greatlong35 == 1) greatreal35 = 1;
        if (greatshort36 == 1 || greatlong36 == 1) greatreal36 = 1;
        if (greatshort37 == 1 || greatlong37 == 1) greatreal37 = 1;
        if (greatshort38 == 1 || greatlong38 == 1) greatreal38 = 1;
        if (greatshort39 == 1 || greatlong39 == 1) greatreal39 = 1;
        if (greatshort40 == 1 || greatlong40 == 1) greatreal40 = 1;
        if (greatshort41 == 1 || greatlong41 == 1) greatreal41 = 1;
        if (greatshort42 == 1 || greatlong42 == 1) greatreal42 = 1;
    }

    private long LandInUse() =>
        LandOf(Building.House1) * house1 + LandOf(Building.House2) * house2 + LandOf(Building.House3) * house3
        + LandOf(Building.House4) * house4 + LandOf(Building.House5) * house5 + LandOf(Building.House6) * house6
        + LandOf(Building.Farm1) * farm1 + LandOf(Building.Farm2) * farm2 + LandOf(Building.Farm3) * farm3
        + LandOf(Building.Mine1) * mieraler1 + LandOf(Building.Mine2) * mieraler2 + LandOf(Building.OilWell1) * oiler1
        + LandOf(Building.OilWell2) * oiler2 + LandOf(Building.CoalMine1) * coaler1 + LandOf(Building.CoalMine2) * coaler2
        + LandOf(Building.UraniumMine) * uraniumer1 + LandOf(Building.Wind) * elewind + LandOf(Building.CoalPlant) * elecoal
        + LandOf(Building.OilPlant) * eleoil + LandOf(Building.Sun) * elesun + LandOf(Building.Nuclear) * eleuranium
        + LandOf(Building.StreetTrees) * clean1 + LandOf(Building.Recycling) * clean2 + LandOf(Building.Purification) * clean3
        + LandOf(Building.Metal) * metaler + LandOf(Building.Alloy) * alloyer + LandOf(Building.Refinery) * reoiler
        + LandOf(Building.Fuel) * fueler + LandOf(Building.Plastic) * plasticer + LandOf(Building.Processor) * processer
        + LandOf(Building.Computer) * computerer + LandOf(Building.Elementary) * school1 + LandOf(Building.Middle) * school2
        + LandOf(Building.High) * school3 + LandOf(Building.University) * school4 + LandOf(Building.Graduate) * school6
        + LandOf(Building.Institute) * school5 + LandOf(Building.Temple1) * temple1 + LandOf(Building.Temple2) * temple2
        + LandOf(Building.Temple3) * temple3 + LandOf(Building.Temple4) * temple4 + LandOf(Building.BusStation) * busstation
        + LandOf(Building.TrainStation) * trainstation + LandOf(Building.Airport) * airport + LandOf(Building.Ferry) * ferry
        + LandOf(Building.Shop1) * shop1 + LandOf(Building.Shop2) * shop2 + LandOf(Building.Shop3) * shop3
        + LandOf(Building.Casino1) * casino1 + LandOf(Building.Casino2) * casino2 + LandOf(Building.Casino3) * casino3
        + LandOf(Building.Casino4) * casino4;

    private long WorkersDemanded() =>
        5 * farm1 + 8 * farm2 + 10 * farm3 + 40 * mieraler1 + 25 * mieraler2 + 80 * oiler1 + 45 * oiler2
        + 70 * coaler1 + 30 * coaler2 + 60 * uraniumer1 + 3 * elewind + 40 * elecoal + 40 * eleoil + 3 * elesun
        + 40 * eleuranium + 30 * clean2 + 190 * metaler + 300 * alloyer + 110 * reoiler + 100 * fueler
        + 160 * plasticer + 200 * processer + 300 * computerer + 10 * school1 + 25 * school2 + 45 * school3
        + 60 * school4 + 150 * school5 + 100 * school6 + 15 * temple1 + 25 * temple2 + 45 * temple3 + 100 * temple4
        + 20 * busstation + 55 * trainstation + 200 * airport + 180 * ferry + 35 * (shop1 + shop2 + shop3)
        + 50 * casino1 + 75 * casino2 + 110 * casino3 + 200 * casino4;
}
