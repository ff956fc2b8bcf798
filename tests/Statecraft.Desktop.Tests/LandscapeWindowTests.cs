/*
 * Starts the game as a process of its own on a screen the test creates in a chosen size, and
 * judges it by the window line in its log, the window values it stores and its exit code. Each
 * test makes one folder and passes it to Played, which starts the game through Start and waits for
 * its end. Runs given the same folder share their saved data, so in a test with several runs their
 * order matters: each one begins with what the one before it left. The folder is deleted in a
 * finally block, so a failed assertion leaves no data behind.
 */
using Statecraft.Storage;

namespace Statecraft.Desktop.Tests;

// The game on a desktop monitor: a window that opens landscape on a landscape screen, comes back
// where it was left, and keeps the open panel when it is turned.
public class LandscapeWindowTests
{
    // Each run has a folder of its own for its script, gone with it; the data stays in folder.
    private static GameProcess Start(string folder, OwnScreen screen, string[] window, params string[] script)
    {
        string run = Path.Combine(folder, "run-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(run);
        string path = Path.Combine(run, "script.txt");
        File.WriteAllLines(path, script);
        // The data directory derives from folder and not from run; otherwise a later start would
        // not find the window an earlier one left. An empty window array leaves the choice of size
        // to the game.
        return GameProcess.Start(run, ["--script", path, "--data-dir", GameProcess.DataDir(folder), "--seed", "1", .. window], screen.Display);
    }

    /// <summary>
    /// Waits for the script to end and fails with the game's own error output unless the exit code
    /// is 0. That output is also the log the callers search.
    /// </summary>
    private static string Played(string folder, OwnScreen screen, string[] window, params string[] script)
    {
        using var game = Start(folder, screen, window, script);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        return errors;
    }

    /// <summary>
    /// Single throws on a second matching line as well as on none, so a run must log its window
    /// exactly once, even when its script resizes it.
    /// </summary>
    private static string WindowLine(string log) =>
        log.Split('\n').Single(l => l.Contains("] window ", StringComparison.Ordinal)).Trim();

    /// <summary>
    /// 80% of 1920x1080 is 1536x864; centred, that leaves (1920 - 1536) / 2 = 192 and (1080 - 864)
    /// / 2 = 108.
    /// </summary>
    [Fact]
    public void TheFirstWindowTakesEightyPercentOfALandscapeScreenAndLaterStartsComeBackAsLeft()
    {
        using var screen = new OwnScreen(1920, 1080);
        string folder = GameProcess.NewFolder();
        try
        {
            string first = Played(folder, screen, [], "frames 2", "window 1600x900", "frames 2");
            Assert.Equal("[statecraft] window 1536x864 at 192,108 on a 1920x1080 screen", WindowLine(first));

            string second = Played(folder, screen, [], "frames 2", "key f11", "frames 2");
            Assert.StartsWith("[statecraft] window 1600x900 at ", WindowLine(second));
            // The one full-screen line comes from the key, so this start itself was still
            // windowed.
            Assert.Single(second.Split('\n'), l => l.Contains("] full screen", StringComparison.Ordinal));

            // No key is pressed here: the full-screen line can only come from the state the second
            // run kept, and the windowed size has survived beside it.
            string third = Played(folder, screen, [], "frames 2");
            Assert.StartsWith("[statecraft] window 1600x900 at ", WindowLine(third));
            Assert.Contains("[statecraft] full screen", third);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // Where the window was at the end, as the window system reported it and the game kept it for
    // the next start.
    private static (int X, int Y, int Width, int Height) KeptWindow(string folder)
    {
        using var storage = GameStorage.Open(GameProcess.DataDir(folder));
        var store = storage.PlainStore;
        return (store.GetInt("windowx"), store.GetInt("windowy"), store.GetInt("windowwidth"), store.GetInt("windowheight"));
    }

    // Centred, and no larger than the screen.
    [Theory]
    [InlineData("1920x1080", "window 1920x1080 at 0,0")]
    [InlineData("1000x800", "window 1000x800 at 460,140")]
    [InlineData("2400x1300", "window 1920x1080 at 0,0")]
    public void AWindowAskedForOnTheCommandLineLiesOnTheScreen(string asked, string placed)
    {
        using var screen = new OwnScreen(1920, 1080);
        string folder = GameProcess.NewFolder();
        try
        {
            // For 1000x800 the centre gives (1920 - 1000) / 2 = 460 and (1080 - 800) / 2 = 140;
            // 2400x1300 is first cut to the screen, which leaves 0,0.
            string log = Played(folder, screen, ["--window", asked], "frames 2");
            Assert.Equal($"[statecraft] {placed} on a 1920x1080 screen", WindowLine(log));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A script's larger window keeps its top-left corner unless the window would then reach past
    // the screen's edge: the first window (1536x864 at 192,108) moves up, not sideways.
    [Fact]
    public void AWindowAScriptMakesLargerMovesOnlyAsFarAsItMustToStayOnTheScreen()
    {
        using var screen = new OwnScreen(1920, 1080);
        string folder = GameProcess.NewFolder();
        try
        {
            // 192 + 1700 = 1892 still fits into 1920, so x stays; 108 + 1000 = 1108 is 28 past
            // 1080, so y becomes 80.
            Played(folder, screen, [], "frames 2", "window 1700x1000", "frames 2");
            Assert.Equal((192, 80, 1700, 1000), KeptWindow(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(0, "settinglang1")]
    [InlineData(1, "settinglang2")]
    public void AFullHdWindowPlaysInLandscapeAndTurningItKeepsTheOpenTabAndCard(int language, string languageButton)
    {
        // A square screen holds both 1920x1080 and 1080x1920 whole, so turning the window never
        // cuts it.
        using var screen = new OwnScreen(1920, 1920);
        string folder = GameProcess.NewFolder();
        // The screenshots lie outside the test's folder and so outlast its deletion; the language
        // prefix keeps the two cases from overwriting each other.
        string shots = Path.Combine(Path.GetTempPath(), "statecraft-landscape-shots");
        Directory.CreateDirectory(shots);
        string shot = Path.Combine(shots, language == 0 ? "ko" : "en");
        try
        {
            // The script carries the checks, and Played turns its exit code into the result. After
            // each turn of the window it goes on with a button of the card or tab left open:
            // offsetting in portrait, openbuelectric back in landscape.
            Played(
                folder,
                screen,
                ["--window", "1920x1080"],
                $"click {languageButton}",
                "click nextstep",
                $"screenshot {shot}-newgame.png",
                "click gamestartg",
                "frames 2",
                "click openmainresource",
                "click openbuelectric",
                "wait 8",
                $"screenshot {shot}-landscape.png",
                "click onsetting",
                "frames 1",
                $"screenshot {shot}-settings-landscape.png",
                "window 1080x1920",
                "frames 2",
                $"screenshot {shot}-settings-portrait.png",
                "click offsetting",
                "click openbuecho",
                "window 1920x1080",
                "frames 2",
                "click openbuelectric",
                "click turnimage",
                "frames 2",
                "expect turngagetext " + (language == 0 ? "1턴" : "1-Turn"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
