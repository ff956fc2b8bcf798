namespace Statecraft.Core;

// A value worked out from the active ruleset once and kept with it: the columns the frame reads
// as plain arrays stay as cheap as the literals they replace, in every game whatever its rules.
public sealed class RuleDerived<T>(Func<Ruleset, T> make)
{
    private sealed record Entry(Ruleset Source, T Value);

    private readonly int slot = Ruleset.NewDerivedSlot();

    // The last one read: games on the same rules find it without a look-up.
    private Entry? last;

    public T Value
    {
        get
        {
            var active = Ruleset.Active;
            var seen = last;
            return seen is not null && ReferenceEquals(seen.Source, active) ? seen.Value : Find(active);
        }
    }

    private T Find(Ruleset active)
    {
        if (active.Derived(slot) is not Entry entry)
        {
            entry = new Entry(active, make(active));
            active.KeepDerived(slot, entry);
        }
        last = entry;
        return entry.Value;
    }
}
