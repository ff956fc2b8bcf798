using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// Export game and Import game in the real window, as a player types them: the game written into
// the data folder, a wrong passphrase refused with nothing changed, and the file taken back in
// as a game beside the one played since.
public class GameFileWindowTests
{
    private const string Passphrase = "window passphrase";

    [Fact]
    public void A_game_exported_from_the_earlier_turns_card_is_imported_back_as_a_game_beside_the_one_played_since()
    {
        string folder = GameProcess.NewFolder();
        string data = GameProcess.DataDir(folder);
        SaveWindowTests.SaveAGame(data, 3);
        string Shot(string name) => Path.Combine(folder, name + ".png");

        using var game = GameProcess.PlayFromMenu(
            folder,
            "click onsetting", "click earlieropen", "screenshot " + Shot("list"),
            "click keptopen", "click keptfifty", "expect keptfifty 100개", "screenshot " + Shot("kept"), "click keptdone",
            "click exportopen", "expect gamefilename game-turn3", "type " + Passphrase, "screenshot " + Shot("export"),
            "click gamefilego", "expect gamefilemessage 3턴의 게임을 데이터 폴더의 game-turn3.stcgame(으)로 내보냈습니다.",
            "screenshot " + Shot("exported"), "click gamefileclose", "click earlierclose", "click offsetting",
            "wait 7.5", "click gogogogoturn", "frames 2", "expect turngagetext 4턴",
            "click onsetting", "click earlieropen", "click importopen", "expect gamefilename game-turn3",
            "click gamefilepass", "type not the passphrase", "click gamefilego",
            "expect gamefilemessage 암호가 이 게임 파일을 열지 못합니다. 아무것도 바뀌지 않았습니다.", "screenshot " + Shot("refused"),
            "click gamefileclose", "click importopen", "click gamefilepass", "type " + Passphrase, "click gamefilego",
            "frames 3", "expect turngagetext 3턴", "screenshot " + Shot("imported"));
        var (code, _, errors) = game.Wait();

        Assert.True(code == 0, errors);
        Assert.True(File.Exists(Path.Combine(data, "game-turn3.stcgame")));
        Assert.All(["list", "kept", "export", "exported", "refused", "imported"], name => Assert.True(File.Exists(Shot(name)), name));
        // The game played on to turn 4 is kept; the imported one, at turn 3, beside it.
        var turns = KeptGames.List(data).ToDictionary(g => g.Name, g => g.Facts?.Turn);
        Assert.Equal(new Dictionary<string, long?> { ["1"] = 4, ["2"] = 3 }, turns);
    }

    // On a computer that has no game yet, the start menu's Import game opens the file straight
    // into its game.
    [Fact]
    public void The_start_menu_of_a_first_start_imports_a_game_file_into_play()
    {
        string from = GameProcess.NewFolder();
        SaveWindowTests.SaveAGame(GameProcess.DataDir(from), 3);
        string folder = GameProcess.NewFolder();
        string data = GameProcess.DataDir(folder);
        Directory.CreateDirectory(data);
        using (var storage = GameStorage.Open(GameProcess.DataDir(from)))
        {
            GameArchive.Export(storage, Path.Combine(data, "carried.stcgame"), Passphrase);
        }
        Directory.Delete(from, recursive: true);
        string shot = Path.Combine(folder, "menu-import.png");

        using var game = GameProcess.PlayFromMenu(
            folder,
            "click importopen", "click gamefilename", "type carried", "click gamefilepass", "type " + Passphrase,
            "screenshot " + shot, "click gamefilego", "frames 3", "expect turngagetext 3턴");
        var (code, _, errors) = game.Wait();

        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }
}
