/*
 * Each test loads the default rule files, alone or with one small variant laid over them, and
 * compares the Hash strings of the resulting rulesets. Both sides are loaded afresh, so a match
 * comes from content and not from a shared object.
 */
using Statecraft.Core;

namespace Statecraft.Core.Tests.Rules;

// The hash a save keeps tells two rulesets apart by what they hold, not by how the files are laid out.
public class RulesetHashTests
{
    /// <summary>
    /// A null variant loads the defaults alone, which is the baseline the other hashes are held
    /// against.
    /// </summary>
    private static string HashOf(Dictionary<string, string>? variant) => RuleFolder.LoadWith(RuleFolder.DefaultFiles(), variant).Hash;

    [Fact]
    public void TheSameRulesHashTheSame()
    {
        Assert.Equal(HashOf(null), HashOf(null));
        Assert.Matches("^[0-9a-f]{64}$", HashOf(null));
    }

    /// <summary>
    /// Each row must differ from the default value of its field; if a default ever became 312 here,
    /// the hashes would match and the case would fail.
    /// </summary>
    [Theory]
    [InlineData("farms.json", """{ "rows": [ { "Id": "Farm1", "StartPrice": 312 } ] }""")]
    [InlineData("navy.json", """{ "rows": [ { "Id": "Craftfly2", "Upkeep": 27 } ] }""")]
    [InlineData("difficulties.json", """{ "rows": [ { "Menu": 11, "WarMaxTurn": 501 } ] }""")]
    [InlineData("battle.json", """{ "AttackDivisor": 101 }""")]
    [InlineData("market.json", """{ "SmallPack": 50 }""")]
    public void AChangedNumberChangesTheHash(string file, string text)
    {
        Assert.NotEqual(HashOf(null), HashOf(new() { [file] = text }));
    }

    [Fact]
    public void AVariantThatChangesNothingHashesAsTheDefault()
    {
        // This holds only while Farm1's default StartPrice is 625, so a change to that default
        // must be made here too.
        Assert.Equal(HashOf(null), HashOf(new() { ["farms.json"] = """{ "rows": [ { "Id": "Farm1", "StartPrice": 625 } ] }""" }));
    }

    // A player's hand-edited file: comments, a trailing comma, its own line breaks.
    [Fact]
    public void AHandEditedFileReadsAsItsContent()
    {
        var edited = """
            {
              // half price for the first farm
              "rows": [
                {
                  "Id": "Farm1",
                  "StartPrice": 312,
                },
              ],
            }
            """;
        var compact = """{ "rows": [ { "Id": "Farm1", "StartPrice": 312 } ] }""";
        var rules = RuleFolder.LoadWith(RuleFolder.DefaultFiles(), new() { ["farms.json"] = edited });
        // Reading the price back proves that the edited text reached the Farm1 row before the
        // hashes are compared.
        Assert.Equal(312, rules.Buildings[(int)Building.Farm1].StartPrice);
        Assert.Equal(HashOf(new() { ["farms.json"] = compact }), rules.Hash);
    }
}
