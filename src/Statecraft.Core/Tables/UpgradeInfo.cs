using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One upgrade bought with research points: each purchase raises the output or combat power and the price of every listed kind by a tenth, and doubles the upgrade's cost.</summary>
/// <param name="Number">The upgrade's number, 1..15: the N of `qgoup`N and `upgradecost`N.</param>
/// <param name="FirstCost">The research points the first purchase takes, laid down into `upgradecost`N at start-up.</param>
/// <param name="Buildings">The building kinds whose output and price the upgrade raises; each must have an output field and a price field.</param>
/// <param name="Units">The unit kinds whose combat power and price the upgrade raises; each must have a power field.</param>
public sealed record UpgradeInfo(int Number, long FirstCost, ImmutableArray<Building> Buildings, ImmutableArray<Unit> Units)
{
    // The upgrade screen has fifteen upgrades, each with its cost field.
    public const int Count = 15;
}
