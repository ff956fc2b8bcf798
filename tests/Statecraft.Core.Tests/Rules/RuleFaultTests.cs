/*
 * Breaks the rules in one place at a time and checks that the load throws a RulesetException
 * pointing to that place. Each test takes a fresh in-memory copy of the shipped files from
 * RuleFolder.DefaultFiles, changes it or lays a variant over it, and passes the result to
 * RuleFolder.LoadWith, so nothing on disk is touched. The variant tests also check which of the
 * two files is blamed. How much of a message is compared varies: some tests want all of it, others
 * a part, because a long list may follow.
 */
using System.Text.Json.Nodes;
using Statecraft.Core;

namespace Statecraft.Core.Tests.Rules;

// Every kind of fault in a rule file stops the load with one message naming the file, the row
// and the field, and what is wrong; the fixture is the shipped rules with one row changed.
public class RuleFaultTests
{
    /// <summary>
    /// The index counts rows from 0, while the messages count from 1. A duplicate is blamed on the
    /// later row: renaming Farm1 to Farm2 in row 1 makes the real Farm2 in row 2 the second one.
    /// The same holds across files, so a house renamed to Farm2 puts the fault in farms.json and
    /// names houses.json as the first place. Setting Menu to 7 on the row at index 1 breaks no
    /// field rule, but it leaves no row with Menu 1, so that message names only the file.
    /// </summary>
    public static TheoryData<string, int, string, string> Faults => new()
    {
        { "farms.json", 0, """{ "StartPrice": "cheap" }""", "rules/default/farms.json, row 1 (Farm1), field StartPrice: wrong value (expected a whole number)" },
        { "farms.json", 0, """{ "StartPrice": -625 }""", "rules/default/farms.json, row 1 (Farm1), field StartPrice: must not be negative (-625)" },
        { "farms.json", 0, """{ "Id": "Farm9" }""", "rules/default/farms.json, row 1 (Farm9), field Id: wrong value (expected one of House1" },
        { "farms.json", 0, """{ "Id": "Farm2" }""", "rules/default/farms.json, row 2 (Farm2), field Id: a second row for Farm2" },
        { "houses.json", 0, """{ "Id": "Farm2" }""", "rules/default/farms.json, row 2 (Farm2), field Id: a second row for the same kind (first in rules/default/houses.json, row 1 (Farm2))" },
        { "farms.json", 0, """{ "Prize": 300 }""", "rules/default/farms.json, row 1 (Farm1), field Prize: unknown field (the fields are Id, Count, PriceField, StartPrice" },
        { "farms.json", 0, """{ "Deposit": "Gold" }""", "rules/default/farms.json, row 1 (Farm1), field Deposit: wrong value (expected one of None, Oil, Coal, Uranium)" },
        { "farms.json", 0, """{ "Count": "farms" }""", "rules/default/farms.json, row 1 (Farm1): " },
        { "farms.json", 0, """{ "FixedTenPrice": -5 }""", "rules/default/farms.json, row 1 (Farm1), field FixedTenPrice: must not be negative (-5)" },
        { "farms.json", 0, """{ "FixedTenPrice": "ten" }""", "rules/default/farms.json, row 1 (Farm1), field FixedTenPrice: wrong value (expected a whole number or null)" },
        { "farms.json", 0, """{ "Deposit": 1 }""", "rules/default/farms.json, row 1 (Farm1), field Deposit: wrong value (expected one of None, Oil, Coal, Uranium)" },
        { "farms.json", 0, """{ "Single": "no" }""", "rules/default/farms.json, row 1 (Farm1), field Single: wrong value (expected true or false)" },
        { "farms.json", 0, """{ "Count": 5 }""", "rules/default/farms.json, row 1 (Farm1), field Count: wrong value (expected a text)" },
        { "difficulties.json", 1, """{ "Menu": 7 }""", "rules/default/difficulties.json: no row for the normal difficulty (Menu 1)" },
        { "goods.json", 0, """{ "Number": 13 }""", "rules/default/goods.json, row 1 (13), field Number: unknown kind (there are 12 places)" },
        { "difficulties.json", 0, """{ "Code": 2 }""", "rules/default/difficulties.json, row 2 (1), field Code: a second difficulty with code 2" },
    };

