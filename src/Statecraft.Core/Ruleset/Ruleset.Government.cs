/*
 * Reads the great persons' single object and the table of governments, checking that the numbers
 * pointing at research items and great persons stay in range. Both checks compare with fixed
 * counts, not with loaded rows, so they do not depend on the order in which the files are read.
 */
using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    private static readonly RuleRecord<GreatPersonInfo> greatPersons = new(
        "greatpersons.json",
        (rules, value) => rules.GreatPersons = value,
        check: (value, file) =>
        {
            // 0 means none and passes; `ResearchInfo.Count` itself is still allowed, since the
            // items count from 1.
            if (value.ResearchGrantedAtStart > ResearchInfo.Count)
            {
                throw RulesetException.At(file, null, nameof(GreatPersonInfo.ResearchGrantedAtStart), $"names research item {value.ResearchGrantedAtStart}, but the items are numbered 1 to {ResearchInfo.Count} (0: none)");
            }
        });

    // The five governments besides democracy, by number; each names the great person it needs.
    private static readonly RuleTable<GovernmentInfo> governments = new(
        ["governments.json"],
        nameof(GovernmentInfo.Number),
        (rules, rows) => rules.Governments = rows,
        slot: g => g.Number - 1,
        slots: GovernmentInfo.Count,
        check: rows =>
        {
            foreach (var row in rows)
            {
                // Unlike the research grant above, 0 is refused here: a government must name a
                // great person.
                if (row.Value.UnlockedBy is < 1 or > GreatPersonInfo.Count)
                {
                    throw row.Fault(nameof(GovernmentInfo.UnlockedBy), $"names no great person (they are numbered 1..{GreatPersonInfo.Count})");
                }
            }
        });

    public GreatPersonInfo GreatPersons { get; private set; } = null!;

    public ImmutableArray<GovernmentInfo> Governments { get; private set; }
}
