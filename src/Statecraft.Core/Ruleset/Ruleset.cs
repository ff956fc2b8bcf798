using System.Collections.Immutable;
using System.Reflection;

namespace Statecraft.Core;

// The rules a game is played with: every table of the game read from data files, the shipped
// default ones with a variant's changes laid over them. One ruleset is active in a game (its
// session); the tables' `All` read it, so a game started with a variant plays the variant
// everywhere, while another game beside it plays its own.
public sealed partial class Ruleset
{
    public const string DefaultName = "default";

    private static volatile Ruleset? shipped;

    // Until a game of the process activates rules other than the shipped ones, every game plays
    // those, and the tables read them without asking which game is asking.
    private static volatile bool othersActivated;
    private static readonly Lock readingShipped = new();

    private Ruleset(string name)
    {
        Name = name;
    }

    // The variant's name, or "default".
    public string Name { get; }

    // SHA-256 of every table as read, in hex: two rulesets with the same hash play the same game.
    public string Hash { get; private set; } = "";

    // Caption texts a variant gives instead of the catalogue's, by component and key.
    internal IReadOnlyDictionary<(string Component, string Key), Caption> CaptionChanges { get; init; } =
        new Dictionary<(string, string), Caption>();

    // The folder the shipped default rules are read from.
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "rules", DefaultName);

    // The shipped default rule files.
    public static IRuleFiles DefaultFiles => new DirectoryRuleFiles(DefaultFolder, "rules/default");

    // The rules every table of the current game reads; the shipped default until another is activated.
    public static Ruleset Active => !othersActivated && shipped is { } rules ? rules : GameSession.Current.rules ?? ActivateDefault();

    // The shipped default rules, read once; a variant is laid over them.
    public static Ruleset Default
    {
        get
        {
            lock (readingShipped)
            {
                return shipped ??= Load(DefaultFiles);
            }
        }
    }

    public static void Activate(Ruleset rules) => GameSession.Current.rules = Adopted(rules);

    // Activates the rules in the current game for the span of a using block, then the ones active before.
    public static IDisposable Use(Ruleset rules)
    {
        var session = GameSession.Current;
        var before = session.rules;
        session.rules = Adopted(rules);
        return new Restore(session, before);
    }

    private static Ruleset Adopted(Ruleset rules)
    {
        if (!ReferenceEquals(rules, shipped))
        {
            othersActivated = true;
        }
        return rules;
    }

    // Reads and checks every rule file; any fault stops with a message naming file, row and field.
    public static Ruleset Load(
        IRuleFiles defaults, IRuleFiles? variant = null, string name = DefaultName,
        IReadOnlyDictionary<(string Component, string Key), Caption>? captions = null)
    {
        var rules = new Ruleset(name) { CaptionChanges = captions ?? new Dictionary<(string, string), Caption>() };
        var reader = new RulesetReader(defaults, variant);
        foreach (var part in Parts)
        {
            part.Load(reader, rules);
        }
        reader.RunChecksAcrossTables();
        rules.Hash = reader.Hash();
        return rules;
    }

    // Every file name the default rules consist of, in load order.
    public static IEnumerable<string> FileNames => Parts.SelectMany(p => p.Files);

    internal static IReadOnlyList<IRulePart> PartList => Parts;

    private static Ruleset ActivateDefault() => GameSession.Current.rules = Default;

    // The parts are the static fields of this class that describe one: each table declares its
    // own beside the property it fills, so adding a table is one file. They are read in the order
    // of their first file's name, whatever the order of the source files.
    private static IRulePart[]? parts;

    private static IRulePart[] Parts => parts ??= [.. typeof(Ruleset)
        .GetFields(BindingFlags.NonPublic | BindingFlags.Static)
        .Where(f => typeof(IRulePart).IsAssignableFrom(f.FieldType))
        .Select(f => (IRulePart)f.GetValue(null)!)
        .OrderBy(p => p.Files[0], StringComparer.Ordinal)];

    private sealed class Restore(GameSession session, Ruleset? before) : IDisposable
    {
        public void Dispose() => session.rules = before;
    }
}
