using System.Text.Json;

namespace Statecraft.Core;

// The event log as saves before the ring kept it: the whole log as one JSON array, newest first.
// It is only read; the next save writes the log in the ring.
internal static class EarlierEventLogForm
{
    // Null when the text does not read or names a caption this game does not have.
    public static IReadOnlyList<GameMessage>? Read(string json)
    {
        Stored[]? stored;
        try
        {
            stored = JsonSerializer.Deserialize(json, EarlierEventLogJson.Default.StoredArray);
        }
        catch (JsonException)
        {
            return null;
        }
        if (stored is null || stored.Any(s => s is null || !s.Readable()))
        {
            return null;
        }
        return [.. stored.Select(s => s.ToMessage())];
    }

    internal sealed record Stored(string Component, string Key, long? Turn, StoredValue[] Values)
    {
        public bool Readable() =>
            EventLogForm.Known(Component, Key) && Values is not null
            && Values.All(v => v is not null && (v.Key is null || EventLogForm.Known(v.Component, v.Key)));

        public GameMessage ToMessage() =>
            new(Component, Key, Turn, [.. Values.Select(v => new MessageValue(v.Number, v.Component, v.Key))]);
    }

    internal sealed record StoredValue(long Number, string? Component, string? Key);
}

[System.Text.Json.Serialization.JsonSerializable(typeof(EarlierEventLogForm.Stored[]), TypeInfoPropertyName = "StoredArray")]
internal sealed partial class EarlierEventLogJson : System.Text.Json.Serialization.JsonSerializerContext;
