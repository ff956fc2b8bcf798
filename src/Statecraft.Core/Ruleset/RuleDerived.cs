namespace Statecraft.Core;

// A value worked out from the active ruleset once and kept until another ruleset is activated:
// the columns the frame reads as plain arrays stay as cheap as the literals they replace.
public sealed class RuleDerived<T>(Func<Ruleset, T> make)
{
    private sealed record Entry(Ruleset Source, T Value);

    private Entry? entry;

    public T Value
    {
        get
        {
            var active = Ruleset.Active;
            var current = entry;
            if (current is null || !ReferenceEquals(current.Source, active))
            {
                current = new Entry(active, make(active));
                entry = current;
            }
            return current.Value;
        }
    }
}
