using Statecraft.Core;

namespace Statecraft.Sim.Policy;

// What only the strong player does: temples, and their faith sold for money.
internal sealed partial class CarefulPolicy
{
    // The whole stock of faith, the fourth of the religion panel's sale buttons.
    private static readonly Action<Main> SellAllFaith =
        HandlerBinder.Bind(SellFaithHandler, FaithInfo.SaleButtons + 1) ?? throw new InvalidOperationException($"the game has no button '{SellFaithHandler}'");

    private const string SellFaithHandler = "jMsellfaith";

    private void SellFaith()
    {
        if (game.faith > 0)
        {
            screen.Press(SellFaithHandler, SellAllFaith);
        }
    }

    // The temples, largest first: their faith, sold, pays for them within a few dozen turns and
    // costs no upkeep. One a turn, from money beyond the reserve, on free land, with people to staff it.
    private static readonly Action<Main>[] BuildTemple =
        [.. Enumerable.Range(1, Temples).Select(k => HandlerBinder.Bind(TempleHandler, k) ?? throw new InvalidOperationException($"the game has no button '{TempleHandler}'"))];

    private const string TempleHandler = "yBuytemple";

    private const int Temples = 4;

    // Free land a temple leaves for the houses and farms.
    private const long TempleLandKept = 50;

    private void Temple()
    {
        for (int k = Temples; k >= 1; k--)
        {
            var temple = BuildingInfo.Of(Building.Temple1 + (k - 1));
            if (CanSpend(temple.Price(game)) && game.realground >= temple.Land + TempleLandKept && Staffed(temple.Id))
            {
                screen.Press(TempleHandler, BuildTemple[k - 1]);
                return;
            }
        }
    }
}
