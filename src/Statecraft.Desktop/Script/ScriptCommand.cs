namespace Statecraft.Desktop.Script;

public enum ScriptVerb
{
    Click,
    Tap,
    Hover,
    Key,
    Type,
    Wait,
    Frames,
    Play,
    Screenshot,
    Expect,
    Window,
    Quit,
}

// One line of a script: the verb, its name or path, its text, for wait and frames the number
// of frames to run (for play the most turns to play), and for window the size asked for.
public sealed record ScriptCommand(int Line, ScriptVerb Verb, string Argument = "", string Text = "", int FrameCount = 0, int Width = 0, int Height = 0);

public sealed class ScriptException(string message) : Exception(message);
