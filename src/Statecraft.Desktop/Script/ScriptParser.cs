/*
 * Turns script lines into the commands ScriptRunner plays in order. Parse filters and numbers the
 * lines, ParseLine splits off the verb and checks its argument, and ParseExpect handles expect,
 * whose text keeps its blanks. Both return null for a line they cannot read; Parse makes that a
 * ScriptException, so one bad line yields no commands at all.
 */
using System.Globalization;

namespace Statecraft.Desktop.Script;

// Reads a script, one command a line; blank lines and lines starting with # are skipped.
public static class ScriptParser
{
    public const int FramesPerSecond = 60;

    // A line that cannot be read is quoted up to this many characters.
    public const int QuotedLength = 200;

    public static readonly IReadOnlySet<string> KeyNames =
        new HashSet<string>(StringComparer.Ordinal) { "space", "enter", "escape", "1", "2", "3", "4", "5", "6", "7", "f1", "f11", "l", "h" };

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

    private static string Quote(string line) =>
        line.Length <= QuotedLength ? line : string.Concat(line.AsSpan(0, QuotedLength), $"...' ({line.Length} characters)");

    private static ScriptCommand? ParseLine(int number, string line)
    {
        // Only a blank ends the verb; a tab there makes it unknown.
        int blank = line.IndexOf(' ');
        string verb = blank < 0 ? line : line[..blank];
        string text = blank < 0 ? "" : line[(blank + 1)..].TrimStart();
        string rest = text.TrimEnd();
        bool oneWord = rest.Length > 0 && !rest.Contains(' ');
        // Verbs are case-sensitive, and a failed guard falls through to null. frames takes digits
        // only, so a sign or an overflow is refused. wait 1.5 becomes 90 frames, and its limit of
        // 1e6 seconds keeps the product within an int.
        return verb switch
        {
            "click" when oneWord => new ScriptCommand(number, ScriptVerb.Click, rest),
            "tap" when oneWord => new ScriptCommand(number, ScriptVerb.Tap, rest),
            "hover" when oneWord => new ScriptCommand(number, ScriptVerb.Hover, rest),
            "key" when KeyNames.Contains(rest) => new ScriptCommand(number, ScriptVerb.Key, rest),
            "screenshot" when rest.Length > 0 => new ScriptCommand(number, ScriptVerb.Screenshot, rest),
            "quit" when rest.Length == 0 => new ScriptCommand(number, ScriptVerb.Quit),
            "frames" when int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int n) =>
                new ScriptCommand(number, ScriptVerb.Frames, FrameCount: n),
            "wait" when double.TryParse(rest, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double s) && s < 1e6 =>
                new ScriptCommand(number, ScriptVerb.Wait, FrameCount: (int)Math.Round(s * FramesPerSecond)),
            "expect" => ParseExpect(number, text),
            "window" when App.Options.ParseSize(rest) is (int width, int height) =>
                new ScriptCommand(number, ScriptVerb.Window, rest, Width: width, Height: height),
            _ => null,
        };
    }

    // expect NAME TEXT: the text is everything after the blank that follows the name; "\n" in it
    // stands for a line break of a label of several lines.
    private static ScriptCommand? ParseExpect(int number, string rest)
    {
        // Without a blank there is no text, so "expect title" is refused, while "expect title "
        // with a trailing blank expects an empty label.
        int blank = rest.IndexOf(' ');
        if (blank <= 0)
        {
            return null;
        }
        // Drops just one blank after the name; further ones count as text.
        return new ScriptCommand(number, ScriptVerb.Expect, rest[..blank], rest[(blank + 1)..].Replace("\\n", "\n", StringComparison.Ordinal));
    }
}
