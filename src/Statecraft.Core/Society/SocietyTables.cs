namespace Statecraft.Core;

// The landmarks of the culture panel.
public static class SocietyTables
{
    // Landmark prices, k = 1..15.
    public static readonly long[] LandmarkPrices =
    [
        500000, 500000, 500000, 300000, 300000, 300000, 300000, 500000,
        300000, 100000, 300000, 100000, 300000, 500000, 500000,
    ];

    // At most this many landmarks in a game.
    public const long MaxLandmarks = 3;
}
