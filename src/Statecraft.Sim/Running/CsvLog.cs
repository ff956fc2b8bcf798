using System.Globalization;
using Statecraft.Core;
using Statecraft.Sim.Policy;

namespace Statecraft.Sim.Running;

// One row of the main figures per turn. Numbers are formatted into a reused buffer, so a long run
// writes its rows without making a string per figure. The writer belongs to the caller.
internal sealed class CsvLog(TextWriter writer)
{
    public const string Header = "turn,money,people,food,research,economy_value,army_power,rivals_at_war";

    private readonly char[] buffer = new char[24];

    public void WriteHeader() => writer.WriteLine(Header);

    public void WriteRow(Main game)
    {
        Write(game.turngage);
        writer.Write(',');
        Write(game.money);
        writer.Write(',');
        Write(game.people);
        writer.Write(',');
        Write(game.food);
        writer.Write(',');
        Write(game.study);
        writer.Write(',');
        Write(game.echogrow);
        writer.Write(',');
        Write(PolicyView.ArmyPower(game));
        writer.Write(',');
        Write(game.n);
        writer.WriteLine();
    }

    private void Write(long value)
    {
        value.TryFormat(buffer, out int length, default, CultureInfo.InvariantCulture);
        writer.Write(buffer, 0, length);
    }
}
