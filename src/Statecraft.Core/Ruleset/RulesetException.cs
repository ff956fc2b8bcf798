namespace Statecraft.Core;

// A rule file that cannot be used: the message names the file, the row and the field at fault,
// so a player editing a variant can mend it without reading code.
public sealed class RulesetException(string message) : Exception(message)
{
    public static RulesetException At(string file, string? row, string? field, string problem)
    {
        var where = file;
        if (row is not null)
        {
            where += $", row {row}";
        }
        if (field is not null)
        {
            where += $", field {field}";
        }
        return new RulesetException($"{where}: {problem}");
    }
}
