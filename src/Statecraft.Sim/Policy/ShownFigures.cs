using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// Figures the state keeps but no label shows, worked out as a player at the window works them
// out: the running costs from the army's upkeep and every building's count times the upkeep its
// row shows, the tax from the income before them, the electricity demand from every building's
// count times what its encyclopedia entry says it uses.
internal static class ShownFigures
{
    public static long RunningCosts(Main game)
    {
        long costs = game.minusarmygold;
        foreach (var kind in BuildingInfo.All)
        {
            costs += kind.Upkeep * StateFields.Get(game, kind.CountIndex);
        }
        return costs;
    }

    // The income before the running costs and the casinos' takings.
    public static long Tax(Main game) => game.realtax - game.echocasino + RunningCosts(game);

    public static long ElectricityDemand(Main game)
    {
        long demand = 0;
        foreach (var kind in BuildingInfo.All)
        {
            demand += kind.Electricity * StateFields.Get(game, kind.CountIndex);
        }
        return demand;
    }

    // The share of the running costs the treasury covers, in percent.
    public static long MoneyCover(Main game)
    {
        long costs = RunningCosts(game);
        return costs >= 1 ? Math.Clamp(game.money * 100 / costs, 0, 100) : 100;
    }
}
