using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Statecraft.Core;

// How rule files are read: field names exactly as in the records, enums by name, every field of
// a record required unless it has a default, nothing unknown let through.
internal static class RuleJson
{
    public static readonly JsonSerializerOptions Options = new(RuleJsonContext.Default.Options)
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(RuleJsonContext.Default, new DefaultJsonTypeInfoResolver()),

        // Enums by name only: a number where a kind is named is refused rather than taken as a place.
        Converters = { new JsonStringEnumConverter(namingPolicy: null, allowIntegerValues: false) },
    };

    private static readonly JsonDocumentOptions documentOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static JsonNode Parse(string text, string file)
    {
        try
        {
            return JsonNode.Parse(text, documentOptions: documentOptions)
                ?? throw RulesetException.At(file, null, null, "the file holds null instead of the rules");
        }
        catch (JsonException e)
        {
            throw RulesetException.At(file, null, null, $"not valid JSON (line {e.LineNumber + 1}): {FirstSentence(e.Message)}");
        }
    }

    // Reads one row or record into its type; a fault names the field and says what is wrong.
    public static T Deserialize<T>(JsonNode node, string file, string? row)
    {
        if (node is not JsonObject)
        {
            throw RulesetException.At(file, row, null, "must be an object of fields");
        }
        try
        {
            return node.Deserialize<T>(Options) ?? throw RulesetException.At(file, row, null, "is empty");
        }
        catch (JsonException e)
        {
            throw Explain<T>(e, file, row);
        }
        catch (ArgumentException e)
        {
            // A record's own checks (a field naming no nation-state field) end up here.
            throw RulesetException.At(file, row, null, FirstSentence(e.Message));
        }
        catch (KeyNotFoundException e)
        {
            throw RulesetException.At(file, row, null, FirstSentence(e.Message));
        }
    }

    private static RulesetException Explain<T>(JsonException e, string file, string? row)
    {
        const string missing = "missing required properties including: ";
        const string unmapped = "The JSON property '";
        var message = e.Message;
        int at = message.IndexOf(missing, StringComparison.Ordinal);
        if (at >= 0)
        {
            var names = message[(at + missing.Length)..].Split('.')[0].Replace("'", "", StringComparison.Ordinal).Trim();
            return RulesetException.At(file, row, names, "missing");
        }
        if (message.StartsWith(unmapped, StringComparison.Ordinal))
        {
            var name = message[unmapped.Length..].Split('\'')[0];
            return RulesetException.At(file, row, name, $"unknown field (the fields are {string.Join(", ", FieldNames(typeof(T)))})");
        }
        var field = FieldOf(e.Path);
        if (field is not null)
        {
            var property = typeof(T).GetProperty(field.Split('.')[0].Split('[')[0]);
            var type = property is null ? null : field.Contains('[', StringComparison.Ordinal) ? ElementOf(property.PropertyType) : property.PropertyType;
            var expected = type is null ? null : Describe(type);
            return RulesetException.At(file, row, field, expected is null ? "wrong value" : $"wrong value (expected {expected})");
        }
        return RulesetException.At(file, row, null, FirstSentence(message));
    }

    public static IEnumerable<string> FieldNames(Type type) =>
        type.GetConstructors().OrderByDescending(c => c.GetParameters().Length).First().GetParameters().Select(p => p.Name!);

    private static string? FieldOf(string? path) =>
        path is null || path.Length <= 2 || !path.StartsWith("$.", StringComparison.Ordinal) ? null : path[2..];

    // What one entry of a list field holds; null for a field that is no list.
    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsGenericType ? type.GetGenericArguments()[0] : null;

    private static string Describe(Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        var orNull = underlying is not null ? " or null" : "";
        type = underlying ?? type;
        if (type.IsEnum)
        {
            return $"one of {string.Join(", ", Enum.GetNames(type))}{orNull}";
        }
        if (type == typeof(long) || type == typeof(int))
        {
            return "a whole number" + orNull;
        }
        if (type == typeof(double))
        {
            return "a number" + orNull;
        }
        if (type == typeof(bool))
        {
            return "true or false";
        }
        if (type == typeof(string))
        {
            return "a text";
        }
        return type.IsGenericType || type.IsArray ? "a list" : "an object";
    }

    private static string FirstSentence(string message)
    {
        int end = message.IndexOf(". ", StringComparison.Ordinal);
        return end < 0 ? message.TrimEnd('.') : message[..end];
    }

    // The first of the given fields that holds a negative number, with that number.
    public static (string Field, long Number)? FirstNegative(object record, PropertyInfo[] fields)
    {
        foreach (var property in fields)
        {
            long number = property.GetValue(record) switch { long l => l, int i => i, _ => 0 };
            if (number < 0)
            {
                return (property.Name, number);
            }
        }
        return null;
    }

    // The whole-number fields of a record that must not be negative.
    public static PropertyInfo[] NonNegativeFields(Type type) =>
        [.. type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => (p.PropertyType == typeof(long) || p.PropertyType == typeof(int)
                || p.PropertyType == typeof(long?) || p.PropertyType == typeof(int?))
                && p.GetCustomAttribute<AllowNegativeAttribute>() is null
                && p.GetCustomAttribute<JsonIgnoreAttribute>() is null
                && FieldNames(type).Contains(p.Name))];
}
