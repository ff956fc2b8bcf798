using System.Collections.Immutable;

namespace Statecraft.Core;

// The effects of a ruleset grouped by the figure they change: for each figure its (field, amount)
// pairs side by side in two flat arrays, so a sum is a loop of field reads with no allocation.
internal sealed class EffectTerms
{
    private static readonly RuleDerived<EffectTerms> active = new(r => new EffectTerms(r.Effects));

    private readonly int[] fields;
    private readonly long[] amounts;

    // Where each figure's pairs start; a figure's pairs end where the next figure's start.
    private readonly int[] starts;

    private EffectTerms(ImmutableArray<EffectInfo> effects)
    {
        var ordered = effects.OrderBy(e => e.Target).ToArray();
        fields = [.. ordered.Select(e => e.FieldIndex)];
        amounts = [.. ordered.Select(e => e.Amount)];
        int targets = Enum.GetValues<EffectTarget>().Length;
        starts = new int[targets + 1];
        for (int t = 0, at = 0; t <= targets; t++)
        {
            while (at < ordered.Length && (int)ordered[at].Target < t)
            {
                at++;
            }
            starts[t] = at;
        }
    }

    public static EffectTerms Active => active.Value;

    // The sum of the figure's effects in the game's present state.
    public long Sum(Main main, EffectTarget target)
    {
        long sum = 0;
        for (int i = starts[(int)target], end = starts[(int)target + 1]; i < end; i++)
        {
            sum += amounts[i] * StateFields.Get(main, fields[i]);
        }
        return sum;
    }
}
