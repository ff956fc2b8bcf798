using System.Collections.Concurrent;
using System.Globalization;

namespace Statecraft.Core;

// The encyclopedia of the active rules: an entry for every kind, its pages in either language,
// the contents, the search and the entry of what a widget of the game screen shows. Written
// from the ruleset when first asked and kept with it, so a variant's encyclopedia quotes the
// variant's numbers and words.
public sealed class Encyclopedia
{
    private static readonly RuleDerived<Encyclopedia> active = new(rules => new Encyclopedia(rules));

    private readonly Dictionary<string, EncyclopediaEntry> byId;
    private readonly ConcurrentDictionary<(string, bool), EntryPage> pages = new();
    private readonly Lazy<Dictionary<string, string>> searchText;

    private Encyclopedia(Ruleset rules)
    {
        Rules = rules;
        Entries = EncyclopediaWriter.Write(rules);
        byId = Entries.ToDictionary(e => e.Id, StringComparer.Ordinal);
        searchText = new(() => Entries.ToDictionary(e => e.Id, e => SearchText(e), StringComparer.Ordinal));
        Reach = new EncyclopediaReach(rules, Entries);
    }

    public static Encyclopedia Active => active.Value;

    // A variant that gives the guide's pages other words is read through once, so that what they
    // quote is known before its game starts; else the fault names the file.
    internal static void CheckGuide(Ruleset rules, string file)
    {
        if (!rules.CaptionChanges.Keys.Any(k => k.Component is EncyclopediaWriter.TopicComponent or GuidePages.Component))
        {
            return;
        }
        using (Ruleset.Use(rules))
        {
            try
            {
                var book = Active;
                foreach (var topic in book.Entries.Where(e => e.Kind == EntryKind.Topic))
                {
                    book.Page(topic.Id, english: false);
                    book.Page(topic.Id, english: true);
                }
            }
            catch (InvalidDataException e)
            {
                throw RulesetException.At(file, null, "captions", e.Message);
            }
        }
    }

    // In the contents' order: by kind, then as the tables list them.
    public IReadOnlyList<EncyclopediaEntry> Entries { get; }

    public EncyclopediaReach Reach { get; }

    // The rules it was written from, whose figures its topics quote.
    internal Ruleset Rules { get; }

    public EncyclopediaEntry? Find(string id) => byId.GetValueOrDefault(id);

    public EntryPage Page(string id, bool english) => pages.GetOrAdd((id, english), key => EntryPages.Write(byId[key.Item1], this, key.Item2));

    public string Title(string id, bool english) => TitleOf(byId[id], english);

    internal static string TitleOf(EncyclopediaEntry entry, bool english)
    {
        string title = entry.Title(english);
        // The goods are named in running text on the market; a title starts with a capital.
        return english && title.Length > 0 && char.IsLower(title[0])
            ? char.ToUpper(title[0], CultureInfo.InvariantCulture) + title[1..]
            : title;
    }

    // The kinds with their entries, headed in the language asked.
    public IReadOnlyList<(string Heading, IReadOnlyList<EncyclopediaEntry> Entries)> Contents(bool english) =>
        [.. Entries.GroupBy(e => e.Kind).Select(g => (KindHeading(g.Key, english), (IReadOnlyList<EncyclopediaEntry>)[.. g]))];

    public static string KindHeading(EntryKind kind, bool english) => EntryCaptions.Text(EntryCaptionKeys.Of(kind), english);

    // The entries whose name, in either language, or whose lines hold the words asked: "fuel"
    // finds the fuel, what makes it and what burns it. Names first, then lines.
    public IReadOnlyList<EncyclopediaEntry> Search(string query)
    {
        string wanted = query.Trim().ToLowerInvariant();
        if (wanted.Length == 0)
        {
            return [];
        }
        var byName = Entries.Where(e => e.Titles.Any(c => Holds(c.Korean, wanted) || (c.English is { } en && Holds(en, wanted))));
        var byLine = Entries.Where(e => searchText.Value[e.Id].Contains(wanted, StringComparison.Ordinal));
        return [.. byName.Concat(byLine).Distinct()];
    }

    private static bool Holds(string text, string wanted) => text.ToLowerInvariant().Contains(wanted, StringComparison.Ordinal);

    private string SearchText(EncyclopediaEntry entry) =>
        string.Join('\n', new[] { false, true }.SelectMany(english => PageText(Page(entry.Id, english)))).ToLowerInvariant();

    // A page's own words: its links' titles are other entries' names, not what it gives.
    private static IEnumerable<string> PageText(EntryPage page) =>
        page.Sections.SelectMany(s => s.Lines).Where(l => l.Link is null).Select(l => l.Text).Append(page.Description ?? "");
}
