using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The declaration card and the battle report of a late game in a real window: both sides'
// figures, grown to thousands and more, in groups of three digits.
public class LateWarCardsWindowTests
{
    private const int Turns = 220;

    // A Normal game played for many turns with every rival kept friendly, then a large army of
    // foot soldiers (whose power needs neither fuel nor a balanced budget).
    // Returns the first rival still in play.
    private static int SaveALateGame(string data, int language)
    {
        TestPaths.ResetMenu();
        using var storage = GameStorage.Open(data);
        var platform = new HeadlessPlatform(1, storage.Store, storage.PlainStore);
        var menu = new start(platform);
        menu.StartUp();
        if (language != 0)
        {
            menu.settinglang2();
        }
        menu.settinghard2();
        menu.con8();
        menu.gamestartg();
        var game = new Main(platform);
        game.StartUp();
        for (int turn = 0; turn < Turns; turn++)
        {
            for (int k = 1; k <= 15; k++)
            {
                StateFields.Set(game, $"diplocontry{k}", 600);
            }
            game.gogogogoturn();
        }
        game.money = 90_000_000;
        game.metal = game.computer = game.fuel = 5_000_000;
        game.marine1 = 1_200;
        game.gogogogoturn();
        return Enumerable.Range(1, 15).First(k => StateFields.Get(game, $"whocontry{k}") == 0);
    }

    // The cards' texts as the core writes them for the saved game, played on a copy of its folder.
    private static (string Declaration, string Report) ExpectedCards(string data, int rival, bool english)
    {
        string copy = data + "-copy";
        Directory.CreateDirectory(copy);
        foreach (string file in Directory.GetFiles(data))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }
        TestPaths.ResetMenu();
        using var storage = GameStorage.Open(copy);
        var platform = new HeadlessPlatform(1, storage.Store, storage.PlainStore);
        new start(platform).StartUp();
        var game = new Main(platform);
        game.StartUp();
        game.Frame(0f);
        typeof(Main).GetMethod("ctryopen" + rival)!.Invoke(game, null);
        game.Frame(0f);
        string declaration = WarCards.Text(WarCards.Declaration(game.WarDeclarationFigures()), english);
        game.iwantwar();
        // The frame after the declaration puts the rival at war, the next one counts it.
        game.Frame(0f);
        game.Frame(0f);
        game.gogogogoturn();
        return (declaration, WarCards.Text(WarCards.Report(game.LastBattle!), english));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void BothCardsShowBothSidesOfALateWar(int language)
    {
        string folder = GameProcess.NewFolder();
        string data = GameProcess.DataDir(folder);
        int rival = SaveALateGame(data, language);
        var (declaration, report) = ExpectedCards(data, rival, english: language != 0);
        Assert.Matches(@"\d,\d{3}", declaration);
        Assert.Matches(@"\d,\d{3}", report);
        string declarationShot = Path.Combine(folder, "late-declaration.png");
        string reportShot = Path.Combine(folder, "late-report.png");

        using var game = GameProcess.PlayFromMenu(
            folder,
            "frames 2", "click openmainwar", "click openwarground", "frames 1", "click ctryopen" + rival, "frames 1",
            "click gogowar", "frames 1", "screenshot " + declarationShot,
            "expect declarefigurestext " + declaration.Replace("\n", "\\n", StringComparison.Ordinal),
            "click iwantwar", "frames 1", "click offwarpage", "key escape", "frames 1",
            "wait 7.5", "click gogogogoturn", "frames 1", "screenshot " + reportShot,
            "expect battlereporttext " + report.Replace("\n", "\\n", StringComparison.Ordinal));
        var (code, _, errors) = game.Wait();

        Assert.True(code == 0, errors);
        Assert.True(File.Exists(declarationShot) && File.Exists(reportShot));
    }
}
