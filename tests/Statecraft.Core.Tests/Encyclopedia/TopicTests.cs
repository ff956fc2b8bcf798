/*
 * Checks the encyclopedia's guide pages against the rules and captions they are built from. Most
 * tests take the book of the moment from Book.Active, render a page in English or Korean and
 * compare its text with figures read from the same ruleset, so a changed rule needs no change
 * here. The variant test swaps the active ruleset for a while and expects the pages to follow it
 * and then return. Others follow the links between a page and the entries it names, the search by
 * title, and the way from a guidebook screen to its page.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Book = Statecraft.Core.Encyclopedia;

namespace Statecraft.Core.Tests.Encyclopedia;

// The guide pages of the encyclopedia: the guidebook's and one for each part of the game a player
// asks about, their figures read from the rules in play, linked both ways with what they name.
public sealed partial class TopicTests
{
    /// <summary>
    /// The base that the variant test loads its changed files over; whatever a variant leaves out
    /// comes from here.
    /// </summary>
    private static readonly DirectoryRuleFiles Defaults = new(Core.Ruleset.DefaultFolder, "rules/default");

    /// <summary>
    /// The order counts: the first test compares these keys, after the guidebook's own pages, with
    /// the book's entries one by one. A new topic has to be added at the same place here as in the
    /// book.
    /// </summary>
    private static readonly string[] topics = ["turn", "faith", "culture", "trade", "land", "persons", "government", "war"];

    private static string Text(Book book, string topic, bool english = true) => book.Page("topic/" + topic, english).Description!;

    /// <summary>
    /// Groups digits with commas whatever the culture of the machine, so 3300 gives "3,300" as the
    /// pages write it.
    /// </summary>
    private static string Number(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);

    [Fact]
    public void The_guide_holds_the_guidebook_s_pages_and_a_page_for_each_part_of_the_game()
    {
        var ids = Book.Active.Entries.Where(e => e.Kind == EntryKind.Topic).Select(e => e.Id);

        // Compares in sequence, so a missing, extra or moved page fails alike.
        Assert.Equal(GuidePages.Pages.Concat(topics).Select(k => "topic/" + k), ids);
        // The check above looks at topics alone and would pass with other entries before them;
        // this one holds that the book opens with a topic.
        Assert.Equal(EntryKind.Topic, Book.Active.Entries[0].Kind);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_guide_page_is_written_in_its_language_with_every_placeholder_filled(bool english)
    {
        var book = Book.Active;
        foreach (var topic in book.Entries.Where(e => e.Kind == EntryKind.Topic))
        {
            var page = book.Page(topic.Id, english);
            Assert.False(string.IsNullOrWhiteSpace(page.Title), topic.Id);
            // A placeholder left unfilled would leave its bracket or brace in the text.
            Assert.DoesNotMatch(@"[\[\]{}]", page.Description);
            // The range is the Hangul syllables. An English page must hold none of them, and a
            // Korean page at least one, so a page that fell back to the other language fails
            // either way.
            Assert.Equal(english, !page.Description!.Any(c => c is >= '\uAC00' and <= '\uD7A3'));
        }
    }

    // What a guide page quotes of the rules comes through a placeholder, so a variant reads its own.
    [Fact]
    public void No_guide_page_types_a_number_of_its_own()
    {
        // Reads the raw captions, before the book fills them, because a typed number and a quoted
        // one look the same on the finished page.
        foreach (string key in topics)
        {
            var caption = Captions.Entry("Topics", key);
            foreach (string text in new[] { caption.Korean, caption.English! })
            {
                // Placeholders are cut out first, since their own names may hold digits. "costs
                // [x:Price2] G" becomes "costs  G" and passes, while "costs 20 G" fails.
                Assert.DoesNotMatch(@"\d", Placeholder().Replace(text, ""));
            }
        }
    }

    [Fact]
    public void The_pages_quote_the_tables_of_the_rules_in_play()
    {
        var rules = Core.Ruleset.Active;
        var book = Book.Active;
        Assert.Contains($"adds {rules.Faith.ViewStep} % to what it raises, and the next one costs {rules.Faith.ViewPriceStep} faith more", Text(book, "faith"));
        Assert.Contains($"{Number(rules.Faith.ConquestFaith)} faith for each country conquered", Text(book, "faith"));
        Assert.Contains($"종교관이 올리는 수치가 {rules.Faith.ViewStep}%씩", Text(book, "faith", english: false));
        Assert.Contains($"At {rules.Diplomacy.WarHighest} or less it is at war with you; up to {rules.Diplomacy.DangerHighest} it is in danger, up to {rules.Diplomacy.NeutralHighest} neutral", Text(book, "war"));
        Assert.Contains($"adds {rules.Diplomacy.DelegationGain} points and costs the rival's economy divided by {rules.Diplomacy.DelegationCostDivisor}", Text(book, "war"));
        Assert.Contains($"packs of {rules.Land.SmallPack} tiles ({Number(rules.Land.SmallPack * rules.Land.PricePerUnit)} G)", Text(book, "land"));
        Assert.Contains($"at most {rules.CulturePanel.MostLandmarks} a game", Text(book, "culture"));
        Assert.Contains($"Buying costs {rules.Market.PurchaseMarkupPercent} % more", Text(book, "trade"));
        Assert.Contains($"for this game only ({rules.GreatPersons.ThisGamePrice} gold) or for good ({rules.GreatPersons.ForGoodPrice} gold)", Text(book, "persons"));
        // Single throws if the effect is missing or listed twice, so the test can't pass on the
        // wrong row.
        long capacity = rules.Effects.Single(e => e.Id == "PollutionCapacity.ground").Amount;
        Assert.Contains($"by {Number(capacity)} and the cleaning", Text(book, "land"));
    }

    [Fact]
    public void A_variant_s_guide_quotes_the_variant_s_numbers()
    {
        // Each file gives just the fields it changes. The land line below shows the mixing: the
        // pack of 100 tiles comes from the defaults and the price of 33 from the variant, which
        // makes 3,300 G.
        var variant = Core.Ruleset.Load(Defaults, new MemoryRuleFiles("mods/test", new Dictionary<string, string>
        {
            ["faith.json"] = """{ "ViewStep": 7 }""",
            ["diplomacy.json"] = """{ "WarHighest": 250, "DelegationGain": 55 }""",
            ["land.json"] = """{ "PricePerUnit": 33 }""",
            ["houses.json"] = """{ "rows": [ { "Id": "House1", "StartPrice": 321 } ] }""",
        }), "test");
        using (Core.Ruleset.Use(variant))
        {
            // Taken inside the using block, while the variant is active; a book fetched before it
            // would not test the switch.
            var book = Book.Active;
            Assert.Contains("adds 7 % to what it raises", Text(book, "faith"));
            Assert.Contains("At 250 or less it is at war with you", Text(book, "war"));
            Assert.Contains("adds 55 points", Text(book, "war"));
            Assert.Contains("packs of 100 tiles (3,300 G)", Text(book, "land"));
            Assert.Contains("costs 321 G", Text(book, "guidebook2"));
            Assert.Contains("0-250 war, 250-", GuidePages.Page("guidebook10", english: true));
        }
        // Outside the block the default figures must be back, so nothing of the variant stays
        // behind for later tests.
        Assert.Contains($"adds {Core.Ruleset.Default.Faith.ViewStep} % to what it raises", Text(Book.Active, "faith"));
    }

    // A page names the screens' buttons with the screens' own captions.
    [Theory]
    [InlineData("faith", "Lang6", "S1")]
    [InlineData("trade", "main.trade", "sell-each-turn")]
    [InlineData("war", "main.war-rival", "wearegoodcontry")]
    [InlineData("turn", "Lang13", "a3")]
    public void A_page_names_a_button_as_its_screen_does(string topic, string component, string key)
    {
        Assert.Contains(Captions.Get(component, key, english: true).Trim(), Text(Book.Active, topic));
        Assert.Contains(Captions.Get(component, key, english: false).Trim(), Text(Book.Active, topic, english: false));
    }

    [Theory]
    [InlineData("faith", "building/Temple1")]
    [InlineData("faith", "doctrine/8")]
    [InlineData("culture", "building/Casino4")]
    [InlineData("land", "building/UraniumMine")]
    [InlineData("government", "economy/2")]
    [InlineData("war", "difficulty/0")]
    [InlineData("guidebook3", "building/Farm2")]
    public void A_page_links_to_what_it_names_and_is_linked_from_it(string topic, string named)
    {
        var book = Book.Active;
        var page = book.Page("topic/" + topic, english: true);
        // Both calls to Single matter: the page has one such section, and the named entry stands
        // in it once, however often the text mentions it.
        var line = page.Sections.Single(s => s.Heading == "In this page").Lines.Single(l => l.Link == named);
        Assert.Equal(book.Title(named, english: true), line.Text);
        // The way back is read in Korean, so the heading is looked up in Korean too; the link
        // itself is an id and the same in both languages.
        var back = book.Page(named, english: false).Sections.Single(s => s.Heading == Captions.Get("Encyclopedia", "linkMentionedIn", english: false));
        Assert.Contains(back.Lines, l => l.Link == "topic/" + topic);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_guide_page_is_found_by_its_title(bool english)
    {
        var book = Book.Active;
        foreach (var topic in book.Entries.Where(e => e.Kind == EntryKind.Topic))
        {
            // The page must be the first hit, not just among the hits. The search gets the title
            // in the language under test.
            Assert.Equal(topic, book.Search(book.Page(topic.Id, english).Title).First());
        }
    }

    [Fact]
    public void F1_over_a_guidebook_page_or_its_tab_opens_its_guide_page()
    {
        var reach = Book.Active.Reach;
        Assert.Equal("topic/guidebook3", reach.EntryOf("guidebook3text", "guidepages/guidebook3", null, null));
        // The numbers need not agree: guide2s1 opens guidebook4, so the page can't be worked out
        // from the digit in the name.
        Assert.Equal("topic/guidebook4", reach.EntryOf("guide2s1", "guide/guide2s1", null, null));
    }

    /// <summary>
    /// Matches a bracket, a lower-case word, a colon and anything up to the closing bracket.
    /// </summary>
    [GeneratedRegex(@"\[[a-z]+:[^\]]+\]")]
    private static partial Regex Placeholder();
}
