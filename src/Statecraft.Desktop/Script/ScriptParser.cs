using System.Globalization;
using System.Text;
using Statecraft.Shared;

namespace Statecraft.Desktop.Script;

// One script command: the word that starts its line, what follows the word, what it does (for
// the help) and how the rest of its line is read (null when it cannot be).
public sealed record ScriptCommandForm(string Verb, string Arguments, string Summary, Func<int, string, ScriptCommand?> Read)
{
    public string Usage => Arguments.Length == 0 ? Verb : $"{Verb} {Arguments}";
}

// Reads a script, one command a line; blank lines and lines starting with # are skipped.
public static class ScriptParser
{
    public const int FramesPerSecond = 60;

    // A line that cannot be read is quoted up to this many characters.
    public const int QuotedLength = 200;

    // A script is a short text; a longer file (or a device such as /dev/zero) is refused.
    public const int MaxBytes = 16 << 20;

    // expect focus NAME: the keyboard focus is on the widget NAME (or, with "none", on nothing).
    public const string FocusWord = "focus";

    // Every command a script knows, in the order the help lists them.
    public static readonly IReadOnlyList<ScriptCommandForm> Commands =
    [
        new("click", "NAME", "click the visible widget NAME, or the button calling handler NAME", (n, text) => OneWord(n, ScriptVerb.Click, text)),
        new("rclick", "NAME", "right-click the visible widget NAME: the encyclopedia opens on the entry of what it shows", (n, text) => OneWord(n, ScriptVerb.RClick, text)),
        new("tap", "NAME", "like click, but the press and release fall into one frame, as a touchpad tap does", (n, text) => OneWord(n, ScriptVerb.Tap, text)),
        new("hover", "NAME", "move the pointer over the visible widget NAME (then expect explainline TEXT)", (n, text) => OneWord(n, ScriptVerb.Hover, text)),
        new("key", "KEY", "press a key as the player's bindings have it: a letter, a digit, space, enter, escape, tab, up, f1 .. f12 and so on, with ctrl+, alt+ or shift+ before it", (n, text) =>
            Core.KeyChord.Parse(text.TrimEnd()) is not null && !text.TrimEnd().Contains(' ') ? new ScriptCommand(n, ScriptVerb.Key, text.TrimEnd()) : null),
        new("type", "TEXT", "type TEXT into the encyclopedia's search field, or the chosen field of the game file card, as the keyboard would", (n, text) =>
            text.Length > 0 ? new ScriptCommand(n, ScriptVerb.Type, text) : null),
        new("wait", "SECONDS", "let game time pass", (n, text) =>
            double.TryParse(text.TrimEnd(), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double s) && s < 1e6
                ? new ScriptCommand(n, ScriptVerb.Wait, FrameCount: (int)Math.Round(s * FramesPerSecond))
                : null),
        new("frames", "N", "run N frames", (n, text) =>
            int.TryParse(text.TrimEnd(), NumberStyles.None, CultureInfo.InvariantCulture, out int count)
                ? new ScriptCommand(n, ScriptVerb.Frames, FrameCount: count)
                : null),
        new("play", "N", "play at most N turns, one after another through the next-turn button without waiting for the clock, until a turn brings something to see (an entry of the event log, a rival's war on us, research within reach, money or food below the settings' thresholds) or the game ends (then expect explainline TEXT says why)", (n, text) =>
            int.TryParse(text.TrimEnd(), NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count >= 1
                ? new ScriptCommand(n, ScriptVerb.Play, text.TrimEnd(), FrameCount: count)
                : null),
        new("window", "WxH", "resize the window and wait until it has the size (wider than tall lays the screen out in landscape)", (n, text) =>
            App.Options.ParseSize(text.TrimEnd()) is (int width, int height)
                ? new ScriptCommand(n, ScriptVerb.Window, text.TrimEnd(), Width: width, Height: height)
                : null),
        new("screenshot", "PATH", "save the canvas as a .png file: 1080x1920 in portrait, 2112x1188 in landscape", (n, text) =>
            text.TrimEnd().Length > 0 ? new ScriptCommand(n, ScriptVerb.Screenshot, text.TrimEnd()) : null),
        new("expect", "NAME TEXT", "the label NAME shows exactly TEXT (colour tags removed; \\n stands for a line break); expect focus NAME: the keyboard focus is on the widget NAME (none: on nothing)", ParseExpect),
        new("quit", "", "stop here", (n, text) => text.TrimEnd().Length == 0 ? new ScriptCommand(n, ScriptVerb.Quit) : null),
    ];

    // The script in the file, or a ScriptException that says why it cannot be played.
    public static IReadOnlyList<ScriptCommand> ReadFile(string path)
    {
        if (Directory.Exists(path))
        {
            throw new ScriptException($"the script {path} is a directory");
        }
        try
        {
            using var file = File.OpenRead(path);
            byte[] bytes = new byte[MaxBytes + 1];
            int length = 0;
            int read;
            while (length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0)
            {
                length += read;
            }
            if (length > MaxBytes)
            {
                throw new ScriptException($"the script {path} is longer than {MaxBytes / (1 << 20)} MiB: a script is a short text");
            }
            return Parse(path, Lines(Encoding.UTF8.GetString(bytes, 0, length).TrimStart('\uFEFF')));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptException($"cannot read the script {path}: {e.Message}");
        }
    }

    private static IEnumerable<string> Lines(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is string line)
        {
            yield return line;
        }
    }

