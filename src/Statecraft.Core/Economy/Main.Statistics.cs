/*
 * Turns the nation's counts, rule tables and summed bonuses into per-turn figures, all kept as
 * fields of the one Main object. The stages build on each other in the order of their step
 * numbers: StatisticsBeforeClock, StatisticsAfterClock, StatisticsAfterTurnDue, then
 * GreatPersonFlags. The efficiencies set in the later stages (realdirtyeff, workeff, eleeff,
 * uraeff) are percentages that the first stage reads, so production and combat power follow a
 * shortage one pass later. Bonuses are summed once in step 3 and looked up from the shared array
 * afterwards. Moving a step can therefore change results even where the formula stays the same.
 */
namespace Statecraft.Core;

// The statistics recomputed from the state every frame. The turn step books them once per turn.
// Every division truncates toward zero exactly where it is written; products are formed left to
// right, so "a * b / 100 * c / 100" truncates twice on purpose.
public partial class Main
{
    // The columns of the building and unit tables that every frame reads, as arrays by kind: the
    // sums below stay plain field loads times array reads, as cheap as the literals they replace.
    private static readonly RuleDerived<long[]> buildingLand = new(r => [.. r.Buildings.Select(b => b.Land)]);
    /// <summary>
    /// The array position is the numeric value of the enum member, so the rows of Buildings must
    /// stand in the order of the Building enum; a row out of place would give its figures to
    /// another kind.
    /// </summary>
    private static readonly RuleDerived<long[]> buildingUpkeep = new(r => [.. r.Buildings.Select(b => b.Upkeep)]);
    private static readonly RuleDerived<long[]> buildingElectricity = new(r => [.. r.Buildings.Select(b => b.Electricity)]);
    private static readonly RuleDerived<long[]> buildingBurns = new(r => [.. r.Buildings.Select(b => b.Burns)]);
    private static readonly RuleDerived<long[]> buildingPeople = new(r => [.. r.Buildings.Select(b => b.People)]);
    /// <summary>
    /// Narrowed to float here because step 6 adds up growth in single precision.
    /// </summary>
    private static readonly RuleDerived<float[]> buildingGrowth = new(r => [.. r.Buildings.Select(b => (float)b.Growth)]);
    /// <summary>
    /// Summed through OverBuildings, as land and pollution are. That method names each kind by
    /// hand, so a new building demands no workers until it has a term there.
    /// </summary>
    private static readonly RuleDerived<long[]> buildingWorkers = new(r => [.. r.Buildings.Select(b => b.Workers)]);
    private static readonly RuleDerived<long[]> buildingPollution = new(r => [.. r.Buildings.Select(b => b.Pollution)]);
    private static readonly RuleDerived<long[]> buildingCleaning = new(r => [.. r.Buildings.Select(b => b.Cleaning)]);
    private static readonly RuleDerived<long[]> buildingResearch = new(r => [.. r.Buildings.Select(b => b.Research)]);
    /// <summary>
    /// Indexed by the Unit enum and summed by OverArmy, which also lists the kinds by hand; a new
    /// unit costs nothing until a term is added there.
    /// </summary>
    private static readonly RuleDerived<long[]> unitUpkeep = new(r => [.. r.Units.Select(u => u.Upkeep)]);
    private static readonly RuleDerived<long[]> unitFuel = new(r => [.. r.Units.Select(u => u.Fuel)]);
    private static readonly RuleDerived<long[]> unitUranium = new(r => [.. r.Units.Select(u => u.Uranium)]);

    private static long UpkeepOf(Building kind) => buildingUpkeep.Value[(int)kind];

    private static long ElectricityOf(Building kind) => buildingElectricity.Value[(int)kind];

    // The coal, oil or uranium one plant of the kind burns per turn.
    private static long BurnsOf(Building kind) => buildingBurns.Value[(int)kind];

    /// <summary>
    /// The burn of a fully staffed plant; step 14 scales it by workeff.
    /// </summary>
    private static long CoalPerPlant => BurnsOf(Building.CoalPlant);

    private static long OilPerPlant => BurnsOf(Building.OilPlant);

