/*
 * Starts the real game as a process with one thing spoiled, then judges it by its exit code and
 * error output. The first test spoils the options, script, environment or screenshot target; the
 * second damages a layout or font file in a copy of the game. Each table row names a kind, which
 * the test's switch turns into the actual damage, so a new row needs a case of the same name. Both
 * tests also refuse stack traces and control characters in the errors.
 */
namespace Statecraft.Desktop.Tests;

// Whatever a player or a tester gives the game, it ends with one clear line and the code the
// README gives: no stack trace, no raw control byte of the input echoed back.
public class BadInputTests
{
    /// <summary>
    /// Each row holds the kind, the exit code and a piece of the expected error text. Code 2 goes
    /// with bad options and scripts, 3 with a missing display, 5 with a failed screenshot step and
    /// 6 with an unusable data directory. The oversized window expects 0: it is reported, but the
    /// run still succeeds.
    /// </summary>
    public static TheoryData<string, int, string> BadInput => new()
    {
        { "empty data directory", 2, "statecraft: --data-dir needs the name of a directory" },
        { "data directory under a file", 6, "cannot be used" },
        { "data directory option without its value", 2, "statecraft: --data-dir needs a value" },
        { "empty script name", 2, "statecraft: --script needs the name of a file" },
        { "script read from /dev/zero", 2, "statecraft: the script /dev/zero is longer than 16 MiB: a script is a short text" },
        { "script that is a directory", 2, "is a directory" },
        { "binary script line", 2, "script.txt:2: cannot read 'click \\x1B[2J\\x07 \\x00here'" },
        { "ten-megabyte script line", 2, "characters)" },
        { "unwritable screenshot", 5, "line 2: screenshot" },
        { "screenshot to /dev/full", 5, "full.png: cannot write" },
        { "screenshot to a directory", 5, "it is a directory" },
        { "screenshot without .png", 5, "the screenshot needs a file name ending in .png, not " },
        { "WAYLAND_DISPLAY without DISPLAY", 3, "statecraft: no X display to open the window on: WAYLAND_DISPLAY is set but DISPLAY is not" },
        { "no absolute HOME nor XDG_DATA_HOME", 6, "statecraft: no data directory: neither XDG_DATA_HOME nor HOME names an absolute directory" },
        { "window larger than the screen", 0, "is larger than the screen" },
        { "game name with control bytes", 2, "statecraft: --game needs the name of a game: a game's name cannot hold control characters" },
    };

