using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One of the five governments besides democracy, the default that needs nobody.</summary>
/// <param name="Number">The government, 1..5 (`whatdemo`): plutocracy, republic, socialism, technocracy, military rule.</param>
/// <param name="UnlockedBy">The great person (1..42) whose holding lifts the cover over the government's button.</param>
public sealed record GovernmentInfo(int Number, int UnlockedBy)
{
    public const int Count = 5;

    // By number − 1, read from the active rules.
    public static ImmutableArray<GovernmentInfo> All => Ruleset.Active.Governments;
}
