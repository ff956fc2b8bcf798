/*
 * Runs small variant files through the rule loader and checks both sides of each limit. Faults
 * pairs a broken variant with the exact message it must raise, and one theory feeds those rows to
 * the loader and compares the text. Another theory loads values that sit right at a limit and
 * expects them to be accepted. Each case lays a single file over the full default rules, so checks
 * that compare two fields or two rows see the variant's value beside untouched defaults.
 */
namespace Statecraft.Core.Tests.Rules;

// A variant that breaks one of the society's or the war's own checks is refused with a message
// naming the file, the row and the field.
public sealed class SocietyAndWarRuleFaultTests
{
    /// <summary>
    /// Each entry is file name, variant text and expected message, in the order of the theory's
    /// parameters. In a message, "row 1 (3)" gives the row's place in the variant's own list,
    /// counted from 1, then its key, while list items such as Shots[0] count from 0. Many messages
    /// quote a default: DangerHighest 150 fails against the WarHighest of 200 that the variant
    /// leaves alone, and tier 3's Lowest of 5000000 fails against tier 2's Highest of 9999999.
    /// Changing such a default changes the expected text. Each variant should break a single rule,
    /// because just one message is compared.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        {
            "diplomacy.json", """{ "DangerHighest": 150 }""",
            "mods/test/diplomacy.json, field DangerHighest: must be above WarHighest (200): the bands rise from war to friendly"
        },
        {
            "battletargets.json", """{ "rows": [ { "Group": 3, "Shots": [ { "Target": 12, "Multiplier": 1, "Divisor": 1 } ] } ] }""",
            "mods/test/battletargets.json, row 1 (3), field Shots[0].Target: names no army group (they are numbered 1..11)"
        },
        {
            "battletargets.json", """{ "rows": [ { "Group": 7, "Shots": [ { "Target": 7, "Multiplier": 1, "Divisor": 0 } ] } ] }""",
            "mods/test/battletargets.json, row 1 (7), field Shots[0].Divisor: must be at least 1 (the attack is divided by it)"
        },
        {
            "battletargets.json", """{ "rows": [ { "Group": 10, "Shots": [ null ] } ] }""",
            "mods/test/battletargets.json, row 1 (10), field Shots[0]: must be a shot (Target, Multiplier, Divisor), not null"
        },
        {
            "battle.json", """{ "DrawAboveMost": 10 }""",
            "mods/test/battle.json, field DrawAboveMost: must be above LeastDraw (10)"
        },
        {
            "rivalarmy.json", """{ "rows": [ { "Tier": 3, "Lowest": 5000000 } ] }""",
            "mods/test/rivalarmy.json, row 1 (3), field Lowest: must be above the previous tier's Highest (9999999): the tiers go from the poorest up"
        },
        {
            "doctrines.json", """{ "rows": [ { "Number": 2, "Per": 0 } ] }""",
            "mods/test/doctrines.json, row 1 (2), field Per: must be at least 1 (the doctrine's measure is divided by it)"
        },
        {
            "governments.json", """{ "rows": [ { "Number": 1, "UnlockedBy": 43 } ] }""",
            "mods/test/governments.json, row 1 (1), field UnlockedBy: names no great person (they are numbered 1..42)"
        },
        {
            "greatpersons.json", """{ "ResearchGrantedAtStart": 47 }""",
            "mods/test/greatpersons.json, field ResearchGrantedAtStart: names research item 47, but the items are numbered 1 to 46 (0: none)"
        },
        {
            "faith.json", """{ "SaleBlocks": [10, 100] }""",
            "mods/test/faith.json, field SaleBlocks: must hold 3 numbers"
        },
        { "faith.json", """{ "ViewStep": 0 }""", "mods/test/faith.json, field ViewStep: must be at least 1 (a view's steps are its level divided by it)" },
        { "faith.json", """{ "SaleBlocks": [10, 0, 1000] }""", "mods/test/faith.json, field SaleBlocks[1]: must be at least 1 (0)" },
        { "doctrines.json", """{ "rows": [ { "Number": 1, "Per": 5 } ] }""", "mods/test/doctrines.json, row 1 (1), field Per: must be null (this doctrine counts nothing: it is a flag of 1 once chosen)" },
        { "governments.json", """{ "rows": [ { "Number": 2, "UnlockedBy": 0 } ] }""", "mods/test/governments.json, row 1 (2), field UnlockedBy: names no great person (they are numbered 1..42)" },
        { "upgrades.json", """{ "rows": [ { "Number": 8, "Units": ["Marine1", "Marine1"] } ] }""", "mods/test/upgrades.json, row 1 (8), field Units: names Marine1 twice; it would be raised twice per purchase" },
        { "battletargets.json", """{ "rows": [ { "Group": 2, "Shots": null } ] }""", "mods/test/battletargets.json, row 1 (2), field Shots: wrong value (expected a list)" },
        { "battletargets.json", """{ "rows": [ { "Group": 4, "Shots": [ { "Target": 1, "Multiplier": -2, "Divisor": 1 } ] } ] }""", "mods/test/battletargets.json, row 1 (4), field Shots[0].Multiplier: must not be negative (-2)" },
        { "battle.json", """{ "AttackDivisor": 0 }""", "mods/test/battle.json, field AttackDivisor: must be at least 1 (0): it divides" },
        { "battle.json", """{ "EnemyCarrierAircraftDivisor": 0 }""", "mods/test/battle.json, field EnemyCarrierAircraftDivisor: must be at least 1 (0): it divides" },
        { "battle.json", """{ "LightCarrierHp": 0 }""", "mods/test/battle.json, field LightCarrierHp: must be at least 1 (0): it divides" },
        { "battle.json", """{ "HeavyCarrierHp": 0 }""", "mods/test/battle.json, field HeavyCarrierHp: must be at least 1 (0): it divides" },
        { "rivalarmy.json", """{ "rows": [ { "Tier": 1, "Divisors": [3000] } ] }""", "mods/test/rivalarmy.json, row 1 (1), field Divisors: must hold 11 numbers, one per army group" },
        { "rivalarmy.json", """{ "rows": [ { "Tier": 1, "Divisors": [3000, 0, 0, 0, 0, 0, 0, 0, 0, 0, -1] } ] }""", "mods/test/rivalarmy.json, row 1 (1), field Divisors: must not hold a negative number" },
        { "rivalarmy.json", """{ "rows": [ { "Tier": 2, "Highest": 1000000 } ] }""", "mods/test/rivalarmy.json, row 1 (2), field Highest: must not be below Lowest (1000001)" },
        { "rivalarmy.json", """{ "rows": [ { "Tier": 2, "Lowest": 1000000 } ] }""", "mods/test/rivalarmy.json, row 1 (2), field Lowest: must be above the previous tier's Highest (1000000): the tiers go from the poorest up" },
        { "rivals.json", """{ "GrowthAboveMost": 101 }""", "mods/test/rivals.json, field GrowthAboveMost: must be above LeastGrowth (101)" },
        { "rivals.json", """{ "EconomyPerCityHp": 0 }""", "mods/test/rivals.json, field EconomyPerCityHp: must be at least 1 (0): it divides" },
        { "diplomacy.json", """{ "DelegationCostDivisor": 0 }""", "mods/test/diplomacy.json, field DelegationCostDivisor: must be at least 1 (0): it divides" },
        { "economy.json", """{ "FamineShare": 0 }""", "mods/test/economy.json, field FamineShare: must be at least 1, for it divides (0)" },
        { "effects.json", """{ "rows": [ { "Id": "Tax.demo3", "Field": "nosuchfield" } ] }""", "mods/test/effects.json, row 1 (Tax.demo3), field Field: the nation state has no field 'nosuchfield'" },
    };

    // Each check's own limit is still allowed: a divisor of 1, a view step of 1, the growth range one wide.
    [Theory]
    [InlineData("faith.json", """{ "ViewStep": 1, "SaleBlocks": [1, 1, 1] }""")]
    [InlineData("battle.json", """{ "AttackDivisor": 1, "EnemyCarrierAircraftDivisor": 1, "LightCarrierHp": 1, "HeavyCarrierHp": 1 }""")]
    [InlineData("rivals.json", """{ "GrowthAboveMost": 102, "EconomyPerCityHp": 1 }""")]
    [InlineData("diplomacy.json", """{ "DelegationCostDivisor": 1 }""")]
    [InlineData("economy.json", """{ "FamineShare": 1, "BelieversPerFaith": 1, "EconomyPerCapitalHp": 1 }""")]
    [InlineData("doctrines.json", """{ "rows": [ { "Number": 2, "Per": 1 } ] }""")]
    [InlineData("governments.json", """{ "rows": [ { "Number": 1, "UnlockedBy": 1 }, { "Number": 2, "UnlockedBy": 42 } ] }""")]
    [InlineData("rivalarmy.json", """{ "rows": [ { "Tier": 1, "Highest": 100000 }, { "Tier": 2, "Lowest": 100001 } ] }""")]
    public void A_variant_at_a_checks_limit_is_taken(string file, string text)
    {
        // The values are the smallest or largest that pass. GrowthAboveMost 102 is one above the
        // LeastGrowth of 101, where 101 itself is refused in Faults. Tier 1 ending at 100000 lets
        // tier 2 begin at 100001, because a tier must start strictly above the one before it.
        // UnlockedBy is tried at both ends of its range, 1 and 42.
        var rules = RuleFolder.LoadWith(RuleFolder.DefaultFiles(), new Dictionary<string, string> { [file] = text });
        // Loading without an exception would not show that the variant was applied. A hash
        // different from the default's does, so each row has to change at least one default value.
        Assert.NotEqual(RuleFolder.LoadWith(RuleFolder.DefaultFiles()).Hash, rules.Hash);
    }

    /// <summary>
    /// The rows come from the Faults property by name, and xUnit runs the method once for each, so
    /// a new check is covered by adding an entry there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_variant_is_refused_with_what_is_wrong_and_where(string file, string text, string message)
    {
        // The load has to happen inside the lambda, where Assert.Throws can catch it. The
        // assertion accepts exactly RulesetException, so a parse error or a null reference that
        // escaped the loader unwrapped would fail the case, as would a variant that loads.
        var fault = Assert.Throws<RulesetException>(
            () => RuleFolder.LoadWith(RuleFolder.DefaultFiles(), new Dictionary<string, string> { [file] = text }));

        // The whole message is compared, not a part of it, so the path, the row, the field and the
        // reason all have to match to the letter. Rewording a check therefore means changing its
        // entry in Faults as well.
        Assert.Equal(message, fault.Message);
    }
}
