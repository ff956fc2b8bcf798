using Statecraft.Core;

namespace Statecraft.Sim;

// The start menu's difficulty rows: what pressing "start" turns a difficulty choice into.
internal static class Difficulties
{
    private static readonly (int Code, int HardEasy, long StartWarPower, long WarMaxTurn)[] Rows =
    [
        (0, 1, 4000, 200),
        (1, 2, 10000, 160),
        (2, 3, 20000, 130),
        (3, 4, 50000, 110),
        (4, 5, 100000, 70),
        (5, 6, 150000, 60),
        (10, 10, 100, 99999),
        (11, 11, 1000, 500),
    ];

    public static IEnumerable<int> Codes => Rows.Select(r => r.Code);

    public static bool IsKnown(int code) => Array.FindIndex(Rows, r => r.Code == code) >= 0;

    // The single place that lays a difficulty down on the start menu's class-level choices.
    public static void Apply(int code)
    {
        var row = Rows[Array.FindIndex(Rows, r => r.Code == code)];
        start.difficultgame = row.Code;
        start.hardeasy = row.HardEasy;
        start.startwarpower = row.StartWarPower;
        start.warmaxturn = row.WarMaxTurn;
    }
}
