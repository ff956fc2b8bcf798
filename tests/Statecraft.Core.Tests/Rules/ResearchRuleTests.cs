/*
 * Lays changed rows over the shipped rules and checks both outcomes of a load: bad rows must give
 * an exact fault message, and good ones must reach whatever reads them. The fault cases go through
 * VariantRules.Fault, which hands back the message as text. The other tests mostly load a ruleset,
 * make it active with Ruleset.Use and build a game inside that scope. The static lookups for
 * prices, hints and the encyclopedia follow the active ruleset, so the place of a call inside or
 * outside the scope decides what it returns.
 */
using Statecraft.Core.Platform;

namespace Statecraft.Core.Tests.Rules;

// Research and upgrade rows a variant gets wrong are refused with the file, the row and the field.
public sealed class ResearchRuleTests
{
    private const string Research = VariantRules.Label + "/research.json";
    private const string Upgrades = VariantRules.Label + "/upgrades.json";

    /// <summary>
    /// A circle is blamed on the file that holds the row of the item it is told from. Letting item
    /// 4 open item 1 closes the circle 1, 2, 3, 4, 1, so the message names item 1's row in the
    /// default file, though the variant caused it. Item 36 opening itself is a circle of one, and
    /// there the variant's own row is named. An enum must be written by name, so a Condition of 1
    /// is refused just like an unknown name.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        {
            "research.json", """{ "Number": 4, "Opens": [47] }""",
            $"{Research}, row 1 (4), field Opens: names item 47, but the items are numbered 1 to 46"
        },
        {
            "research.json", """{ "Number": 36, "Opens": [0] }""",
            $"{Research}, row 1 (36), field Opens: names item 0, but the items are numbered 1 to 46"
        },
        {
            "research.json", """{ "Number": 4, "Opens": [1] }""",
            $"rules/default/research.json, row 1 (1), field Opens: the items 1 → 2 → 3 → 4 → 1 open one another in a circle, so none of them could ever be reached"
        },
        {
            "research.json", """{ "Number": 36, "Opens": [36] }""",
            $"{Research}, row 1 (36), field Opens: the items 36 → 36 open one another in a circle, so none of them could ever be reached"
        },
        {
            "research.json", """{ "Number": 21, "Requires": [18, 47] }""",
            $"{Research}, row 1 (21), field Requires: names item 47, but the items are numbered 1 to 46"
        },
        {
            "research.json", """{ "Number": 21, "Requires": [21] }""",
            $"{Research}, row 1 (21), field Requires: names the item itself, so it could never be researched"
        },
        {
            "research.json", """{ "Number": 7, "Condition": "Person9" }""",
            $"{Research}, row 1 (7), field Condition: wrong value (expected one of None, Person5, Person1, Person2, Person6, Person7, Item44Done)"
        },
        {
            "research.json", """{ "Number": 7, "Condition": 1 }""",
            $"{Research}, row 1 (7), field Condition: wrong value (expected one of None, Person5, Person1, Person2, Person6, Person7, Item44Done)"
        },
        {
            "research.json", """{ "Number": 5, "Rate": "plusfood" }""",
            $"{Research}, row 1 (5): The nation state has no field 'plusfood'"
        },
        {
            "upgrades.json", """{ "Number": 1, "Buildings": ["Farm1", "Farm9"] }""",
            $"{Upgrades}, row 1 (1), field Buildings[1]: wrong value (expected one of " + string.Join(", ", Enum.GetNames<Building>()) + ")"
        },
        {
            "upgrades.json", """{ "Number": 1, "Buildings": ["Farm1", "Farm1"] }""",
            $"{Upgrades}, row 1 (1), field Buildings: names Farm1 twice; it would be raised twice per purchase"
        },
        {
            "upgrades.json", """{ "Number": 1, "Buildings": ["House1"] }""",
            $"{Upgrades}, row 1 (1), field Buildings: names House1, which has no output or no price to raise"
        },
        {
            "upgrades.json", """{ "Number": 15, "Units": ["Aircraft1"] }""",
            $"{Upgrades}, row 1 (15), field Units: names Aircraft1, whose combat power is no field to raise"
        },
        {
            "upgrades.json", """{ "Number": 2, "FirstCost": -50 }""",
            $"{Upgrades}, row 1 (2), field FirstCost: must not be negative (-50)"
        },
        {
            "farms.json", """{ "Id": "Farm3", "UnlockedBy": 47 }""",
            VariantRules.Label + "/farms.json, row 1 (Farm3), field UnlockedBy: names research item 47, but the items are numbered 1 to 46 (0: none)"
        },
        {
            "navy.json", """{ "Id": "Submarine1", "UnlockedBy": 99 }""",
            VariantRules.Label + "/navy.json, row 1 (Submarine1), field UnlockedBy: names research item 99, but the items are numbered 1 to 46 (0: none)"
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_row_stops_the_load_naming_file_row_and_field(string file, string row, string message)
    {
        // The whole message is compared, so a new Condition value breaks two cases until their
        // lists are extended. The list of buildings is taken from the enum and keeps up by itself.
        Assert.Equal(message, VariantRules.Fault(file, VariantRules.Rows(row)));
    }

    [Fact]
    public void A_variant_reaches_the_start_the_purchase_and_the_lookups()
    {
        var rules = VariantRules.Load("research.json", VariantRules.Rows(
            """{ "Number": 1, "Money": 7, "OpenAtStart": false }""",
            """{ "Number": 2, "Money": 90000, "OpenAtStart": true, "Features": ["peoplelock2", "farmlock1"] }"""));
        // Loading a ruleset does not make it active: this hint is read after the load above and is
        // still the shipped one, which the check inside the scope relies on.
        string shippedHint = LockHints.For("farmlock1", english: true)!;
        var upgrades = VariantRules.Load("upgrades.json", VariantRules.Rows("""{ "Number": 1, "FirstCost": 5, "Buildings": ["Farm2"] }"""));
        using (Ruleset.Use(rules))
        {
            var game = GameFixture.Bare();
            // OpenAtStart decides the starting state, 0 for a closed item and 1 for an open one,
            // so the two rows swap the usual beginning.
            Assert.Equal((0, 1), (game.studylock1, game.studylock2));
            // The highest price is worked out from the active rows. Item 2 at 90000 passes the
            // shipped maximum of 60000.
            Assert.Equal(90000, ResearchCatalogue.MostMoney);
            Assert.NotEqual(shippedHint, LockHints.For("farmlock1", english: true));
            // The row changes only Money, so the 40 research points still come from the default
            // row.
            Assert.Equal("costs: 7 G, 40 research points", ButtonCosts.For("gostudy1")!(game, true));
        }
        using (Ruleset.Use(upgrades))
        {
            var game = GameFixture.Bare();
            // Exactly the first cost of 5, so the purchase goes through and leaves 0.
            game.study = 5;
            game.qgoup1();
            // Only Farm2 is listed, so Farm1 keeps its 30 while Farm2 rises by a tenth, from 90 to
            // 99. The next purchase costs 10 instead of 5.
            Assert.Equal((30, 99, 0, 10), (game.pfarm1, game.pfarm2, game.study, game.upgradecost1));
        }
        // With both scopes disposed, the lookup must be back at the shipped maximum.
        Assert.Equal(60000, ResearchCatalogue.MostMoney);
    }

    // The item the nineteenth great person grants is the variant's: a new game researches it and
    // the items it opens, and the encyclopedia links the person to it; 0 grants nothing.
    [Theory]
    [InlineData(24, "Military Science 2")]
    [InlineData(0, null)]
    public void A_variant_s_start_grant_is_researched_and_shown(int item, string? shown)
    {
        var rules = VariantRules.Load("greatpersons.json", $$"""{ "ResearchGrantedAtStart": {{item}} }""");
        using (Ruleset.Use(rules))
        {
            GameFixture.ResetMenu();
            // The person has to be set before StartUp, which is where the grant is carried out.
            var game = new Main(new HeadlessPlatform(1)) { greatlong19 = 1 };
            game.StartUp();
            // With a grant of 24, that item becomes researched (2) and item 25, which it opens,
            // becomes open (1). With 0 both stay closed. Item 15, the shipped grant, is merely
            // open in either case, which shows that the variant's value replaces it.
            Assert.Equal(item == 0 ? (1, 0, 0) : (1, 2, 1), (game.studylock15, game.studylock24, game.studylock25));
            var book = Core.Encyclopedia.Active;
            // With a grant of 0 the section is absent, so the lookup gives null and matches the
            // expected null.
            var grants = book.Page("person/19", english: true).Sections.SingleOrDefault(s => s.Heading == "Researched at the start");
            Assert.Equal(shown, grants?.Lines.Single().Text);
            Assert.DoesNotContain(book.Find("research/15")!.Links, l => l.Role == LinkRole.GrantedBy);
        }
    }

    [Fact]
    public void The_shipped_start_grant_links_the_engineer_and_the_steam_engine_both_ways()
    {
        var book = Core.Encyclopedia.Active;
        Assert.Contains(new EntryLink("research/15", LinkRole.Grants), book.Find("person/19")!.Links);
        Assert.Contains(new EntryLink("person/19", LinkRole.GrantedBy), book.Find("research/15")!.Links);
        // The person grants the item but is no condition for it, so the link must not appear among
        // its needs.
        Assert.DoesNotContain(book.Find("research/15")!.Links, l => l.Role == LinkRole.Needs);
    }

    // The processor item waits for what the variant's row lists: the purchase, the overlay, the
    // hover and the encyclopedia all read that list.
    [Fact]
    public void A_variant_s_requirements_gate_the_item_everywhere()
    {
        var rules = VariantRules.Load("research.json", VariantRules.Rows("""{ "Number": 21, "Requires": [18] }"""));
        using (Ruleset.Use(rules))
        {
            var shown = new HeadlessPlatform(1);
            var game = GameFixture.Bare(shown);
            // Money and research points are plentiful, so only the requirement can hold the
            // purchase back.
            game.money = 100000;
            game.study = 10000;
            game.studylock18 = 2;
            // The overlay is brought up to date by a frame, so one has to run before IsShown is
            // asked.
            game.Frame(0f);
            Assert.False(shown.IsShown("startlock21"));
            Assert.Equal("", game.ResearchLockText(21));
            game.gostudy21();
            Assert.Equal(2, game.studylock21);
            var needs = Core.Encyclopedia.Active.Find("research/21")!.Links.Where(l => l.Role == LinkRole.Needs).Select(l => l.Target);
            // Exactly one target proves that the variant's list replaces the default one and is
            // not added to it.
            Assert.Equal(["research/18"], needs);
        }
    }
}
