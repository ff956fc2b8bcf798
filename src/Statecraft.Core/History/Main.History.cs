namespace Statecraft.Core;

// The nation's history: recorded after every turn, kept with the save, started afresh by a new game.
public partial class Main
{
    private NationHistory? history;

    public NationHistory History => history ??= new NationHistory(platform.History);

    // The whole army's strength: every group of the player's.
    internal long PlayerArmyPower()
    {
        long total = 0;
        for (int j = 1; j <= ArmyGroups; j++)
        {
            total += PlayerGroupPower(j);
        }
        return total;
    }

    internal long RivalArmyPower(int k)
    {
        long total = 0;
        for (int j = 1; j <= ArmyGroups; j++)
        {
            total += EArmy(j, k);
        }
        return total;
    }
}
