using System.Runtime.Intrinsics;
using Statecraft.Core;

namespace Statecraft.Sim.Running;

// Checks the state after a turn: no count, stock, price or capacity below zero, and no figure that
// jumped from near the top of the 64-bit range to below zero, which is what a wrapped sum looks like.
internal sealed class InvariantChecker
{
    // A value this large that turns negative by the next turn has overflowed rather than been spent.
    private const long WrapThreshold = 1L << 62;

    private readonly int[] nonNegative;

    // All bits set for the fields that may not be negative, none for the others: a field breaks
    // its bound when its value masked by this is below zero.
    private readonly long[] nonNegativeMask = StateFields.NewSnapshot();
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
        foreach (int i in nonNegative)
        {
            nonNegativeMask[i] = -1;
        }
        StateFields.Snapshot(game, previous);
    }

    // The first breach, or null when the state holds.
    public string? Check(Main game)
    {
        StateFields.Snapshot(game, current);
        string? breach = AnyBreach() ? FirstBreach() : null;
        (previous, current) = (current, previous);
        return breach;
    }

    // Four fields at a time: a breach of either kind leaves a sign bit standing.
    private bool AnyBreach()
    {
        var threshold = Vector256.Create(WrapThreshold);
        var breaches = Vector256<long>.Zero;
        int width = Vector256<long>.Count;
        int i = 0;
        for (; i + width <= current.Length; i += width)
        {
            var now = Vector256.Create(current.AsSpan(i, width));
            var wrapped = Vector256.GreaterThanOrEqual(Vector256.Create(previous.AsSpan(i, width)), threshold);
            breaches |= now & (Vector256.Create(nonNegativeMask.AsSpan(i, width)) | wrapped);
        }
        long rest = 0;
        for (; i < current.Length; i++)
        {
            long wrapped = previous[i] >= WrapThreshold ? -1L : 0L;
            rest |= current[i] & (nonNegativeMask[i] | wrapped);
        }
        return Vector256.LessThanAny(breaches, Vector256<long>.Zero) || rest < 0;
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
