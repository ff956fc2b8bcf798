/*
 * Builds the list of encyclopedia entries from one ruleset. Write creates a private writer, runs
 * WriteAll and returns the collected entries sorted by kind. The section methods share the entries
 * dictionary: Add puts an entry in under its id, AddFigure, AddEffects and AddNote fill it, and
 * Connect looks up two ids in it to link them. Because links need both ends present, sections that
 * link to others have to run after them.
 */
namespace Statecraft.Core;

// Writes an entry for every kind of a ruleset from its tables: the figures as the rows hold
// them, the bonuses of the effects table, and the links between the kinds, each made on both
// entries at once so that every link can be followed back.
internal sealed partial class EncyclopediaWriter
{
    private readonly Ruleset rules;
    /// <summary>
    /// Keyed by entry id and compared ordinally, so ids are case-sensitive.
    /// </summary>
    private readonly Dictionary<string, EncyclopediaEntry> entries = new(StringComparer.Ordinal);

    private EncyclopediaWriter(Ruleset rules)
    {
        this.rules = rules;
    }

    public static IReadOnlyList<EncyclopediaEntry> Write(Ruleset rules)
    {
        var writer = new EncyclopediaWriter(rules);
        writer.WriteAll();
        // OrderBy is stable, so entries of one kind stay in the order the dictionary yields them.
        return [.. writer.entries.Values.OrderBy(e => e.Kind)];
    }

    public static string BuildingId(Building kind) => "building/" + kind;

    public static string UnitId(Unit kind) => "unit/" + kind;

    public static string ResearchId(int item) => "research/" + item;

    public static string UpgradeId(int number) => "upgrade/" + number;

    public static string GoodId(int number) => "good/" + number;

    public static string ViewId(int number) => "view/" + number;

    public static string LandmarkId(int number) => "landmark/" + number;

    public static string PersonId(int slot) => "person/" + slot;

    public static string GovernmentId(int number) => "government/" + number;

    public static string EconomyId(int number) => "economy/" + number;

    public static string DoctrineId(int number) => "doctrine/" + number;

    public static string CountryId(int number) => "country/" + number;

    public static string DifficultyId(int menu) => "difficulty/" + menu;

    public static string TopicId(string key) => "topic/" + key;

    /// <summary>
    /// The order is a dependency: governments link to great persons, so WriteSociety follows
    /// WriteGreatPersons. Topics come last because they search the entries for the names in their
    /// words and throw if a named id has no entry.
    /// </summary>
    private void WriteAll()
    {
        WriteGoods();
        WriteResearch();
        WriteGreatPersons();
        WriteBuildings();
        WriteUnits();
        WriteUpgrades();
        WriteSociety();
        WriteCountries();
        WriteDifficulties();
        WriteTopics();
    }

    /// <summary>
    /// Dictionary.Add throws on an id already present, so a duplicate number in a table stops the
    /// writing instead of replacing an entry.
    /// </summary>
    private EncyclopediaEntry Add(string id, EntryKind kind, IReadOnlyList<Caption> titles, Caption? description = null, Caption? body = null)
    {
        var entry = new EncyclopediaEntry(id, kind, titles) { Description = description, Body = body };
        entries.Add(id, entry);
        return entry;
    }

    // The link and its inverse; an entry the rules do not have (a row naming an item without a
    // button) is not linked.
    private void Connect(string from, string to, LinkRole role)
    {
        // An entry is not linked to itself either. Nothing reports a skipped link, so a wrong id
        // or a call made too early shows only as a missing link.
        if (!entries.TryGetValue(from, out var source) || !entries.TryGetValue(to, out var target) || from == to)
        {
            return;
        }
        var there = new EntryLink(to, role);
        if (!source.Links.Contains(there))
        {
            source.Links.Add(there);
        }
        var back = new EntryLink(from, Inverse(role));
        if (!target.Links.Contains(back))
        {
            target.Links.Add(back);
        }
    }

    /// <summary>
    /// A role missing from the pairs counts as its own inverse, as Neighbour does. A new two-sided
    /// role needs both arms here, or its back link would carry the forward role.
    /// </summary>
    public static LinkRole Inverse(LinkRole role) => role switch
    {
        LinkRole.Needs => LinkRole.Opens,
        LinkRole.Opens => LinkRole.Needs,
        LinkRole.Raises => LinkRole.RaisedBy,
        LinkRole.RaisedBy => LinkRole.Raises,
        LinkRole.Makes => LinkRole.MadeBy,
        LinkRole.MadeBy => LinkRole.Makes,
        LinkRole.Uses => LinkRole.UsedBy,
        LinkRole.UsedBy => LinkRole.Uses,
        LinkRole.Carries => LinkRole.CarriedBy,
        LinkRole.CarriedBy => LinkRole.Carries,
        LinkRole.Mentions => LinkRole.MentionedIn,
        LinkRole.MentionedIn => LinkRole.Mentions,
        LinkRole.Grants => LinkRole.GrantedBy,
        LinkRole.GrantedBy => LinkRole.Grants,
        _ => role,
    };

    // The bonuses the field switches on or counts, summed by the figure they change, in the table's order.
    private void AddEffects(EncyclopediaEntry entry, string field, EffectScope scope)
    {
        foreach (var figure in rules.Effects.Where(e => e.Field == field).GroupBy(e => e.Target))
        {
            long amount = figure.Sum(e => e.Amount);
            // Rows that cancel out, such as +3 and -3 on one target, leave no effect line.
            if (amount != 0)
            {
                entry.Effects.Add(new EntryEffect(figure.Key, amount, scope, field));
            }
        }
    }

    /// <summary>
    /// Zero means "does not apply" and is left out, so callers can pass a row's columns unchecked.
    /// </summary>
    private static void AddFigure(EncyclopediaEntry entry, Figure figure, decimal amount, string? of = null)
    {
        if (amount != 0)
        {
            entry.Figures.Add(new EntryFigure(figure, amount, of));
        }
    }

    private static void AddNote(EncyclopediaEntry entry, string key, long? figure = null) =>
        entry.Notes.Add((EntryCaptions.Own(key), figure));

    private void WriteGoods()
    {
        long markup = rules.Market.PurchaseMarkupPercent;
        foreach (var good in rules.Goods)
        {
            var entry = Add(GoodId(good.Number), EntryKind.Good, [EntryCaptions.Good(good.Number)]);
            AddFigure(entry, Figure.SalePrice, good.SaleTenths / 10m);
            // The sale price is held in tenths: 50 tenths with a markup of 20 percent sells at 5
            // and is bought at 50 * 120 / 1000 = 6. The m suffix keeps the division decimal, so
            // fractions survive.
            AddFigure(entry, Figure.PurchasePrice, good.SaleTenths * (100 + markup) / 1000m);
        }
    }
}
