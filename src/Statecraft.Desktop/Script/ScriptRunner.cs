using Statecraft.Desktop.Render;

namespace Statecraft.Desktop.Script;

// What a script acts on: the running game as a player sees it.
public interface IScriptHost
{
    // Null when done, else why not.
    string? Click(string name);

    // A right click over the widget: the encyclopedia's entry of what it shows.
    string? RightClick(string name);

    // A press and release that fall into the same frame, as a touchpad tap does.
    string? Tap(string name);

    string? Key(string name);

    // Types the text into the field that takes typing; null when done, else why not.
    string? Type(string text);

    // Moves the pointer over the widget; null when done, else why not.
    string? Hover(string name);

    // The label's text as shown, or null when there is no such widget.
    string? TextOf(string name);

    // The name of the widget the keyboard focus ring is drawn around; null when none.
    string? FocusName { get; }

    // Saves the canvas after this frame is drawn; null when it will, else why the file cannot be written.
    string? ScreenshotAfterFrame(string path);

    // Starts playing at most turns turns until something happens; null when started, else why not.
    string? Play(int turns);

    // True while turns started by Play are still being played.
    bool Playing { get; }

    // Asks the window for a new size; null when asked, else why it cannot take it.
    string? ResizeWindow(int width, int height);

    // The window's size as the window system last reported it.
    (int Width, int Height) WindowSize { get; }
}

// Plays a script a frame at a time. A click, a key or a screenshot ends the commands of a frame,
// so that the frame shows their effect before the next line is read.
public sealed class ScriptRunner(IReadOnlyList<ScriptCommand> commands)
{
    public const int ExitExpectFailed = 4;
    public const int ExitActionFailed = 5;

    // What expect focus names when the focus is on nothing.
    public const string NoFocus = "none";

    // How long a window may take to report the size it was asked for.
    public const int ResizeFrames = 600;

    private int next;
    private int framesLeft;
    private ScriptCommand? resizing;
    private ScriptCommand? screenshot;
    private int resizeFrames;
    private bool playing;

    // Set once the script has ended: the exit code and, on failure, why.
    public int? ExitCode { get; private set; }

    public string Failure { get; private set; } = "";

    public void BeforeFrame(IScriptHost host)
    {
        if (framesLeft > 0)
        {
            framesLeft--;
            return;
        }
        if (resizing is ScriptCommand asked && !Resized(asked, host))
        {
            return;
        }
        // The next line waits until the turns played one after another have stopped.
        if (playing && host.Playing)
        {
            return;
        }
        playing = false;
        while (ExitCode is null)
        {
            if (next >= commands.Count)
            {
                ExitCode = 0;
                return;
            }
            var command = commands[next++];
            switch (command.Verb)
            {
                case ScriptVerb.Quit:
                    ExitCode = 0;
                    return;
                case ScriptVerb.Wait:
                case ScriptVerb.Frames:
                    if (command.FrameCount > 0)
                    {
                        framesLeft = command.FrameCount - 1;
                        return;
                    }
                    break;
                case ScriptVerb.Screenshot:
                    screenshot = command;
                    Act(command, host.ScreenshotAfterFrame(command.Argument));
                    return;
                case ScriptVerb.Click:
                    Act(command, host.Click(command.Argument));
                    return;
                case ScriptVerb.RClick:
                    Act(command, host.RightClick(command.Argument));
                    return;
                case ScriptVerb.Tap:
                    Act(command, host.Tap(command.Argument));
                    return;
                case ScriptVerb.Hover:
                    Act(command, host.Hover(command.Argument));
                    return;
                case ScriptVerb.Key:
                    Act(command, host.Key(command.Argument));
                    return;
                case ScriptVerb.Type:
                    Act(command, host.Type(command.Argument));
                    return;
                case ScriptVerb.Play:
                    string? refused = host.Play(command.FrameCount);
                    Act(command, refused);
                    playing = refused is null;
                    return;
                case ScriptVerb.Expect when command.Argument == ScriptParser.FocusWord:
                    ExpectFocus(command, host.FocusName ?? NoFocus);
                    break;
                case ScriptVerb.Expect:
                    Expect(command, host.TextOf(command.Argument));
                    break;
                case ScriptVerb.Window:
                    Act(command, host.ResizeWindow(command.Width, command.Height));
                    (resizing, resizeFrames) = (command, 0);
                    return;
            }
        }
    }

    // The screenshot asked for could not be written once its frame was drawn.
    public void ScreenshotFailed(string why)
    {
        if (screenshot is ScriptCommand command && ExitCode is null)
        {
            Act(command, why);
        }
    }

    // The next line waits until the window reports the size, and fails when it never does.
    private bool Resized(ScriptCommand asked, IScriptHost host)
    {
        if (host.WindowSize == (asked.Width, asked.Height))
        {
            resizing = null;
            return true;
        }
        if (++resizeFrames >= ResizeFrames)
        {
            resizing = null;
            Fail(ExitActionFailed, $"line {asked.Line}: window {asked.Argument}: the window stayed {host.WindowSize.Width}x{host.WindowSize.Height}");
        }
        return false;
    }

    private void Act(ScriptCommand command, string? failure)
    {
        if (failure is not null)
        {
            Fail(ExitActionFailed, $"line {command.Line}: {command.Verb.ToString().ToLowerInvariant()} {command.Argument}: {failure}");
        }
    }

    private void Expect(ScriptCommand command, string? shown)
    {
        if (shown is null)
        {
            Fail(ExitExpectFailed, $"line {command.Line}: expect {command.Argument}: there is no widget '{command.Argument}'");
            return;
        }
        string plain = RichText.Strip(shown);
        if (!string.Equals(plain, command.Text, StringComparison.Ordinal))
        {
            Fail(ExitExpectFailed, $"line {command.Line}: expect {command.Argument}: shows \"{plain}\", not \"{command.Text}\"");
        }
    }

    private void ExpectFocus(ScriptCommand command, string focused)
    {
        if (!string.Equals(focused, command.Text, StringComparison.Ordinal))
        {
            Fail(ExitExpectFailed, $"line {command.Line}: expect {ScriptParser.FocusWord} {command.Text}: the focus is on {focused}");
        }
    }

    private void Fail(int code, string why)
    {
        ExitCode = code;
        Failure = why;
    }
}
