namespace Statecraft.Core;

// Which choice buttons stand for the choice in force: the difficulty, the country and the
// language of the start menu, the turn length and the turns a run plays in a game's settings, and
// the measure and rivals of the history card. Found by the handler's name (or, for a handler with
// an argument, by the button's name: handler and argument); asking allocates nothing.
public static class ChosenButtons
{
    // The menu value each difficulty button chooses.
    private static readonly (string Handler, int Menu)[] difficulties =
    [
        ("settinghard1", 0), ("settinghard2", 1), ("settinghard3", 2), ("settinghard4", 3),
        ("settinghard5", 4), ("settinghard6", 5), ("settinghard10", 10), ("settinghard11", 11),
    ];

    private static readonly Dictionary<string, Func<Main?, bool>> byHandler = Collect();

    // The start menu's button choosing the difficulty of the menu value; null for a value without one.
    internal static string? DifficultyButton(int menu)
    {
        foreach (var (handler, value) in difficulties)
        {
            if (value == menu)
            {
                return handler;
            }
        }
        return null;
    }

    // Every handler that stands for a choice.
    public static IEnumerable<string> Handlers => byHandler.Keys;

    // Null for a button that stands for no choice. game: the game whose settings are shown, or
    // null on the start menu.
    public static Func<Main?, bool>? For(string handler) => byHandler.GetValueOrDefault(handler);

    private static Dictionary<string, Func<Main?, bool>> Collect()
    {
        var chosen = new Dictionary<string, Func<Main?, bool>>(StringComparer.Ordinal);
        foreach (var (handler, menu) in difficulties)
        {
            chosen.Add(handler, _ => start.difficultgame == menu);
        }
        for (int country = 0; country < CountryInfo.All.Length; country++)
        {
            int k = country;
            chosen.Add("con" + (k + 1), _ => start.contry == k);
        }
        for (int slot = 0; slot < start.RulesSlots; slot++)
        {
            int k = slot;
            chosen.Add("rules" + (k + 1), _ => start.ChosenRulesSlot == k);
        }
        chosen.Add("settinglang1", _ => start.languagecode == 0);
        chosen.Add("settinglang2", _ => start.languagecode == 1);
        chosen.Add("settingturntime0", game => game?.realturntime == TurnLengths.NoWait);
        for (int choice = 0; choice < TurnLengths.ChoiceCount; choice++)
        {
            int index = choice;
            chosen.Add("settingturntime" + (index + 1), game => game?.realturntime == TurnLengths.Choices[index]);
        }
        foreach (int turns in PaceSettings.TurnChoices)
        {
            chosen.Add("settingplayturns" + turns, game => game?.Pace.Turns == turns);
        }
        foreach (var measure in Enum.GetValues<HistoryMeasure>())
        {
            chosen.Add("historymeasure" + (int)measure, game => game?.HistoryMeasureShown == measure);
        }
        for (int country = 1; country <= CountryInfo.All.Length; country++)
        {
            int k = country;
            chosen.Add("historyrival" + k, game => game?.HistoryRivalChosen(k) == true);
        }
        return chosen;
    }
}
