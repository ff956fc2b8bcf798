/*
 * Lays a one-file variant over the shipped rules, runs one frame of a bare game and checks the
 * figures that come out. Variant builds the rules in memory, and FrameOf plays them, so a test can
 * run the same setup under the active rules and under the variant. The fault cases use the same
 * Variant call, which must throw before a game is built.
 */
namespace Statecraft.Core.Tests.Rules;

// A variant that changes one bonus, or one column of a building, changes the figure the frame
// works out from it; a broken effect, house or economy rule stops the load with where and what.
public sealed class EffectVariantTests
{
    private static readonly DirectoryRuleFiles Defaults = new(Core.Ruleset.DefaultFolder, "rules/default");

    /// <summary>
    /// The label mods/test is the prefix that the expected fault messages carry, and the file name
    /// is the key the variant's text is found under.
    /// </summary>
    private static Core.Ruleset Variant(string file, string text) =>
        Core.Ruleset.Load(Defaults, new MemoryRuleFiles("mods/test", new Dictionary<string, string> { [file] = text }), "test");

    /// <summary>
    /// Two dollar signs make only doubled braces insert a value, so the single braces stay part of
    /// the JSON.
    /// </summary>
    private static string Rows(string rows) => $$"""{ "rows": [ {{rows}} ] }""";

    /// <summary>
    /// The game is built and its frame run inside the Use scope, because the figures depend on the
    /// active rules. Callers read the result after the scope has ended, so the frame must have
    /// worked the figures out by then.
    /// </summary>
    private static Main FrameOf(Core.Ruleset rules, Action<Main> setup)
    {
        using (Core.Ruleset.Use(rules))
        {
            var game = GameFixture.Bare();
            setup(game);
            game.Frame(0.01f);
            return game;
        }
    }

    [Fact]
    public void A_country_bonus_changed_by_a_variant_changes_the_tax()
    {
        void Israel(Main m)
        {
            m.people = 1000;
            m.Israelbonus = 1;
        }

        var variant = Variant("effects.json", Rows("""{ "Id": "Tax.Israelbonus", "Amount": 50 }"""));

        // 1000 people give 1200 under the shipped rules and 1500 with an Amount of 50, which fits
        // a base of 1000 raised by 20 and by 50 percent.
        Assert.Equal(1200, FrameOf(Core.Ruleset.Active, Israel).tax);
        Assert.Equal(1500, FrameOf(variant, Israel).tax);
    }

    [Fact]
    public void A_malus_a_variant_lifts_no_longer_cuts_the_food()
    {
        void Saudi(Main m)
        {
            m.farm2 = 10;
            // Both efficiencies stand at 100 so that the malus alone lowers the food.
            m.realdirtyeff = m.workeff = 100;
            m.Saudibonus = 1;
        }

        var variant = Variant("effects.json", Rows("""{ "Id": "Food.Saudibonus", "Amount": 0 }"""));

        // 10 farms of 90 food: 900 at 60 percent, and at the full 100 without the malus.
        Assert.Equal(540, FrameOf(Core.Ruleset.Active, Saudi).turnfood);
        Assert.Equal(900, FrameOf(variant, Saudi).turnfood);
    }

    [Fact]
    public void A_house_that_holds_more_in_a_variant_raises_the_population_capacity()
    {
        var variant = Variant("houses.json", Rows("""{ "Id": "House1", "People": 20 }"""));

        // Three houses of 20 people make 60.
        Assert.Equal(60, FrameOf(variant, m => m.house1 = 3).maxpeople);
    }

    public static TheoryData<string, string, string> Faults => new()
    {
        {
            "effects.json", Rows("""{ "Id": "Tax.demo3", "Target": "Taxes" }"""),
            "mods/test/effects.json, row 1 (Tax.demo3), field Target: wrong value (expected one of Tax, TaxIncome,"
        },
        {
            "effects.json", Rows("""{ "Id": "Tax.demo3", "Field": "demo9" }"""),
            "mods/test/effects.json, row 1 (Tax.demo3), field Field: the nation state has no field 'demo9'"
        },
        {
            "houses.json", Rows("""{ "Id": "House5", "Growth": 8.5 }"""),
            "mods/test/houses.json, row 1 (House5), field Growth: must be a whole number for a house that needs electricity (8.5)"
        },
        {
            "houses.json", Rows("""{ "Id": "House1", "Growth": -0.5 }"""),
            "mods/test/houses.json, row 1 (House1), field Growth: must not be negative (-0.5)"
        },
        {
            "houses.json", Rows("""{ "Id": "House1", "Growth": "fast" }"""),
            "mods/test/houses.json, row 1 (House1), field Growth: wrong value (expected a number)"
        },
        {
            "economy.json", """{ "FamineShare": 0 }""",
            "mods/test/economy.json, field FamineShare: must be at least 1, for it divides (0)"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_rule_stops_the_load_naming_file_row_and_field(string file, string text, string message)
    {
        var fault = Assert.Throws<RulesetException>(() => Variant(file, text));

        // Only the start is compared, since the first case stops partway through the list of
        // targets. The economy case names no row because that file holds its fields directly.
        Assert.StartsWith(message, fault.Message, StringComparison.Ordinal);
    }
}
