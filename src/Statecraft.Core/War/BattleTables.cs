namespace Statecraft.Core;

// Whom each army group fires at, in order, and how hard: an entry takes Multiplier × A / Divisor
// off the target, A being the attack the group still carries. Both sides use the same lists.
internal static class BattleTables
{
    public readonly record struct Shot(int Target, long Multiplier, long Divisor);

    // Indexed by firing group − 1 (groups 1..10).
    public static readonly Shot[][] Targets =
    [
        [new(1, 1, 1), new(4, 1, 2), new(2, 1, 25), new(3, 1, 3)],
        [new(2, 1, 1), new(1, 25, 1), new(4, 3, 1), new(3, 3, 1)],
        [new(3, 1, 1), new(2, 1, 2), new(1, 7, 1), new(4, 6, 1)],
        [new(1, 2, 1), new(2, 1, 3), new(3, 1, 1), new(4, 1, 2)],
        [new(5, 1, 1), new(6, 2, 1), new(3, 5, 1), new(2, 2, 1), new(1, 15, 1), new(4, 15, 1)],
        [new(3, 10, 1), new(2, 5, 1), new(1, 50, 1), new(4, 50, 1)],
        [new(7, 1, 1), new(9, 2, 1), new(10, 3, 2), new(8, 1, 2), new(11, 1, 5)],
        [new(7, 5, 2), new(10, 3, 1), new(8, 1, 1), new(9, 3, 2), new(11, 1, 2)],
        [new(7, 1, 2), new(8, 3, 2), new(9, 1, 2), new(11, 1, 2)],
        [new(10, 1, 1), new(8, 2, 3), new(9, 1, 3), new(11, 1, 5)],
    ];

    // Only the ground groups fire what is left of their attack at the cities.
    public const int LastGroundGroup = 4;

    // Each group hits with 10 % to 14 % of its strength; the enemy's carrier aircraft ten times that.
    public const int LeastDraw = 10;
    public const int DrawAboveMost = 15;
    public const long AttackDivisor = 100;
    public const long EnemyCarrierAircraftDivisor = 10;

    // Hit points of one light and one heavy aircraft carrier.
    public const long LightCarrierHp = 200;
    public const long HeavyCarrierHp = 500;
}
