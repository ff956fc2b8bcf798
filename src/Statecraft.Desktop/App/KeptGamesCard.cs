using System.Globalization;
using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Desktop.Ui;
using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The start menu's card of kept games: each game with its country, difficulty, rules, turn and
// when it was last played, a page at a time; a click opens one, "new game" starts one beside
// them, and a delete asks on a card of its own first. The settings card's button brings the menu
// up with this card open over it; closing it then goes back to the game being played. The games
// change hands once the scene has been left (and the game left saved).
public sealed class KeptGamesCard(GameShelf shelf, VariantShelf variants)
{
    public const string Opener = "gamesopen";
    public const string Panel = "games";
    public const string Close = "gamesclose";
    public const string Hint = "gameshint";
    public const string None = "gamesnone";
    public const string Row = "gamesrow";
    public const string Delete = "gamesdelete";
    public const string Previous = "gamesprev";
    public const string Next = "gamesnext";
    public const string Page = "gamespage";
    public const string New = "gamesnew";
    public const string Confirm = "gamesconfirm";
    public const string ConfirmText = "gamesconfirmtext";
    public const string Yes = "gamesyes";
    public const string No = "gamesno";
    public const int Rows = 6;
    private const string Component = "Games";
    private const char LineBreak = '\n';

    private IReadOnlyList<KeptGame> games = [];
    private int page;
    private string? asked;

    // The game to open once the scene is left, taken once.
    public string? TakeDue()
    {
        string? due = Due;
        Due = null;
        return due;
    }

    private string? Due { get; set; }

    // Whether the menu about to be shown keeps this card open over it, though a game is in
    // progress (which the menu would otherwise hand over to at once).
    public bool HoldsMenu { get; private set; }

    public void Attach(WidgetTree tree, IScenes scenes, bool english)
    {
        if (tree.Find(Opener) is not Widget opener)
        {
            return;
        }
        if (tree.Find(Panel) is null)
        {
            // The game's settings card: the list lives in the menu.
            opener.Invoke = () =>
            {
                HoldsMenu = true;
                scenes.LoadScene(SceneNames.StartMenu);
            };
            return;
        }
        opener.Invoke = () => Show(tree, english);
        tree.Find(Close)!.Invoke = () => Leave(tree, scenes);
        tree.Find(Previous)!.Invoke = () => Turn(tree, english, -1);
        tree.Find(Next)!.Invoke = () => Turn(tree, english, +1);
        tree.Find(New)!.Invoke = () => OpenGame(scenes, KeptGames.NewName(games));
        for (int i = 0; i < Rows; i++)
        {
            int row = i;
            tree.Find(Row + (i + 1))!.Invoke = () =>
            {
                if (GameAt(row) is { } game)
                {
                    if (game.Name == shelf.Current)
                    {
                        Leave(tree, scenes);
                    }
                    else
                    {
                        OpenGame(scenes, game.Name);
                    }
                }
            };
            tree.Find(Delete + (i + 1))!.Invoke = () => Ask(tree, row, english);
        }
        tree.Find(No)!.Invoke = () => tree.SetShown(Confirm, false);
        tree.Find(Yes)!.Invoke = () => DeleteAsked(tree, english);
        if (HoldsMenu)
        {
            Show(tree, english);
        }
    }

    // The card closes; over a game in progress the menu hands over to it again.
    private void Leave(WidgetTree tree, IScenes scenes)
    {
        tree.SetShown(Panel, false);
        if (HoldsMenu)
        {
            HoldsMenu = false;
            scenes.LoadScene(SceneNames.StartMenu);
        }
    }

    private void OpenGame(IScenes scenes, string name)
    {
        HoldsMenu = false;
        Due = name;
        scenes.LoadScene(SceneNames.StartMenu);
    }

    private void Show(WidgetTree tree, bool english)
    {
        games = shelf.Games();
        page = Math.Clamp(page, 0, Pages - 1);
        tree.SetText(Hint, Text("gamesHint", english));
        Fill(tree, english);
        tree.SetShown(Panel, true);
    }

