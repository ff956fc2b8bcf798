/*
 * Writes small variant folders to disk and checks how the shelf lists them and what Load accepts.
 * Listing comes first and tolerates faults: a variant with a bad file is still found, and Load is
 * what throws the RulesetException. The other tests cover the reserved name, the fallback name and
 * description, and captions that hold only while the variant's rules are in use.
 */
namespace Statecraft.Core.Tests.Variants;

// What a variant's folder may hold, and the one-line message for what it may not.
public sealed class VariantLoadTests
{
    /// <summary>
    /// Each row gives a file name, its content and the start of the expected message. Only the
    /// start is compared, so a row may stop early, as the one for the unknown field "Price" does
    /// after naming the row.
    /// </summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "farm.json", """{ "rows": [] }""", "mods/bad/farm.json: not a file of the rules (a variant holds variant.json and files named as in rules/default)" },
        { "farms.json", """{ "rows": [ { "Id": "Farm1", "StartPrice": -5 } ] }""", "mods/bad/farms.json, row 1 (Farm1), field StartPrice: must not be negative (-5)" },
        { "farms.json", """{ "rows": [ { "Id": "Farm1", "Price": 5 } ] }""", "mods/bad/farms.json, row 1 (Farm1)" },
        { "variant.json", """{ "title": "Bad" }""", "mods/bad/variant.json, field title: unknown field (known: name, description, captions)" },
        { "variant.json", """{ "description": { "ko": "설명" } }""", "mods/bad/variant.json, field description: needs both \"ko\" and \"en\" (or one text for both)" },
        { "variant.json", """{ "captions": { "start.newgame/nosuch": { "en": "No" } } }""", "mods/bad/variant.json, field captions.start.newgame/nosuch: names no caption of the game" },
        { "variant.json", """{ "captions": { "Topics/faith": { "ko": "[rule:Faith.Nope]", "en": "[rule:Faith.Nope]" } } }""", "mods/bad/variant.json, field captions: a topic quotes 'Faith.Nope', which is no number of a table of the rules" },
        { "variant.json", """{ "captions": { "guidepages/guidebook2": { "en": "[nmae:House1] first" } } }""", "mods/bad/variant.json, field captions: a page holds '[nmae:House1]', which is no placeholder the guide knows" },
        { "variant.json", """{ "captions": { "Topics/land": { "en": "See [link:doctrine/99]." } } }""", "mods/bad/variant.json, field captions: the topic 'land' names 'doctrine/99', which has no entry" },
        { "variant.json", """{ "name": 5 }""", "mods/bad/variant.json, field name: must be a text, or { \"ko\": text, \"en\": text }" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_fault_in_a_variant_is_refused_with_its_file_row_and_field(string file, string text, string message)
    {
        using var folder = VariantFolder.With("bad", new Dictionary<string, string> { [file] = text });

        // Finding the variant must work although its file is faulty; the fault is to appear on
        // Load, which is passed below as a delegate.
        var variant = folder.Shelf().Find("bad")!;

        var fault = Assert.Throws<RulesetException>(variant.Load);
        Assert.StartsWith(message, fault.Message);
        // A line break would spoil the places that show the message as a single line.
        Assert.DoesNotContain('\n', fault.Message);
    }

    [Fact]
    public void A_variant_folder_named_default_is_listed_and_refused_for_its_name_would_be_the_games_own_rules()
    {
        using var folder = VariantFolder.With("default", new Dictionary<string, string>());

        var listed = folder.Shelf().All;

        // The folder gets the id "mods/default", so it can be told from the game's own "default",
        // which stands first. Index 1 below is therefore the folder.
        Assert.Equal(["default", "mods/default"], listed.Select(v => v.Id));
        var fault = Assert.Throws<RulesetException>(listed[1].Load);
        Assert.Equal("mods/default: \"default\" names the game's own rules; give the folder another name", fault.Message);
    }

    [Fact]
    public void A_variant_is_named_and_described_by_its_own_file_or_else_by_its_folder()
    {
        using var folder = VariantFolder.CheapFarms();
        // A table without rows overrides nothing, and there is no variant.json. So this variant
        // tests both the fallback texts and the unchanged hash.
        folder.Add("plain", new Dictionary<string, string> { ["farms.json"] = """{ "rows": [] }""" });

        var shelf = folder.Shelf();

        Assert.Equal(["default", "cheap-farms", "plain"], shelf.All.Select(v => v.Id));
        var cheap = shelf.Find("cheap-farms")!;
        // False asks for the Korean text and true for the English.
        Assert.Equal(("싼 농장", "첫 농장이 반값"), (cheap.Name(false), cheap.Description(false)));
        Assert.Equal(("Cheap farms", "The first farm at half price"), (cheap.Name(true), cheap.Description(true)));
        var plain = shelf.Find("plain")!;
        Assert.Equal(("plain", "A variant without a description"), (plain.Name(true), plain.Description(true)));
        // A variant that changes nothing plays the default game.
        Assert.Equal(Ruleset.Default.Hash, plain.Load().Hash);
        // The hash follows the content of the rules: one changed price or land figure is enough to
        // make it differ.
        Assert.NotEqual(Ruleset.Default.Hash, cheap.Load().Hash);
    }

    [Fact]
    public void A_variants_captions_are_the_catalogues_while_its_rules_are_played()
    {
        using var folder = VariantFolder.With("words", new Dictionary<string, string>
        {
            ["variant.json"] = """{ "captions": { "start.newgame/gamestartg": { "ko": "5. 시작", "en": "5. Go" } } }""",
        });
        // Read before the variant is in use, so the last check compares with the game's own
        // caption without writing it out here.
        string before = Captions.Get("start.newgame", "gamestartg", english: true);

        // The rules are in force until the object from Use is disposed. The caption is read again
        // after the block to show that the override ends with them.
        using (Ruleset.Use(folder.Shelf().Find("words")!.Load()))
        {
            Assert.Equal("5. Go", Captions.Get("start.newgame", "gamestartg", english: true));
            Assert.Equal("5. 시작", Captions.Get("start.newgame", "gamestartg", english: false));
        }
        Assert.Equal(before, Captions.Get("start.newgame", "gamestartg", english: true));
    }
}
