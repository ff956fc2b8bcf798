/*
 * Fills `Countries` from its JSON file and gives a row the slot of its number less 1, so country 1
 * takes slot 0.
 */
using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The fifteen countries, by number.
    private static readonly RuleTable<CountryInfo> countries = new(
        ["countries.json"],
        nameof(CountryInfo.Number),
        (rules, rows) => rules.Countries = rows,
        slot: c => c.Number - 1,
        slots: CountryInfo.Count);

    public ImmutableArray<CountryInfo> Countries { get; private set; }
}