    [Theory]
    [MemberData(nameof(BadInput))]
    public void Bad_input_ends_with_one_clear_line_and_no_stack_trace(string kind, int exitCode, string message)
    {
        // These defaults make a run that works: a one-frame script, a new data directory, a modest
        // window and the inherited display. Each case changes only what it is about, so the
        // failure can be put down to that.
        string folder = GameProcess.NewFolder();
        string script = Path.Combine(folder, "script.txt");
        string data = GameProcess.DataDir(folder);
        string window = "540x960";
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        var environment = new Dictionary<string, string>();
        // Stays null unless a case needs a different list of options.
        string[]? arguments = null;
        File.WriteAllLines(script, ["frames 1"]);
        switch (kind)
        {
            case "empty data directory":
                data = "";
                break;
            case "data directory under a file":
                // A path that leads through a regular file cannot be made into a directory.
                File.WriteAllText(Path.Combine(folder, "file"), "not a directory");
                data = Path.Combine(folder, "file", "data");
                break;
            case "data directory option without its value":
                // The next option stands where the value should be; it must be reported as a
                // missing value, not taken as a directory named --script.
                arguments = ["--data-dir", "--script", script];
                break;
            case "empty script name":
                script = "";
                break;
            case "script read from /dev/zero":
                // This device never ends, so the game must stop reading at its limit instead of
                // waiting for the end of the file.
                script = "/dev/zero";
                break;
            case "script that is a directory":
                script = folder;
                break;
            case "binary script line":
                // The bad line comes second, so the message must say script.txt:2. Its control
                // characters must come back as visible escapes such as \x1B.
                File.WriteAllText(script, "frames 1\nclick \u001b[2J\u0007 \0here\n");
                break;
            case "ten-megabyte script line":
                // Ten million characters stay under the 16 MiB script limit, so the line itself
                // must be refused. The length check below fails if the message repeats it in full.
                File.WriteAllLines(script, ["frames 1", "click " + new string('x', 10_000_000) + " y"]);
                break;
            case "unwritable screenshot":
                File.WriteAllText(Path.Combine(folder, "file"), "not a directory");
                File.WriteAllLines(script, ["frames 1", "screenshot " + Path.Combine(folder, "file", "shot.png")]);
                break;
            case "screenshot to /dev/full":
                // A device that refuses every write as a full disk does; it takes the name as given.
                Assert.True(File.Exists("/dev/full"), "the test needs /dev/full");
                // The link gives the device a name ending in .png; under its own name the
                // complaint would be about the ending instead of the write.
                File.CreateSymbolicLink(Path.Combine(folder, "full.png"), "/dev/full");
                File.WriteAllLines(script, ["frames 1", "screenshot " + Path.Combine(folder, "full.png")]);
                break;
            case "screenshot to a directory":
                // The directory's name ends in .png too, so the name passes and the target itself
                // is what fails.
                Directory.CreateDirectory(Path.Combine(folder, "shot.png"));
                File.WriteAllLines(script, ["frames 1", "screenshot " + Path.Combine(folder, "shot.png")]);
                break;
            case "screenshot without .png":
                File.WriteAllLines(script, ["frames 1", "screenshot " + Path.Combine(folder, "shot.jpg")]);
                break;
            case "WAYLAND_DISPLAY without DISPLAY":
                display = null;
                environment["WAYLAND_DISPLAY"] = "wayland-0";
                break;
            case "no absolute HOME nor XDG_DATA_HOME":
                // Leaves out --data-dir, so the game must look to the environment, where both
                // variables hold relative paths.
                arguments = ["--script", script, "--window", window];
                environment["HOME"] = "home";
                environment["XDG_DATA_HOME"] = "data";
                break;
            case "window larger than the screen":
                window = "99999x99999";
                break;
            case "game name with control bytes":
                arguments = ["--script", script, "--data-dir", data, "--window", window, "--game", "a\u001b[2J\u0007b"];
                break;
        }

        // The usual options are put together only here, after the switch, so they carry the
        // script, data and window a case has changed.
        using var game = GameProcess.Start(folder, arguments ?? ["--script", script, "--data-dir", data, "--window", window], display, environment);
        var (code, _, errors) = game.Wait();

        // The output is cut to 2000 characters so that a failure which echoes a huge script line
        // stays readable.
        Assert.True(code == exitCode, errors.Length > 2000 ? errors[..2000] : errors);
        Assert.Contains(message, errors, StringComparison.Ordinal);
        // Lines of a .NET stack trace begin this way; "X Error" below is how Xlib's default
        // handler starts its report.
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
        Assert.DoesNotContain("X Error", errors, StringComparison.Ordinal);
        // Only the newline is let through, so even a tab or a carriage return fails the test.
        Assert.DoesNotContain(errors, c => char.IsControl(c) && c != '\n');
        Assert.True(errors.Length < 1000, $"{errors.Length} characters of errors");
        if (kind == "game name with control bytes")
        {
            // Refused before anything is written.
            Assert.False(Directory.Exists(data));
        }
    }

