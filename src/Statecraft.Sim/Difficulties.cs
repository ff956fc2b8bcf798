using Statecraft.Core;

namespace Statecraft.Sim;

// The start menu's difficulties as the command line names them: by the menu's choice.
internal static class Difficulties
{
    public static IEnumerable<int> Codes => DifficultyInfo.All.Select(d => d.Menu);

    public static bool IsKnown(int code) => DifficultyInfo.ByMenu(code) is not null;

    // The single place that lays a difficulty down on the start menu's class-level choices.
    public static void Apply(int code)
    {
        var row = DifficultyInfo.ByMenu(code) ?? throw new ArgumentOutOfRangeException(nameof(code), code, "No such difficulty.");
        start.difficultgame = row.Menu;
        start.hardeasy = row.Code;
        start.startwarpower = row.StartWarPower;
        start.warmaxturn = row.WarMaxTurn;
    }
}
