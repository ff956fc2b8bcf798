/*
 * Drives ScriptRunner frame by frame against a fake host and checks what it asks for, when, and
 * how the script ends. Start parses the lines and pairs the runner with a FakeHost; each
 * BeforeFrame call then stands for one frame, in which the runner may act on the host through
 * IScriptHost. The host logs requests in Done and answers from properties the test sets
 * beforehand. A test either calls BeforeFrame itself, to pin the timing, or lets Play run to the
 * end and reads ExitCode and Failure.
 */
using Statecraft.Desktop.Script;

namespace Statecraft.Desktop.Tests;

public class ScriptRunnerTests
{
    private sealed class FakeHost : IScriptHost
    {
        /// <summary>
        /// Requests in the order they came, in the wording of script lines. An entry is added
        /// before the answer is given, so a refused action is logged too.
        /// </summary>
        public List<string> Done { get; } = [];

        public Dictionary<string, string> Labels { get; } = [];

        /// <summary>
        /// Null accepts; a text refuses the action and ends up in the runner's Failure.
        /// ScreenshotAfterFrame and ResizeWindow do not consult it.
        /// </summary>
        public string? Refuse { get; set; }

        public string? Click(string name)
        {
            Done.Add("click " + name);
            return Refuse;
        }

        public string? RightClick(string name)
        {
            Done.Add("rclick " + name);
            return Refuse;
        }

        public string? Tap(string name)
        {
            Done.Add("tap " + name);
            return Refuse;
        }

        public string? Hover(string name)
        {
            Done.Add("hover " + name);
            return Refuse;
        }

        public string? Key(string name)
        {
            Done.Add("key " + name);
            return Refuse;
        }

        public string? Type(string text)
        {
            Done.Add("type " + text);
            return Refuse;
        }

        // Frames the turns started by play go on for.
        public int PlayFrames { get; set; }

        public string? Play(int turns)
        {
            Done.Add("play " + turns);
            return Refuse;
        }

        /// <summary>
        /// Reading this uses up a frame: with PlayFrames at 5, five reads say true and the sixth
        /// false. The runner therefore has to read it once per waiting BeforeFrame, or the counts
        /// in the play test shift.
        /// </summary>
        public bool Playing => PlayFrames-- > 0;

        public string? TextOf(string name) => Labels.GetValueOrDefault(name);

        public string? FocusName { get; set; }

        public string? ScreenshotAfterFrame(string path)
        {
            Done.Add("screenshot " + path);
            return null;
        }

        // How many frames the window takes to report a new size; null: it never does.
        public int? ResizeDelay { get; set; } = 0;

        private (int Width, int Height) asked;
        private int framesSinceAsked;

        public string? ResizeWindow(int width, int height)
        {
            Done.Add($"window {width}x{height}");
            (asked, framesSinceAsked) = ((width, height), 0);
            return null;
        }

        /// <summary>
        /// Each read counts as a frame while a delay is set. With a delay of 7 the first seven
        /// reads after a request give 540x960 and the eighth the asked size; with 0 the first read
        /// already does. A null delay skips the count and keeps 540x960.
        /// </summary>
        public (int Width, int Height) WindowSize =>
            ResizeDelay is int delay && framesSinceAsked++ >= delay ? asked : (540, 960);
    }

    /// <summary>
    /// The returned host is still untouched, so a test can set its answers before the first frame.
    /// </summary>
    private static (ScriptRunner Runner, FakeHost Host) Start(params string[] lines) =>
        (new ScriptRunner(ScriptParser.Parse("s", lines)), new FakeHost());

    // Runs frames until the script ends; returns how many frames it let run.
    private static int Play(ScriptRunner runner, FakeHost host)
    {
        int frames = 0;
        while (true)
        {
            // The call that ends the script is not counted: frames 5 leaves ExitCode null five
            // times and sets it on the sixth call, giving 5. Nothing else stops the loop, so the
            // script must come to an end by itself.
            runner.BeforeFrame(host);
            if (runner.ExitCode is not null)
            {
                return frames;
            }
            frames++;
        }
    }

    [Fact]
    public void EachClickKeyAndScreenshotGetsAFrameOfItsOwn()
    {
        var (runner, host) = Start("click a", "click b", "hover c", "key space", "rclick d", "screenshot x.png");
        runner.BeforeFrame(host);
        Assert.Equal(["click a"], host.Done);
        runner.BeforeFrame(host);
        runner.BeforeFrame(host);
        runner.BeforeFrame(host);
        runner.BeforeFrame(host);
        Assert.Equal(["click a", "click b", "hover c", "key space", "rclick d"], host.Done);
        runner.BeforeFrame(host);
        Assert.Equal(["click a", "click b", "hover c", "key space", "rclick d", "screenshot x.png"], host.Done);
        runner.BeforeFrame(host);
        Assert.Equal(0, runner.ExitCode);
    }

