namespace Statecraft.Core;

// What is worked out from a ruleset and kept (see RuleDerived) is kept with the ruleset, one slot
// per derived value: games played side by side with different rules each read their own.
public sealed partial class Ruleset
{
    private static int derivedSlots;

    private readonly Lock keeping = new();
    private object?[] derived = [];

    internal static int NewDerivedSlot() => Interlocked.Increment(ref derivedSlots) - 1;

    internal object? Derived(int slot)
    {
        var values = derived;
        return slot < values.Length ? values[slot] : null;
    }

    // Two games that work out the same value at once keep either: both are made from the same rules.
    internal void KeepDerived(int slot, object value)
    {
        lock (keeping)
        {
            var values = derived;
            if (slot >= values.Length)
            {
                Array.Resize(ref values, Math.Max(slot + 1, values.Length * 2));
            }
            else
            {
                values = (object?[])values.Clone();
            }
            values[slot] = value;
            derived = values;
        }
    }
}
