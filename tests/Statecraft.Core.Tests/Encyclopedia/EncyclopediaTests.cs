/*
 * Checks the book built from the active ruleset against the tables it is built from: entries,
 * figures, effects, links, search and the way from a screen object to its entry. Most tests read
 * Book.Active and Ruleset.Active side by side, so they follow changes in the default numbers.
 * Variant loads a changed ruleset over the defaults, and only while Ruleset.Use holds it do both
 * Active properties show it. AssertFiguresOf compares every figure with its row and serves the
 * default rules and a variant alike.
 */
using Book = Statecraft.Core.Encyclopedia;

namespace Statecraft.Core.Tests.Encyclopedia;

// The encyclopedia is written from the rules: an entry for every kind, with the tables' numbers,
// links that can be followed both ways, and a search in both languages.
public sealed class EncyclopediaTests
{
    private static readonly DirectoryRuleFiles Defaults = new(Core.Ruleset.DefaultFolder, "rules/default");

    /// <summary>
    /// Lays in-memory files over the defaults; a file names the rows and fields it changes, and the
    /// defaults supply the rest. Loading does not make the result active: that takes Ruleset.Use.
    /// </summary>
    private static Core.Ruleset Variant(Dictionary<string, string> files) =>
        Core.Ruleset.Load(Defaults, new MemoryRuleFiles("mods/test", files), "test");

    /// <summary>
    /// The entries come in the order of the book, not in the order the kinds are asked for.
    /// </summary>
    private static IEnumerable<EncyclopediaEntry> OfKind(params EntryKind[] kinds) =>
        Book.Active.Entries.Where(e => kinds.Contains(e.Kind));

    [Fact]
    public void Every_row_of_the_tables_has_its_entry()
    {
        var rules = Core.Ruleset.Active;
        // The buildings are spread over three kinds, so both sides are sorted before comparing.
        // The other tables are compared as they stand, which also requires the book to keep their
        // row order.
        Assert.Equal(rules.Buildings.Select(b => "building/" + b.Id).Order(), OfKind(EntryKind.Building, EntryKind.Temple, EntryKind.CultureBuilding).Select(e => e.Id).Order());
        Assert.Equal(rules.Units.Select(u => "unit/" + u.Id), OfKind(EntryKind.Unit).Select(e => e.Id));
        // Research without a button cannot be picked by the player and is expected to have no
        // entry.
        Assert.Equal(rules.Research.Where(r => r.HasButton).Select(r => "research/" + r.Number), OfKind(EntryKind.Research).Select(e => e.Id));
        Assert.Equal(rules.Upgrades.Select(u => "upgrade/" + u.Number), OfKind(EntryKind.Upgrade).Select(e => e.Id));
        Assert.Equal(rules.Goods.Select(g => "good/" + g.Number), OfKind(EntryKind.Good).Select(e => e.Id));
        Assert.Equal(rules.Landmarks.Select(l => "landmark/" + l.Number), OfKind(EntryKind.Landmark).Select(e => e.Id));
        Assert.Equal(rules.Doctrines.Select(d => "doctrine/" + d.Number), OfKind(EntryKind.Doctrine).Select(e => e.Id));
        Assert.Equal(rules.Countries.Select(c => "country/" + c.Number), OfKind(EntryKind.Country).Select(e => e.Id));
        Assert.Equal(rules.Difficulties.Select(d => "difficulty/" + d.Menu), OfKind(EntryKind.Difficulty).Select(e => e.Id));
        // Democracy and the mixed economy, the defaults, beside the table's choices.
        Assert.Equal(rules.Governments.Length + 1, OfKind(EntryKind.Government).Count());
        Assert.Equal(3, OfKind(EntryKind.EconomicSystem).Count());
        // Goes over the enum itself, so a kind added without any entry fails here.
        Assert.All(Enum.GetValues<EntryKind>(), kind => Assert.NotEmpty(OfKind(kind)));
    }

