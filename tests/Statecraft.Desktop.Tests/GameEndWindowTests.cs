using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The end of a game in a real window: the last war turn's report is read over the end card and
// again from it, the keys do what the explanation line says, and the end card leads back to an
// earlier turn as the settings card does.
public class GameEndWindowTests
{
    private const int TurnsBefore = 3;

    // A game of a few turns, saved with one rival at war whose next battle ends it: its army takes
    // the capital's last hit point, or (won) it is the last country not held and its capital has
    // one hit point left against a large army. Returns the rival.
    internal static int SaveAGameBeforeItsLastTurn(string data, int language, bool won)
    {
        TestPaths.ResetMenu();
        using var storage = GameStorage.Open(data);
        var platform = new HeadlessPlatform(1, storage.Store, storage.PlainStore, storage.History);
        var menu = new start(platform);
        menu.StartUp();
        if (language != 0)
        {
            menu.settinglang2();
        }
        menu.con8();
        menu.gamestartg();
        var game = new Main(platform);
        game.StartUp();
        for (int turn = 0; turn < TurnsBefore; turn++)
        {
            game.gogogogoturn();
        }
        int rival = Enumerable.Range(1, 15).First(k => StateFields.Get(game, $"whocontry{k}") == 0);
        StateFields.Set(game, $"diplocontry{rival}", 0);
        for (int group = 1; group <= 4; group++)
        {
            StateFields.Set(game, $"earmy{group}s{rival}", won ? 0 : 1_000_000);
        }
        if (won)
        {
            for (int k = 1; k <= 15; k++)
            {
                StateFields.Set(game, $"whocontry{k}", k == rival ? 0 : 1);
            }
            StateFields.Set(game, $"ecityhp{rival}", 1);
            game.marine1 = 5_000;
            game.money = 10_000_000;
        }
        else
        {
            game.cityHp = 1;
        }
        game.datasave();
        return rival;
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, true, false)]
    [InlineData(0, false, true)]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    [InlineData(1, true, true)]
    public void TheLastReportIsReadBeforeAndFromTheEndCardWhichLeadsBackToAnEarlierTurn(int language, bool won, bool landscape)
    {
        string end = won ? "won" : "lost";
        string folder = GameProcess.NewFolder();
        SaveAGameBeforeItsLastTurn(GameProcess.DataDir(folder), language, won);
        string Shot(string name) => Path.Combine(folder, $"{end}-{language}-{(landscape ? "landscape" : "portrait")}-{name}.png");
        string turn = language == 0 ? $"{TurnsBefore}턴" : $"{TurnsBefore}-Turn";

        // A click fails the script when its button is hidden or covered: each one shows which
        // card is in front.
        using var game = GameProcess.PlayFromMenu(
            folder,
            landscape ? "window 1200x675" : "frames 1", "frames 2", "wait 7.5", "click gogogogoturn", "frames 2", "screenshot " + Shot("report"),
            // The report lies over the end card; Esc closes it, and the end card opens it again.
            "key escape", "frames 1", "screenshot " + Shot("card"), "click lastreport" + end, "frames 1", "click closebattlereport",
            // L, H and F1 open their cards over the end card.
            "key l", "frames 1", "click closeeventlog", "key h", "frames 1", "click closehistory", "key f1", "frames 1", "click closeencyclopedia",
            // Esc on the end card, which stays until it is answered, asks whether to quit.
            "key escape", "frames 1", "click gameendoff", "frames 1",
            "click earlieropen" + end, "frames 1", "screenshot " + Shot("earlier"), "key escape", "frames 1",
            "click earlieropen" + end, "click earlierrow2", "frames 1", "click earlieryes", "frames 3",
            "expect turngagetext " + turn);
        var (code, _, errors) = game.Wait();

        Assert.True(code == 0, errors);
        Assert.All(["report", "card", "earlier"], name => Assert.True(File.Exists(Shot(name)), name));
    }
}
