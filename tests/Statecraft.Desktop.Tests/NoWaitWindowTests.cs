using Statecraft.Core;
using Statecraft.Core.Platform;
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The settings' "no wait" in the real window: the next-turn button is there in the frame after a
// turn, and a game saved with it comes back with it.
public class NoWaitWindowTests
{
    private static void SaveANewGame(string data)
    {
        TestPaths.ResetMenu();
        using var storage = GameStorage.Open(data);
        var platform = new HeadlessPlatform(1, storage.Store, storage.PlainStore);
        var menu = new start(platform);
        menu.StartUp();
        menu.settinghard1();
        menu.con1();
        menu.gamestartg();
        new Main(platform).StartUp();
    }

    // Each run has a folder of its own for its script, gone with it; the data stays in folder.
    private static void Played(string folder, params string[] script)
    {
        string run = Path.Combine(folder, "run-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(run);
        string path = Path.Combine(run, "script.txt");
        File.WriteAllLines(path, script);
        GameProcess.RequireDisplay();
        using var game = GameProcess.Start(
            run, ["--script", path, "--data-dir", GameProcess.DataDir(folder), "--window", "540x960", "--seed", "1"], Environment.GetEnvironmentVariable("DISPLAY"));
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }

    [Fact]
    public void NoWaitOffersEachNextTurnInTheFrameAfterTheLastAndComesBackWithTheSave()
    {
        string folder = GameProcess.NewFolder();
        try
        {
            SaveANewGame(GameProcess.DataDir(folder));
            Played(
                folder,
                "click onsetting", "click settingturntime0", "click offsetting", "frames 1",
                "click gogogogoturn", "frames 1", "click gogogogoturn", "frames 1", "expect turngagetext 2턴");
            // A clock of 7 seconds would keep the button hidden in the first frame.
            Played(folder, "frames 1", "click gogogogoturn", "frames 1", "expect turngagetext 3턴");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