    private static long UraniumPerPlant => BurnsOf(Building.Nuclear);

    // Only the third submarine and the second carrier run on uranium.
    private static long SubmarineUranium => unitUranium.Value[(int)Unit.Submarine3];

    private static long CarrierUranium => unitUranium.Value[(int)Unit.Aircraft2];

    private static long PeopleOf(Building kind) => buildingPeople.Value[(int)kind];

    private static float GrowthOf(Building kind) => buildingGrowth.Value[(int)kind];

    private static long CleaningOf(Building kind) => buildingCleaning.Value[(int)kind];

    /// <summary>
    /// Step 21 does not look the institute up here: its research comes from pstudy, which step 15
    /// builds from the institute's starting output and a bonus.
    /// </summary>
    private static long ResearchOf(Building kind) => buildingResearch.Value[(int)kind];

    // The sums of the bonuses of every figure, by figure, as the state stood when they were last
    // summed: once a frame when the statistics begin, and in the turn.
    private readonly long[] bonuses = new long[EffectTerms.Targets];

    /// <summary>
    /// Reads the stored sum, not the live state: a field changed after SumBonuses has no influence
    /// until the next sum. A figure without effects reads as 0. The target's enum value is the
    /// index, so the values must run from 0 without gaps to fit the array.
    /// </summary>
    private long Bonus(EffectTarget target) => bonuses[(int)target];

    /// <summary>
    /// The compiled method stores a fresh total for every target, starting from 0, so the array
    /// needs no clearing and a second call does not double anything.
    /// </summary>
    private void SumBonuses() => EffectTerms.Active.Fill(this, bonuses);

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
        // Each plane type is held to its own carrier type, so spare room on aircraft1 does not
        // help craftfly2. Planes above the limit are dropped from the count itself, and without
        // carriers it falls to 0. This comes first so that upkeep in step 19 and power in step 20
        // work with the reduced count.
        craftfly2 = Math.Min(craftfly2, UnitInfo.Of(Unit.Craftfly2).PlanesPerCarrier * aircraft2);

