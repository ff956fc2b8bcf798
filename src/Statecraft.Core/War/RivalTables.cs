namespace Statecraft.Core;

// The fixed facts of rival growth: the army each economy raises and the diplomacy bands.
internal static class RivalTables
{
    // The army a rival raises per turn: each group gains economy / divisor (0: the group gains nothing).
    // The round economies 10, 20 and 40 million fall between tiers and raise nothing.
    public readonly record struct ArmyTier(long Lowest, long Highest, long[] Divisors);

    public static readonly ArmyTier[] ArmyTiers =
    [
        new(100_000, 1_000_000, [3000, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0]),
        new(1_000_001, 9_999_999, [6000, 40000, 120000, 80000, 0, 0, 0, 0, 0, 0, 0]),
        new(10_000_001, 19_999_999, [8000, 80000, 240000, 160000, 150000, 250000, 400000, 600000, 400000, 0, 0]),
        new(20_000_001, 39_999_999, [12000, 120000, 360000, 240000, 300000, 500000, 600000, 1000000, 600000, 0, 0]),
        new(40_000_001, long.MaxValue, [12000, 120000, 360000, 240000, 300000, 500000, 600000, 1000000, 600000, 100000, 1700000]),
    ];

    // Diplomacy bands: 1 held, 2 war, 3 danger, 4 neutral, 5 friendly.
    public const long HeldBand = 1;
    public const long WarBand = 2;
    public const long DangerBand = 3;
    public const long NeutralBand = 4;
    public const long FriendlyBand = 5;
    public const long WarHighest = 200;
    public const long DangerHighest = 400;
    public const long NeutralHighest = 700;
    public const long DiplomacyHighest = 1000;

    // Map button colours by band, index = band; band 0 (not yet derived) has none.
    public static readonly string?[] BandColours = [null, "#323232FF", "#FF0000FF", "#DD9222FF", "#DDD822FF", "#B2FF00FF"];

    // Carrier aircraft a rival may keep per aircraft carrier.
    public const long AircraftPerCarrier = 17;
}
