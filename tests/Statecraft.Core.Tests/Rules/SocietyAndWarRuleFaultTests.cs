namespace Statecraft.Core.Tests.Rules;

// A variant that breaks one of the society's or the war's own checks is refused with a message
// naming the file, the row and the field.
public sealed class SocietyAndWarRuleFaultTests
{
    public static TheoryData<string, string, string> Faults => new()
    {
        {
            "diplomacy.json", """{ "DangerHighest": 150 }""",
            "mods/test/diplomacy.json, field DangerHighest: must be above WarHighest (200): the bands rise from war to friendly"
        },
        {
            "battletargets.json", """{ "rows": [ { "Group": 3, "Shots": [ { "Target": 12, "Multiplier": 1, "Divisor": 1 } ] } ] }""",
            "mods/test/battletargets.json, row 3 (3), field Shots[0].Target: names no army group (they are numbered 1..11)"
        },
        {
            "battletargets.json", """{ "rows": [ { "Group": 7, "Shots": [ { "Target": 7, "Multiplier": 1, "Divisor": 0 } ] } ] }""",
            "mods/test/battletargets.json, row 7 (7), field Shots[0].Divisor: must be at least 1 (the attack is divided by it)"
        },
        {
            "battletargets.json", """{ "rows": [ { "Group": 10, "Shots": [ null ] } ] }""",
            "mods/test/battletargets.json, row 10 (10), field Shots[0]: must be a shot (Target, Multiplier, Divisor), not null"
        },
        {
            "battle.json", """{ "DrawAboveMost": 10 }""",
            "mods/test/battle.json, field DrawAboveMost: must be above LeastDraw (10)"
        },
        {
            "rivalarmy.json", """{ "rows": [ { "Tier": 3, "Lowest": 5000000 } ] }""",
            "mods/test/rivalarmy.json, row 3 (3), field Lowest: must be above the previous tier's Highest (9999999): the tiers go from the poorest up"
        },
        {
            "doctrines.json", """{ "rows": [ { "Number": 2, "Per": 0 } ] }""",
            "mods/test/doctrines.json, row 2 (2), field Per: must be at least 1 (the doctrine's measure is divided by it)"
        },
        {
            "governments.json", """{ "rows": [ { "Number": 1, "UnlockedBy": 43 } ] }""",
            "mods/test/governments.json, row 1 (1), field UnlockedBy: names no great person (they are numbered 1..42)"
        },
        {
            "faith.json", """{ "SaleBlocks": [10, 100] }""",
            "mods/test/faith.json, field SaleBlocks: must hold 3 numbers"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_variant_is_refused_with_what_is_wrong_and_where(string file, string text, string message)
    {
        var fault = Assert.Throws<RulesetException>(
            () => RuleFolder.LoadWith(RuleFolder.DefaultFiles(), new Dictionary<string, string> { [file] = text }));

        Assert.Equal(message, fault.Message);
    }
}
