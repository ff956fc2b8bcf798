using Statecraft.Core;
using Statecraft.Sim.Policy;
using Statecraft.Sim.Sweep;

namespace Statecraft.Sim.Running;

// One turn's figures for the charts: the player's money, people and army power, the army power of
// the strongest rival still in play, how many rivals are at war with the player and how many have
// been conquered.
internal readonly record struct FigureRow(long Turn, long Money, long People, long Army, long RivalArmy, long Wars, long Conquered);

// The figures after every Every-th turn of one game, kept for its chart (every turn) or for the
// sweep's percentile bands (a few dozen turns of each game, so a game's series stays small).
internal sealed class FigureSeries(int every = 1)
{
    private static readonly int[] HeldFields = RivalFields("whocontry");
    private static readonly int[][] ArmyFields =
        [.. Enumerable.Range(1, CountryInfo.All.Length).Select(k => Enumerable.Range(1, 11).Select(j => StateFields.IndexOf($"earmy{j}s{k}")).ToArray())];

    private readonly List<FigureRow> rows = [];

    public int Every { get; } = every;

    public IReadOnlyList<FigureRow> Rows => rows;

    // The last turn of the war-free period of the game the rows come from.
    public long WarFreeUntil { get; private set; }

    public void Add(Main game)
    {
        if (game.turngage % Every != 0)
        {
            return;
        }
        WarFreeUntil = start.warmaxturn;
        rows.Add(new(game.turngage, game.money, game.people, PolicyView.ArmyPower(game), StrongestRival(game), game.n,
            GameSummary.Conquests(game, start.contry + 1)));
    }

    // The largest army among the rivals the player does not hold (neither conquered nor out of play).
    private static long StrongestRival(Main game)
    {
        long strongest = 0;
        for (int k = 0; k < CountryInfo.All.Length; k++)
        {
            if (StateFields.Get(game, HeldFields[k]) == 1)
            {
                continue;
            }
            long army = 0;
            foreach (int field in ArmyFields[k])
            {
                // A rival's groups grow without end: their sum is held at the largest number rather than wrapped.
                long group = long.Max(0, StateFields.Get(game, field));
                army = army > long.MaxValue - group ? long.MaxValue : army + group;
            }
            strongest = long.Max(strongest, army);
        }
        return strongest;
    }

    private static int[] RivalFields(string stem) =>
        [.. Enumerable.Range(1, CountryInfo.All.Length).Select(k => StateFields.IndexOf($"{stem}{k}"))];
}
