namespace Statecraft.Core;

// One row as it was read, with where it came from, so a check can name it.
public readonly record struct RuleRow<T>(T Value, string File, string Label)
{
    public RulesetException Fault(string field, string problem) => RulesetException.At(File, Label, field, problem);
}
