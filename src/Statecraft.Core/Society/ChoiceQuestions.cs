using System.Globalization;

namespace Statecraft.Core;

// The question asked before a choice that cannot be taken back (a government, an economic system,
// a doctrine): it names the choice, lists what the effects table has it change and says that it
// is final. Built when asked, so a variant's effects and words are the ones listed.
public static class ChoiceQuestions
{
    private const string Component = "Choices";

    // The names on the politics and doctrine cards: governments 1..5, economic systems 1..2
    // (planned, free), doctrines 1..8.
    private static readonly string[] governmentNames = ["B10", "B11", "B12", "B13", "B14"];
    private static readonly string[] economyNames = ["B4", "B5"];
    private static readonly string[] doctrineNames = ["D1", "D2", "D3", "D4", "D5", "D6", "D7", "D8"];

    // The economic systems besides the mixed economy, the default.
    private const int EconomicSystems = 2;

    // The question of the button calling handler with arg, asked of the game in the language
    // given; null for a button that asks nothing. The question itself is null when the game
    // refuses the choice, whose button then explains why instead.
    public static Func<Main, bool, string?>? For(string handler, long arg) => (handler, arg) switch
    {
        ("setdemo", >= 1 and <= GovernmentInfo.Count) => (_, english) => Government((int)arg, english),
        ("setechosystem", >= 1 and <= EconomicSystems) => (_, english) => Economy((int)arg, english),
        ("jMsettingfaith", >= 1 and <= DoctrineInfo.Count) => (game, english) =>
            game.DoctrineRefusal((int)arg).Refused ? null : Doctrine((int)arg, english),
        _ => null,
    };

    // The words of the card's button that makes the choice.
    public static string Yes(bool english) => Text("yes", english);

    internal static string Government(int k, bool english) =>
        Question(Captions.Get("Lang10", governmentNames[k - 1], english), Changes("demo" + k, null, english), "governmentFinal", english);

    internal static string Economy(int k, bool english) =>
        Question(Captions.Get("Lang10", economyNames[k - 1], english), Changes("echonoselect" + k, null, english), "economyFinal", english);

    // A doctrine that counts a measure gives its amount per share of the measure; idol worship
    // brings its faith with each conquest.
    internal static string Doctrine(int k, bool english)
    {
        string? measure = DoctrineInfo.Of(k).Per is long per && !DoctrineInfo.IsFlag(k)
            ? Format(Text("DoctrineMeasure" + k, english), per)
            : null;
        var changes = Changes("selfaith" + k, measure, english);
        if (k == DoctrineInfo.Count)
        {
            changes.Add(Format(Text("conquestFaith", english), Signed(FaithInfo.Current.ConquestFaith)));
        }
        return Question(Captions.Get("Lang11", doctrineNames[k - 1], english), changes, "doctrineFinal", english);
    }

    private static string Question(string name, List<string> changes, string final, bool english)
    {
        string list = changes.Count == 0 ? Text("nothing", english) : string.Join(Text("separator", english), changes);
        return string.Join('\n', Question(name.Trim(), english), Format(Text("changes", english), list), Text(final, english));
    }

    private static string Question(string name, bool english)
    {
        string question = Format(Text("question", english), name);
        return english ? question : KoreanParticles.Settle(question);
    }

    // The effects the field's flag or value brings, one a figure, in the table's order.
    private static List<string> Changes(string field, string? measure, bool english)
    {
        var changes = new List<string>();
        foreach (var figure in EffectInfo.All.Where(e => e.Field == field).GroupBy(e => e.Target))
        {
            long amount = figure.Sum(e => e.Amount);
            if (amount == 0)
            {
                continue;
            }
            string change = Format(Captions.Get("Effects", figure.Key.ToString(), english), Signed(amount));
            changes.Add(measure is null ? change : Format(Text("perMeasure", english), change, measure));
        }
        return changes;
    }

    private static string Signed(long amount) => amount.ToString("+0;-0", CultureInfo.InvariantCulture);

    private static string Text(string key, bool english) => Captions.Get(Component, key, english);

    private static string Format(string pattern, params object[] values) => string.Format(CultureInfo.InvariantCulture, pattern, values);
}
