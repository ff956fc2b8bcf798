/*
 * Reads the difficulties and refuses a set that repeats a code or lacks the normal one, which ends
 * the load with an exception.
 */
using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The start menu's difficulties, in menu order; each names its menu choice once.
    private static readonly RuleTable<DifficultyInfo> difficulties = new(
        ["difficulties.json"],
        nameof(DifficultyInfo.Menu),
        (rules, rows) => rules.Difficulties = rows,
        check: rows =>
        {
            var codes = new HashSet<int>();
            foreach (var row in rows)
            {
                // `Add` returns false for a code already seen, so with codes 1, 2, 1 the third row
                // is the one reported.
                if (!codes.Add(row.Value.Code))
                {
                    throw row.Fault(nameof(DifficultyInfo.Code), $"a second difficulty with code {row.Value.Code}");
                }
            }
            if (!rows.Any(r => r.Value.Menu == DifficultyInfo.NormalMenu))
            {
                throw new RulesetException($"{rows[0].File}: no row for the normal difficulty (Menu {DifficultyInfo.NormalMenu})");
            }
        });

    public ImmutableArray<DifficultyInfo> Difficulties { get; private set; }
}
