using System.Text.RegularExpressions;

namespace Statecraft.Core;

// A topic's words with what they quote filled in from the rules, so a variant's guide reads the
// variant's numbers and the screens' own names: [rule:Faith.ViewStep] a number of a one-object
// table (two joined by * multiplied), [effect:TaxIncome.turnfaith] an effect's amount,
// [link:doctrine/8] an entry's name, [kind:Difficulty] the names of every entry of a kind,
// [caption:Lang6/S1] the words of a screen's button or tab; then the guidebook's own
// ([price:House1], [name:Farm2], ...) as the guidebook fills them.
internal static partial class TopicText
{
    public static string Fill(string text, Encyclopedia book, bool english)
    {
        string filled = Placeholder().Replace(text, match =>
        {
            string what = match.Groups[2].Value;
            return match.Groups[1].Value switch
            {
                "rule" => EntryPages.Number(what.Split('*').Aggregate(1m, (product, name) => product * Rule(book.Rules, name))),
                "effect" => EntryPages.Number(Effect(book.Rules, what)),
                "link" => Name(Entry(book, what), english),
                "kind" => string.Join(", ", OfKind(book, what).Select(entry => Name(entry, english))),
                _ => Screen(what, english),
            };
        });
        filled = GuidePages.Fill(filled, english);
        if (Unknown().Match(filled) is { Success: true } unknown)
        {
            throw new InvalidDataException($"a page holds '{unknown.Value}', which is no placeholder the guide knows");
        }
        return english ? filled : KoreanParticles.Settle(filled);
    }

    // The entries the words name, each once, in the order they name them: the buildings of the
    // guidebook's figures, the linked entries and every entry of a kind named.
    public static IEnumerable<string> Mentions(string text, Func<EntryKind, IEnumerable<string>> ofKind)
    {
        foreach (Match match in Named().Matches(text))
        {
            string what = match.Groups[2].Value;
            switch (match.Groups[1].Value)
            {
                case "link":
                    yield return what;
                    break;
                case "kind":
                    foreach (string id in ofKind(KindNamed(what)))
                    {
                        yield return id;
                    }
                    break;
                default:
                    yield return Enum.TryParse<Building>(what, out var building)
                        ? EncyclopediaWriter.BuildingId(building)
                        : throw new InvalidDataException($"a page names the unknown building '{what}'");
                    break;
            }
        }
    }

    // A building by its row's words without the Korean build verb; any other entry by its title.
    private static string Name(EncyclopediaEntry entry, bool english) =>
        entry.Kind is EntryKind.Building or EntryKind.Temple or EntryKind.CultureBuilding
            ? GuidePages.Fill($"[name:{entry.Id.Split('/')[1]}]", english)
            : entry.Title(english);

    private static EncyclopediaEntry Entry(Encyclopedia book, string id) =>
        book.Find(id) ?? throw new InvalidDataException($"a topic links to '{id}', which has no entry");

    private static IEnumerable<EncyclopediaEntry> OfKind(Encyclopedia book, string kind) =>
        book.Entries.Where(entry => entry.Kind == KindNamed(kind));

    private static EntryKind KindNamed(string kind) =>
        Enum.TryParse<EntryKind>(kind, out var named) ? named : throw new InvalidDataException($"a topic names the unknown kind '{kind}'");

    private static decimal Rule(Ruleset rules, string name)
    {
        var parts = name.Split('.');
        object? table = parts.Length == 2 ? typeof(Ruleset).GetProperty(parts[0])?.GetValue(rules) : null;
        return table?.GetType().GetProperty(parts[1])?.GetValue(table) switch
        {
            long value => value,
            int value => value,
            _ => throw new InvalidDataException($"a topic quotes '{name}', which is no number of a table of the rules"),
        };
    }

    private static long Effect(Ruleset rules, string id) =>
        rules.Effects.FirstOrDefault(e => e.Id == id)?.Amount ?? throw new InvalidDataException($"a topic quotes the effect '{id}', which the rules lack");

    private static string Screen(string caption, bool english)
    {
        int slash = caption.IndexOf('/', StringComparison.Ordinal);
        return slash > 0 && Captions.Has(caption[..slash], caption[(slash + 1)..])
            ? Captions.Get(caption[..slash], caption[(slash + 1)..], english).Trim()
            : throw new InvalidDataException($"a topic names the screen's caption '{caption}', which the catalogue lacks");
    }

    [GeneratedRegex(@"\[(rule|effect|link|kind|caption):([^\]]+)\]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\[(link|kind|price|land|output|upkeep|name):([^\]]+)\]")]
    private static partial Regex Named();

    [GeneratedRegex(@"\[[A-Za-z]+:[^\]]*\]")]
    private static partial Regex Unknown();
}
