/*
 * Fixes the script language: ScriptParser.Parse turns text lines into ScriptCommand records that
 * carry their line number, or throws a ScriptException that starts with the script's name and the
 * line. The parser checks form and ranges; whether a widget exists is found out when the script
 * runs.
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
            "key escape",
            "wait 1.5",
            "frames 3",
            "screenshot out/shot one.png",
            "expect turngagetext 1 턴  ",
            "window 1920x1080",
            "quit",
        ];
        // Comments and blank lines give no command but still count, so the click gets number 3.
        // Seconds become frames at 60 per second, 1.5 giving 90. Paths keep their spaces, and an
        // expected text keeps its trailing ones.
        var commands = ScriptParser.Parse("s", lines);
        Assert.Equal(
            [
                new ScriptCommand(3, ScriptVerb.Click, "gogogogoturn"),
                new ScriptCommand(4, ScriptVerb.Hover, "upfarm1"),
                new ScriptCommand(5, ScriptVerb.Key, "escape"),
                new ScriptCommand(6, ScriptVerb.Wait, FrameCount: 90),
                new ScriptCommand(7, ScriptVerb.Frames, FrameCount: 3),
                new ScriptCommand(8, ScriptVerb.Screenshot, "out/shot one.png"),
                new ScriptCommand(9, ScriptVerb.Expect, "turngagetext", "1 턴  "),
                new ScriptCommand(10, ScriptVerb.Window, "1920x1080", Width: 1920, Height: 1080),
                new ScriptCommand(11, ScriptVerb.Quit),
            ],
            commands);
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("click")]
    [InlineData("click two names")]
    [InlineData("hover")]
    [InlineData("hover two names")]
    [InlineData("key tab")]
    [InlineData("wait soon")]
    [InlineData("wait -1")]
    [InlineData("frames 1.5")]
    [InlineData("expect onlyname")]
    [InlineData("screenshot")]
    [InlineData("quit now")]
    [InlineData("window 1920")]
    [InlineData("window 50x50")]
    [InlineData("window wide")]
    public void AnUnreadableLineFailsWithItsNumber(string line)
    {
        // The comment in front puts the faulty line at 2, which proves that the number counts from
        // 1 and includes skipped lines.
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("play.txt", ["# first", line]));
        Assert.StartsWith("play.txt:2: ", e.Message);
    }
}
