/*
 * Runs the game as a separate process and judges it by its exit code, its output, its log and its
 * screenshots. Play hands over script lines, while Start passes raw arguments and a chosen
 * display; Wait then returns the exit code with both output streams. A script step that fails ends
 * the game with a non-zero code, so a test that expects 0 has checked each click and expect in its
 * script. The mouse test also steers the window from outside through xdotool. Each test takes its
 * own folder from GameProcess.NewFolder.
 */
using System.Diagnostics;
using Raylib_cs;
using Statecraft.Core;
using Statecraft.Desktop.Audio;
using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Tests;

// The game in a real window on the virtual screen, driven by scripts and by the mouse.
public class WindowTests
{
    // Shortens the turn to 3 seconds.
    private static readonly string[] quickTurns =
        ["click onsetting", "click settingturntime1", "click offsetting"];

    [Fact]
    public void AScriptPlaysATurnWithTheNextTurnButton()
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "turn.png");
        // The wait of 3.5 seconds outlasts the 3 second turn, so the button is there to click. The
        // screenshot comes before the expect, so the picture is already taken when the text is
        // compared.
        using var game = GameProcess.Play(folder, [.. quickTurns, "wait 3.5", "click gogogogoturn", "screenshot " + shot, "expect turngagetext 1턴"]);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        Assert.True(File.Exists(shot));
    }

    [Fact]
    public void TheNextTurnButtonCannotBeClickedBeforeTheTurnIsDue()
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Play(folder, [.. quickTurns, "wait 1", "click turnimage"]);
        var (code, _, errors) = game.Wait();
        Assert.Equal(5, code);
        Assert.Contains("line 5: click turnimage: 'turnimage' is hidden", errors);
    }

    [Fact]
    public void AFailedExpectShowsTheActualText()
    {
        string folder = GameProcess.NewFolder();
        // The amount is wrong on purpose: the game starts with 10000, and the message must quote
        // both the text shown and the text asked for. Code 4 stands for a failed expect, where a
        // click on something hidden gives 5.
        using var game = GameProcess.Play(folder, "frames 2", "expect moneytext 돈 :1골드");
        var (code, _, errors) = game.Wait();
        Assert.Equal(4, code);
        Assert.Contains("line 2: expect moneytext: shows \"돈 :10000골드\", not \"돈 :1골드\"", errors);
    }

    [Fact]
    public void SpaceEscapeAndTheNumberKeysDoWhatTheyShould()
    {
        string folder = GameProcess.NewFolder();
        // A sub-tab can only be clicked while its main tab is open, a button under the settings
        // card only once Esc has closed the card.
        using var game = GameProcess.Play(
            folder,
            [
                .. quickTurns, "key 2", "click openbuelectric", "wait 3.5", "key space", "frames 1", "expect turngagetext 1턴",
                "click onsetting", "key escape", "key 7", "click openbuculture2",
            ]);
        // The script holds one expect; the other keys are proved by the clicks after them, since a
        // click on a hidden element would end the game with code 5.
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }

    [Fact]
    public void TheScreenshotShowsHangulWhereTheLabelsAre()
    {
        string folder = GameProcess.NewFolder();
        string shot = Path.Combine(folder, "main.png");
        using var game = GameProcess.Play(folder, "frames 2", "screenshot " + shot);
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);

        // The pixels live in native memory that the garbage collector does not free, so the image
        // is unloaded in the finally block even when an assertion fails.
        var image = Raylib.LoadImage(shot);
        try
        {
            // The picture has the size of the canvas, not of the smaller window, so the rectangles
            // below are in canvas coordinates. Their lower bounds fail on missing text, the upper
            // ones on a block filled with dark: 1500 of the 50 x 56 = 2800 pixels.
            Assert.Equal((1080, 1920), (image.Width, image.Height));
            // "돈" opens moneytext at (32, 14), 42 px high: its strokes are dark ink on white.
            Assert.InRange(Ink(image, 30, 14, 50, 56), 150, 1500);
            // The label ends long before x = 420: nothing is drawn there.
            Assert.Equal(0, Ink(image, 420, 14, 160, 56));
            // The first sub-tab title "인구수" in the middle of its tab.
            Assert.InRange(Ink(image, 190, 210, 180, 60), 200, 4000);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // A tap presses and releases at once, within one frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickThroughTheOperatingSystemRunsTheHandler(bool tap)
    {
        string folder = GameProcess.NewFolder();
        string due = Path.Combine(folder, "due.png");
        // The script itself does not click here. Its first screenshot marks the moment the turn is
        // due, and the 20 seconds after it leave time for xdotool to click before the expect
        // checks the turn.
        using var game = GameProcess.Play(folder, [.. quickTurns, "wait 3.5", "screenshot " + due, "wait 20", "expect turngagetext 1턴"]);
        // Clicking before this line is logged could hit the window while the button is still
        // hidden.
        game.WaitForLogLine(line => line.EndsWith("screenshot " + due, StringComparison.Ordinal));
        // With --sync the search waits until a matching window exists, which it may not yet do.
        // Several ids may come back, one to a line, and the first is used.
        string window = Xdotool("search", "--sync", "--pid", game.Id.ToString(), "--name", "Statecraft").Split('\n')[0];
        // turnimage's middle (800, 1615) on the canvas is (400, 807) in the 540 x 960 window.
        Xdotool("mousemove", "--window", window, "400", "807");
        if (tap)
        {
            Xdotool("click", "1");
        }
        else
        {
            // The button is held for a tenth of a second, so press and release can fall into
            // different frames, unlike in the tap.
            Xdotool("mousedown", "1");
            Thread.Sleep(100);
            Xdotool("mouseup", "1");
        }
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
    }

    [Fact]
    public void TheAtlasIsBuiltFromTheCharactersOfTheGame()
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Play(folder, "quit");
        var (code, _, errors) = game.Wait();
        Assert.True(code == 0, errors);
        // The atlas can only hold characters the font has, so the expected number is worked out
        // from the collected set and the font's own character map. It follows the game's texts
        // without a number to keep up to date here.
        var cmap = TrueTypeCmap.Read(File.ReadAllBytes(TestPaths.Font));
        int expected = GlyphSet.Collect().Count(cmap.Covers);
        Assert.Contains($"font atlas: {expected} glyphs", errors);
        // With a sound card or without one, the game says once which way it plays.
        Assert.Single(errors.Split('\n'), line => line.TrimEnd().EndsWith(SynthAudio.DeviceReady, StringComparison.Ordinal) || line.TrimEnd().EndsWith(SynthAudio.NoDevice, StringComparison.Ordinal));
    }

    /// <summary>
    /// All four start without a display. The first three still end with 2, so options and script
    /// file are checked before a window is tried. The empty string splits into no arguments at all,
    /// which leaves the missing display as the reason, with code 3.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", 2, "statecraft: unknown option '--frobnicate'")]
    [InlineData("--window 10x10", 2, "--window needs WIDTHxHEIGHT")]
    [InlineData("--script /nonexistent/script.txt", 2, "nonexistent")]
    [InlineData("", 3, "no display")]
    public void TheCommandLineRefusesWhatItCannotDo(string arguments, int exitCode, string message)
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Start(folder, arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), display: null);
        var (code, _, errors) = game.Wait();
        Assert.Equal(exitCode, code);
        Assert.Contains(message, errors);
    }

    [Fact]
    public void ADisplayThatCannotBeOpenedEndsWithCodeThreeInsteadOfACrash()
    {
        string folder = GameProcess.NewFolder();
        // This relies on no X server answering at :77 on the machine that runs the tests.
        using var game = GameProcess.Start(folder, [], display: ":77");
        var (code, _, errors) = game.Wait();
        Assert.Equal(3, code);
        Assert.Contains("cannot open the display :77", errors);
    }

    [Fact]
    public void AnUnreadableScriptLineIsReportedWithItsNumber()
    {
        string folder = GameProcess.NewFolder();
        string script = Path.Combine(folder, "bad.txt");
        File.WriteAllLines(script, ["# fine", "frames 2", "fly away"]);
        using var game = GameProcess.Start(folder, ["--script", script], display: null);
        var (code, _, errors) = game.Wait();
        Assert.Equal(2, code);
        Assert.Contains("bad.txt:3: cannot read 'fly away'", errors);
    }

    // The help reads the script commands from the parser's table: a command the parser knows is listed.
    [Fact]
    public void HelpListsTheOptionsAndEveryScriptCommand()
    {
        string folder = GameProcess.NewFolder();
        using var game = GameProcess.Start(folder, ["--help"], display: null);
        var (code, output, _) = game.Wait();
        Assert.Equal(0, code);
        foreach (string word in new[] { "--data-dir DIR", "--seed N", "--window WxH", "--script FILE" })
        {
            Assert.Contains(word, output);
        }
        string flowing = Flowing(output);
        // Going through the parser's table makes a new command part of this test without an edit
        // here.
        Assert.All(Script.ScriptParser.Commands, command =>
        {
            // The usage is looked for in the unflattened text, because the two blanks in front
            // mark the start of an entry and Flowing would reduce them to one. The summary may be
            // wrapped over lines, so both sides of that comparison are flattened.
            Assert.Contains("  " + command.Usage + " ", output);
            Assert.Contains(Flowing(command.Summary), flowing);
        });
        Assert.Contains("tap NAME", output);
        Assert.Contains("space, enter, escape", flowing);
    }

    // The text with its line breaks and indents as single blanks, as the help wraps it.
    private static string Flowing(string text) => string.Join(' ', text.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries));

    // Dark pixels in a rectangle of the image.
    private static int Ink(Image image, int x, int y, int width, int height)
    {
        // The right and bottom edges are left out: x = 30 with width 50 reads columns 30 to 79.
        // The rectangle must lie inside the image.
        int ink = 0;
        for (int py = y; py < y + height; py++)
        {
            for (int px = x; px < x + width; px++)
            {
                var c = Raylib.GetImageColor(image, px, py);
                // Dark means a mean below 140 over the three channels: a grey of 139 adds up to
                // 417 and counts, a grey of 140 gives 420 and does not.
                if (c.R + c.G + c.B < 3 * 140)
                {
                    ink++;
                }
            }
        }
        return ink;
    }

    /// <summary>
    /// Runs xdotool to its end and returns what it printed, trimmed. A non-zero exit code fails the
    /// test here, at the step that went wrong, not later in the game's result.
    /// </summary>
    private static string Xdotool(params string[] arguments)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }
        using var process = Process.Start(info)!;
        // The output is read before the wait, since a process that fills the pipe would block
        // until someone reads it.
        string output = process.StandardOutput.ReadToEnd();
        Assert.True(process.WaitForExit(30_000), "xdotool did not return");
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }
}
