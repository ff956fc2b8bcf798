using System.CommandLine;
using Statecraft.Shared;

namespace Statecraft.Sim.Sweep;

// `merge --csv OUT SHARD...`: the CSVs of a sweep's shards, given in their order, joined into the
// CSV that one run of the whole sweep writes (of one ruleset or a comparison of two, the same for
// all shards). Nothing is written unless every shard reads whole.
internal static class MergeCommand
{
    public const string Name = "merge";

    private static readonly Option<string> csv = CommandLineParts.Valued<string>(
        "--csv", "OUT", "the merged CSV",
        (string value, out string? error) =>
        {
            error = value.Length == 0 ? "--csv needs the name of a file" : null;
            return value;
        });

    private static readonly Argument<string[]> shards = new("SHARD") { Arity = ArgumentArity.ZeroOrMore };

    private static readonly RootCommand root = Root();

    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        var result = root.Parse(args, CommandLineParts.Parsing);
        string[] files = result.GetValue(shards) ?? [];
        string? fault = CommandLineParts.FirstError(result)
            ?? (result.GetValue(csv) is null ? "merge needs --csv OUT" : null)
            ?? (files.Length == 0 ? "merge needs the shards' CSV files, in their order" : null);
        if (fault is not null)
        {
            errors.WriteLine($"error: {Printable.Escape(fault)}");
            return SimCommand.BadUsage;
        }
        string target = result.GetValue(csv)!;
        var rows = new List<string>();
        string? header = null;
        foreach (string file in files)
        {
            if (Rows(file, header, out var read, out header) is string why)
            {
                errors.WriteLine($"error: {Printable.Escape($"{file}: {why}")}; nothing was written");
                return SimCommand.BadUsage;
            }
            rows.AddRange(read);
        }
        if (Write(target, header!, rows) is string failure)
        {
            errors.WriteLine($"error: {Printable.Escape($"cannot write the CSV file {target}: {failure}")}");
            return SimCommand.BadUsage;
        }
        output.WriteLine($"{rows.Count} games from {files.Length} shards: {target}");
        return SimCommand.Success;
    }

    // The shard's rows without its header, which must be the earlier shards' (expected, null for the
    // first); why not when it is not a whole sweep CSV.
    private static string? Rows(string file, string? expected, out List<string> rows, out string header)
    {
        rows = [];
        header = expected ?? SweepCsv.Header;
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        string[] lines = text.Split('\n');
        if (lines[0] is not (SweepCsv.Header or SweepCsv.ComparedHeader))
        {
            return "not a sweep's CSV (its first line is not the sweep's header)";
        }
        if (expected is not null && lines[0] != expected)
        {
            return "its header is not the first shard's (a comparison of rules and a sweep on one ruleset do not merge)";
        }
        header = lines[0];
        // A shard cut off while it was written ends without its last line break.
        if (!text.EndsWith('\n'))
        {
            return "its last line is cut short";
        }
        int columns = header.Split(',').Length;
        for (int i = 1; i < lines.Length - 1; i++)
        {
            if (lines[i].Split(',').Length != columns)
            {
                return $"line {i + 1} has not the {columns} columns of the header";
            }
            rows.Add(lines[i]);
        }
        return null;
    }

    // Written beside the target and moved over it, so a failure leaves no half-merged file.
    private static string? Write(string target, string header, List<string> rows)
    {
        string partial = target + ".partial";
        try
        {
            if (Directory.Exists(target))
            {
                return $"{target} is a directory";
            }
            using (var writer = new StreamWriter(partial))
            {
                writer.WriteLine(header);
                foreach (string row in rows)
                {
                    writer.WriteLine(row);
                }
            }
            File.Move(partial, target, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            File.Delete(partial);
            return e.Message;
        }
    }

    private static RootCommand Root()
    {
        var command = CommandLineParts.Root("Statecraft.Sim merge", [csv]);
        command.Arguments.Add(shards);
        return command;
    }
}
