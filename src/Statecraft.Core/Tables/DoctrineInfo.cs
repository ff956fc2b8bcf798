using System.Collections.Immutable;

namespace Statecraft.Core;

/// <summary>One of the eight doctrines: how much of what it counts gives one point of faith per turn.</summary>
/// <param name="Number">The doctrine, 1..8 (`selectfaith`).</param>
/// <param name="Per">How many of the doctrine's measure (land, people, farms, resource buildings, net cleaning, science per turn) give one point of faith per turn; null for the revelation and idol worship, which are a flag of 1 once chosen.</param>
public sealed record DoctrineInfo(int Number, long? Per)
{
    public const int Count = 8;

    // The doctrines whose value is a flag instead of a share of a measure.
    public static bool IsFlag(int number) => number is 1 or 8;

    // By number − 1, read from the active rules.
    public static ImmutableArray<DoctrineInfo> All => Ruleset.Active.Doctrines;

    public static DoctrineInfo Of(int number) => All[number - 1];
}
