using Statecraft.Core;

namespace Statecraft.Storage.CrashHost;

// After every turn the host writes values derived from the turn number into fields of every save
// group. A save that is whole shows all of them agreeing with its turn; a torn one would not.
public static class CrashStamp
{
    public static readonly string[] Fields =
    [
        "house1", "earmy11s8", "gold", "turngage", "school6", "temple4", "earmy11s15", "firstcontry15",
        "landmark15", "echo10", "autosell12", "totalcasino3s2",
    ];

    public static long Expected(long turn, int index) => turn * 1000 + index;

    public static void Apply(Main game)
    {
        long turn = game.turngage;
        for (int i = 0; i < Fields.Length; i++)
        {
            if (Fields[i] != "turngage")
            {
                StateFields.Set(game, Fields[i], Expected(turn, i));
            }
        }
    }

    // The names of the stamped fields that disagree with the game's turn.
    public static IEnumerable<string> Mismatches(Main game)
    {
        long turn = game.turngage;
        for (int i = 0; i < Fields.Length; i++)
        {
            if (Fields[i] != "turngage" && StateFields.Get(game, Fields[i]) != Expected(turn, i))
            {
                yield return Fields[i];
            }
        }
    }
}