    // The land's cleaning and the faith rate's tax belong to no kind; every other bonus is listed
    // on the entry of what brings it, unless its amounts on a figure cancel out.
    [Fact]
    public void Every_bonus_of_the_effects_table_is_listed_on_the_entry_that_brings_it()
    {
        // Only the pair of field and target is compared, not the amount. The cast below gives a
        // bonus the same nullable tuple type as the pairs in this set.
        var listed = Book.Active.Entries.SelectMany(e => e.Effects).Select(e => (e.Field, e.Target)).ToHashSet();
        // Amounts are summed per field and target first: two rows of +5 and -5 on one figure come
        // to 0, and no entry has to mention them.
        var bonuses = Core.Ruleset.Active.Effects.Where(e => e.Field is not "ground" and not "turnfaith")
            .GroupBy(e => (e.Field, e.Target)).Where(g => g.Sum(e => e.Amount) != 0);
        Assert.All(bonuses, bonus => Assert.Contains(((string?)bonus.Key.Field, bonus.Key.Target), listed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_entry_has_a_title_and_readable_lines_in_both_languages(bool english)
    {
        var book = Book.Active;
        foreach (var entry in book.Entries)
        {
            var page = book.Page(entry.Id, english);
            Assert.False(string.IsNullOrWhiteSpace(page.Title), entry.Id);
            // A guide page is its words; every other entry has figures, notes or links.
            Assert.True(entry.Kind == EntryKind.Topic ? !string.IsNullOrWhiteSpace(page.Description) : page.Sections.Count > 0, entry.Id);
            // Gathers everything the reader sees: the lines, the section headings, the title and
            // the description, which may be null.
            var words = page.Sections.SelectMany(s => s.Lines.Select(l => l.Text).Append(s.Heading)).Append(page.Title).Append(page.Description ?? "");
            foreach (string text in words)
            {
                // A brace or bracket left in the text counts as unreadable, for example a slot
                // such as {0} that was not filled.
                Assert.DoesNotContain("{", text);
                Assert.DoesNotContain("[", text);
                if (english)
                {
                    // The range covers the composed Hangul syllables, so one Korean word that
                    // slipped into an English page is caught. Korean pages are not searched for
                    // English words.
                    Assert.False(text.Any(c => c is >= '\uAC00' and <= '\uD7A3'), $"{entry.Id}: Korean in an English page: {text}");
                }
            }
        }
    }

    [Fact]
    public void Every_link_leads_to_an_entry_that_links_back()
    {
        var book = Book.Active;
        foreach (var entry in book.Entries)
        {
            foreach (var link in entry.Links)
            {
                var target = book.Find(link.Target);
                Assert.True(target is not null, $"{entry.Id} links to the missing {link.Target}");
                // The way back carries the inverse role: where a building Needs a research item,
                // that item Opens the building. EntryLink has to compare by value, since a new one
                // is looked up here.
                Assert.Contains(new EntryLink(entry.Id, EncyclopediaWriter.Inverse(link.Role)), target!.Links);
            }
        }
    }

    [Fact]
    public void What_a_kind_needs_and_opens_follows_the_tables()
    {
        var rules = Core.Ruleset.Active;
        var book = Book.Active;
        // An UnlockedBy of 0 means no research is needed, so such rows are skipped; otherwise it
        // is the number of the research item.
        foreach (var building in rules.Buildings.Where(b => b.UnlockedBy > 0))
        {
            Assert.Contains(new EntryLink("research/" + building.UnlockedBy, LinkRole.Needs), book.Find("building/" + building.Id)!.Links);
        }
        foreach (var unit in rules.Units.Where(u => u.UnlockedBy > 0))
        {
            Assert.Contains(new EntryLink("research/" + unit.UnlockedBy, LinkRole.Needs), book.Find("unit/" + unit.Id)!.Links);
        }
        foreach (var item in rules.Research.Where(r => r.HasButton))
        {
            foreach (int opened in item.Opens)
            {
                Assert.Contains(new EntryLink("research/" + opened, LinkRole.Opens), book.Find("research/" + item.Number)!.Links);
            }
        }
        // Governments are opened by a great person and not by research, so their UnlockedBy leads
        // to a person entry.
        foreach (var government in rules.Governments)
        {
            Assert.Contains(new EntryLink("person/" + government.UnlockedBy, LinkRole.Needs), book.Find("government/" + government.Number)!.Links);
        }
        foreach (var upgrade in rules.Upgrades)
        {
            // The id is made from the building kind's own text, which has to match the Id of its
            // row.
            Assert.All(upgrade.Buildings, kind => Assert.Contains(new EntryLink("building/" + kind, LinkRole.Raises), book.Find("upgrade/" + upgrade.Number)!.Links));
        }
    }

    // Every entry's figures against the rows they come from.
    private static void AssertFiguresOf(Core.Ruleset rules, Book book)
    {
        foreach (var row in rules.Buildings)
        {
            var entry = book.Find("building/" + row.Id)!;
            // The price has no fallback to 0, so the entry must state it. The figures below may be
            // missing from the entry, which is right only if the row holds 0.
            Assert.Equal(row.StartPrice, entry.FigureOf(Figure.Price));
            Assert.Equal(row.Land, entry.FigureOf(Figure.Land) ?? 0);
            Assert.Equal(row.Upkeep, entry.FigureOf(Figure.Upkeep) ?? 0);
            Assert.Equal(row.Workers, entry.FigureOf(Figure.Workers) ?? 0);
            Assert.Equal(row.Electricity, entry.FigureOf(Figure.Electricity) ?? 0);
            Assert.Equal(row.Pollution, entry.FigureOf(Figure.Pollution) ?? 0);
            // A building without an output field produces nothing, so its StartOutput is ignored
            // and no output, or 0, is expected.
            Assert.Equal(row.OutputField is null ? 0 : row.StartOutput, entry.FigureOf(Figure.Output) ?? 0);
        }
        foreach (var row in rules.Units)
        {
            var entry = book.Find("unit/" + row.Id)!;
            // A missing price makes the cast throw and the test fail, while the other figures of a
            // unit may be left out when they are 0.
            Assert.Equal((row.StartPrice, row.Metal, row.Computers, row.Upkeep, row.Fuel), (
                (long)entry.FigureOf(Figure.Price)!, (long)(entry.FigureOf(Figure.Metal) ?? 0), (long)(entry.FigureOf(Figure.Computers) ?? 0),
                (long)(entry.FigureOf(Figure.Upkeep) ?? 0), (long)(entry.FigureOf(Figure.Fuel) ?? 0)));
        }
        foreach (var row in rules.Research.Where(r => r.HasButton))
        {
            var entry = book.Find("research/" + row.Number)!;
            Assert.Equal((row.Money, row.Study), ((long)entry.FigureOf(Figure.Money)!, (long)entry.FigureOf(Figure.ResearchPoints)!));
        }
        Assert.All(rules.Landmarks, l => Assert.Equal(l.Price, book.Find("landmark/" + l.Number)!.FigureOf(Figure.Price)));
        // Sale prices are stored in tenths and shown in whole units: 5 tenths are quoted as 0.5.
        // Dividing by 10m keeps the fraction.
        Assert.All(rules.Goods, g => Assert.Equal(g.SaleTenths / 10m, book.Find("good/" + g.Number)!.FigureOf(Figure.SalePrice)));
        Assert.All(rules.Countries, c => Assert.Equal(c.Ground, book.Find("country/" + c.Number)!.FigureOf(Figure.Ground)));
        Assert.All(rules.Difficulties, d => Assert.Equal(d.WarMaxTurn, book.Find("difficulty/" + d.Menu)!.FigureOf(Figure.WarFreeTurns)));
        // Great persons have no price of their own: every one costs the ruleset's ThisGamePrice.
        Assert.All(OfKindIn(book, EntryKind.GreatPerson), p => Assert.Equal(rules.GreatPersons.ThisGamePrice, p.FigureOf(Figure.Gold)));
        // Government 0 is the default and has no row in the table, so it is left out. The others
        // find their effects by number: "government/1" gives the field "demo1".
        foreach (var entry in book.Entries.Where(e => e.Kind == EntryKind.Government && e.Id != "government/0"))
        {
            string field = "demo" + entry.Id.Split('/')[1];
            // Rows on one target are added up and sums of 0 dropped. Groups keep the order in
            // which their targets first appear in the table, and the entry must list its effects
            // in that order too.
            var sums = rules.Effects.Where(e => e.Field == field).GroupBy(e => e.Target).Select(g => (g.Key, g.Sum(e => e.Amount))).Where(s => s.Item2 != 0);
            Assert.Equal(sums, entry.Effects.Select(e => (e.Target, e.Amount)));
        }
    }

    private static IEnumerable<EncyclopediaEntry> OfKindIn(Book book, EntryKind kind) => book.Entries.Where(e => e.Kind == kind);

    [Fact]
    public void Every_figure_is_the_number_of_the_rules_in_play()
    {
        AssertFiguresOf(Core.Ruleset.Active, Book.Active);
    }

    [Fact]
    public void A_variant_s_encyclopedia_quotes_the_variant_s_numbers()
    {
        // One change in each of six files, so that a part of the book still quoting the defaults
        // is noticed. The new numbers are then checked both as figures and in the words on the
        // page.
        var variant = Variant(new()
        {
            ["farms.json"] = """{ "rows": [ { "Id": "Farm1", "StartPrice": 312 } ] }""",
            ["army.json"] = """{ "rows": [ { "Id": "Tank1", "Fuel": 11 } ] }""",
            ["research.json"] = """{ "rows": [ { "Number": 4, "Money": 12345 } ] }""",
            ["landmarks.json"] = """{ "rows": [ { "Number": 8, "Price": 777 } ] }""",
            ["culture.json"] = """{ "MostLandmarks": 2 }""",
            ["effects.json"] = """{ "rows": [ { "Id": "Tax.demo1", "Amount": 55 } ] }""",
        });
        // Book.Active is read inside this block because it is the variant's book only while the
        // variant is in use.
        using (Core.Ruleset.Use(variant))
        {
            var book = Book.Active;
            AssertFiguresOf(variant, book);
            Assert.Equal(312, book.Find("building/Farm1")!.FigureOf(Figure.Price));
            Assert.Contains("Price: 312 G", Lines(book, "building/Farm1"));
            Assert.Contains("Fuel: 11 a turn", Lines(book, "unit/Tank1"));
            Assert.Contains("Money: 12,345 G", Lines(book, "research/4"));
            Assert.Contains("At most 2 landmarks can be built in one game.", Lines(book, "landmark/8"));
            Assert.Contains("tax +55%", Lines(book, "government/1"));
        }
        // After the block the defaults are back: the limit reads 3 again, so the variant's book
        // was not kept.
        Assert.Contains("At most 3 landmarks can be built in one game.", Lines(Book.Active, "landmark/8"));
    }

    /// <summary>
    /// Joins the lines of all sections in page order and leaves out the headings, so a test need
    /// not know which section a line is in.
    /// </summary>
    private static IEnumerable<string> Lines(Book book, string id, bool english = true) =>
        book.Page(id, english).Sections.SelectMany(s => s.Lines).Select(l => l.Text);

    [Fact]
    public void The_rules_a_player_trips_over_are_stated()
    {
        var book = Book.Active;
        Assert.All(OfKind(EntryKind.Building, EntryKind.Temple, EntryKind.CultureBuilding), e => Assert.Contains("Demolishing refunds nothing.", Lines(book, e.Id)));
        Assert.All(OfKind(EntryKind.Unit), e => Assert.Contains("Disbanding refunds nothing.", Lines(book, e.Id)));
        Assert.All(OfKind(EntryKind.GreatPerson), e => Assert.Contains("Buying a great person you already have takes the gold again.", Lines(book, e.Id)));
        // The note is required only where the row says Single; whether other buildings lack it is
        // not checked.
        Assert.All(Core.Ruleset.Active.Buildings.Where(b => b.Single), b => Assert.Contains("A nation can have only one.", Lines(book, "building/" + b.Id)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_entry_is_found_by_its_name(bool english)
    {
        var book = Book.Active;
        foreach (var entry in book.Entries)
        {
            string title = book.Page(entry.Id, english).Title;
            // Searching in capitals shows that case does not matter. The entry only has to be
            // among the hits, not first, as other entries may contain its name.
            Assert.Contains(entry, book.Search(title.ToUpperInvariant()));
        }
    }

    [Theory]
    [InlineData("fuel")]
    [InlineData("연료")]
    public void A_search_for_what_a_kind_gives_finds_what_makes_or_uses_it(string query)
    {
        // The search takes no language, so the English and the Korean word must both find the
        // good, the building that makes it and every unit that burns it.
        var rules = Core.Ruleset.Active;
        var found = Book.Active.Search(query).Select(e => e.Id).ToList();

        Assert.Contains("good/7", found);
        Assert.Contains("building/Fuel", found);
        Assert.All(rules.Units.Where(u => u.Fuel > 0), u => Assert.Contains("unit/" + u.Id, found));
        // Marine1 stands for the units that must stay out; without it, a search returning
        // everything would pass.
        Assert.DoesNotContain("unit/Marine1", found);
        // An entry can match in several places, such as its title and a figure, but may be listed
        // only once.
        Assert.Equal(found.Distinct(), found);
    }

    [Fact]
    public void F1_over_the_locked_skyscraper_leads_to_the_research_that_opens_it_and_back()
    {
        var rules = Core.Ruleset.Active;
        var book = Book.Active;
        var skyscraper = rules.Buildings[(int)Building.House6];
        // Research numbers start at 1 and the array at 0, so item 4 sits at index 3. The building
        // above is indexed directly by its enum value.
        var item = rules.Research[skyscraper.UnlockedBy - 1];

        // Only the name of the feature under the pointer is known, with no caption or handler. It
        // has to lead to the building itself, and the page's single line under Needs then leads on
        // to the research.
        string? opened = book.Reach.EntryOf(item.Features.Single(), caption: null, handler: null, arg: null);

        Assert.Equal("building/House6", opened);
        var needs = book.Page(opened!, english: true).Sections.Single(s => s.Heading == "Needs").Lines.Single();
        Assert.Equal("research/" + item.Number, needs.Link);
        var research = book.Find(needs.Link!)!;
        Assert.Equal(item.Money, research.FigureOf(Figure.Money));
        Assert.Contains(new EntryLink("building/House6", LinkRole.Opens), research.Links);
    }

    [Fact]
    public void Every_row_s_buttons_and_caption_lead_to_its_entry()
    {
        var rules = Core.Ruleset.Active;
        var reach = Book.Active.Reach;
        foreach (var row in rules.Buildings)
        {
            // A building may lack some of the four handlers; OfType drops the nulls, so only
            // existing buttons are checked.
            foreach (var handler in new[] { row.BuildHandler, row.BuildTenHandler, row.DemolishHandler, row.DemolishTenHandler }.OfType<string>())
            {
                Assert.Equal("building/" + row.Id, reach.EntryOf(handler, null, handler, null));
            }
            var caption = GuidePages.RowCaption(row.Count)!;
            // A caption is found by its component and key joined with a slash, without any
            // handler.
            Assert.Equal("building/" + row.Id, reach.EntryOf(caption.Key, $"{caption.Component}/{caption.Key}", null, null));
        }
        foreach (var row in rules.Units)
        {
            Assert.Equal("unit/" + row.Id, reach.EntryOf(row.RaiseHandler!, null, row.RaiseHandler, null));
        }
        // Some handlers serve several rows and tell them apart by the argument, as setdemo with 3
        // leads to government/3, while gostudy12 carries the number in its own name and has none.
        // An object that belongs to no entry gives null.
        Assert.Equal("building/Temple3", reach.EntryOf("yBuytemple103", null, "yBuytemple", 103));
        Assert.Equal("landmark/2", reach.EntryOf("xculturebuild3002", null, "xculturebuild", 3002));
        Assert.Equal("research/12", reach.EntryOf("gostudy12", null, "gostudy12", null));
        Assert.Equal("government/3", reach.EntryOf("setdemo3", null, "setdemo", 3));
        Assert.Equal("building/House6", reach.EntryOf("Upt6", "Lang/Upt6", null, null));
        Assert.Null(reach.EntryOf("moneytext", null, null, null));
    }
}
