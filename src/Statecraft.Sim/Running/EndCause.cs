using System.Globalization;
using Statecraft.Core;

namespace Statecraft.Sim.Running;

// Why a game ended, read on the turn it ended: "victory", "running" while it has not, and for a
// loss what took the capital. A capital falls in a war turn (the event log says so) to the rivals
// then at war, written "war:" with their numbers as the country column has them ("war:3+7");
// otherwise it was worn down by an economy worth less than nothing: "bankruptcy".
internal static class EndCause
{
    public const string Running = "running";

    public const string War = "war:";

    public const string Bankruptcy = "bankruptcy";

    public static string Of(Main game, GameOutcome outcome) => outcome switch
    {
        GameOutcome.Won => "victory",
        GameOutcome.Lost => FellInWar(game) ? War + string.Join('+', RivalsAtWar(game)) : Bankruptcy,
        _ => Running,
    };

    // Read on the turn of the fall, so the log's newest entries are that turn's.
    private static bool FellInWar(Main game) =>
        game.Events.Entries.Any(e => e.Component == EventCaptions.Component && e.Key == "capitalFallen");

    private static IEnumerable<string> RivalsAtWar(Main game) =>
        Enumerable.Range(1, CountryInfo.All.Length)
            .Where(k => StateFields.Get(game, AtWarFields[k - 1]) == 1)
            .Select(k => (k - 1).ToString(CultureInfo.InvariantCulture));

    private static readonly int[] AtWarFields = [.. Enumerable.Range(1, CountryInfo.All.Length).Select(k => StateFields.IndexOf($"isitwar{k}"))];
}