    [Theory]
    [InlineData("wait 2", 120)]
    [InlineData("frames 5", 5)]
    [InlineData("frames 0", 0)]
    [InlineData("wait 0.5", 30)]
    public void WaitAndFramesLetThatManyFramesRun(string line, int frames)
    {
        var (runner, host) = Start(line);
        Assert.Equal(frames, Play(runner, host));
        Assert.Equal(0, runner.ExitCode);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void TheLineAfterAWindowWaitsUntilTheWindowHasTheSize(int delay)
    {
        var (runner, host) = Start("window 1920x1080", "click a");
        host.ResizeDelay = delay;
        runner.BeforeFrame(host);
        Assert.Equal(["window 1920x1080"], host.Done);
        // With a delay of 7 these calls read the old size seven times; the call after the loop
        // sees the new one and clicks in that same frame.
        for (int i = 0; i < delay; i++)
        {
            runner.BeforeFrame(host);
            Assert.Equal(["window 1920x1080"], host.Done);
        }
        runner.BeforeFrame(host);
        Assert.Equal(["window 1920x1080", "click a"], host.Done);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void TheLineAfterPlayWaitsUntilTheTurnsHaveStopped(int frames)
    {
        var (runner, host) = Start("play 25", "click a");
        host.PlayFrames = frames;
        runner.BeforeFrame(host);
        Assert.Equal(["play 25"], host.Done);
        // With 5 frames these calls use up the five true answers of Playing; with 0 the loop is
        // skipped and the click comes in the very next call.
        for (int i = 0; i < frames; i++)
        {
            runner.BeforeFrame(host);
            Assert.Equal(["play 25"], host.Done);
        }
        runner.BeforeFrame(host);
        Assert.Equal(["play 25", "click a"], host.Done);
    }

    [Fact]
    public void APlayThatCannotStartEndsWithCodeFive()
    {
        var (runner, host) = Start("play 5", "click a");
        host.Refuse = "the next-turn button is beneath the card 'setting'";
        Play(runner, host);
        Assert.Equal(ScriptRunner.ExitActionFailed, runner.ExitCode);
        Assert.Equal("line 1: play 5: the next-turn button is beneath the card 'setting'", runner.Failure);
    }

    [Fact]
    public void AWindowThatNeverTakesTheSizeEndsWithCodeFive()
    {
        var (runner, host) = Start("window 1920x1080", "click a");
        host.ResizeDelay = null;
        // Play returns here only because the runner gives up waiting after some number of frames.
        Play(runner, host);
        Assert.Equal(ScriptRunner.ExitActionFailed, runner.ExitCode);
        Assert.Equal("line 1: window 1920x1080: the window stayed 540x960", runner.Failure);
        Assert.Equal(["window 1920x1080"], host.Done);
    }

    [Fact]
    public void QuitStopsBeforeTheRest()
    {
        var (runner, host) = Start("quit", "click a");
        Play(runner, host);
        Assert.Equal(0, runner.ExitCode);
        Assert.Empty(host.Done);
    }

    [Fact]
    public void ExpectComparesTheTextWithoutColourTags()
    {
        var (runner, host) = Start("expect peoplered 인구", "click next");
        // The runner drops the tags before comparing, so only 인구 is left to match the script.
        host.Labels["peoplered"] = "<color=#DB0000FF>인구</color>";
        Play(runner, host);
        Assert.Equal(0, runner.ExitCode);
        Assert.Equal(["click next"], host.Done);
    }

    [Theory]
    [InlineData("expect turngagetext 2턴", "line 1: expect turngagetext: shows \"1턴\", not \"2턴\"")]
    [InlineData("expect nothing 1턴", "line 1: expect nothing: there is no widget 'nothing'")]
    public void AFailedExpectEndsWithCodeFourAndTheActualText(string line, string failure)
    {
        var (runner, host) = Start(line, "click never");
        // Only turngagetext is set, so the second case meets a null from TextOf and not a wrong
        // text.
        host.Labels["turngagetext"] = "1턴";
        Play(runner, host);
        Assert.Equal(ScriptRunner.ExitExpectFailed, runner.ExitCode);
        Assert.Equal(failure, runner.Failure);
        Assert.Empty(host.Done);
    }

    // focused: the widget the focus is on, or null for none.
    [Theory]
    [InlineData("expect focus openmainpeople", "openmainpeople", null)]
    [InlineData("expect focus none", null, null)]
    [InlineData("expect focus openmainpeople", "peopleplus1", "line 1: expect focus openmainpeople: the focus is on peopleplus1")]
    [InlineData("expect focus openmainpeople", null, "line 1: expect focus openmainpeople: the focus is on none")]
    [InlineData("expect focus none", "onsetting", "line 1: expect focus none: the focus is on onsetting")]
    public void ExpectFocusNamesTheFocusedWidgetWhenItIsAnother(string line, string? focused, string? failure)
    {
        var (runner, host) = Start(line, "click next");
        // A null focus is written none, both in the script and in the failure text.
        host.FocusName = focused;
        Play(runner, host);
        Assert.Equal(failure is null ? 0 : ScriptRunner.ExitExpectFailed, runner.ExitCode);
        // Without a failure the runner's Failure is an empty string, not null.
        Assert.Equal(failure ?? "", runner.Failure);
        Assert.Equal(failure is null ? ["click next"] : [], host.Done);
    }

    [Fact]
    public void ARefusedClickEndsWithCodeFive()
    {
        var (runner, host) = Start("frames 1", "click turnimage", "click never");
        host.Refuse = "'turnimage' is hidden";
        Play(runner, host);
        Assert.Equal(ScriptRunner.ExitActionFailed, runner.ExitCode);
        Assert.Equal("line 2: click turnimage: 'turnimage' is hidden", runner.Failure);
        Assert.Equal(["click turnimage"], host.Done);
    }
}