    private int Pages => Math.Max(1, (games.Count + Rows - 1) / Rows);

    private KeptGame? GameAt(int row) => page * Rows + row is int index && index < games.Count ? games[index] : null;

    private void Turn(WidgetTree tree, bool english, int by)
    {
        page = Math.Clamp(page + by, 0, Pages - 1);
        Fill(tree, english);
    }

    private void Fill(WidgetTree tree, bool english)
    {
        tree.SetShown(None, games.Count == 0);
        for (int i = 0; i < Rows; i++)
        {
            var game = GameAt(i);
            tree.SetShown(Row + (i + 1), game is not null);
            // The game being played is not deleted beneath itself.
            tree.SetShown(Delete + (i + 1), game is not null && game.Name != shelf.Current);
            if (game is not null)
            {
                tree.SetText(Row + (i + 1), Describe(game, english));
            }
        }
        bool paged = Pages > 1;
        tree.SetShown(Page, paged);
        tree.SetShown(Previous, paged && page > 0);
        tree.SetShown(Next, paged && page < Pages - 1);
        tree.SetText(Page, Format("gamesPage", english, page + 1, Pages));
    }

    private void Ask(WidgetTree tree, int row, bool english)
    {
        if (GameAt(row) is not { } game || game.Name == shelf.Current)
        {
            return;
        }
        asked = game.Name;
        tree.SetText(ConfirmText, Format("gamesConfirm", english, game.Name, Summary(game, english)));
        tree.SetShown(Confirm, true);
    }

    private void DeleteAsked(WidgetTree tree, bool english)
    {
        tree.SetShown(Confirm, false);
        if (asked is not string name)
        {
            return;
        }
        asked = null;
        string? failure = shelf.Delete(name);
        if (failure is not null)
        {
            DesktopPlatform.Log($"game {name} could not be deleted: {failure}");
        }
        DesktopPlatform.Log(failure is null ? $"game {name} deleted" : $"game {name} kept");
        Show(tree, english);
        tree.SetText(Hint, Format(failure is null ? "gamesDeleted" : "gamesDeleteFailed", english, name));
    }

    // The game's name, what it is played as, and where it stands.
    public string Describe(KeptGame game, bool english)
    {
        string title = Format(game.Name == shelf.Current ? "gamesNow" : "gamesName", english, game.Name);
        if (game.Facts is { InProgress: true } facts)
        {
            string turn = Format("gamesTurn", english, facts.Turn.ToString(CultureInfo.InvariantCulture), When(facts));
            return string.Join(LineBreak, title, Summary(game, english), turn);
        }
        return title + LineBreak + Summary(game, english);
    }

    // The country, the difficulty and the rules of a game in progress; of any other, why it has none.
    private string Summary(KeptGame game, bool english)
    {
        if (game.Facts is not { } facts)
        {
            return Text("gamesUnreadable", english);
        }
        if (!facts.InProgress)
        {
            return Format("gamesNotStarted", english, When(facts));
        }
        string country = facts.Country is int c && CountryInfo.ByMenu(c) is { } row ? row.Name(english) : Text("gamesNoCountry", english);
        string difficulty = DifficultyKey(facts.Difficulty) is string key ? Text(key, english) : Text("gamesNoDifficulty", english);
        string rules = facts.Rules is string id ? variants.Find(id)?.Name(english) ?? id : RuleVariant.Default.Name(english);
        return Format("gamesFacts", english, country, difficulty, rules);
    }

    private static string When(GameFacts facts) =>
        facts.PlayedAt.ToLocalTime().ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    private static string? DifficultyKey(int? menu) => menu switch
    {
        0 => "difficultyEasy",
        1 => "difficultyNormal",
        2 => "difficultyHard",
        3 => "difficultySoHard",
        4 => "difficultyGod",
        5 => "difficultyImpossible",
        10 => "difficultyPeace",
        11 => "difficultySoEasy",
        _ => null,
    };

    private static string Text(string key, bool english) => Captions.Get(Component, key, english);

    private static string Format(string key, bool english, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, Text(key, english), values);
}