        // 2. Stocks never stay below zero.
        if (food < 0) food = 0;
        // Settled before tax, food and the worker supply read it. As with the other stocks, the
        // size of a shortfall is forgotten: -30 becomes 0 and is not carried on as a debt.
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
            // Reached for any value other than 1 and 2.
            echonoselect1 = echonoselect2 = 0;
        }
        whatisdemo(whatdemo);
        GovernmentCovers();

        // The research items that raise the tax; with the flags above, everything the bonuses are
        // switched by is settled for this frame.
        plustax1 = studylock8 == 2 ? 1 : 0;
        plustax2 = studylock9 == 2 ? 1 : 0;
        plustax3 = studylock10 == 2 ? 1 : 0;
        // Fills the array from the fields as they stand at this moment. It has to follow the flags
        // above and come before step 4, the first to call Bonus; an effect that reads a field set
        // further down sees the value of the previous pass.
        SumBonuses();

        // 4. Tax: the rate's bonus level adds one point per level above the first.
        long ptax = (bonus1 - 1) + 100 + Bonus(EffectTarget.Tax);
        // plustax still holds what step 18 wrote in the previous pass. With 1000 people, plustax
        // 105 and ptax 103 (level 2 and a bonus of 2), 1000 * 105 / 100 = 1050, then 1050 * 103 /
        // 100 = 1081. The flat income and the landmark part are added afterwards, so neither
        // percentage raises them; rrculture3 counts a tenth, cut to a whole number, so 19 adds 1.
        tax = (people * plustax / 100) * ptax / 100 + Bonus(EffectTarget.TaxIncome)
            + (rrculture1 + rrculture2 + rrculture3 / 10) * landmark3;

        // 5. Population capacity.
        maxpeople = (PeopleOf(Building.House1) * house1 + PeopleOf(Building.House2) * house2
            + PeopleOf(Building.House3) * house3 + PeopleOf(Building.House4) * house4
            + (PeopleOf(Building.House5) * house5 + PeopleOf(Building.House6) * house6) * eleeff / 100)
            * (100 + Bonus(EffectTarget.PopulationCapacity)) / 100;

        // 6. Population growth, in single precision: every operation rounds to float. The electric
        // houses' growth is scaled by the supply in whole people before it joins the sum.
        float g = (float)house1 * GrowthOf(Building.House1);
        // Added one kind at a time, since float addition rounds after each term: regrouping these
        // lines could shift the sum across a whole number and change the growth after the cast
        // below.
        g += (float)house2 * GrowthOf(Building.House2);
        g += (float)house3 * GrowthOf(Building.House3);
        g += (float)house4 * GrowthOf(Building.House4);
        // The cast to long cuts the growth per house before it is multiplied: 2.5 counts as 2, so
        // three such houses at 50 percent supply add 2 * 3 * 50 / 100 = 3.
        g += (float)(((long)GrowthOf(Building.House5) * house5 + (long)GrowthOf(Building.House6) * house6) * eleeff / 100);
        // Both factors are percentages applied left to right: 200 at realdirtyeff 90 and
        // pluspluspeole 110 gives 180, then about 198. realdirtyeff comes from
        // StatisticsAfterClock of the previous pass.
        g = g * (float)realdirtyeff / 100f * (float)pluspluspeole / 100f;
        // Cuts the fraction before the bonus is applied, so the rest of the step is whole-number
        // arithmetic.
        long growth = (long)g;
        // Growth of 198 with a 10 percent bonus gives 217; PeoplePerTurn is then added flat,
        // untouched by the percentage and by pollution.
        pluspeople = growth * (100 + Bonus(EffectTarget.PopulationGrowth)) / 100 + Bonus(EffectTarget.PeoplePerTurn);

        // 7. Food.
        long farmed = (((pfarm1 + Bonus(EffectTarget.FieldFood)) * farm1 + pfarm2 * farm2 + eleeff * farm3 * pfarm3 / 100)
            * realdirtyeff / 100 * workeff / 100) * plusfarm / 100;
        // Level 1 of bonus2 adds nothing, each further level one point, and the Food bonus joins
        // the same sum rather than compounding with it.
        long pfood = (bonus2 - 1) + 100 + Bonus(EffectTarget.Food);
        // A net figure: one food per person is taken off after the percentage, so bonuses do not
        // raise consumption. 500 farmed at 110 percent for 600 people gives 550 - 600 = -50; a
        // negative result is kept.
        turnfood = farmed * pfood / 100 - people;

        // 8. Free land.
        realground = ground - OverBuildings(buildingLand.Value);

        // 9. Workers demanded.
        workman = OverBuildings(buildingWorkers.Value) * (100 + Bonus(EffectTarget.Workers)) / 100;

        // 10. Extraction.
        long pres = (bonus3 - 1) + 100 + Bonus(EffectTarget.Extraction);
        // The first mine works without power, the second is scaled by eleeff, and workeff scales
        // both. With 4 first mines at 10, 3 second mines at 20, eleeff 50 and workeff 80: 40 + 30
        // = 70, then 56. The general and the mineral bonus are added before multiplying, so 105
        // and 10 make 115 percent, and 56 becomes 64. Oil and coal follow the same pattern.
        turnmineral = (pmieraler1 * mieraler1 + eleeff * pmieraler2 * mieraler2 / 100) * workeff / 100
            * (pres + Bonus(EffectTarget.Mineral)) / 100;
        turnoil = (poiler1 * oiler1 + eleeff * poiler2 * oiler2 / 100) * workeff / 100
            * (pres + Bonus(EffectTarget.Oil)) / 100;
        turncoal = (pcoaler1 * coaler1 + eleeff * pcoaler2 * coaler2 / 100) * workeff / 100
            * (pres + Bonus(EffectTarget.Coal)) / 100;
        // Differs from the three above: there is one kind of mine, it needs no electricity, and
        // the UraniumMines bonus is a separate factor that compounds with the extraction bonus. An
        // output of 20 with 50 percent there and 110 percent after gives 30, then 33.
        turnuranium = ((uraniumer1 * workeff * puraniumer1 / 100) * (100 + Bonus(EffectTarget.UraniumMines)) / 100)
            * (pres + Bonus(EffectTarget.Uranium)) / 100;

        // 11. Electricity demand.
        useelectric = ElectricityOf(Building.House5) * house5 + ElectricityOf(Building.House6) * house6
            + ElectricityOf(Building.Farm3) * farm3 + ElectricityOf(Building.Mine2) * mieraler2
            + ElectricityOf(Building.OilWell2) * oiler2 + ElectricityOf(Building.CoalMine2) * coaler2
            + ElectricityOf(Building.Plastic) * plasticer + ElectricityOf(Building.Processor) * processer
            + ElectricityOf(Building.Computer) * computerer;

        // 12. Pollution and cleaning.
        maxdirty = Bonus(EffectTarget.PollutionCapacity);
        // Trees and purification work at full strength, while recycling depends on staff and
        // money. Two percentages multiplied call for the divisor 10000: workeff 80, 5 plants,
        // moneyeff 50 and 10 points each give 200000 / 10000 = 20. The percentage at the end also
        // raises the flat cleaning points.
        turnclean = (Bonus(EffectTarget.CleaningPoints) + CleaningOf(Building.StreetTrees) * clean1
            + workeff * clean2 * moneyeff * CleaningOf(Building.Recycling) / 10000 + CleaningOf(Building.Purification) * clean3)
            * (100 + Bonus(EffectTarget.Cleaning)) / 100;
        turndirty = OverBuildings(buildingPollution.Value);
        // Falls below zero when cleaning exceeds pollution; it is not cut off here.
        realdirty = turndirty - turnclean;

        // 13. Factory capacities.
        long pind = (bonus4 - 1) + 100 + Bonus(EffectTarget.Industry);
        // Added to the general industry percentage, not multiplied with it. This one serves metal
        // and alloy, the next one oil products, fuel and plastic.
        long smelting = pind + Bonus(EffectTarget.Smelting);
        long refining = pind + Bonus(EffectTarget.Refining);
        // Multiplying before dividing keeps precision: workeff 50, 3 factories and an output of 15
        // give 2250 / 100 = 22, and at 110 percent 24. Stocks of raw material are not looked at;
        // this is a capacity.
        maxmetal = workeff * metaler * pmetaler / 100 * smelting / 100;
        maxalloy = workeff * alloyer * palloyer / 100 * smelting / 100;
        maxreoil = workeff * reoiler * preoiler / 100 * refining / 100;
        maxfuel = workeff * fueler * pfueler / 100 * refining / 100;
        // Needs electricity as well as workers, so eleeff enters as a further factor with its own
        // truncation; processors and computers do the same.
        maxplastic = workeff * plasticer * pplasticer / 100 * eleeff / 100 * refining / 100;
        long phigh = pind + Bonus(EffectTarget.HighTech);
        maxprocess = workeff * processer * pprocesser / 100 * eleeff / 100 * phigh / 100;
        maxcomputer = workeff * computerer * pcomputerer / 100 * eleeff / 100 * phigh / 100;

        // 14. Net balance of every good, for the display.
        long w = workeff, e = eleeff;
        // Each balance is income or capacity less what the consumers would take, without regard to
        // the stock in hand, so it may be negative. No stock is changed in this step. One mineral
        // goes into each unit of metal.
        rtmineral = turnmineral - maxmetal;
        // The plants burn in proportion to workeff: 10 oil each, workeff 80 and 5 plants make 4000
        // / 100 = 40. Refined oil and fuel then take one oil per unit of capacity.
        rtoil = turnoil - OilPerPlant * w * eleoil / 100 - maxreoil - maxfuel;
        rtcoal = turncoal - CoalPerPlant * w * elecoal / 100 - maxmetal - maxalloy;
        // The plants' burn shrinks with workeff, while the need of submarines and carriers is
        // taken in full.
        rturanium = turnuranium - UraniumPerPlant * w * eleuranium / 100 - UraniumNeed();
        rtmetal = maxmetal - maxalloy * w / 100;
        rtalloy = maxalloy - maxprocess - maxcomputer * w / 100;
        rtreoil = maxreoil - maxplastic * w / 100;
        rtfuel = maxfuel - minusarmyfuel * w / 100;
        rtplastic = maxplastic - maxprocess * w / 100 * e / 100;
        rtprocess = maxprocess - maxcomputer * w / 100 * e / 100;
        rtcomputer = maxcomputer * w / 100 * e / 100;

        // 15. Research per institute.
        pstudy = BuildingInfo.Of(Building.Institute).StartOutput + Bonus(EffectTarget.InstituteResearch);

        // 16. Wars.
        n = isitwar1 + isitwar2 + isitwar3 + isitwar4 + isitwar5 + isitwar6 + isitwar7 + isitwar8
            + isitwar9 + isitwar10 + isitwar11 + isitwar12 + isitwar13 + isitwar14 + isitwar15;
        // The isitwar fields act as multipliers: 0 removes a rival and 1 counts it whole, so hit
        // points of 500 and 300 with flags 1 and 0 give 500.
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
        plustax = 100 + Bonus(EffectTarget.TaxResearch);

        // 19. Army upkeep.
        minusarmygold = OverArmy(unitUpkeep.Value);
        // Step 14 has already read this field, so a change in the army reaches the fuel balance
        // one pass later.
        minusarmyfuel = OverArmy(unitFuel.Value);

        // 20. Combat power of the unit groups.
        long f = fueleff, m = moneyeff;
        // Fuel and money weaken just the third marine type; the first two fight at full power
        // whatever the supply. The group bonus then raises the whole sum.
        smarinepower = (marine3 * pmarine3 * f / 100 * m / 100 + marine1 * pmarine1 + marine2 * pmarine2)
            * (100 + Bonus(EffectTarget.MarinePower)) / 100;
        // All tank types depend on fuel and money. The two percentages share one division by
        // 10000, which truncates once: 3 * 50 * 70 / 10000 gives 1, where dividing by 100 after
        // each factor would give 0.
        stankpower = (tank1 * ptank1 + tank2 * ptank2 + tank3 * ptank3) * f * m / 10000
            * (100 + Bonus(EffectTarget.TankPower)) / 100;
        // Fuel matters for the third type alone, but money scales the whole group, unlike the
        // marines. Anti-tank units follow the same pattern.
        sartpower = ((art3 * part3 * f / 100 + art1 * part1 + art2 * part2) * m / 100)
            * (100 + Bonus(EffectTarget.ArtilleryPower)) / 100;
        santipower = ((anti3 * panti3 * f / 100 + anti1 * panti1 + anti2 * panti2) * m / 100)
            * (100 + Bonus(EffectTarget.AntiTankPower)) / 100;
        sflypower = (fly1 * pfly1 + fly2 * pfly2 + fly3 * pfly3) * f * m / 10000
            * (100 + Bonus(EffectTarget.FighterPower)) / 100;
        sbomberpower = (bomber1 * pbomber1 + bomber2 * pbomber2 + bomber3 * pbomber3) * f * m / 10000
            * (100 + Bonus(EffectTarget.BomberPower)) / 100;
        sdestroyerpower = (destroyer1 * pdestroyer1 + destroyer2 * pdestroyer2 + destroyer3 * pdestroyer3) * f * m / 10000
            * (100 + Bonus(EffectTarget.DestroyerPower)) / 100;
        scruiserpower = (cruiser1 * pcruiser1 + cruiser2 * pcruiser2 + cruiser3 * pcruiser3) * f * m / 10000
            * (100 + Bonus(EffectTarget.CruiserPower)) / 100;
        // The third type is also scaled by its uranium supply before fuel and money apply to the
        // group. uraeff was set by StatisticsAfterTurnDue in the previous pass.
        ssubmarinepower = (submarine1 * psubmarine1 + submarine2 * psubmarine2 + submarine3 * psubmarine3 * uraeff / 100)
            * f * m / 10000 * (100 + Bonus(EffectTarget.SubmarinePower)) / 100;
        var carrier1 = UnitInfo.Of(Unit.Aircraft1);
        var carrier2 = UnitInfo.Of(Unit.Aircraft2);
        // Carrier power is taken from the unit rules instead of a state field, and no group bonus
        // is applied. The second carrier alone depends on uranium.
        saircraftpower = (carrier1.FixedPower * aircraft1 + carrier2.FixedPower * aircraft2 * uraeff / 100) * f * m / 10000;
        // Hit points follow from the counts alone; lack of fuel, money or uranium does not lower
        // them.
        aircrafthp = carrier1.Hp * aircraft1 + carrier2.Hp * aircraft2;
        // Uses the plane counts already limited by carrier capacity in step 1.
        scraftflypower = (craftfly1 * pcraftfly1 + craftfly2 * pcraftfly2) * f * m / 10000;

        // 21. Research.
        long schools = ResearchOf(Building.Elementary) * school1 + ResearchOf(Building.Middle) * school2
            + ResearchOf(Building.High) * school3 + ResearchOf(Building.University) * school4
            + ResearchOf(Building.Graduate) * school6 + pstudy * school5 * moneyeff / 100;
        // One shared percentage for research, with bonus5 adding a point for each level above the
        // first.
        long psci = (bonus5 - 1) + 100 + Bonus(EffectTarget.Research);
        // The flat points do not depend on staffing, yet the percentage raises them too: 250 from
        // schools at workeff 80 is 200, plus 10 is 210, and at 120 percent 252.
        turnstudy = (schools * workeff / 100 + Bonus(EffectTarget.ResearchPoints)) * psci / 100;

        // 22. Free deposits.
        oilground = cboilground - oiler1 - oiler2;
        // Both kinds of mine take one deposit each: 10 deposits with 3 and 4 mines leave 3.
        coalground = cbcoalground - coaler1 - coaler2;
        uraniumground = cburaniumground - uraniumer1;
    }

    // Steps 23 to 25 up to the running costs: casino money, pollution efficiency, running costs.
    private void StatisticsAfterClock()
    {
        // Stands ahead of the line that reads dechocasino for the running costs and of the next
        // stage, which reads echocasino for the income.
        TourismMoney();
        long penaltyFrom = EconomyInfo.Current.PollutionPenaltyFrom;
        // Each point of dirtyeff above the threshold costs one percent. With a threshold of 80, a
        // value of 95 gives 85, while 80 itself still gives 100, so the two cases join without a
        // jump. Population growth and food use the result in the next pass.
        realdirtyeff = dirtyeff < penaltyFrom ? 100 : 100 + penaltyFrom - dirtyeff;
        // Uses the army upkeep from step 19, so StatisticsBeforeClock has to run first.
        mcost = minusarmygold + dechocasino + BuildingUpkeep();
    }

    // Steps 25 to 27: net income, the efficiencies and the pooled enemy strength.
    private void StatisticsAfterTurnDue()
    {
        // Negative when the running costs exceed tax and casino income.
        realtax = tax + echocasino - mcost;

        // Without demand there is nothing to divide by, so the division is skipped and workeff
        // keeps its last value. The guards on electricity and uranium work the same way.
        if (workman >= 1)
        {
            // The share of jobs that can be filled: 450 people for 600 jobs give 75. Surplus
            // people do not lift it above 100.
            workeff = Math.Clamp(people * 100 / workman, 0, 100);
        }
        if (useelectric >= 1)
        {
            eleeff = Math.Clamp(electric / useelectric + turnele + useelectric, 0, 100);
        }
        long uraniumNeed = UraniumNeed();
        if (uraniumNeed >= 1)
        {
            // A stock of 30 against a need of 40 gives 75; a stock that covers one turn's need or
            // more gives 100.
            uraeff = Math.Clamp(uranium * 100 / uraniumNeed, 0, 100);
        }

        PoolEnemyStrength();
    }

    // The strength of every army group pooled over the rivals at war.
    internal void PoolEnemyStrength()
    {
        // In earmy1s2 the first number is the army group and the second the rival, and the group
        // number matches that of ewarpower. With strengths 200 and 300 and war flags 1 and 0, the
        // pool is 200. Each line assigns afresh, so calling the method again adds nothing twice.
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
        // The last of eleven groups, each over the same fifteen rivals. Another rival would need a
        // term in every line here and in both sums of step 16.
        ewarpower11 = earmy11s1 * isitwar1 + earmy11s2 * isitwar2 + earmy11s3 * isitwar3 + earmy11s4 * isitwar4 + earmy11s5 * isitwar5 + earmy11s6 * isitwar6 + earmy11s7 * isitwar7 + earmy11s8 * isitwar8 + earmy11s9 * isitwar9 + earmy11s10 * isitwar10 + earmy11s11 * isitwar11 + earmy11s12 * isitwar12 + earmy11s13 * isitwar13 + earmy11s14 * isitwar14 + earmy11s15 * isitwar15;
    }

    // Step 28: a great person bought either way takes effect; the flag is never cleared here.
    private void GreatPersonFlags()
    {
        // All three fields in a line carry the same number, which ties the purchase to its person.
        // Having both purchase flags set gives the same 1 as having one, and running the method
        // again changes nothing.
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

    // A column of the building table summed over the buildings: the value per building times the count.
    private long OverBuildings(long[] perKind) =>
        perKind[(int)Building.House1] * house1 + perKind[(int)Building.House2] * house2 + perKind[(int)Building.House3] * house3
        + perKind[(int)Building.House4] * house4 + perKind[(int)Building.House5] * house5 + perKind[(int)Building.House6] * house6
        + perKind[(int)Building.Farm1] * farm1 + perKind[(int)Building.Farm2] * farm2 + perKind[(int)Building.Farm3] * farm3
        + perKind[(int)Building.Mine1] * mieraler1 + perKind[(int)Building.Mine2] * mieraler2 + perKind[(int)Building.OilWell1] * oiler1
        + perKind[(int)Building.OilWell2] * oiler2 + perKind[(int)Building.CoalMine1] * coaler1 + perKind[(int)Building.CoalMine2] * coaler2
        + perKind[(int)Building.UraniumMine] * uraniumer1 + perKind[(int)Building.Wind] * elewind + perKind[(int)Building.CoalPlant] * elecoal
        + perKind[(int)Building.OilPlant] * eleoil + perKind[(int)Building.Sun] * elesun + perKind[(int)Building.Nuclear] * eleuranium
        + perKind[(int)Building.StreetTrees] * clean1 + perKind[(int)Building.Recycling] * clean2 + perKind[(int)Building.Purification] * clean3
        + perKind[(int)Building.Metal] * metaler + perKind[(int)Building.Alloy] * alloyer + perKind[(int)Building.Refinery] * reoiler
        + perKind[(int)Building.Fuel] * fueler + perKind[(int)Building.Plastic] * plasticer + perKind[(int)Building.Processor] * processer
        + perKind[(int)Building.Computer] * computerer + perKind[(int)Building.Elementary] * school1 + perKind[(int)Building.Middle] * school2
        + perKind[(int)Building.High] * school3 + perKind[(int)Building.University] * school4 + perKind[(int)Building.Graduate] * school6
        + perKind[(int)Building.Institute] * school5 + perKind[(int)Building.Temple1] * temple1 + perKind[(int)Building.Temple2] * temple2
        + perKind[(int)Building.Temple3] * temple3 + perKind[(int)Building.Temple4] * temple4 + perKind[(int)Building.BusStation] * busstation
        + perKind[(int)Building.TrainStation] * trainstation + perKind[(int)Building.Airport] * airport + perKind[(int)Building.Ferry] * ferry
        + perKind[(int)Building.Shop1] * shop1 + perKind[(int)Building.Shop2] * shop2 + perKind[(int)Building.Shop3] * shop3
        + perKind[(int)Building.Casino1] * casino1 + perKind[(int)Building.Casino2] * casino2 + perKind[(int)Building.Casino3] * casino3
        + perKind[(int)Building.Casino4] * casino4;
}
