/*
 * Checks how script text becomes a list of ScriptCommand records, and how a bad line is reported.
 * Good lines go through ScriptParser.Parse together and are compared with the full expected list;
 * bad ones must raise a ScriptException whose message starts with the script's name and the line
 * number. The last test ties the command table to the ScriptVerb enum, so a verb added to one
 * without the other fails here.
 */
using Statecraft.Desktop.Script;

namespace Statecraft.Desktop.Tests;

public class ScriptParserTests
{
    [Fact]
    public void EveryCommandIsRead()
    {
        string[] lines =
        [
            "# a comment",
            "",
            "click gogogogoturn",
            "hover upfarm1",
            "tap gogogogoturn",
            "key escape",
            "key h",
            "wait 1.5",
            "frames 3",
            "screenshot out/shot one.png",
            "expect turngagetext 1 턴  ",
            "window 1920x1080",
            "play 100",
            "key shift+tab",
            "key left",
            "expect focus peopleplus1",
            "quit",
        ];
        var commands = ScriptParser.Parse("s", lines);
        Assert.Equal(
            [
                new ScriptCommand(3, ScriptVerb.Click, "gogogogoturn"),
                new ScriptCommand(4, ScriptVerb.Hover, "upfarm1"),
                new ScriptCommand(5, ScriptVerb.Tap, "gogogogoturn"),
                new ScriptCommand(6, ScriptVerb.Key, "escape"),
                new ScriptCommand(7, ScriptVerb.Key, "h"),
                new ScriptCommand(8, ScriptVerb.Wait, FrameCount: 90),
                new ScriptCommand(9, ScriptVerb.Frames, FrameCount: 3),
                new ScriptCommand(10, ScriptVerb.Screenshot, "out/shot one.png"),
                new ScriptCommand(11, ScriptVerb.Expect, "turngagetext", "1 턴  "),
                new ScriptCommand(12, ScriptVerb.Window, "1920x1080", Width: 1920, Height: 1080),
                new ScriptCommand(13, ScriptVerb.Play, "100", FrameCount: 100),
                new ScriptCommand(14, ScriptVerb.Key, "shift+tab"),
                new ScriptCommand(15, ScriptVerb.Key, "left"),
                new ScriptCommand(16, ScriptVerb.Expect, ScriptParser.FocusWord, "peopleplus1"),
                new ScriptCommand(17, ScriptVerb.Quit),
            ],
            commands);
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("click")]
    [InlineData("click two names")]
    [InlineData("hover")]
    [InlineData("hover two names")]
    [InlineData("key tabby")]
    [InlineData("key ctrl+ctrl+z")]
    [InlineData("expect focus")]
    [InlineData("expect focus two names")]
    [InlineData("wait soon")]
    [InlineData("wait -1")]
    [InlineData("frames 1.5")]
    [InlineData("expect onlyname")]
    [InlineData("screenshot")]
    [InlineData("quit now")]
    [InlineData("window 1920")]
    [InlineData("window 50x50")]
    [InlineData("window wide")]
    [InlineData("tap")]
    [InlineData("Click gogogogoturn")]
    [InlineData("play")]
    [InlineData("play 0")]
    [InlineData("play -5")]
    [InlineData("play many")]
    public void AnUnreadableLineFailsWithItsNumber(string line)
    {
        // The valid comment comes first so that the number must be 2, which a parser that counted
        // only commands, or counted from zero, would get wrong.
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("play.txt", ["# first", line]));
        Assert.StartsWith("play.txt:2: ", e.Message);
    }

    // The quote cannot move the cursor or ring the bell: control and formatting characters are escaped.
    [Theory]
    [InlineData("jump\u001b[2J", "jump\\x1B[2J")]
    [InlineData("jump\t\u0000\u0007x", "jump\\t\\x00\\x07x")]
    [InlineData("jump \u202Eevil", "jump \\u202Eevil")]
    [InlineData("점프", "점프")]
    public void AnUnreadableLineIsQuotedWithItsControlBytesEscaped(string line, string quoted)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("play.txt", [line]));
        // The whole message is compared, so nothing may follow the quote, and Hangul has to come
        // through unchanged.
        Assert.Equal($"play.txt:1: cannot read '{quoted}'", e.Message);
    }

    // The table is the one list of commands: the parser reads, and the help lists, exactly these.
    [Fact]
    public void EveryVerbHasOneCommandInTheTable()
    {
        // Both sides are sorted, so table order is free, but a missing, extra or doubled verb
        // fails. The table's word must be the enum name in lower case, as Screenshot gives
        // screenshot.
        Assert.Equal(
            Enum.GetNames<ScriptVerb>().Select(name => name.ToLowerInvariant()).Order(),
            ScriptParser.Commands.Select(command => command.Verb).Order());
    }
}
