using Statecraft.Core;

namespace Statecraft.Sim.Running;

// Checks the state after a turn: no count, stock, price or capacity below zero, and no figure that
// jumped from near the top of the 64-bit range to below zero, which is what a wrapped sum looks like.
internal sealed class InvariantChecker
{
    // A value this large that turns negative by the next turn has overflowed rather than been spent.
    private const long WrapThreshold = 1L << 62;

    private readonly int[] nonNegative;
    private long[] previous = StateFields.NewSnapshot();
    private long[] current = StateFields.NewSnapshot();

    public InvariantChecker(Main game)
    {
        var indices = new SortedSet<int>();
        foreach (string name in InvariantFields.Named())
        {
            indices.Add(StateFields.IndexOf(name));
        }
        for (int i = 0; i < StateFields.Count; i++)
        {
            if (StateFields.NameOf(i).StartsWith(InvariantFields.PricePrefix, StringComparison.Ordinal))
            {
                indices.Add(i);
            }
        }
        nonNegative = [.. indices];
        StateFields.Snapshot(game, previous);
    }

    // The first breach, or null when the state holds.
    public string? Check(Main game)
    {
        StateFields.Snapshot(game, current);
        string? breach = FirstBreach();
        (previous, current) = (current, previous);
        return breach;
    }

    private string? FirstBreach()
    {
        foreach (int i in nonNegative)
        {
            if (current[i] < 0)
            {
                return $"{StateFields.NameOf(i)} is {current[i]}, below zero";
            }
        }
        for (int i = 0; i < current.Length; i++)
        {
            if (previous[i] >= WrapThreshold && current[i] < 0)
            {
                return $"{StateFields.NameOf(i)} wrapped from {previous[i]} to {current[i]}";
            }
        }
        return null;
    }
}
