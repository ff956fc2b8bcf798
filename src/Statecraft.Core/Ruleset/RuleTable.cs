using System.Collections.Immutable;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Statecraft.Core;

// One part of the ruleset as the loader sees it: the files it reads and where the result goes.
internal interface IRulePart
{
    IReadOnlyList<string> Files { get; }

    // The record each row (or the one object) is read into: the schema of the part's files.
    Type RowType { get; }

    // The field naming a row, or null for a part held as one object.
    string? Key { get; }

    // Reads the part's files (a variant's file overlaid on the default one) into the ruleset and
    // feeds what it read into the ruleset's hash.
    void Load(RulesetReader reader, Ruleset into);
}

// A table of rows of one record type, spread over one or more files. Rows are named by their key
// field; a variant's row overlays the default row with the same key, field by field.
// With a slot function every row goes to its own place (an enum value, a number 1..N) and every
// place must be filled once; without one the rows keep the files' order.
internal sealed class RuleTable<T>(
    string[] files,
    string key,
    Action<Ruleset, ImmutableArray<T>> assign,
    Func<T, int>? slot = null,
    int slots = 0,
    Action<IReadOnlyList<RuleRow<T>>>? check = null,
    Action<Ruleset, IReadOnlyList<RuleRow<T>>>? checkAcross = null) : IRulePart
{
    private static readonly PropertyInfo[] nonNegative = RuleJson.NonNegativeFields(typeof(T));

    private static readonly HashSet<string> handlerFields = [.. typeof(T).GetProperties()
        .Where(p => p.GetCustomAttribute<HandlerNameAttribute>() is not null)
        .Select(p => p.Name)];

    public IReadOnlyList<string> Files => files;

    public Type RowType => typeof(T);

    public string? Key => key;

    public void Load(RulesetReader reader, Ruleset into)
    {
        var rows = new List<RuleRow<T>>();
        foreach (var file in files)
        {
            var merged = reader.ReadTable(file, key, handlerFields);
            int number = 0;
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var node in merged)
            {
                number++;
                var (source, place) = reader.RowSource(file, node, number);
                var name = KeyText(node);
                var label = name is null ? $"{place}" : $"{place} ({name})";
                if (name is null)
                {
                    throw RulesetException.At(source, label, key, "missing");
                }
                if (!seen.Add(name))
                {
                    throw RulesetException.At(source, label, key, $"a second row for {name}");
                }
                var row = new RuleRow<T>(RuleJson.Deserialize<T>(node!, source, label), source, label);
                CheckNonNegative(row);
                rows.Add(row);
            }
        }
        var ordered = slot is null ? rows : Place(rows);
        check?.Invoke(ordered);
        assign(into, [.. ordered.Select(r => r.Value)]);
        if (checkAcross is not null)
        {
            reader.Later(() => checkAcross(into, ordered));
        }
    }

    private string? KeyText(JsonNode? node) =>
        node is JsonObject obj && obj.TryGetPropertyValue(key, out var value) && value is not null
            ? value.ToJsonString().Trim('"')
            : null;

    private List<RuleRow<T>> Place(List<RuleRow<T>> rows)
    {
        var placed = new RuleRow<T>?[slots];
        foreach (var row in rows)
        {
            int at = slot!(row.Value);
            if (at < 0 || at >= slots)
            {
                throw row.Fault(key, $"unknown kind (there are {slots} places)");
            }
            if (placed[at] is not null)
            {
                throw row.Fault(key, $"a second row for the same kind (first in {placed[at]!.Value.File}, row {placed[at]!.Value.Label})");
            }
            placed[at] = row;
        }
        for (int at = 0; at < slots; at++)
        {
            if (placed[at] is null)
            {
                throw new RulesetException($"{string.Join(", ", files)}: no row for the kind in place {at + 1} of {slots}{KindName(at)}");
            }
        }
        return [.. placed.Select(r => r!.Value)];
    }

    private static string KindName(int at)
    {
        var keyType = typeof(T).GetConstructors()[0].GetParameters()[0].ParameterType;
        return keyType.IsEnum && Enum.IsDefined(keyType, at) ? $" ({Enum.GetName(keyType, at)})" : "";
    }

    private static void CheckNonNegative(RuleRow<T> row)
    {
        if (RuleJson.FirstNegative(row.Value!, nonNegative) is var (field, number))
        {
            throw row.Fault(field, $"must not be negative ({number})");
        }
    }
}

// A part held in one file as a single object of fields (constants, small fixed lists). A
// variant's file overlays it field by field.
internal sealed class RuleRecord<T>(string file, Action<Ruleset, T> assign, Action<T, string>? check = null) : IRulePart
{
    public IReadOnlyList<string> Files => [file];

    public Type RowType => typeof(T);

    public string? Key => null;

    public void Load(RulesetReader reader, Ruleset into)
    {
        var node = reader.ReadRecord(file);
        var value = RuleJson.Deserialize<T>(node, reader.Name(file), null);
        if (RuleJson.FirstNegative(value!, RuleJson.NonNegativeFields(typeof(T))) is var (field, number))
        {
            throw RulesetException.At(reader.Name(file), null, field, $"must not be negative ({number})");
        }
        check?.Invoke(value, reader.Name(file));
        assign(into, value);
    }
}