    // A row of the file, with the given fields laid over it.
    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultyRowIsNamedWithItsField(string file, int index, string fields, string message)
    {
        var files = RuleFolder.DefaultFiles();
        var json = JsonNode.Parse(files[file])!;
        var row = json["rows"]![index]!.AsObject();
        // A field the row already has is overwritten, and one it lacks, such as Prize, is added.
        foreach (var (name, value) in JsonNode.Parse(fields)!.AsObject().ToList())
        {
            // A JsonNode can have only one parent, and assigning one that still belongs to the
            // parsed fields would throw, so a copy is stored. A JSON null arrives as a null
            // reference and is passed on as such.
            row[name] = value?.DeepClone();
        }
        files[file] = json.ToJsonString();

        var fault = Assert.Throws<RulesetException>(() => RuleFolder.LoadWith(files));
        // A part is enough here, because several expected texts stop inside a list of allowed
        // names.
        Assert.Contains(message, fault.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("{ \"rows\": [ { \"Id\": \"Farm1\", ", "rules/default/farms.json: not valid JSON (line 1)")]
    [InlineData("[]", "rules/default/farms.json: must hold one object")]
    [InlineData("{ \"row\": [] }", "rules/default/farms.json, field rows: missing (a list of rows)")]
    [InlineData("{ \"rows\": [ 5 ] }", "rules/default/farms.json, row 1, field Id: missing")]
    [InlineData("{ \"rows\": [], \"columns\": [] }", "rules/default/farms.json, field columns: unknown field (a table file holds \"rows\" only)")]
    public void AFileThatIsNoTableIsNamed(string text, string message)
    {
        var files = RuleFolder.DefaultFiles();
        // The text replaces the whole file. A row that is the number 5 has no fields to read, so
        // it is reported as a row without an Id, and with no Id to show, the message gives only
        // its number.
        files["farms.json"] = text;
        var fault = Assert.Throws<RulesetException>(() => RuleFolder.LoadWith(files));
        Assert.StartsWith(message, fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void MissingFieldsAreNamed()
    {
        var files = RuleFolder.DefaultFiles();
        var json = JsonNode.Parse(files["farms.json"])!;
        // The new row keeps only Id and Count, so the other required fields are missing at once.
        // They are reported together in one message, and checking just its start and end leaves
        // the list between them free to grow.
        json["rows"]![0] = JsonNode.Parse("""{ "Id": "Farm1", "Count": "farm1" }""");
        files["farms.json"] = json.ToJsonString();
        var fault = Assert.Throws<RulesetException>(() => RuleFolder.LoadWith(files));
        Assert.StartsWith("rules/default/farms.json, row 1 (Farm1), field PriceField, StartPrice", fault.Message, StringComparison.Ordinal);
        Assert.EndsWith(": missing", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingFileIsNamed()
    {
        var files = RuleFolder.DefaultFiles();
        // Taking the key out of the dictionary is what makes the file missing; an empty text would
        // be a different fault.
        files.Remove("navy.json");
        var fault = Assert.Throws<RulesetException>(() => RuleFolder.LoadWith(files));
        Assert.Equal("rules/default/navy.json: missing", fault.Message);
    }

    [Fact]
    public void AKindWithoutARowIsNamed()
    {
        var files = RuleFolder.DefaultFiles();
        var json = JsonNode.Parse(files["farms.json"])!;
        json["rows"]!.AsArray().RemoveAt(2);
        files["farms.json"] = json.ToJsonString();
        var fault = Assert.Throws<RulesetException>(() => RuleFolder.LoadWith(files));
        // Farm3 was the third row of its file but holds place 9, because the places run through
        // the kinds of all the building files, 52 in total. No row is left to point to, so the
        // place and the name identify the gap.
        Assert.Contains("no row for the kind in place 9 of 52 (Farm3)", fault.Message, StringComparison.Ordinal);
    }

    // A variant's fault is named in the variant's file, where the player made it.
    [Theory]
    [InlineData("""{ "rows": [ { "Id": "Farm1", "StartPrice": 1 }, { "Id": "Farm3", "Land": -4 } ] }""", "mods/test/farms.json, row 2 (Farm3), field Land: must not be negative (-4)")]
    [InlineData("""{ "rows": [ { "Id": "Farm3", "Land": -4 } ] }""", "mods/test/farms.json, row 1 (Farm3), field Land: must not be negative (-4)")]
    [InlineData("""{ "rows": [ { "Id": "Farm1", "StartPrice": -1 } ] }""", "mods/test/farms.json, row 1 (Farm1), field StartPrice: must not be negative (-1)")]
    [InlineData("""{ "rows": [ { "Id": "Farm7", "StartPrice": 1 } ] }""", "mods/test/farms.json, row 1 (Farm7), field Id: names no row of the default rules")]
    [InlineData("""{ "rows": [ { "StartPrice": 1 } ] }""", "mods/test/farms.json, row 1, field Id: missing")]
    [InlineData("""{ "rows": [ { "Id": "Farm1", "BuildHandler": "buyfarm1" } ] }""", "mods/test/farms.json, row 1 (Farm1), field BuildHandler: unknown handler \"buyfarm1\" (the game's button of this row is \"upfarm1\"; a variant cannot rename a handler)")]
    [InlineData("""{ "rows": [ { "Id": "Farm2", "DemolishTenHandler": null } ] }""", "mods/test/farms.json, row 1 (Farm2), field DemolishTenHandler: unknown handler null (the game's button of this row is \"farmdestroy2x10\";")]
    [InlineData("""{ "rows": [ { "Id": "Farm3", "StartPrice": 1 }, { "Id": "Farm1", "BuildTenHandler": "upfarm1x100" } ] }""", "mods/test/farms.json, row 2 (Farm1), field BuildTenHandler: unknown handler \"upfarm1x100\"")]
    public void AVariantsFaultIsNamedInTheVariant(string farms, string message)
    {
        // Rows are counted as the variant lists them: Farm3 is row 3 of the default file, but row
        // 1 or 2 here, depending on what stands before it. Handlers are tied to the game's
        // buttons, so a different name is refused, and so is an explicit null; leaving the field
        // out is how a variant keeps the default.
        var fault = Assert.Throws<RulesetException>(
            () => RuleFolder.LoadWith(RuleFolder.DefaultFiles(), new() { ["farms.json"] = farms }));
        Assert.StartsWith(message, fault.Message, StringComparison.Ordinal);
    }

    // A fault in a row the variant left alone is the default file's, at its place there.
    [Fact]
    public void AFaultInARowTheVariantLeftAloneIsNamedInTheDefaultFile()
    {
        var files = RuleFolder.DefaultFiles();
        var json = JsonNode.Parse(files["farms.json"])!;
        // Index 2 is Farm3, which the variant does not mention; it changes only Farm1 in the same
        // file. Blame therefore has to be tracked for each row and not for each file.
        json["rows"]![2]!["Land"] = -4;
        files["farms.json"] = json.ToJsonString();
        var fault = Assert.Throws<RulesetException>(
            () => RuleFolder.LoadWith(files, new() { ["farms.json"] = """{ "rows": [ { "Id": "Farm1", "StartPrice": 1 } ] }""" }));
        // The number is the row's place in the default file, 3, and not a place in the variant,
        // which has a single row.
        Assert.Equal("rules/default/farms.json, row 3 (Farm3), field Land: must not be negative (-4)", fault.Message);
    }
}
