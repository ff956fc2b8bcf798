namespace Statecraft.Core;

// Prices and sizes of the religion and culture panels.
public static class SocietyTables
{
    // Temples by kind 1..4: price and free land needed, one at a time and ten at a time.
    public static readonly (long Price, long Land, long Price10, long Land10)[] Temples =
    [
        (500, 1, 5000, 10), (2200, 2, 22000, 20), (7800, 4, 78000, 40), (29900, 6, 299000, 60),
    ];

    // Culture buildings by their build code: field, price and total land needed, one and ten at a time.
    public static readonly (int Code, string Field, long Price, long Land, long Price10, long Land10)[] CultureBuildings =
    [
        (1, "busstation", 1000, 2, 10000, 20),
        (2, "trainstation", 6000, 5, 60000, 50),
        (3, "airport", 10000, 10, 100000, 100),
        (4, "ferry", 35000, 5, 350000, 50),
        (11, "shop1", 2000, 2, 20000, 20),
        (12, "shop2", 4000, 2, 40000, 20),
        (13, "shop3", 10000, 2, 100000, 20),
        (21, "casino1", 4000, 3, 40000, 30),
        (22, "casino2", 9200, 4, 92000, 40),
        (23, "casino3", 28000, 5, 280000, 50),
        (24, "casino4", 80000, 7, 800000, 70),
    ];

    // Landmark prices, k = 1..15.
    public static readonly long[] LandmarkPrices =
    [
        500000, 500000, 500000, 300000, 300000, 300000, 300000, 500000,
        300000, 100000, 300000, 100000, 300000, 500000, 500000,
    ];

    // At most this many landmarks in a game.
    public const long MaxLandmarks = 3;
}
