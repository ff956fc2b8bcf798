using System.Globalization;
using Statecraft.Core.Platform;

namespace Statecraft.Core;

// The start menu. Its choices belong to the game's session, so that they outlive a change of
// scene and reach the main scene; they keep their names here.
public partial class start
{
    public static int contry { get => GameSession.Current.contry; set => GameSession.Current.contry = value; }

    public static int resetorstart { get => GameSession.Current.resetorstart; set => GameSession.Current.resetorstart = value; }

    public static int difficultgame { get => GameSession.Current.difficultgame; set => GameSession.Current.difficultgame = value; }

    public static int languagecode { get => GameSession.Current.languagecode; set => GameSession.Current.languagecode = value; }

    public static long startwarpower { get => GameSession.Current.startwarpower; set => GameSession.Current.startwarpower = value; }

    public static long warmaxturn { get => GameSession.Current.warmaxturn; set => GameSession.Current.warmaxturn = value; }

    public static int hardeasy { get => GameSession.Current.hardeasy; set => GameSession.Current.hardeasy = value; }

    private static readonly string[] InfoLabels = ["text1", "text2", "text3", "text4", "text5", "text6", "text7", "text8"];

    private readonly IPlatform platform;
    private readonly DisplayCache display = new();

    // 1 once the tutorial has been finished; kept in the plain store.
    public int notuto;

    public start(IPlatform platform)
    {
        this.platform = platform;
    }

    private static bool English => languagecode != 0;

    // Whether the store holds a game in progress, which opens without the menu.
    public static bool GameInProgress(IPreferenceStore store) => store.GetInt("resetorstart") == 1;

    // A game in progress continues at once; otherwise the menu waits for the player.
    public void StartUp()
    {
        ReadStored();
        // A finished tutorial is not offered again, and neither is its invitation.
        display.Shown(platform.Widgets, "tutorealstart", notuto != 1);
        display.Shown(platform.Widgets, "tutorialnote", notuto != 1);
        if (resetorstart != 1)
        {
            ActivateChosenRules();
            return;
        }
        if (OpenSavedRules() is string problem)
        {
            // Nothing is written: the player can put the rules back and start again.
            platform.DebugLog.Write($"The saved game is not opened: {problem}");
            display.Text(platform.Widgets, "rulescardtext", problem);
            display.Shown(platform.Widgets, "rulescard", true);
            return;
        }
        // The stored difficulty is read in the saved game's rules.
        RestoreChoices();
        platform.Scenes.LoadScene(SceneNames.Game);
    }

    // Opens the game in progress without showing the menu: its rules and the menu's choices are
    // restored as the menu's start-up would before handing over. False when the menu is to be
    // shown: no game is in progress, or its rules cannot be opened (the menu then says why).
    public bool ResumeSavedGame()
    {
        ReadStored();
        if (resetorstart != 1 || OpenSavedRules() is not null)
        {
            return false;
        }
        RestoreChoices();
        return true;
    }

    private void ReadStored()
    {
        resetorstart = platform.Store.GetInt("resetorstart");
        notuto = platform.PlainStore.GetInt("notuto");
        languagecode = platform.Store.GetInt("languagecode");
        difficultgame = DifficultyInfo.Normal.Menu;
    }

    // The choices stored by the start button. The main scene reads them again with its save, but a
    // game stopped before its first save has only these, and would otherwise start as Russia.
    private void RestoreChoices()
    {
        var store = platform.Store;
        if (int.TryParse(store.GetString("contry"), CultureInfo.InvariantCulture, out int country) && country >= 0 && country < CountryInfo.All.Length)
        {
            contry = country;
        }
        if (int.TryParse(store.GetString("difficultgame"), CultureInfo.InvariantCulture, out int difficulty)
            && DifficultyInfo.ByMenu(difficulty) is { } row)
        {
            difficultgame = difficulty;
            startwarpower = row.StartWarPower;
            warmaxturn = row.WarMaxTurn;
            hardeasy = row.Code;
        }
    }

    private void ShowCountry(int country)
    {
        var info = CountryInfo.All[country];
        for (int i = 0; i < InfoLabels.Length; i++)
        {
            display.Text(platform.Widgets, InfoLabels[i], info.InfoLine(i + 1, English));
        }
    }

    private void ShowDifficulty(int difficulty)
    {
        if (DifficultyInfo.ByMenu(difficulty) is { } row)
        {
            display.Text(platform.Widgets, "settings", row.Label(English));
        }
    }
}
