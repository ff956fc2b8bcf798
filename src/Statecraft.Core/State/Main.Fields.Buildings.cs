namespace Statecraft.Core;

// Housing, farms, extraction, power, environment and industry.
public partial class Main
{
    // Housing: counts, prices, growth factor in percent.
    public long house1, house2, house3, house4, house5, house6;
    public long prpeople1, prpeople2, prpeople3, prpeople4, prpeople5, prpeople6;
    public long pluspluspeole;

    // Farms: counts, food per farm, prices, food factor in percent.
    public long farm1, farm2, farm3, pfarm1, pfarm2, pfarm3, prfarm1, prfarm2, prfarm3, plusfarm;

    // Resources and extraction.
    public long mineral, coal, oil, uranium, turnmineral, turncoal, turnoil, turnuranium;
    public long mieraler1, mieraler2, oiler1, oiler2, coaler1, coaler2, uraniumer1;
    public long pmieraler1, pmieraler2, poiler1, poiler2, pcoaler1, pcoaler2, puraniumer1;
    public long prmieraler1, prmieraler2, proiler1, proiler2, prcoaler1, prcoaler2, pruraniumer1;
    // Deposits owned, land still purchasable, free deposits.
    public long cboilground, cbcoalground, cburaniumground, cbground, oilground, coalground, uraniumground;
    // Net balance of each good per turn, for the display.
    public long rtmineral, rtoil, rtcoal, rturanium, rtmetal, rtalloy, rtreoil, rtfuel;
    public long rtplastic, rtprocess, rtcomputer;

    // Electricity.
    public long electric, useelectric, turnele, celectric, oelectric, uelectric, eleeff, uraeff;
    public long elewind, elecoal, eleoil, elesun, eleuranium;
    public long pelewind, pelecoal, peleoil, pelesun, peleuranium;
    public long prelewind, prelecoal, preleoil, prelesun, preleuranium;

    // Environment.
    public long dirty, maxdirty, turndirty, turnclean, realdirty, dirtyeff, realdirtyeff;
    public long clean1, clean2, clean3;

    // Industry: stocks, factory counts, capacity per factory, prices, capacity of a turn.
    public long metal, alloy, reoil, fuel, plastic, process, computer;
    public long metaler, alloyer, reoiler, fueler, plasticer, processer, computerer;
    public long pmetaler, palloyer, preoiler, pfueler, pplasticer, pprocesser, pcomputerer;
    public long prmetaler, pralloyer, prreoiler, prfueler, prplasticer, prprocesser, prcomputerer;
    public long maxmetal, maxalloy, maxreoil, maxfuel, maxplastic, maxprocess, maxcomputer;
}
