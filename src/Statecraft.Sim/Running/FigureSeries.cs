using Statecraft.Core;
using Statecraft.Sim.Policy;

namespace Statecraft.Sim.Running;

// Money, people and army power after every turn, kept for the plot of a single run.
internal sealed class FigureSeries
{
    private readonly List<(long Turn, long Money, long People, long Army)> rows = [];

    public IReadOnlyList<(long Turn, long Money, long People, long Army)> Rows => rows;

    public void Add(Main game) => rows.Add((game.turngage, game.money, game.people, PolicyView.ArmyPower(game)));
}
