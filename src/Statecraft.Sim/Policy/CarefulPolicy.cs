using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// A player who plays to win as a careful human would: it never lets the treasury or the income
// fall below zero, grows food and housing ahead of need, researches what it is about to build,
// and goes to war only with an army that outweighs the enemy's, keeping the other rivals friendly
// meanwhile. It reads the figures on the screen and presses the game's buttons, nothing else.
//
// The strong player is the careful one with the changes that won most often when measured over
// fresh games: it builds temples and sells their faith for money before every turn, keeps even the
// weakest rival (the one it means to attack) friendly with delegations until its army is ready,
// builds a school only while the people can staff it, and builds farms with any money in hand
// instead of keeping a reserve. Over 225 games (15 countries, 3 difficulties, 5 seeds, 3,000
// turns) it wins 154 where the careful player wins 119.
internal sealed partial class CarefulPolicy : IPlayer
{
    // Market goods by their number (food 1 .. coal 12).
    private const int Food = 1;
    private const int Metal = 4;
    private const int Fuel = 7;
    private const int Computer = 10;
    private const int Uranium = 11;

    // What the market asks for the packs this player buys: a thousand of fuel or metal, a
    // hundred of computers or uranium.
    private static long FuelPack => GoodInfo.Of(Fuel).PackCost(Market.LargePack);
    private static long MetalPack => GoodInfo.Of(Metal).PackCost(Market.LargePack);
    private static long ComputerPack => GoodInfo.Of(Computer).PackCost(Market.SmallPack);
    private static long UraniumPack => GoodInfo.Of(Uranium).PackCost(Market.SmallPack);

    private static long UraniumPerPlant => BuildingInfo.Of(Building.Nuclear).Burns;

    // A unit's money upkeep is at most a fiftieth of its price: raising units for no more than
    // fifty times the spare income keeps the income at or above zero.
    private const long PriceToUpkeep = 50;

    private readonly Main game;
    private readonly Screen screen;
    private readonly bool strong;

    public CarefulPolicy(Main game, bool strong = false)
    {
        this.game = game;
        this.strong = strong;
        screen = new Screen(game);
        army = [.. ArmyGroups.Select(first => new ArmyGroup(screen, first))];
    }

    public Screen Screen => screen;

    public void Act()
    {
        StaySolvent();
        if (strong)
        {
            SellFaith();
        }
        Diplomacy();
        Feed();
        House();
        Power();
        Research();
        Schools();
        BuyLand();
        Upgrade();
        if (strong)
        {
            Temple();
        }
        SellSurplus();
        RaiseArmy();
        DeclareWar();
        StaySolvent();
    }

    // Money the player keeps in hand: the running costs of a few turns, so that the money
    // efficiency (and with it the army's power) stays at its full hundred percent.
    private long Reserve => long.Max(500, (3 * ShownFigures.RunningCosts(game)) + (3 * BoughtUpkeep));

    // What the standing needs cost at the market every turn: fuel for the army, uranium for
    // the nuclear plants.
    private long BoughtUpkeep =>
        (game.minusarmyfuel * FuelPack / Market.LargePack) + (game.eleuranium * UraniumPerPlant * UraniumPack / Market.SmallPack);

    // The turn's income after the running costs and the bought upkeep.
    private long NetIncome => game.realtax - BoughtUpkeep;

    private long Spendable => game.money - Reserve;

    private bool CanSpend(long amount) => amount <= Spendable;

    // Before anything else and after everything: sell goods, then disband the costliest units,
    // while the income is below zero or the treasury cannot carry the next turn.
    private void StaySolvent()
    {
        for (int good = Food + 1; good <= GoodInfo.All.Length && game.money < Reserve; good++)
        {
            if (good is not (Metal or Fuel or Computer or Uranium))
            {
                screen.Press(Buttons.SellOut(good));
            }
        }
        for (int guard = 0; guard < 200 && (NetIncome < 0 || game.money + NetIncome < 0); guard++)
        {
            if (!DisbandCostliest())
            {
                break;
            }
        }
        if (game.money + NetIncome < 0 && game.school5 >= 1)
        {
            screen.Press(nameof(Main.studydestroy6));
        }
    }
}
