using Statecraft.Core.Platform;

namespace Statecraft.Core;

// One game's state shared by its scenes: the start menu's choices that reach the main scene, the
// rules it is played with, where the rivals' growth draws come from and the store pages it links
// to. The menu and the rules keep their names as class-level properties that read the current
// session, so one loaded copy of the code plays any number of games side by side, one a thread.
public sealed class GameSession
{
    private static readonly string? NewerGameFromEnvironment =
        StoreAddresses.Usable(Environment.GetEnvironmentVariable("STATECRAFT_NEWER_GAME_URL"));

    private static readonly string? ThisGameFromEnvironment =
        StoreAddresses.Usable(Environment.GetEnvironmentVariable("STATECRAFT_GAME_URL"));

    [ThreadStatic]
    private static GameSession? current;

    // The game played on this thread. A thread that was given none plays one of its own: the
    // window's single game on its main thread, a test on its runner's thread.
    public static GameSession Current
    {
        get => current ??= new GameSession();
        set => current = value;
    }

    // The start menu's choices.
    public int contry;
    public int resetorstart;
    public int difficultgame;
    public int languagecode;
    public long startwarpower;
    public long warmaxturn;
    public int hardeasy;

    // The chosen rules' name; null until the menu has chosen (the command line's variant, or the default).
    public string? rulesname;

    // The new-game screen's page of variants, the refusal of the last one chosen, and which of the
    // shown buttons stands for the chosen rules (-1 when none does).
    internal int rulespage;
    internal string? rulesrefusal;
    internal int chosenRulesSlot = -1;

    // The rules the game is played with; null until a ruleset is activated, then the shipped ones.
    internal Ruleset? rules;

    // The platform the rivals' growth draws come from: the one of the main scene being played.
    internal IPlatform? growthPlatform;

    // The settings card reopens on the main scene laid out anew after a change of language.
    internal bool settingsOpenAtStart;

    public string? NewerGameAddress { get; set; } = NewerGameFromEnvironment;

    public string? ThisGameAddress { get; set; } = ThisGameFromEnvironment;

    // Plays this session on the calling thread until the returned scope ends, then the one before.
    public IDisposable Enter()
    {
        var before = current;
        current = this;
        return new Leave(before);
    }

    private sealed class Leave(GameSession? before) : IDisposable
    {
        public void Dispose() => current = before;
    }
}