    /// <summary>
    /// The expected text names the damaged file and, in all rows but the binary panel's, something
    /// of the reason.
    /// </summary>
    public static TheoryData<string, string> BrokenAssets => new()
    {
        { "styles cut short", "layout/styles.json: Expected" },
        { "empty panel file", "mainloading/title.json: The input does not contain any JSON tokens" },
        { "panel of binary bytes", "mainloading/title.json: " },
        { "name of the wrong type", "title.json: The JSON value could not be converted to System.String. Path: $.widgets[0].name" },
        { "widgets null", "title.json: The property or field 'Widgets'" },
        { "a null widget", "title.json: an entry of widgets is null" },
        { "font missing", "NanumGothic.ttf is missing" },
        { "empty font", "NanumGothic.ttf: the font file is too short to be a font" },
        { "font cut in half", "NanumGothic.ttf: the font file is cut short: its table" },
        { "font without its tables", "NanumGothic.ttf: the font file has no 'cmap' table" },
    };

    // A damaged font or layout file stops the start with code 1 and what is wrong with which file.
    [Theory]
    [MemberData(nameof(BrokenAssets))]
    public void A_broken_font_or_layout_stops_the_start_with_its_reason(string kind, string message)
    {
        // The damage is done to a copy, so the game the other tests start stays whole.
        using var copy = new GameCopy();
        string title = copy.Asset("layout/mainloading/title.json");
        string font = copy.Asset("fonts/NanumGothic.ttf");
        switch (kind)
        {
            case "styles cut short":
                string styles = copy.Asset("layout/styles.json");
                // The first 100 characters leave the JSON unclosed, so the parser fails while
                // still expecting more.
                File.WriteAllText(styles, File.ReadAllText(styles)[..100]);
                break;
            case "empty panel file":
                File.WriteAllText(title, "");
                break;
            case "panel of binary bytes":
                File.WriteAllBytes(title, [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0x1B, 0x5B, 0x32, 0x4A]);
                break;
            case "name of the wrong type":
                // Well-formed JSON with a number where a string belongs: the error must give the
                // path to the value, not a syntax complaint.
                File.WriteAllText(title, """{ "widgets": [ { "name": 1, "rect": [0, 0, 10, 10] } ] }""");
                break;
            case "widgets null":
                File.WriteAllText(title, """{ "widgets": null }""");
                break;
            case "a null widget":
                File.WriteAllText(title, """{ "widgets": [ null ] }""");
                break;
            case "font missing":
                File.Delete(font);
                break;
            case "empty font":
                File.WriteAllBytes(font, []);
                break;
            case "font cut in half":
                byte[] whole = File.ReadAllBytes(font);
                // The first half keeps the font's header and table list, but the list now points
                // past the end of the file.
                File.WriteAllBytes(font, whole[..(whole.Length / 2)]);
                break;
            case "font without its tables":
                byte[] bytes = File.ReadAllBytes(font);
                // A font's table records start at byte 12, after the header. Zeroing from there
                // keeps the header and the file's length, so the font fails for its missing tables
                // and not for its size.
                Array.Clear(bytes, 12, 4096);
                File.WriteAllBytes(font, bytes);
                break;
        }
        string folder = GameProcess.NewFolder();
        string script = Path.Combine(folder, "script.txt");
        // Would end normally after two frames, so an exit code of 1 comes from the damaged file.
        File.WriteAllLines(script, ["frames 2"]);

        using var game = GameProcess.Start(
            folder, ["--script", script, "--data-dir", GameProcess.DataDir(folder), "--window", "540x960"],
            Environment.GetEnvironmentVariable("DISPLAY"), game: copy.Game);
        var (code, _, errors) = game.Wait();

        Assert.True(code == 1, errors);
        Assert.Contains(message, errors, StringComparison.Ordinal);
        // Exactly one line may carry the game's own prefix: a second report of the same failure
        // would break this.
        Assert.Single(errors.Split('\n'), line => line.StartsWith("statecraft: ", StringComparison.Ordinal));
        Assert.DoesNotContain("   at ", errors, StringComparison.Ordinal);
        Assert.DoesNotContain(errors, c => char.IsControl(c) && c != '\n');
    }
}
