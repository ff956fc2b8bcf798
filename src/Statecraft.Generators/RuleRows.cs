/*
 * Parses a rule file's text with a small recursive reader and picks out its rows. Read has the
 * Reader take one value for the whole file, then calls End to refuse anything after it. The
 * Reader's methods share one position: each starts on the first character of its piece and leaves
 * the position just past it, with Skip called between pieces. Faults are thrown as
 * FormatException, which the row generator turns into a build error.
 */
using System.Globalization;
using System.Text;

namespace Statecraft.Generators;

// The rows of one rule file as the generator needs them: each row's fields, texts as strings,
// numbers as doubles, lists and objects as they are; the game's own loader checks the rest.
internal static class RuleRows
{
    // Null when the file is not a table of rows. Throws FormatException with the place of a fault.
    public static List<Dictionary<string, object?>>? Read(string text)
    {
        var reader = new Reader(text);
        var file = reader.Value() as Dictionary<string, object?>;
        reader.End();
        // The top value must be an object with a list under "rows". The generator takes null as no
        // rows, so other JSON files in the folder do no harm to the build.
        if (file is null || !file.TryGetValue("rows", out var rows) || rows is not List<object?> list)
        {
            return null;
        }
        // Entries that are not objects are dropped without a fault: [{...}, 5] gives one row.
        return [.. list.OfType<Dictionary<string, object?>>()];
    }

    // Plain JSON with the rule files' comments and trailing commas.
    private sealed class Reader(string text)
    {
        /// <summary>
        /// Index of the next unread character. It can equal the text's length, so it is checked
        /// before each read.
        /// </summary>
        private int at;

        public object? Value()
        {
            Skip();
            if (at >= text.Length)
            {
                throw Fault("the file ends early");
            }
            char c = text[at];
            switch (c)
            {
                case '{':
                    return Object();
                case '[':
                    return List();
                case '"':
                    return Text();
            }
            int start = at;
            // Takes the whole run of word characters before judging it, so "-1.5e3" is read in one
            // piece as -1500 and a misspelt word appears whole in the fault.
            while (at < text.Length && (char.IsLetterOrDigit(text[at]) || text[at] is '-' or '+' or '.'))
            {
                at++;
            }
            var word = text.Substring(start, at - start);
            // The three words must be in lower case. The run is empty when the character starts no
            // value, such as a stray ',', and the fault then shows that character.
            return word switch
            {
                "null" => null,
                "true" => true,
                "false" => false,
                _ when double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) => number,
                _ => throw Fault($"unexpected '{(word.Length == 0 ? c.ToString() : word)}'"),
            };
        }

        public void End()
        {
            Skip();
            if (at < text.Length)
            {
                throw Fault("text after the end");
            }
        }

        private Dictionary<string, object?> Object()
        {
            var fields = new Dictionary<string, object?>(StringComparer.Ordinal);
            at++;
            while (true)
            {
                Skip();
                // Tested at the start of each round, which admits both an empty object and a comma
                // before the closing brace.
                if (Take('}'))
                {
                    return fields;
                }
                if (at >= text.Length || text[at] != '"')
                {
                    throw Fault("a field name expected");
                }
                var name = Text();
                Skip();
                if (!Take(':'))
                {
                    throw Fault("':' expected");
                }
                // A name given twice keeps its last value.
                fields[name] = Value();
                Skip();
                // A comma is consumed here, but a closing brace is only looked at, so that the
                // test at the top of the loop takes it and returns.
                if (!Take(',') && !(at < text.Length && text[at] == '}'))
                {
                    throw Fault("',' or '}' expected");
                }
            }
        }

        private List<object?> List()
        {
            var items = new List<object?>();
            at++;
            while (true)
            {
                Skip();
                if (Take(']'))
                {
                    return items;
                }
                // Only one trailing comma is allowed: [1, 2,] has two items, while in [1,,2] the
                // second comma reaches Value and is a fault.
                items.Add(Value());
                Skip();
                if (!Take(',') && !(at < text.Length && text[at] == ']'))
                {
                    throw Fault("',' or ']' expected");
                }
            }
        }

        /// <summary>
        /// Expects the position on the opening quote; reads field names as well as values.
        /// </summary>
        private string Text()
        {
            var value = new StringBuilder();
            at++;
            while (at < text.Length && text[at] != '"')
            {
                char c = text[at++];
                if (c != '\\')
                {
                    value.Append(c);
                    continue;
                }
                // The text ends right after a backslash; leaving the loop lets the check below
                // report the unclosed text.
                if (at >= text.Length)
                {
                    break;
                }
                char escaped = text[at++];
                switch (escaped)
                {
                    case 'n': value.Append('\n'); break;
                    case 't': value.Append('\t'); break;
                    case 'r': value.Append('\r'); break;
                    case 'b': value.Append('\b'); break;
                    case 'f': value.Append('\f'); break;
                    case 'u' when at + 4 <= text.Length:
                        value.Append((char)int.Parse(text.Substring(at, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                        at += 4;
                        break;
                    // Covers the quote, the backslash and the slash, which stand for themselves;
                    // other escaped characters are kept the same way.
                    default: value.Append(escaped); break;
                }
            }
            if (!Take('"'))
            {
                throw Fault("a text is not closed");
            }
            return value.ToString();
        }

        /// <summary>
        /// Moves on only when the character matches, so callers can try one and then test for
        /// another.
        /// </summary>
        private bool Take(char c)
        {
            if (at < text.Length && text[at] == c)
            {
                at++;
                return true;
            }
            return false;
        }

        /// <summary>
        /// Loops because spaces and comments can follow each other in any order.
        /// </summary>
        private void Skip()
        {
            while (at < text.Length)
            {
                if (char.IsWhiteSpace(text[at]))
                {
                    at++;
                }
                else if (text[at] == '/' && at + 1 < text.Length && text[at + 1] == '/')
                {
                    while (at < text.Length && text[at] != '\n')
                    {
                        at++;
                    }
                }
                else if (text[at] == '/' && at + 1 < text.Length && text[at + 1] == '*')
                {
                    int end = text.IndexOf("*/", at + 2, StringComparison.Ordinal);
                    at = end < 0 ? text.Length : end + 2;
                }
                else
                {
                    return;
                }
            }
        }

        /// <summary>
        /// Returns the exception for the caller to throw. The line counts from 1 by the '\n'
        /// characters before the position, so "\r\n" counts once.
        /// </summary>
        private FormatException Fault(string problem)
        {
            int line = 1;
            for (int i = 0; i < at && i < text.Length; i++)
            {
                if (text[i] == '\n')
                {
                    line++;
                }
            }
            return new FormatException($"line {line}: {problem}");
        }
    }
}
