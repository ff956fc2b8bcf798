/*
 * Fills the landmark table and the single culture panel object; landmark n takes slot n - 1, so
 * landmark 15 takes slot 14.
 */
using System.Collections.Immutable;

namespace Statecraft.Core;

public sealed partial class Ruleset
{
    // The fifteen landmarks, by number.
    private static readonly RuleTable<LandmarkInfo> landmarks = new(
        ["landmarks.json"],
        nameof(LandmarkInfo.Number),
        (rules, rows) => rules.Landmarks = rows,
        slot: l => l.Number - 1,
        slots: LandmarkInfo.Count);

    private static readonly RuleRecord<CulturePanelInfo> culturePanel = new(
        "culture.json",
        (rules, value) => rules.CulturePanel = value);

    public ImmutableArray<LandmarkInfo> Landmarks { get; private set; }

    /// <summary>
    /// Null until its part has run; `Load` runs the parts before it returns the ruleset.
    /// </summary>
    public CulturePanelInfo CulturePanel { get; private set; } = null!;
}
