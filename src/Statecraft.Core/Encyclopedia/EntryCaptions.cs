namespace Statecraft.Core;

// Where the catalogue names and describes each kind of the rules: the captions the panels show,
// so an entry reads as the kind's own row, button or card.
internal static class EntryCaptions
{
    public const string Component = "Encyclopedia";

    // Governments 0 (democracy, the default) .. 5, economic systems 0 (mixed, the default) .. 2.
    private static readonly string[] governmentKeys = ["B9", "B10", "B11", "B12", "B13", "B14"];
    private static readonly string[] economyKeys = ["B3", "B4", "B5"];

    public static Caption Own(string key) => Captions.Entry(Component, key);

    public static string Text(string key, bool english) => Captions.Get(Component, key, english);

    // A building's or unit's row caption and the unlock note laid over it.
    public static IReadOnlyList<Caption> Row(string countField)
    {
        var row = GuidePages.RowCaption(countField)
            ?? throw new InvalidDataException($"no row caption names the field '{countField}'");
        var over = Captions.Keys(row.Component)
            .Select(key => Captions.Entry(row.Component, key))
            .Where(c => c.Over == row.Key);
        return [row, .. over];
    }

    // The research item's name and its panel's other captions (what it opens, what it needs).
    public static IReadOnlyList<Caption>? Research(int item) =>
        FeedbackCaptions.ResearchCaption(item) is { } name
            ? [name, .. Captions.Keys(name.Component).Select(key => Captions.Entry(name.Component, key)).Where(c => c.Item == item && c.Key != name.Key)]
            : null;

    public static Caption Upgrade(int number) => Captions.Entry("Lang5", "X" + number);

    public static Caption Good(int number) => Captions.Entry(FeedbackCaptions.Component, "good" + number);

    public static Caption View(int number) => Captions.Entry("Lang6", "K" + number);

    public static IReadOnlyList<Caption> Landmark(int number) =>
        [Captions.Entry("Lang11", "L" + number), Captions.Entry("Lang11", "La" + number)];

    public static IReadOnlyList<Caption> Doctrine(int number) =>
        [Captions.Entry("Lang11", "D" + number), Captions.Entry("Lang11", "Ds" + number)];

    // The great persons named on their panel, by slot: their name first, then their line.
    public static IReadOnlyDictionary<int, IReadOnlyList<Caption>> GreatPersons()
    {
        var bySlot = new SortedDictionary<int, IReadOnlyList<Caption>>();
        var captions = Captions.Keys("Lang12").Select(key => Captions.Entry("Lang12", key)).Where(c => c.Slot is not null).ToList();
        foreach (var name in captions.Where(c => c.Key.StartsWith('g')))
        {
            int slot = name.Slot!.Value;
            bySlot[slot] = [name, .. captions.Where(c => c.Slot == slot && c.Key.StartsWith('p'))];
        }
        return bySlot;
    }

    public static Caption Government(int number) => Captions.Entry("Lang10", governmentKeys[number]);

    public static Caption Economy(int number) => Captions.Entry("Lang10", economyKeys[number]);

    public static int Governments => governmentKeys.Length;

    public static int Economies => economyKeys.Length;

    public static IReadOnlyList<Caption> Country(int number) =>
        [Captions.Entry(CountryInfo.CaptionComponent, $"name{number}"), Captions.Entry("start.newgame", $"con{number}")];

    public static Caption CountryDescription(int number) => Captions.Entry(CountryInfo.CaptionComponent, $"info{number}.8");

    // A difficulty is named by its start-menu button, or by its label where the menu has none.
    public static IReadOnlyList<Caption> Difficulty(DifficultyInfo row) =>
        ChosenButtons.DifficultyButton(row.Menu) is { } button
            ? [Captions.Entry("start.newgame", button), Captions.Entry(DifficultyInfo.CaptionComponent, row.LabelCaption)]
            : [Captions.Entry(DifficultyInfo.CaptionComponent, row.LabelCaption)];
}
