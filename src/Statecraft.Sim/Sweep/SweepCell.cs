using Statecraft.Sim.Running;

namespace Statecraft.Sim.Sweep;

// The games of one country on one difficulty: how many ended which way, and when.
internal sealed class SweepCell(int country, int difficulty, IReadOnlyList<GameSummary> games)
{
    public int Country { get; } = country;

    public int Difficulty { get; } = difficulty;

    public IReadOnlyList<GameSummary> Games { get; } = games;

    public static IReadOnlyList<SweepCell> Of(IReadOnlyList<GameSummary> games) =>
        [.. games.GroupBy(g => (g.Country, g.Difficulty)).Select(cell => new SweepCell(cell.Key.Country, cell.Key.Difficulty, [.. cell]))];

    public Share Share(GameOutcome outcome) => new(Games.Count(g => g.Outcome == outcome), Games.Count);

    // The turns at which the games that ended this way ended, in order.
    public long[] EndTurns(GameOutcome outcome) => [.. Games.Where(g => g.Outcome == outcome).Select(g => g.EndTurn).Order()];

    public long MedianOf(Func<GameSummary, long> figure) => Median([.. Games.Select(figure).Order()]);

    // The lower middle of an even count, so that a median is always one of the games.
    public static long Median(long[] sorted) => sorted[(sorted.Length - 1) / 2];
}
