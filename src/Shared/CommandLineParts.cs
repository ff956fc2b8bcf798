using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Statecraft.Shared;

// What the game and the simulator share of their command lines: options that take one value, the
// one line that says what is wrong, and the help's rows of options and commands.
internal static class CommandLineParts
{
    // Reads one option's value: the value, or why it is refused.
    public delegate T? ValueReader<T>(string value, out string? error);

    // A bare command: no directives, no response files, no version option, only what is declared.
    public static RootCommand Root(string description, IEnumerable<Option> options)
    {
        var root = new RootCommand(description);
        root.Directives.Clear();
        foreach (var version in root.Options.OfType<VersionOption>().ToList())
        {
            root.Options.Remove(version);
        }
        foreach (var help in root.Options.OfType<HelpOption>().ToList())
        {
            root.Options.Remove(help);
        }
        foreach (var option in options)
        {
            root.Options.Add(option);
        }
        return root;
    }

    public static ParserConfiguration Parsing { get; } = new() { EnablePosixBundling = false, ResponseFileTokenReplacer = null };

    public static Option<bool> HelpFlag() => new("--help", "-h") { Description = "show this text", Arity = ArgumentArity.Zero };

    // An option that takes one value. A value that starts with "--" is taken for the next option,
    // so "--data-dir --script F" says that --data-dir lacks its value.
    public static Option<T> Valued<T>(string name, string valueName, string description, ValueReader<T> read) =>
        new(name)
        {
            HelpName = valueName,
            Description = description,
            CustomParser = result =>
            {
                if (result.Tokens.Count != 1)
                {
                    return default;
                }
                string value = result.Tokens[0].Value;
                if (value.StartsWith("--", StringComparison.Ordinal))
                {
                    result.AddError($"{name} needs a value");
                    return default;
                }
                T? parsed = read(value, out string? error);
                if (error is not null)
                {
                    result.AddError(error);
                }
                return parsed;
            },
        };

    public static Option<bool> Flag(string name, string description, bool hidden = false) =>
        new(name) { Description = description, Hidden = hidden, Arity = ArgumentArity.Zero };

    // The first fault of a parse as one line: what an option lacks or refuses before what is unknown.
    public static string? FirstError(ParseResult result)
    {
        foreach (var error in result.Errors)
        {
            if (error.SymbolResult is OptionResult option)
            {
                return option.Tokens.Count switch
                {
                    0 => $"{option.Option.Name} needs a value",
                    > 1 => $"{option.Option.Name} is given more than once",
                    _ => error.Message,
                };
            }
        }
        if (result.UnmatchedTokens.Count > 0)
        {
            return $"unknown option '{result.UnmatchedTokens[0]}'";
        }
        return result.Errors.Count > 0 ? result.Errors[0].Message : null;
    }

    // The options as the help lists them: "--name VALUE" and what it does, hidden ones left out.
    public static IEnumerable<(string Left, string Right)> OptionRows(RootCommand root) =>
        root.Options.Where(option => !option.Hidden).Select(option =>
        {
            string names = string.Join(", ", option.Aliases.Append(option.Name).OrderBy(n => n.Length));
            return (option.HelpName is string value ? $"{names} {value}" : names, option.Description ?? "");
        });

    // A titled block of two columns, the right one wrapped to fit the width.
    public static string Table(string title, IEnumerable<(string Left, string Right)> rows)
    {
        const int Width = 100;
        var list = rows.ToList();
        int left = list.Max(row => row.Left.Length) + 2;
        var text = new System.Text.StringBuilder(title).Append('\n');
        foreach (var (name, description) in list)
        {
            text.Append("  ").Append(name.PadRight(left));
            int column = 2 + left;
            bool first = true;
            foreach (string word in description.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (!first && column + 1 + word.Length > Width)
                {
                    text.Append('\n').Append(' ', 2 + left);
                    column = 2 + left;
                    first = true;
                }
                if (!first)
                {
                    text.Append(' ');
                    column++;
                }
                text.Append(word);
                column += word.Length;
                first = false;
            }
            text.Append('\n');
        }
        return text.ToString();
    }
}
