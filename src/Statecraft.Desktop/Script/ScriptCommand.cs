namespace Statecraft.Desktop.Script;

public enum ScriptVerb
{
    Click,
    Tap,
    Hover,
    Key,
    Wait,
    Frames,
    Screenshot,
    Expect,
    Quit,
}

// One line of a script: the verb, its name or path, its text, and for wait and frames the number
// of frames to run.
public sealed record ScriptCommand(int Line, ScriptVerb Verb, string Argument = "", string Text = "", int FrameCount = 0);

public sealed class ScriptException(string message) : Exception(message);
