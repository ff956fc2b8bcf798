using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One of the fifteen landmarks of the culture panel.</summary>
/// <param name="Number">The landmark, 1..15 (`landmark`k); its button's code is 3000 + the number.</param>
/// <param name="Price">Money the landmark costs.</param>
public sealed record LandmarkInfo(int Number, long Price)
{
    public const int Count = 15;

    // By number − 1, read from the active rules.
    public static ImmutableArray<LandmarkInfo> All => Ruleset.Active.Landmarks;

    public static LandmarkInfo Of(int number) => All[number - 1];
}

/// <summary>The culture panel's limits.</summary>
/// <param name="MostLandmarks">Landmarks a nation may build in one game.</param>
public sealed record CulturePanelInfo(long MostLandmarks)
{
    // Read from the active rules.
    public static CulturePanelInfo Current => Ruleset.Active.CulturePanel;
}
