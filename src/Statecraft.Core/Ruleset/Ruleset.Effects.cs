using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The bonuses of countries, great persons, landmarks, governments, religious views and research,
    // each naming the figure it changes and the field that switches it on.
    private static readonly RuleTable<EffectInfo> effects = new(
        ["effects.json"],
        nameof(EffectInfo.Id),
        (rules, rows) => rules.Effects = rows,
        check: rows =>
        {
            foreach (var row in rows)
            {
                if (row.Value.FieldIndex < 0)
                {
                    throw row.Fault(nameof(EffectInfo.Field), $"the nation state has no field '{row.Value.Field}'");
                }
            }
        });

    public ImmutableArray<EffectInfo> Effects { get; private set; }
}