    public static IReadOnlyList<ScriptCommand> Parse(string file, IEnumerable<string> lines)
    {
        var commands = new List<ScriptCommand>();
        int number = 0;
        foreach (string raw in lines)
        {
            // Counted before the skip, so that numbers match the file's lines.
            number++;
            string line = raw.TrimEnd('\r');
            string trimmed = line.Trim();
            if (trimmed.Length == 0 || trimmed.StartsWith('#'))
            {
                continue;
            }
            // Passes the line with its trailing blanks, which may belong to an expect text.
            commands.Add(ParseLine(number, line.TrimStart()) ?? throw new ScriptException($"{file}:{number}: cannot read '{Quote(trimmed)}'"));
        }
        return commands;
    }

    // The line as read, cut to QuotedLength characters, with its control bytes escaped.
    private static string Quote(string line) =>
        line.Length <= QuotedLength
            ? Printable.Escape(line)
            : $"{Printable.Escape(line[..QuotedLength])}...' ({line.Length} characters)";

    private static ScriptCommand? ParseLine(int number, string line)
    {
        int blank = line.IndexOf(' ');
        string verb = blank < 0 ? line : line[..blank];
        string text = blank < 0 ? "" : line[(blank + 1)..].TrimStart();
        return Commands.FirstOrDefault(command => command.Verb == verb)?.Read(number, text);
    }

    private static ScriptCommand? OneWord(int number, ScriptVerb verb, string text)
    {
        string rest = text.TrimEnd();
        return rest.Length > 0 && !rest.Contains(' ') ? new ScriptCommand(number, verb, rest) : null;
    }

    // expect NAME TEXT: the text is everything after the blank that follows the name; "\n" in it
    // stands for a line break of a label of several lines.
    private static ScriptCommand? ParseExpect(int number, string rest)
    {
        int blank = rest.IndexOf(' ');
        if (blank <= 0)
        {
            return null;
        }
        string name = rest[..blank], text = rest[(blank + 1)..];
        if (name == FocusWord)
        {
            return OneWord(number, ScriptVerb.Expect, text) is { } focus ? focus with { Argument = FocusWord, Text = focus.Argument } : null;
        }
        return new ScriptCommand(number, ScriptVerb.Expect, name, text.Replace("\\n", "\n", StringComparison.Ordinal));
    }
}
