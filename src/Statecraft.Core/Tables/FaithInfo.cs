using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>The religion panel's figures: what preachers cost, what faith sells for, how the views rise and what a conquest brings under idol worship.</summary>
/// <param name="MissionaryPrice">Faith one missionary costs; ten cost ten times as much.</param>
/// <param name="ApostlePrice">Faith one apostle costs; ten cost ten times as much.</param>
/// <param name="SalePrice">Money one point of faith sells for.</param>
/// <param name="SaleBlocks">The faith sold by the first three sale buttons (three numbers); the fourth sells all.</param>
/// <param name="ViewStep">Percentage points one upgrade adds to a religious view.</param>
/// <param name="ViewPriceStep">Faith the next upgrade's price rises by for each step the view has reached.</param>
/// <param name="ConquestFaith">Faith each rival conquered brings while the doctrine of idol worship holds.</param>
public sealed record FaithInfo(
    long MissionaryPrice, long ApostlePrice, long SalePrice,
    ImmutableArray<long> SaleBlocks, long ViewStep, long ViewPriceStep, long ConquestFaith)
{
    public const int SaleButtons = 3;

    // Read from the active rules.
    public static FaithInfo Current => Ruleset.Active.Faith;
}
